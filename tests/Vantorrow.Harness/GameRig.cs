using Vantorrow.Content.Startup;

namespace Vantorrow.Harness;

/// <summary>The whole game in a sandbox, put together as the program does it.</summary>
public class GameRig : Sandbox
{
    private readonly bool _ownsFolder;

    /// <param name="folder">The data folder of an earlier launch; by default a new one.</param>
    public GameRig(int seed = 1, bool hasWindow = false, TemporaryFolder? folder = null)
        : base(seed, hasWindow)
    {
        _ownsFolder = folder is null;
        Folder = folder ?? new TemporaryFolder();
        Composition = new Composition(World, Folder.Path);
    }

    public TemporaryFolder Folder { get; }
    public Composition Composition { get; }

    public void StartGame(Launch? launch = null, string? savedGame = null)
    {
        if (savedGame is not null)
        {
            File.WriteAllText(Folder["GameData.json"], savedGame);
        }

        Composition.Start(launch ?? Launches.Default);
    }

    public override void Dispose()
    {
        if (_ownsFolder)
        {
            Folder.Dispose();
        }

        base.Dispose();
    }
}
