/*
 * Shows the saved spin count as a bar and tells the boxes which of them can be opened. OnEnable
 * sets both at once, while IncreaseProgressSlider animates the bar from the last fill and updates
 * the boxes when it arrives.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The bar of spins made, and its milestone boxes.</summary>
public sealed class SpinProgressZone : QVBehaviour
{
    private const float FillSeconds = 0.75f;

    public required Image progressSlider;
    public required BoxButtonSpin[] boxButtonSpins;

    private float _oldFillRate;

    private int SpinCounter => Gm.data.user.spinCounter;
    private int MaxCounter => Cfg.gameCfg.financeConfig.luckyWheelMaxCounter;

    public void IncreaseProgressSlider()
    {
        // Past the maximum the bar stays as it is; a count equal to the maximum still animates to
        // full.
        if (SpinCounter > MaxCounter)
        {
            return;
        }

        var fill = WheelMilestones.FillRate(SpinCounter, MaxCounter);
        Tween.Value(this, _oldFillRate, fill, FillSeconds, rate => progressSlider.Fill = rate).Then(() =>
        {
            _oldFillRate = fill;
            MakeBoxesAvailable();
        });
    }

    protected override void OnEnable()
    {
        _oldFillRate = WheelMilestones.FillRate(SpinCounter, MaxCounter);
        progressSlider.Fill = _oldFillRate;
        MakeBoxesAvailable();
    }

    private void MakeBoxesAvailable()
    {
        foreach (var (i, box) in boxButtonSpins.Index())
        {
            // With 12 spins, 12 / 5 is 2, so boxes 0 and 1 are available.
            box.SetAvailable(WheelMilestones.IsAvailable(i, SpinCounter));
        }
    }
}
