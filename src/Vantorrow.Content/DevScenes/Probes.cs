using System.Globalization;

namespace Vantorrow.Content.DevScenes;

/// <summary>Runs a scene's small display binding every frame.</summary>
public sealed class FollowProbe(Action follow) : Component
{
    protected override void OnFrame() => follow();
}

/// <summary>A stand-in body for the player scene: walks nowhere, but jumps, sprints and crouches as the buttons say, so that they show.</summary>
public sealed class StanceProbe : Component
{
    private const float JumpSpeed = 6;
    private const float Gravity = 18;
    private const float CrouchedEye = 1.05f;
    private const float StandingEye = 1.65f;

    private float _rise;
    private bool _crouching;
    private bool _sprinting;

    public required CharacterMotor Motor { get; init; }
    public required Node Head { get; init; }

    public string Status => $"{(Motor.IsGrounded ? "on the ground" : "in the air")}{(_sprinting ? ", sprinting" : "")}{(_crouching ? ", crouching" : "")}";

    public void Jump() => _rise = Motor.IsGrounded ? JumpSpeed : _rise;

    public void Sprint() => _sprinting = !_sprinting;

    public void Crouch() => _crouching = !_crouching;

    protected override void OnFrame()
    {
        _rise -= Gravity * Time.Delta;
        Motor.Move(new Vector3(0, _rise * Time.Delta, 0));
        if (Motor.IsGrounded && _rise < 0)
        {
            _rise = 0;
        }

        Head.LocalPosition = Head.LocalPosition with { Y = _crouching ? CrouchedEye : StandingEye };
    }
}

/// <summary>Throws the knock-back scene's target along a push and lets it fall back, as a nextbot in a level would fly.</summary>
public sealed class FlingProbe : Component
{
    private Vector3 _velocity;
    private Vector3 _home;

    public bool IsFlying { get; private set; }

    public string Status => IsFlying ? "Target: flying" : "Target: standing";

    public void Fling(Vector3 velocity)
    {
        if (IsFlying)
        {
            return;
        }

        (_home, _velocity, IsFlying) = (Node.Position, velocity, true);
    }

    protected override void OnFrame()
    {
        if (!IsFlying)
        {
            return;
        }

        _velocity.Y -= Body.Gravity * Time.Delta;
        Node.Position += _velocity * Time.Delta;
        if (Node.Position.Y <= _home.Y)
        {
            Node.Position = Node.Position with { Y = _home.Y };
            IsFlying = false;
        }
    }

    public override string ToString() => Node.Position.X.ToString(CultureInfo.InvariantCulture);
}
