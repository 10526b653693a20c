/*
 * Covers what happens before play begins: the command line, the refusals to start, and the filter
 * on web addresses. The options are parsed in-process, while the refusals need a real GameProcess,
 * whose exit code and output lines are checked. The address test puts a fake browser into the
 * sandbox's world and sees whether WebPage.Open gets through to it.
 */
using Vantorrow.Content.Startup;
using Vantorrow.Desktop;
using Vantorrow.Storage;

namespace Vantorrow.Tests.Desktop;

public sealed class StartupTests
{
    [Fact]
    public void Options_are_read_and_help_lists_the_scenes()
    {
        var launch = Launches.All.Last();
        var help = new StringWriter();

        // The arguments come in another order than the record's fields, and the scene's name must
        // lead back to the same launch object.
        Assert.Equal(new Options("here", launch, -7), Options.Parse(["--seed", "-7", "--data-dir", "here", "--scene", launch.Name], help));
        Assert.Equal("Vantorrow", Path.GetFileName(Options.Parse([], help)?.DataFolder));
        Assert.Null(Options.Parse(["--help"], help));
        Assert.Contains(launch.Description, help.ToString());
    }

    [Theory]
    [InlineData("--fly", "--help")]
    [InlineData("--seed abc", "The seed is a whole number")]
    [InlineData("--seed 1.5", "The seed is a whole number")]
    [InlineData("--scene nowhere", "--help")]
    [InlineData("--data-dir", "--help")]
    [InlineData("--data-dir DATA/game.lock/below", "cannot be used")]
    [InlineData("--data-dir DATA", "already running")]
    [InlineData("--data-dir DATA/free", "no display")]
    public void What_keeps_the_game_from_starting_gets_one_line(string arguments, string advice)
    {
        using var folder = new TemporaryFolder();
        // Holding the lock makes DATA count as already running. DATA/free is a different folder,
        // so that case gets past the lock and fails for want of a display.
        using var firstCopy = new DataFolderLock(folder.Path);
        // DATA is replaced after the split, so a temporary path with a space in it stays one
        // argument.
        using var game = new GameProcess(display: null, [.. arguments.Split(' ').Select(word => word.Replace("DATA", folder.Path))]);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(advice, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    [Theory]
    [InlineData("https://www.example.com/terms", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///home/www/run.sh", false)]
    [InlineData("/usr/bin/www", false)]
    [InlineData("www.exe", false)]
    [InlineData("javascript:www", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool opens)
    {
        using var box = new Sandbox();
        var browser = new Browser();
        box.World.Provide<IBrowser>(browser);

        WebPage.Open(address);

        Assert.Equal(opens, browser.WasOpened);
    }

    private sealed class Browser : IBrowser
    {
        public bool WasOpened { get; private set; }

        public void Open(Uri page) => WasOpened = true;
    }
}
