/*
 * Turns forces, gravity and drag into velocity, and velocity into a move of the node.
 * PhysicsWorld.Step calls Step on the enabled bodies and lends them the Sweeper that
 * CharacterMotor also uses, so Begin has to set it up before the slide. What the slide leaves of
 * the motion, less friction, becomes the new velocity. ReportStrikes then compares the colliders
 * touched with those in _touching, and tells both sides of new contacts only.
 */
namespace Vantorrow.Engine.Physics;

/// <summary>Lets forces and gravity move a node. It never tumbles, and meets the level as the capsule that fits its collider.</summary>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    private readonly List<Collider> _touching = [];
    private readonly List<Collider> _struck = [];
    private Vector3 _force;

    /// <summary>A kinematic body is moved by code alone, and has no velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Velocity = Vector3.Zero;
                _force = Vector3.Zero;
                _touching.Clear();
            }
        }
    }

    public bool UseGravity { get; set; } = true;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that it loses each second.</summary>
    public float Drag { get; set; }

    public float Friction { get; set; } = 0.6f;

    public LayerMask BlockedBy { get; set; } = LayerMask.All;

    public Vector3 Velocity { get; set; }

    /// <summary>Pushes it throughout the next physics step.</summary>
    public void AddForce(Vector3 force) => _force += IsKinematic ? Vector3.Zero : force;

    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? Vector3.Zero : impulse / Mass;

    internal void Step(Sweeper sweeper, float seconds)
    {
        // A listener of an earlier body in the same step may have disabled this one, which is
        // still in the list being stepped.
        if (IsKinematic || !IsRunning)
        {
            return;
        }

        Velocity += (_force / Mass - Vector3.UnitY * (UseGravity ? Gravity : 0)) * seconds;
        // Held at 0 or above, or strong drag would reverse the motion: Drag 60 over 0.02 s gives 1
        // - 1.2, taken as 0.
        Velocity *= Math.Max(0, 1 - Drag * seconds);
        _force = Vector3.Zero;
        Vector3 motion = Velocity * seconds;
        if (Node.Get<Collider>() is not { IsTrigger: false, Id: not 0 } collider)
        {
            Node.Position += motion;
            return;
        }

        sweeper.Begin(CapsuleIn(collider.Shape), motion.Length(), Node, BlockedBy);
        Vector3 deflected = sweeper.Slide(motion) / seconds;
        Node.Position += sweeper.Offset;
        // Friction takes speed in proportion to the change of velocity. If (4, -5, 0) is deflected
        // to (4, 0, 0), the change is 5, braking is 0.6 * 5 = 3 and a speed of 1 is left; at 3 or
        // less it would stop.
        float braking = Friction * Vector3.Distance(Velocity, deflected);
        Velocity = deflected.Length() > braking ? deflected * (1 - braking / deflected.Length()) : Vector3.Zero;
        ReportStrikes(collider, sweeper.Touched);
    }

    protected override void OnEnable() => World.Current.System<PhysicsWorld>().Bodies.Add(this);

    protected override void OnDisable()
    {
        _touching.Clear();
        World.Current.System<PhysicsWorld>().Bodies.Remove(this);
    }

    private static Capsule CapsuleIn(Convex shape)
    {
        if (shape is Pill pill)
        {
            return pill.Capsule;
        }

        // Taken from the world-space box, so the capsule is upright however the node is turned.
        // The smallest half length is the radius: a 2 x 0.2 x 2 slab gives radius 0.1 and no
        // spine, a small sphere at its middle.
        Vector3 half = (shape.Max - shape.Min) / 2;
        float radius = Math.Min(half.X, Math.Min(half.Y, half.Z));
        Vector3 up = Vector3.UnitY * (half.Y - radius);
        return new Capsule(shape.Min + half - up, shape.Min + half + up, radius);
    }

    private void ReportStrikes(Collider own, List<Collider> touched)
    {
        // A contact lasts until the two part, though a resting body is not stopped by it at every step.
        for (int i = _touching.Count - 1; i >= 0; i--)
        {
            if (_touching[i].Id == 0 || _touching[i].Shape.GapTo(CapsuleIn(own.Shape)).Distance > Sweeper.Skin * 3)
            {
                _touching.RemoveAt(i);
            }
        }

        foreach (Collider other in touched)
        {
            if (!_touching.Contains(other))
            {
                _touching.Add(other);
                _struck.Add(other);
            }
        }

        // Told only once _touching is up to date, since a listener may disable the body and so
        // clear that list.
        foreach (Collider other in _struck)
        {
            Contacts.Tell(own, other, Contact.Strike);
            Contacts.Tell(other, own, Contact.Strike);
        }

        _struck.Clear();
    }
}
