namespace Vantorrow.Game.UI;

/// <summary>A screen that ends a run in any mode. It pays when it is left, so it can be left only once.</summary>
public abstract class ResultScreen : UIPanel
{
    private const float CountUpDelay = 1;
    private const float CountUpSeconds = 0.75f;

    protected bool HasLeft { get; private set; }

    protected GameData.AdPlacementConfig Placements => Cfg.gameCfg.adPlacementConfig;

    public override void OnAppear()
    {
        base.OnAppear();
        HasLeft = false;
    }

    /// <summary>Makes a line count up to a bonus, a moment after the screen has opened.</summary>
    protected static void CountUp(Label line, string caption, int amount)
    {
        void Write(float value) => line.Set($"{caption}{(int)value}$");

        line.KillTweens();
        Write(0);
        Tween.Value(line, 0, amount, CountUpSeconds, Write).After(CountUpDelay);
    }

    /// <summary>True for the first way out that is taken; the screen takes no more input after it.</summary>
    protected bool TryLeave()
    {
        if (HasLeft)
        {
            return false;
        }

        HasLeft = true;
        SetActiveScreen(false);
        return true;
    }
}
