/*
 * Returns to the first tab each time the screen appears, and leaves it to the tab buttons to show
 * or hide their own pages.
 */
namespace Vantorrow.Game.DevScenes;

/// <summary>A shop-like demo screen whose three tabs rebuild their pages of items.</summary>
public sealed class DemoShopScreen : UIPanel, IDemoPanel
{
    public List<DemoTabButton> tabButtons = [];

    public static DemoShopScreen? Instance => Opened<DemoShopScreen>();

    public static void Show() => Open<DemoShopScreen>(UiPanelType.ScreenDemoShop).OnAppear();

    public override UiPanelType GetId() => UiPanelType.ScreenDemoShop;

    public void DemoShow() => Show();

    public override void OnAppear()
    {
        base.OnAppear();
        SelectTabs(0);
    }

    /// <summary>
    /// Tells the unchosen buttons too, because that is what hides their pages. An index outside the
    /// list deselects them all.
    /// </summary>
    public void SelectTabs(int index)
    {
        for (var i = 0; i < tabButtons.Count; i++)
        {
            tabButtons[i].SetSelected(i == index);
        }
    }
}
