namespace Vantorrow.Game.DevScenes;

/// <summary>A demo shop page whose items appear one after another.</summary>
public sealed class DemoTab2Content : DemoTabContent
{
    public enum DemoTab2Item { Item1, Item2, Item3, Item4, Item5, Item6, Item7, Item8, Item9 }

    public override void Show()
    {
        base.Show();
        Fill(Enum.GetValues<DemoTab2Item>().Length, i => i * 0.1f);
    }
}
