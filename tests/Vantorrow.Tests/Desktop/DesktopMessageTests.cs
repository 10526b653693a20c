using Vantorrow.Storage;

namespace Vantorrow.Tests.Desktop;

/// <summary>
/// What the game cannot say in its window, because there is none yet or no more, it says in a box of the desktop's own. With no
/// window manager, the keys go to the window under the pointer: the box, which stands a third of the way down the screen.
/// </summary>
[Collection(nameof(RealWindow))]
public sealed class DesktopMessageTests
{
    [Fact]
    public void A_second_copy_on_one_folder_says_so_in_a_box_that_waits_for_the_player()
    {
        using var desk = RealWindow.OpenDesk();
        using var folder = new TemporaryFolder();
        using var firstCopy = new DataFolderLock(folder.Path);
        var bare = desk.Look().Brightness();
        using var game = new GameProcess(desk.Display, ["--data-dir", folder.Path]);

        game.WaitUntil(() => game.Errors.Count > 0 && desk.Look().Brightness() > bare + 0.02f);
        Assert.Contains("already running", Assert.Single(game.Errors));
        Answer(desk, game);
        Assert.Equal(1, game.WaitForExit());
        Assert.InRange(desk.Look().Brightness(), 0, bare + 0.01f);
    }

    [Fact]
    public void Progress_that_the_save_at_quit_could_not_write_is_told_as_the_game_closes()
    {
        using var desk = RealWindow.OpenDesk();
        using var folder = new TemporaryFolder();

        // A folder where the draft of every save goes: no save can be written.
        Directory.CreateDirectory(folder["GameData.json.tmp"]);
        using var game = new GameProcess(desk.Display, ["--data-dir", folder.Path, "--seed", "2"]);
        game.WaitForLine("Scene loaded: 1");
        game.WaitForLine("Could not write");
        game.Send("TERM");

        game.WaitForLine("Your latest progress could not be saved. The save file can't be written.");
        Answer(desk, game);
        Assert.Equal(0, game.WaitForExit());
    }

    /// <summary>Waits to see that the box stays until it is answered, then answers it.</summary>
    private static void Answer(Desk desk, GameProcess game)
    {
        Thread.Sleep(1000);
        Assert.False(game.HasExited, "The box did not wait for the player.");
        desk.ClickAt(640, 253);
        desk.Tap("Return");
    }
}
