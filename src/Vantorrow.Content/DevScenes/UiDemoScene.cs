/*
 * Builds a sheet with a dropdown of panel names and three buttons, and leaves the choosing and
 * opening to a UISceneController. The dropdown and the controller are fed from one list, so the
 * order of names and panels agrees at the start.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Game.DevScenes;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.DevScenes;

/// <summary>The panel demo: a dropdown of the demo panels and a button that opens the chosen one.</summary>
public static class UiDemoScene
{
    public static SceneRecipe Recipe { get; } = new("Panel demo", root =>
    {
        root.Child("Camera").Add(new Camera { Background = Color.Hex(Violet) });
        List<IDemoPanel> panels = [new DemoPopup(), new DemoBottomPopup(), new DemoSidePopup(), new DemoShopScreen()];
        // Names are the panels' type names, so renaming a panel class changes what the dropdown
        // shows.
        var chooser = Chooser(620, panels.Select(panel => panel.GetType().Name)).As(out var dropdown);
        var controller = new UISceneController { dropdown = dropdown, demoPanels = panels };
        // The new value is ignored, because the controller holds the dropdown and can read the
        // choice from it.
        dropdown.Changed.Add(_ => controller.UpdateDropdown());
        Sheet(
            Backdrop(Violet),
            Sunburst(1400, alpha: 0.25f).At(0, 60),
            Title("PANEL KIT", 120).At(Anchor.Top, 0, -150),
            Caption("Choose a panel and open it.", 40).At(Anchor.Top, 0, -250),
            chooser.At(0, 120),
            Row(gap: 40,
                TextButton("SHOW", Lime, width: 300).Sounding().OnClick(controller.ShowPanel),
                TextButton("REFRESH LIST", Blue, width: 420).Sounding().OnClick(controller.SetDropDownOptions),
                TextButton("TEST SCREEN", Orange, width: 420).Sounding().OnClick(TestScreen.Show)).At(0, -80))
            .Having(new Canvas { Order = -1 })
            .Having(controller)
            .Under(root.Child("Demo"));
    });
}
