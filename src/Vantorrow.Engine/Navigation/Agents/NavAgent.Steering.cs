/*
 * Walks an agent along its corridor, one frame to each call of Advance. Steer turns the next
 * corner into a stride, the corridor applies that stride and the neighbours' shove, and the node
 * follows the corridor's position. NoteProgress then judges the resulting velocity and may end the
 * path or start a squeeze.
 */
namespace Vantorrow.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float Arrived = 0.02f;
    private const float ShortcutInterval = 0.25f;

    /// <summary>How quickly, per second, the node catches up with a step in the floor.</summary>
    private const float StepEasing = 14;
    private const float LeastShoveSpeed = 3;

    /// <summary>Seconds that it puts up with being held up by others, and then takes to squeeze through them.</summary>
    private const float Patience = 0.8f;
    private const float HeldUpPace = 0.25f;

    /// <summary>Held up within this many radii of its goal, it takes the place as occupied and stops.</summary>
    private const float CrowdRadii = 6;

    private Vector2 _stride;
    private float _stepLag;
    private float _untilShortcut;
    private float _heldUp;
    private float _squeezing;

    /// <summary>The direction of its path; zero while it stands.</summary>
    internal Vector2 Heading { get; private set; }

    internal bool IsSqueezing => _squeezing > 0;

    internal void Advance(Jostle jostle, float seconds)
    {
        var from = _corridor.Position;
        _squeezing -= seconds;
        // With a path owed but none held, as after a mesh rebuild, neither branch runs and the
        // agent coasts on with its last stride.
        if (HasPath && !IsStopped)
        {
            Steer(jostle.Swerve, seconds);
        }
        else if (IsStopped || !PathPending)
        {
            (_stride, Heading) = (default, default);
        }

        // The shove is already a distance, so its cap is a speed times the frame's seconds.
        var shove = jostle.Shove.Normalized() * Math.Min(jostle.Shove.Length(), Math.Max(Speed * 1.5f, LeastShoveSpeed) * seconds);
        _stepLag += _corridor.Move(IsStopped ? default : _stride * seconds + shove);
        _stepLag = Math.Abs(_stepLag) > 1e-3f ? _stepLag * MathF.Exp(-StepEasing * seconds) : 0;
        Velocity = (_corridor.Position - from) / seconds;
        NoteProgress(isCrowded: jostle != default, seconds);

        if (_stride != default && TurnSpeed > 0)
        {
            var facing = Maths.FromEuler(0, Maths.YawOf(new Vector3(_stride.X, 0, _stride.Y)), 0);
            Node.Rotation = Maths.TurnToward(Node.Rotation, facing, TurnSpeed * seconds);
        }

        // Place takes a node that strays from _lastPosition as moved by others and drops its path,
        // so both get the eased height.
        Node.Position = _lastPosition = _corridor.Position - Vector3.UnitY * _stepLag;
    }

    private void Steer(float swerve, float seconds)
    {
        var corner = NextCorner(seconds);
        var toCorner = (corner.Position - _corridor.Position).Plan();
        Heading = toCorner.Normalized();

        var pace = Speed;
        // The pace drops below Speed only within Speed squared over Acceleration, by default 12.25
        // / 30 or about 0.41 metres. The straight line is never longer than the way, so farther
        // off the way need not be measured.
        var braking = Speed * Speed / Acceleration + Speed * seconds + Arrived;
        if ((_corridor.Goal - _corridor.Position).Plan().Length() < StoppingDistance + braking)
        {
            var left = _corridor.LengthThrough(corner) - StoppingDistance;
            if (left <= Arrived)
            {
                (HasPath, _stride, Heading) = (false, default, default);
                return;
            }

            pace = Math.Min(Speed, Math.Min(MathF.Sqrt(left * Acceleration), left / seconds));
        }

        // A full swerve turns it 45 degrees, and normalising keeps the pace.
        var wanted = (Heading + new Vector2(Heading.Y, -Heading.X) * Math.Clamp(swerve, -1, 1)).Normalized() * pace;
        var change = wanted - _stride;
        _stride += change.Normalized() * Math.Min(change.Length(), Acceleration * seconds);
    }

    private Corner NextCorner(float seconds)
    {
        var corner = _corridor.After(_corridor.Start);
        _untilShortcut -= seconds;
        if (corner.IsGoal || _untilShortcut > 0)
        {
            return corner;
        }

        _untilShortcut = ShortcutInterval;
        _corridor.CutAcrossTo(_corridor.After(corner).Position);
        // The cut may have replaced the polygons ahead, so the first corner is sought again.
        return _corridor.After(_corridor.Start);
    }

    private void NoteProgress(bool isCrowded, float seconds)
    {
        var isHeldUp = isCrowded && Heading != default && Vector2.Dot(Velocity.Plan(), Heading) < Speed * HeldUpPace;
        // It drains at half the rate it fills: 0.6 seconds held up and 0.4 free leave 0.4.
        _heldUp = Math.Max(0, _heldUp + (isHeldUp ? seconds : -seconds / 2));
        if (_heldUp < Patience)
        {
            return;
        }

        _heldUp = 0;
        if (RemainingDistance < StoppingDistance + Radius * CrowdRadii)
        {
            HasPath = false;
        }
        else
        {
            // Crowd passes over pairs with a squeezing agent, so meanwhile neither shoves the
            // other.
            _squeezing = Patience;
        }
    }
}
