namespace Vantorrow.Engine.Physics;

/// <summary>A capsule moved by command: it slides along walls, climbs ramps and steps, and keeps to the ground on the way down.</summary>
public sealed class CharacterMotor : CapsuleCollider
{
    private const float GroundReach = 0.05f;
    private const float Negligible = 1e-5f;
    private const float WedgedShare = 0.1f;
    private const int Slides = 6;

    private Sweeper _sweeper = null!;

    public float StepHeight { get; set; } = 0.4f;

    /// <summary>The steepest slope that it can stand on, in degrees.</summary>
    public float MaxSlope { get; set; } = 50;

    public LayerMask BlockedBy { get; set; } = LayerMask.All;

    /// <summary>Whether the last move left it standing on something, if only on the rim of a ledge.</summary>
    public bool IsGrounded { get; private set; }

    internal override bool IsMobile => true;

    private float LeastFlatness => MathF.Cos(float.DegreesToRadians(MaxSlope));

    /// <summary>Moves the node from wherever it is now; to teleport, set the node's position. Does nothing while disabled.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
        {
            return;
        }

        Vector3 across = motion with { Y = 0 };
        float slopeDrop = across.Length() * MathF.Tan(float.DegreesToRadians(MaxSlope));
        _sweeper = World.Current.System<PhysicsWorld>().Sweeper;
        _sweeper.Begin(((Pill)Shape).Capsule, motion.Length() + slopeDrop + StepHeight + GroundReach, Node, BlockedBy);
        if (across != Vector3.Zero)
        {
            Walk(across, keepToGround: IsGrounded && motion.Y <= 0, slopeDrop);
        }

        if (motion.Y != 0)
        {
            RiseOrFall(motion.Y);
        }

        if (_sweeper.Offset != Vector3.Zero)
        {
            Node.Position += _sweeper.Offset;
        }
    }

    private void Walk(Vector3 across, bool keepToGround, float slopeDrop)
    {
        float ground = 0;
        bool standing = keepToGround && Land(GroundReach, out ground);
        Vector3 start = _sweeper.Offset;
        bool metWall = SlideAcross(across);
        IsGrounded = standing && ((metWall && StepUp(start, across, ground)) || Land(StepHeight + slopeDrop, out _));
    }

    private bool SlideAcross(Vector3 across)
    {
        Vector3 wanted = across;
        Vector3 lastWall = Vector3.Zero;
        Vector3 ramp = Vector3.UnitY;
        bool metWall = false;
        for (int i = 0; i < Slides; i++)
        {
            float climb = Math.Max(0, -Vector3.Dot(across, ramp) / ramp.Y);
            if (!_sweeper.Advance(across with { Y = climb }, out Blocker blocker))
            {
                break;
            }

            across *= 1 - blocker.Fraction;
            if (blocker.Normal.Y >= LeastFlatness)
            {
                ramp = blocker.Normal;
                continue;
            }

            // Steep slopes and low ceilings count as upright walls, so that pushing against them neither lifts nor sinks.
            metWall = true;
            Vector3 wall = blocker.Normal with { Y = 0 };
            if (wall.LengthSquared() < Negligible)
            {
                break;
            }

            float closing = Vector3.Dot(across with { Y = climb }, blocker.Normal);
            across -= wall * (Math.Min(closing, Vector3.Dot(across, wall)) / wall.LengthSquared());
            if (Vector3.Dot(across, lastWall) < -Negligible || Vector3.Dot(across, wanted) <= 0)
            {
                break;
            }

            lastWall = wall;
        }

        return metWall;
    }

    // Tries the same move lifted by a step, and keeps it if that gets farther and ends on something to stand on.
    private bool StepUp(Vector3 start, Vector3 across, float ground)
    {
        Vector3 blocked = _sweeper.Offset;
        _sweeper.Offset = start;
        _sweeper.Advance(Vector3.UnitY * StepHeight, out _);
        SlideAcross(across);
        if (Vector3.Dot(_sweeper.Offset - blocked, across) > across.LengthSquared() * 0.01f
            && Land(_sweeper.Offset.Y - start.Y + StepHeight, out float tread)
            && tread - ground <= StepHeight + Sweeper.Skin)
        {
            return true;
        }

        _sweeper.Offset = blocked;
        return false;
    }

    // Comes down onto footing within reach, or else stays where it is.
    private bool Land(float reach, out float ground)
    {
        Vector3 from = _sweeper.Offset;
        bool landed = _sweeper.Advance(-Vector3.UnitY * reach, out Blocker blocker) && IsFooting(blocker);
        ground = blocker.Gap.Point.Y;
        if (!landed)
        {
            _sweeper.Offset = from;
        }

        return landed;
    }

    private void RiseOrFall(float rise)
    {
        IsGrounded = false;
        if (!_sweeper.Advance(Vector3.UnitY * rise, out Blocker blocker))
        {
            return;
        }

        if (rise < 0 && IsFooting(blocker))
        {
            IsGrounded = true;
            return;
        }

        // Wedged between steep faces it has come to rest as well, and may walk or jump out.
        float left = rise * (1 - blocker.Fraction);
        float from = _sweeper.Offset.Y;
        _sweeper.Slide(Vector3.UnitY * left);
        IsGrounded = rise < 0 && (Land(GroundReach, out _) || _sweeper.Offset.Y - from > left * WedgedShare);
    }

    private bool IsFooting(in Blocker blocker) =>
        blocker.Normal.Y >= LeastFlatness
        || (blocker.Gap.Point.Y - _sweeper.Sole <= StepHeight && blocker.Collider.Shape.Flatness(blocker.Gap) >= LeastFlatness);
}
