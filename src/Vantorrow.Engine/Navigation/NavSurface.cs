namespace Vantorrow.Engine.Navigation;

/// <summary>Bakes the solid colliders of the world, but for those of characters and bodies, into a navigation mesh.</summary>
public sealed class NavSurface : Component
{
    private const float WorldSize = 1e5f;

    private readonly MeshBaker _baker = new();
    private bool _isStale = true;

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

    public NavMesh Mesh
    {
        get
        {
            if (_isStale)
            {
                _isStale = false;
                field = _baker.Bake(this, Solids(), Node.World.System<NavWorld>().Links);
            }

            return field;
        }
    } = NavMesh.Empty;

    /// <summary>Has the mesh follow the colliders as they stand at its next use. Only tiles in which something changed are baked.</summary>
    public void Rebuild() => _isStale = true;

    protected override void OnEnable()
    {
        Node.World.System<NavWorld>().Surfaces.Add(this);
        Rebuild();

        // The level may still be switching its parts on and off in its own first hooks.
        CallLater(0, Rebuild);
    }

    protected override void OnFirstFrame() => Rebuild();

    protected override void OnDisable() => Node.World.System<NavWorld>().Surfaces.Remove(this);

    private List<Collider> Solids() => Node.World.System<PhysicsWorld>().Near(Volume.Min, Volume.Max).FindAll(collider =>
        !collider.IsTrigger && Layers.Contains(collider.Node.Layer) && !collider.IsMobile && collider.Node.GetInParent<NavAgent>() is null);
}
