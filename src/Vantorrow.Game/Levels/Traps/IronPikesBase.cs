namespace Vantorrow.Game.Levels;

/// <summary>A bed of spikes that sinks slowly, waits, and shoots up again, for as long as it is switched on.</summary>
public sealed class IronPikesBase : Component
{
    public required Node pikes1;
    public required Node pikes2;
    public float toZ = -0.06f;
    public float fromZ;
    public float toDuration = 1.5f;
    public float fromDuration = 0.5f;
    public Curve? skewCurve;
    public float waitTime = 1;
    public SoundSource? audioSource;

    /// <summary>Raised when the spikes are down: they rise again after the wait, so a look can wind up over it.</summary>
    public readonly Relay Sunk = new();

    protected override void OnEnable() => GoDown();

    protected override void OnDisable()
    {
        CancelAllCalls();
        pikes1.KillTweens();
        pikes2.KillTweens();
    }

    private void GoDown()
    {
        pikes1.TweenLocalPosition(Axis.Z, toZ, toDuration);
        pikes2.TweenLocalPosition(Axis.Z, toZ, toDuration).Then(() =>
        {
            audioSource?.Enabled = false;
            Sunk.Raise();
            CallLater(waitTime, GoUp);
        });
    }

    private void GoUp()
    {
        audioSource?.Enabled = true;
        Rise(pikes1);
        Rise(pikes2).Then(GoDown);
    }

    private ValueTween<float> Rise(Node pikes)
    {
        var move = pikes.TweenLocalPosition(Axis.Z, fromZ, fromDuration);
        return skewCurve is null ? move : move.Eased(skewCurve);
    }
}
