namespace Vantorrow.Engine.Core;

/// <summary>Works through a world's scene loads, one after another.</summary>
internal sealed class SceneLoader
{
    /// <summary>
    /// How long, in seconds of the world's wall clock, a scene's preparation is given on its worker before the load waits for
    /// it. A load with a preparation takes this long however soon the worker is done, so that the same game swaps scenes in the
    /// same frame on any machine.
    /// </summary>
    internal const float PreparationSeconds = 0.2f;

    private readonly Queue<SceneLoad> _loads = new();

    public Dictionary<int, SceneRecipe> Recipes { get; } = [];
    public Relay<int> Loaded { get; } = new();
    public Relay Releasing { get; } = new();
    public int Current { get; private set; } = -1;
    public bool IsLoading => _loads.Count > 0;

    public SceneLoad Begin(int number, bool held)
    {
        var recipe = Recipes.GetValueOrDefault(number) ?? throw new ArgumentOutOfRangeException(nameof(number), number, "No such scene.");
        var world = World.Current;
        var preparation = world.HasWindow && recipe.Prepare is { } prepare ? Task.Run(prepare) : null;
        var load = new SceneLoad(number, recipe, preparation ?? Task.CompletedTask)
        {
            Held = held,
            PreparedAt = world.Clock.WallElapsed + (preparation is null ? 0 : PreparationSeconds),
        };
        _loads.Enqueue(load);
        return load;
    }

    public void Step(World world)
    {
        if (!_loads.TryPeek(out var load))
        {
            return;
        }

        if (!Clock.HasReached(world.Clock.WallElapsed, load.PreparedAt))
        {
            // The worker cannot tell how far it is, so the figure creeps toward a mark short of ready.
            load.Progress = float.Lerp(load.Progress, SceneLoad.Ready - 0.1f, world.Clock.WallDelta);
        }
        else if (load.Progress < SceneLoad.Ready)
        {
            // Its time has come, early done or not: a late worker is waited for here, and a failure reported as the scene is built.
            ((IAsyncResult)load.Preparation).AsyncWaitHandle.WaitOne();
            load.Progress = SceneLoad.Ready;
        }
        else if (!load.Held)
        {
            _loads.Dequeue();
            Swap(world, load);
        }
    }

    private void Swap(World world, SceneLoad load)
    {
        if (load.Preparation.Exception is { } failure)
        {
            Log.Exception(failure, $"Preparing scene {load.Number}");
        }

        ClearScene(world);
        Keeping.SceneBegins();
        Current = load.Number;
        var stage = new Node(load.Recipe.Name);
        Log.Guard(() => load.Recipe.Build(stage), $"Building scene {load.Number}");
        stage.CheckLinksOfTree();
        stage.ReleaseChildren();
        stage.DestroyNow();
        load.Progress = 1;
        Log.Info($"Scene loaded: {load.Number}");
        Loaded.Raise(load.Number);
    }

    // Everything is disabled before anything is destroyed, so that a disable hook still finds its neighbours.
    private static void ClearScene(World world)
    {
        foreach (var root in world.Roots.FindAll(root => !root.IsKeptAcrossScenes))
        {
            root.SetActive(false);
        }

        foreach (var root in world.Roots.FindAll(root => !root.IsKeptAcrossScenes))
        {
            root.DestroyNow();
        }
    }
}
