/*
 * Turns the whole body sideways but tilts only the head, so walking stays level wherever the
 * player looks. Each frame applies the look first and then moves the motor along the new heading.
 */
namespace Vantorrow.Game.DevScenes;

/// <summary>Walks about in first person with no game around it, to look at a place.</summary>
public sealed class Stroller : Component
{
    private const float WalkSpeed = 5;
    private const float RunSpeed = 12;
    private const float JumpSpeed = 7;
    private const float Gravity = 20;
    private const float DegreesPerCount = 0.12f;
    private const float SteepestLook = 85;

    private float _pitch;
    private float _rise;

    public required CharacterMotor Motor { get; init; }
    public required Node Head { get; init; }

    protected override void OnEnable() => Input.CaptureWanted = true;

    protected override void OnFrame()
    {
        var look = Input.MouseDelta * DegreesPerCount;
        _pitch = Math.Clamp(_pitch - look.Y, -SteepestLook, SteepestLook);
        Node.Turn(new Vector3(0, look.X, 0));
        Head.LocalEuler = new Vector3(_pitch, 0, 0);

        // On the ground the speed restarts from 0 or 7; in the air it carries over. With a frame
        // of 0.02 seconds, a jump starts at 7 - 0.4 = 6.6 and standing gives -0.4.
        _rise = (Motor.IsGrounded ? Input.Pressed(Key.Space) ? JumpSpeed : 0 : _rise) - Gravity * Time.Delta;
        var pace = Input.MoveAxes * (Input.Held(Key.LeftShift) ? RunSpeed : WalkSpeed);
        Motor.Move(Node.DirectionToWorld(new Vector3(pace.X, _rise, pace.Y)) * Time.Delta);
    }
}
