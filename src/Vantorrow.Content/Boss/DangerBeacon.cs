namespace Vantorrow.Content.Boss;

/// <summary>Makes the boss's warning bob and beat, so that it catches the eye even at the edge of the view.</summary>
public sealed class DangerBeacon : Component
{
    private const float Lift = 0.35f;
    private const float BobsPerSecond = 1.6f;
    private const float BeatsPerSecond = 3.2f;
    private const float Beat = 0.14f;

    private float _phase;

    protected override void OnEnable() => _phase = 0;

    protected override void OnFrame()
    {
        // Wall time, so that the slow motion of a boss's fall doesn't slow the warning down.
        _phase += Time.RealDelta;
        float bob = MathF.Sin(_phase * BobsPerSecond * MathF.Tau);
        float beat = (1 - MathF.Cos(_phase * BeatsPerSecond * MathF.Tau)) / 2;
        Node.LocalPosition = new Vector3(0, Lift * bob, 0);
        Node.LocalScale = new Vector3(1 + Beat * beat);
    }
}
