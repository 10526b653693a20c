namespace Vantorrow.Engine.Physics;

/// <summary>A convex volume that follows its node, scale included, and lies on the node's layer.</summary>
public abstract class Collider : Component
{
    /// <summary>Flat or collapsed colliders keep this much thickness, so that their faces stay defined.</summary>
    private const float LeastScale = 1e-3f;

    private readonly Action _invalidate;
    private PhysicsWorld? _world;
    private bool _isPlaced;

    private protected Collider()
    {
        Proxy = new ColliderProxy(this);
        _invalidate = Invalidate;
    }

    /// <summary>A trigger blocks nothing. It reports other triggers, character motors and the colliders of bodies.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The middle of the volume in the node's space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>Whether the navigation mesh may cover its top. Either way a solid collider is an obstacle.</summary>
    public bool Walkable { get; set => Change(ref field, value); } = true;

    /// <summary>The axis-aligned box around it in world space.</summary>
    public Bounds Bounds => new(Shape.Min, Shape.Max);

    /// <summary>New at each enabling and 0 while disabled, so that switching off and on again is a new encounter.</summary>
    internal int Id { get; set; }

    /// <summary>Counts the changes of its shape and place.</summary>
    internal int Version { get; private set; }

    internal ColliderProxy Proxy { get; }

    internal Convex Shape
    {
        get
        {
            if (!_isPlaced || _world is null)
            {
                field = Place(Node.PointToWorld(Center), Node.Rotation, Node.WorldScale);
                _isPlaced = true;
            }

            return field!;
        }
    }

    /// <summary>Whether it is a character or a thrown thing, as against a piece of the level.</summary>
    internal virtual bool IsMobile => Node.GetInParent<Body>() is not null;

    protected override void OnEnable()
    {
        _isPlaced = false;
        _world = World.Current.System<PhysicsWorld>();
        _world.Add(this);
        Node.Moved += _invalidate;
    }

    protected override void OnDisable()
    {
        Node.Moved -= _invalidate;
        _world?.Remove(this);
        _world = null;
    }

    private protected static Vector3 Thickened(Vector3 scale) =>
        Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new Vector3(LeastScale)), scale);

    private protected abstract Convex Place(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _isPlaced = false;
        Version++;
        _world?.NoteChange(this);
    }
}
