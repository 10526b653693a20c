using Vantorrow.Tests.Desktop;

namespace Vantorrow.Tests.Monkey;

/// <summary>The real program started on mangled files: it comes up, runs to its menu and ends cleanly when asked.</summary>
[Collection(nameof(RealWindow))]
public sealed class MangledProgramTests
{
    [Theory]
    [InlineData("random bytes", "empty")]
    [InlineData("truncated", "values of the wrong type")]
    [InlineData("the largest numbers", "the largest numbers")]
    [InlineData(MangledFiles.Directory, MangledFiles.Directory)]
    public void The_program_starts_on_mangled_files_and_ends_cleanly(string save, string remoteValues)
    {
        using var desk = RealWindow.OpenDesk();
        using var folder = new TemporaryFolder();
        MangledFiles.Place(folder["GameData.json"], MangledFiles.Save(save));
        MangledFiles.Place(folder["remote-config.json"], MangledFiles.RemoteText(remoteValues));
        MangledFiles.Place(folder["remote-config-active.json"], MangledFiles.RemoteText(remoteValues));
        using var game = new GameProcess(desk.Display, ["--data-dir", folder.Path, "--seed", "5"]);

        // Past the splash, with or without the consent over it, and a while on the way.
        game.WaitForLine("Scene loaded: 1");
        game.WaitUntil(() => game.Output.Any(line => line.Contains("Fetch", StringComparison.Ordinal)));
        Thread.Sleep(3000);
        game.Send("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);

        // Only a folder in a file's place is an error: the file that could not be written.
        var errors = game.Output.Where(line => line.StartsWith("Error", StringComparison.Ordinal)).ToList();
        Assert.All(errors, error => Assert.Matches("Could not write .*(GameData|remote-config-active).json", error));
        Assert.Equal(save == MangledFiles.Directory, errors.Count > 0);
    }
}
