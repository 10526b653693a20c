namespace Vantorrow.Game.DevScenes;

/// <summary>A demo shop page whose items appear all at once.</summary>
public sealed class DemoTab1Content : DemoTabContent
{
    public enum DemoTab1Item { Item1, Item2, Item3, Item4, Item5, Item6 }

    public override void Show()
    {
        base.Show();
        Fill(Enum.GetValues<DemoTab1Item>().Length, i => 0);
    }
}
