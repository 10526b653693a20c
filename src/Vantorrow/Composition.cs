using Vantorrow.Content.Startup;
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
        world.Provide<IKeyValueStore>(new FileStore(dataFolder));
    }

    /// <summary>Starts the game. Until then, any service can still be replaced.</summary>
    public void Start(Launch launch)
    {
        _world.MakeCurrent();
        launch.Start();
    }
}
