/*
 * Tests the demo scene of panels: the dropdown that chooses one, and the shop with its tabs. Open
 * waits until the scene controller has its panel, after which the tests show panels through the
 * controller or directly through DemoShopScreen. A tab's items appear in batches over time, so the
 * tests on tabs run the rig between a selection and the counts they check.
 */
using Vantorrow.Content.DevScenes;
using Vantorrow.Game.DevScenes;

namespace Vantorrow.Tests.DevScenes;

public sealed class UiDemoTests
{
    private static GameRig Open()
    {
        var rig = new GameRig();
        rig.StartGame(DevLaunches.All.Single(launch => launch.Name == "ui-demo"));
        rig.RunUntil(() => World.Current.Find<UISceneController>() is { _panel: not null }, limit: 5);
        return rig;
    }

    [Fact]
    public void The_dropdown_chooses_the_panel_that_the_button_opens()
    {
        using var rig = Open();
        var chooser = World.Current.Find<UISceneController>()!;
        Assert.Equal(["DemoPopup", "DemoBottomPopup", "DemoSidePopup", "DemoShopScreen"], chooser.dropdown.Options);
        // The value is an index into the options above: 2 is DemoSidePopup and 3 is
        // DemoShopScreen.
        chooser.dropdown.Value = 2;
        chooser.ShowPanel();
        rig.Run(0.5f);
        Assert.NotNull(DemoSidePopup.Instance);
        chooser.dropdown.Value = 3;
        chooser.ShowPanel();
        rig.Run(0.5f);
        Assert.NotNull(DemoShopScreen.Instance);
    }

    [Fact]
    public void Quick_changes_of_tab_leave_no_late_show_for_a_destroyed_item()
    {
        using var rig = Open();
        DemoShopScreen.Show();
        var shop = DemoShopScreen.Instance!;
        var third = shop.tabButtons[2].content;
        for (var flip = 0; flip < 6; flip++)
        {
            // The tabs go 0, 1, 2, 0, 1, 2 with 0.05 seconds each, so each is left while its items
            // are still appearing.
            shop.SelectTabs(flip % 3);
            rig.Run(0.05f);
        }

        shop.SelectTabs(2);
        shop.SelectTabs(2);
        var shown = third.items.Count(item => item.Node.ActiveSelf);
        // The first three items show at once, six show after 0.2 seconds, and all twelve in the
        // end. A show left over from an earlier selection would upset these counts.
        Assert.Equal(3, shown);
        rig.Run(0.2f);
        Assert.Equal(6, third.items.Count(item => item.Node.ActiveSelf));
        rig.Run(1);
        Assert.Equal(12, third.items.Count(item => item.IsLive() && item.Node.ActiveSelf));
        // The children are counted too, so that items of an earlier selection cannot linger beside
        // the new twelve.
        Assert.Equal(12, third.content.Children.Count(child => !child.IsDestroyed));
        Assert.False(shop.tabButtons[0].content.Node.ActiveSelf);
    }

    [Fact]
    public void Opening_the_shop_again_selects_the_first_tab()
    {
        using var rig = Open();
        DemoShopScreen.Show();
        var shop = DemoShopScreen.Instance!;
        // Leaving the second tab selected makes sure that the reopened shop really goes back to
        // the first.
        shop.SelectTabs(1);
        rig.Run(1);
        shop.Close();
        DemoShopScreen.Show();
        rig.Run(0.5f);
        Assert.True(shop.tabButtons[0].content.Node.ActiveSelf);
        Assert.False(shop.tabButtons[1].content.Node.ActiveSelf);
        Assert.Equal(6, shop.tabButtons[0].content.items.Count);
    }
}
