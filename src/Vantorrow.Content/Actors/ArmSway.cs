/*
 * Each late frame turns the parent's change of view into a small opposite tilt, kept in _lag,
 * which fades as the view comes to rest.
 */
namespace Vantorrow.Content.Actors;

/// <summary>Lets the first-person arm trail a little behind the turning view, which gives it weight.</summary>
public sealed class ArmSway : Component
{
    private const float Share = 0.12f;
    private const float MaxDegrees = 3;
    private const float RecoveryRate = 11;

    private Vector3 _lastView;
    private Vector3 _lag;

    protected override void OnEnable() => (_lastView, _lag) = (Node.Parent!.Euler, default);

    protected override void OnLateFrame()
    {
        Vector3 view = Node.Parent!.Euler;
        var turn = new Vector3(Maths.TurnBetween(_lastView.X, view.X), Maths.TurnBetween(_lastView.Y, view.Y), 0);
        _lastView = view;
        // At 60 frames a second a 10 degree turn adds -1.2, of which Exp(-11 / 60), about 0.83,
        // leaves -1.0.
        _lag = (_lag - turn * Share).ClampLength(MaxDegrees) * MathF.Exp(-RecoveryRate * Time.Delta);
        Node.LocalEuler = _lag with { Z = _lag.Y };
    }
}
