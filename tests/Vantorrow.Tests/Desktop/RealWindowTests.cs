namespace Vantorrow.Tests.Desktop;

/// <summary>The real program in a real window, driven with keys and the mouse and judged by its picture.</summary>
[Collection(nameof(RealWindow))]
public sealed class RealWindowTests
{
    [Fact]
    public void A_new_player_agrees_reaches_the_menu_starts_and_pauses_with_escape()
    {
        using var desk = RealWindow.OpenDesk();
        using var folder = new TemporaryFolder();
        using var game = new GameProcess(desk.Display, ["--data-dir", folder.Path, "--seed", "3"]);

        // The first app-open ad shows over the splash and closes itself; then the consent waits.
        game.WaitForLine("Closed app open ad");
        Thread.Sleep(1500);
        var consent = desk.Look();
        desk.ClickAt(790, 525);
        game.WaitForLine("Scene loaded: 5");
        Thread.Sleep(2500);
        var menu = desk.Look();
        Assert.True(menu.DifferenceFrom(consent) > 0.05f, "The menu should replace the consent.");
        Assert.True(File.Exists(folder["GameData.json"]));

        // START leads into the first level, where the guide explains the keys; a click puts it away, and a click on the
        // ringed nextbot begins the play.
        desk.ClickAt(1070, 625);
        Thread.Sleep(5000);
        desk.ClickAt(640, 595);
        Thread.Sleep(3000);
        desk.ClickAt(615, 360);
        Thread.Sleep(2000);
        // A busy machine may still be starting the play, so the turn is tried a few times, to either side in turn: the
        // virtual pointer stops at the screen's edge, and past it a move makes no motion at all.
        var turned = Enumerable.Range(0, 8).Any(attempt =>
        {
            var before = desk.Look();
            desk.MoveMouse(attempt % 2 == 0 ? 300 : -300, 0);
            Thread.Sleep(800);
            return desk.Look().DifferenceFrom(before) > 0.02f;
        });
        Assert.True(turned, "Moving the mouse should turn the view.");

        desk.Tap("Escape");
        Thread.Sleep(800);
        var paused = desk.Look();
        Assert.True(paused.Brightness() < menu.Brightness() * 0.85f, "A paused game should be dimmed.");
        desk.ClickAt(640, 360);
        Thread.Sleep(800);
        Assert.True(desk.Look().Brightness() > paused.Brightness() * 1.1f, "A click should go on with the game.");

        // A window squeezed to almost nothing, then square, then back: the game draws on at every shape.
        foreach (var (width, height) in new[] { (1, 1), (640, 640), (1280, 720) })
        {
            desk.ResizeWindow(width, height);
            Thread.Sleep(1200);
        }

        Assert.True(desk.Look().Brightness() > 0.2f, "The game should still be drawn after the window changed shape.");
        Assert.Empty(game.Errors);
        Assert.DoesNotContain(game.Output, line => line.StartsWith("Error", StringComparison.Ordinal));
    }
}
