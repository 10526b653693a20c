namespace Vantorrow.Content.Startup;

/// <summary>One way to start the game, in a world whose services and scenes are in place.</summary>
/// <param name="Name">What follows --scene on the command line.</param>
public sealed record Launch(string Name, string Description, Action Start);

/// <summary>The game's own start, and those of the scenes that nothing in the game leads to.</summary>
public static class Launches
{
    public static Launch Default { get; } = new("game", "The game from its logo on.", () =>
    {
        GameScenes.Register();
        Scenes.Load((int)SceneIndex.Logo);
    });

    /// <summary>The board of made-up rivals, as it would show a level's score of 120; it stays for an hour.</summary>
    public static Launch Leaderboard { get; } = new("leaderboard", "The game, with the leaderboard over its first menu.", () =>
    {
        Default.Start();
        OnceTheMenuIsUp.Place(() => PopupLeaderboard.Show(lvScore: 120, duration: 3600));
    });

    public static IEnumerable<Launch> All =>
    [
        Default,
        Leaderboard,
        .. DevScenes.DevLaunches.All,
    ];

    public static Launch? Named(string name) => All.FirstOrDefault(launch => launch.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
