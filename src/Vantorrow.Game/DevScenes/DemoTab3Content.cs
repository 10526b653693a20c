namespace Vantorrow.Game.DevScenes;

/// <summary>A demo shop page whose items appear in rows of three.</summary>
public sealed class DemoTab3Content : DemoTabContent
{
    public enum DemoTab3Item { Item1, Item2, Item3, Item4, Item5, Item6, Item7, Item8, Item9, Item10, Item11, Item12 }

    public override void Show()
    {
        base.Show();
        Fill(Enum.GetValues<DemoTab3Item>().Length, i => i / 3 * 0.15f);
    }
}
