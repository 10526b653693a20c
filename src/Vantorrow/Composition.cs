using Vantorrow.Content.Startup;
using Vantorrow.Services;
using Vantorrow.Storage;

namespace Vantorrow;

/// <summary>Puts a game together in a world: its store, its services and its scenes. It needs no window.</summary>
public sealed class Composition
{
    private readonly World _world;

    public Composition(World world, string dataFolder)
    {
        _world = world;
        world.MakeCurrent();
        var store = new FileStore(dataFolder);
        world.Provide<IKeyValueStore>(store);
        Services = new LocalServices(world, dataFolder, store);
        Services.ProvideTo(world);
    }

    /// <summary>The stand-ins of the outside services, whose switches a test may turn.</summary>
    public LocalServices Services { get; }

    /// <summary>Starts the game. Until then, any service can still be replaced.</summary>
    public void Start(Launch launch)
    {
        _world.MakeCurrent();
        launch.Start();
    }
}
