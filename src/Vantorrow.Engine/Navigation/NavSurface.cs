namespace Vantorrow.Engine.Navigation;

/// <summary>Bakes the solid colliders of the world, but for those of characters and bodies, into a navigation mesh.</summary>
public sealed class NavSurface : Component
{
    private const float WorldSize = 1e5f;

    /// <summary>How long a bake aside may take before the world waits for it. It is a fixed time rather than whenever
    /// the worker is done, so that the same game swaps meshes in the same frame on any machine.</summary>
    private const float SwapDelay = 0.05f;

    private Dictionary<Collider, BakedSolid> _copies = [];
    private Dictionary<Collider, BakedSolid> _spareCopies = [];
    private MeshBaker? _baker;
    private BakeJob? _job;
    private NavMesh _mesh = NavMesh.Empty;
    private bool _isStale = true;
    private bool _isOwedAside;
    private double _swapDue;

    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Ground outside this box is left out: roofs, and scenery beyond the level's fence.</summary>
    public Bounds Volume { get; init; } = Bounds.Around(Vector3.Zero, new Vector3(WorldSize));

    /// <summary>Tells surfaces apart where agents of very different sizes share a level.</summary>
    public int AgentType { get; init; }

    /// <summary>The grain of the mesh. About half the agent radius is right.</summary>
    public float CellSize { get; init; } = 0.2f;

    /// <summary>Kept clear along walls and ledges, in whole cells. An opening needs twice this and two cells.</summary>
    public float AgentRadius { get; init; } = 0.4f;

    public float AgentHeight { get; init; } = 2;
    public float StepHeight { get; init; } = 0.45f;

    /// <summary>In degrees.</summary>
    public float MaxSlope { get; init; } = 46;

    /// <summary>Patches of fewer square metres, such as table tops, are dropped.</summary>
    public float LeastIsland { get; init; } = 3;

    /// <summary>Tiles baked on the world's thread, where a frame waits for them.</summary>
    public int TilesBakedHere { get; private set; }

    /// <summary>Tiles baked by workers, while the frames went on.</summary>
    public int TilesBakedAside { get; private set; }

    /// <summary>A bake aside has been asked for and its mesh is not in use yet.</summary>
    public bool IsBakingAside => _job?.IsPending == true;

    /// <summary>A worker has finished the bake aside, which the world will swap in at its time.</summary>
    public bool IsBakedAside => _job is { IsPending: true, IsDone: true };

    public NavMesh Mesh
    {
        get
        {
            if (_isStale)
            {
                _isStale = false;
                CompleteAside();
                _mesh = Baker.Bake(Solids(), Links());
                TilesBakedHere += Baker.TilesBaked;
            }

            return _mesh;
        }
    }

    private MeshBaker Baker => _baker ??= new MeshBaker(BakeSettings.Of(this));

    /// <summary>Has the mesh follow the colliders as they stand at its next use. Only tiles in which something changed are baked.</summary>
    public void Rebuild() => _isStale = true;

    /// <summary>Has a worker bake the colliders as they stand now, while the agents keep the old mesh a few frames more.
    /// For what changes during play, such as doors, so that no frame waits for the bake.</summary>
    public void RebuildAside()
    {
        if (_isStale)
        {
            return;
        }

        if (IsBakingAside)
        {
            _isOwedAside = true;
            return;
        }

        _job ??= new BakeJob(Baker);
        _job.Schedule(Solids(), Links());
        _swapDue = Time.WallElapsed + SwapDelay;
    }

    /// <summary>Puts a bake aside in use once its time has come.</summary>
    internal void Collect()
    {
        if (!IsBakingAside || !Clock.HasReached(Time.WallElapsed, _swapDue))
        {
            return;
        }

        CompleteAside();
        if (_isOwedAside)
        {
            _isOwedAside = false;
            RebuildAside();
        }
    }

    protected override void OnEnable()
    {
        Node.World.System<NavWorld>().Surfaces.Add(this);
        Rebuild();

        // The level may still be switching its parts on and off in its own first hooks.
        CallLater(0, Rebuild);
    }

    protected override void OnFirstFrame() => Rebuild();

    protected override void OnDisable() => Node.World.System<NavWorld>().Surfaces.Remove(this);

    private void CompleteAside()
    {
        if (!IsBakingAside)
        {
            return;
        }

        (_mesh, var here, var aside) = _job!.Complete();
        (TilesBakedHere, TilesBakedAside) = (TilesBakedHere + here, TilesBakedAside + aside);
    }

    private (Vector3 Start, Vector3 End)[] Links() => [.. Node.World.System<NavWorld>().Links.Select(link => (link.Node.Position, link.End.Position))];

    // Copies of unchanged colliders, and the verdicts on those left out, are kept from the last bake, so that a door's bake copies
    // and judges little more than the door. A collider's version moves with its place, shape and trigger setting; its layer and
    // its parents are taken to stay as they were.
    private List<BakedSolid> Solids()
    {
        List<BakedSolid> solids = [];
        _spareCopies.Clear();
        foreach (var collider in Node.World.System<PhysicsWorld>().Near(Volume.Min, Volume.Max))
        {
            if (!_copies.TryGetValue(collider, out var copy) || !copy.IsUpToDate(collider))
            {
                var isSolid = !collider.IsTrigger && Layers.Contains(collider.Node.Layer) && !collider.IsMobile && collider.Node.GetInParent<NavAgent>() is null;
                copy = isSolid ? BakedSolid.Of(collider) : BakedSolid.LeftOut(collider);
            }

            _spareCopies[collider] = copy;
            if (!copy.IsLeftOut)
            {
                solids.Add(copy);
            }
        }

        (_copies, _spareCopies) = (_spareCopies, _copies);
        return solids;
    }
}
