namespace Vantorrow.Engine.Navigation;

/// <summary>Walks its node over the navigation mesh, facing the way it goes. Calls on a disabled agent do nothing.</summary>
public sealed partial class NavAgent : Component
{
    /// <summary>How far from the mesh a node may be and still be put onto it.</summary>
    private const float PlacingReach = 12;
    private const float MovedByOthers = 0.005f;

    private readonly Corridor _corridor = new();
    private NavWorld _world = null!;
    private bool _isPlaced;
    private Vector3 _lastPosition;

    public int AgentType { get; init; }
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees a second; 0 leaves the node's rotation alone.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The room it keeps from other agents. Its distance from walls is the surface's matter.</summary>
    public float Radius { get; set; } = 0.5f;

    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent keeps its path, but neither walks nor gives way.</summary>
    public bool IsStopped
    {
        get;
        set => field = IsRunning ? value : field;
    }

    /// <summary>The destination that was last asked for.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Whether it is on its way; false again on arrival.</summary>
    public bool HasPath { get; private set; }

    /// <summary>Whether the way to the destination has still to be found. Meanwhile it keeps to its old one.</summary>
    public bool PathPending { get; private set; }

    public bool IsOnMesh => Place() is not null;
    public Vector3 Velocity { get; private set; }

    /// <summary>The way still to walk, to the destination or as near to it as can be reached; 0 without a path.</summary>
    public float RemainingDistance => HasPath ? _corridor.LengthThrough(_corridor.After(_corridor.Start)) : 0;

    /// <summary>Heads for the reachable point of the mesh that is nearest to the destination.</summary>
    public void SetDestination(Vector3 destination)
    {
        // Not IsRunning: a component that is enabled just before this one may already give orders.
        if (Enabled && Node.IsActive && !(destination == Destination && (HasPath || PathPending)))
        {
            Destination = destination;
            PathPending = true;
            CatchUp();
        }
    }

    public void ClearPath() => (HasPath, PathPending) = (false, false);

    /// <summary>Jumps to a place and forgets the path. Setting the node's position instead keeps the destination.</summary>
    public void Warp(Vector3 position)
    {
        if (IsRunning)
        {
            Halt();
            Node.Position = position;
            Place();
        }
    }

    /// <summary>Finds the way to the destination if that is still owed and there is time for it.</summary>
    internal void CatchUp()
    {
        if (Place() is null || !PathPending)
        {
            return;
        }

        var mesh = _corridor.Mesh;
        var goal = mesh.Nearest(Destination, island: mesh.IslandOf(_corridor.Polygon));
        if (!goal.IsValid || _corridor.TryRetarget(goal) || _world.TryPlan(_corridor, goal))
        {
            (HasPath, PathPending) = (goal.IsValid, false);
        }
    }

    /// <summary>Its corridor, begun anew if the node was moved or the mesh rebuilt; null while there is no mesh near.</summary>
    internal Corridor? Place()
    {
        if (!IsRunning)
        {
            return null;
        }

        var mesh = _world.MeshFor(AgentType);
        var wasMoved = !_isPlaced || Vector3.DistanceSquared(Node.Position, _lastPosition) > MovedByOthers * MovedByOthers;
        if (wasMoved || mesh != _corridor.Mesh)
        {
            var place = mesh.Nearest(wasMoved ? Node.Position : _corridor.Position, PlacingReach);
            _corridor.Reset(mesh, place);
            _isPlaced = place.IsValid;
            _lastPosition = Node.Position;
            _stepLag = wasMoved ? 0 : _stepLag;
            (HasPath, PathPending) = (false, HasPath || PathPending);
        }

        return _isPlaced ? _corridor : null;
    }

    protected override void OnEnable()
    {
        _world = Node.World.System<NavWorld>();
        _world.Agents.Add(this);
        IsStopped = false;
    }

    protected override void OnDisable()
    {
        _world.Agents.Remove(this);
        _corridor.Reset(NavMesh.Empty, NavPoint.None);
        _isPlaced = false;
        Halt();
    }

    private void Halt()
    {
        ClearPath();
        (Velocity, _stride, Heading) = (default, default, default);
        (_heldUp, _squeezing) = (0, 0);
    }
}
