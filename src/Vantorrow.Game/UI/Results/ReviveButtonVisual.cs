namespace Vantorrow.Game.UI;

/// <summary>The ring that shows how long the revive is still on offer.</summary>
public sealed class ReviveButtonVisual : Component
{
    public float reviveOfferDuration = 6;
    public required Image reviveRemainingTimeFill;

    private float _reviveRemainingTime;

    /// <summary>Counts this frame, and returns the seconds left.</summary>
    public float RunReviveOfferTimer()
    {
        _reviveRemainingTime -= Time.Delta;
        reviveRemainingTimeFill.Fill = _reviveRemainingTime / reviveOfferDuration;
        return _reviveRemainingTime;
    }

    protected override void OnEnable() => Refill();

    protected override void OnDisable() => Refill();

    private void Refill()
    {
        _reviveRemainingTime = reviveOfferDuration;
        reviveRemainingTimeFill.Fill = 1;
    }
}
