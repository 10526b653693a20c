namespace Vantorrow.Engine.Physics;

/// <summary>What stopped a sweep, and the part of the motion that was free.</summary>
internal readonly record struct Blocker(Collider Collider, Gap Gap, float Fraction)
{
    public Vector3 Normal => Gap.Normal;
}

/// <summary>Moves one capsule among the solid colliders around it, keeping a thin skin of air between them.</summary>
internal sealed class Sweeper(PhysicsWorld world)
{
    public const float Skin = 0.01f;
    private const float GrazingSlope = 0.2f;
    private const float Negligible = 1e-5f;
    private const int Approaches = 12;
    private const int Pushes = 8;
    private const int Slides = 5;

    private readonly List<Collider> _solids = [];
    private Capsule _capsule;

    /// <summary>How far the capsule has come since <see cref="Begin"/>. Setting it takes back a trial move.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The height of the capsule's lowest point.</summary>
    public float Sole => _capsule.Min.Y + Offset.Y;

    /// <summary>Everything that stopped a sweep since <see cref="Begin"/>.</summary>
    public List<Collider> Touched { get; } = [];

    /// <summary>Takes up a capsule that will move no farther than <paramref name="reach"/>, and frees it of what it is stuck in.</summary>
    public void Begin(in Capsule capsule, float reach, Node owner, LayerMask mask)
    {
        _capsule = capsule;
        Offset = Vector3.Zero;
        Touched.Clear();
        Gather(reach, owner, mask);
        if (PushOut())
        {
            Gather(reach, owner, mask);
        }
    }

    /// <summary>Moves in a straight line as far as the way is free, and says whether something was in it.</summary>
    public bool Advance(Vector3 motion, out Blocker blocker)
    {
        blocker = new Blocker(null!, default, 1);
        Capsule from = _capsule.Moved(Offset);
        Vector3 min = from.Min + Vector3.Min(motion, Vector3.Zero) - new Vector3(Skin);
        Vector3 max = from.Max + Vector3.Max(motion, Vector3.Zero) + new Vector3(Skin);
        foreach (Collider solid in _solids)
        {
            if (solid.Shape.BoundsTouch(min, max))
            {
                Approach(solid, from, motion, ref blocker);
            }
        }

        Offset += motion * blocker.Fraction;
        if (blocker.Collider is null)
        {
            return false;
        }

        if (!Touched.Contains(blocker.Collider))
        {
            Touched.Add(blocker.Collider);
        }

        return true;
    }

    /// <summary>Moves along whatever is in the way, and returns what is left of the motion's direction after those deflections.</summary>
    public Vector3 Slide(Vector3 motion)
    {
        float left = 1;
        Vector3 previous = Vector3.Zero;
        for (int i = 0; i < Slides && Advance(motion * left, out Blocker blocker); i++)
        {
            left *= 1 - blocker.Fraction;
            motion -= blocker.Normal * Vector3.Dot(motion, blocker.Normal);
            if (Vector3.Dot(motion, previous) < -Negligible)
            {
                Vector3 crease = Vector3.Cross(previous, blocker.Normal);
                motion = crease * (Vector3.Dot(motion, crease) / Math.Max(crease.LengthSquared(), Negligible));
            }

            previous = blocker.Normal;
        }

        return motion;
    }

    // The gap to a convex shape never falls below its tangent, so stepping along tangents cannot tunnel, however thin the shape.
    private static void Approach(Collider solid, in Capsule from, Vector3 motion, ref Blocker first)
    {
        // Grazing may wear down some of the skin; otherwise rounding would stop every move along a floor or wall.
        float leastGap = Skin - Math.Min(Skin / 2, motion.Length() * GrazingSlope);
        float fraction = 0;
        for (int i = 1; fraction < first.Fraction; i++)
        {
            Gap gap = solid.Shape.GapTo(from.Moved(motion * fraction));
            float closing = -Vector3.Dot(gap.Normal, motion);
            if (closing * (first.Fraction - fraction) <= Math.Max(gap.Distance - leastGap, Negligible))
            {
                return;
            }

            if (gap.Distance < Skin * 1.1f || i == Approaches)
            {
                first = new Blocker(solid, gap, fraction);
                return;
            }

            fraction += (gap.Distance - Skin) / closing;
        }
    }

    private void Gather(float reach, Node owner, LayerMask mask)
    {
        _solids.Clear();
        Vector3 margin = new(reach + Skin);
        foreach (Collider collider in world.Near(_capsule.Min + Offset - margin, _capsule.Max + Offset + margin))
        {
            if (!collider.IsTrigger && mask.Contains(collider.Node.Layer) && !collider.Node.IsWithin(owner))
            {
                _solids.Add(collider);
            }
        }
    }

    private bool PushOut()
    {
        for (int round = 0; round < Pushes; round++)
        {
            Vector3 before = Offset;
            foreach (Collider solid in _solids)
            {
                Capsule capsule = _capsule.Moved(Offset);
                if (solid.Shape.BoundsTouch(capsule.Min - new Vector3(Skin), capsule.Max + new Vector3(Skin))
                    && solid.Shape.GapTo(capsule) is { Distance: < Skin * 0.75f } gap)
                {
                    Offset += gap.Normal * (Skin - gap.Distance);
                }
            }

            if (Offset == before)
            {
                break;
            }
        }

        return Offset != Vector3.Zero;
    }
}
