/*
 * Moves each child as a piece of paper with its own velocity. OnCreate sizes the velocity array
 * from the child count, so later children are not thrown. OnEnable gathers the pieces at their
 * local origin with fresh random velocities, and OnWallFrame moves and fades them until the
 * lifetime ends.
 */
namespace Vantorrow.Content.Interface;

/// <summary>Throws its node's children into the air each time that it is enabled, and lets them flutter down.</summary>
public sealed class ConfettiShower : Component
{
    private const float Gravity = 900;
    private const float Drag = 2.6f;
    private const float Lifetime = 4.2f;
    private const float FadeSeconds = 0.8f;

    private Vector2[] _velocities = [];
    private float _age;

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Aim { get; init; }

    public float Spread { get; init; } = 40;
    public float Speed { get; init; } = 3000;

    protected override void OnCreate() => _velocities = new Vector2[Node.Children.Count];

    protected override void OnEnable()
    {
        _age = 0;
        for (var i = 0; i < _velocities.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((Aim + Rng.Looks.Range(-Spread, Spread)) * Maths.ToRadians);
            _velocities[i] = new Vector2(sin, cos) * Speed * Rng.Looks.Range(0.35f, 1f);
            Node.Children[i].LocalPosition = default;
        }
    }

    protected override void OnWallFrame()
    {
        var seconds = Time.WallDelta;
        _age += seconds;
        // Stays at 1 until 3.4 s (4.2 - 0.8), then falls to 0 at 4.2 s, even though the loop has
        // stopped by then.
        Node.Need<UiGroup>().Alpha = Maths.Clamp01((Lifetime - _age) / FadeSeconds);
        for (var i = 0; i < _velocities.Length && _age < Lifetime; i++)
        {
            var (piece, flutter) = (Node.Children[i], _age * (5 + i % 7) + i);
            // Exponential drag gives nearly the same path at different frame rates; falling speed
            // settles near 900 / 2.6 = 346 units a second.
            _velocities[i] = (_velocities[i] - Vector2.UnitY * Gravity * seconds) * MathF.Exp(-Drag * seconds);
            piece.LocalPosition += new Vector3(_velocities[i].X + 70 * MathF.Sin(flutter / 2), _velocities[i].Y, 0) * seconds;
            piece.LocalEuler = new Vector3(0, 0, flutter * 25);
            piece.LocalScale = new Vector3(1, MathF.Cos(flutter), 1);
        }
    }
}
