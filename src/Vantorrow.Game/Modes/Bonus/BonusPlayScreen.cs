/*
 * Shows the running match and also starts it: OnAppear resets the display and calls StartLevel, so
 * opening the screen sets the clock and the waves going. OnFrame then reads the time left from
 * BonusLevel and switches the clock to its urgent look near the end. BonusEnemy reports kills
 * through RecordNewKill, and ReloadExplosion ties the reload fill to the player's IsReloading
 * flag.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The display of the bonus match: the countdown, the destroyed count, the crosshair and the cannon's reload.</summary>
public sealed class BonusPlayScreen : HudScreen
{
    private const float UrgentSeconds = 5;
    private const float ReloadSeconds = 0.35f;

    public required Label levelTimerText;
    public required Label bonusEnemiesKilledText;
    public required Color normalTimerTextColor;
    public required Color urgentTimerTextColor;
    public TweenPlayer? timerTweenAnimation;
    public required TimeUpTimerContainer timeUpTimerContainer;

    private float _tick;
    private int _bonusEnemiesKilled;
    private bool _urgent;

    public static BonusPlayScreen? Instance => Opened<BonusPlayScreen>();

    /// <summary>Enemies destroyed by the titan in this match.</summary>
    public int BonusEnemiesKilled => _bonusEnemiesKilled;

    public static void Show() => Open<BonusPlayScreen>(UiPanelType.BonusPlayScreen).OnAppear();

    public override UiPanelType GetId() => UiPanelType.BonusPlayScreen;

    public override void OnAppear()
    {
        base.OnAppear();
        timerTweenAnimation?.Rewind();
        _bonusEnemiesKilled = 0;
        UpdateKilledText();
        // Refills the timer before the next OnFrame reads it; a leftover zero would set off the
        // urgent look at once.
        BonusLevel.Instance?.StartLevel(true);
        // A full second, so that the next frame writes the clock without waiting.
        _tick = 1;
        SetUrgent(false);
        timeUpTimerContainer.HideTimeUpTimer();
        ResetReloadButton();
        StartLevelIntro("THE TOILET FORCE IS BURSTING IN ", "DESTROY THEM ALLLLLLL !!!", levelTimerText);
        CallLater(IntroSeconds, HideIntro);
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        timeUpTimerContainer.ChangeCoroutineState(false);
    }

    public void UpdateKilledText() => bonusEnemiesKilledText.Set($"Destroyed: {_bonusEnemiesKilled}");

    public void RecordNewKill()
    {
        _bonusEnemiesKilled++;
        UpdateKilledText();
    }

    /// <summary>Runs the reload display once and answers with its length, which the cannon waits out.</summary>
    public float ReloadExplosion()
    {
        SetPlayerReloading(true);
        crossHair.Enabled = false;
        // A fill that is still running is stopped, or two would write reloadCooldown.Fill at the
        // same time.
        reloadCooldown.Node.KillTweens();
        // The fill falls from 1 to 0 in 0.35 s; the crosshair and the flag come back only when it
        // ends.
        Tween.Value(reloadCooldown.Node, 1, 0, ReloadSeconds, fill => reloadCooldown.Fill = fill).Eased(Ease.Linear).Then(() =>
        {
            ResetReloadButton();
            SetPlayerReloading(false);
        });
        return ReloadSeconds;
    }

    public void ResetReloadButton()
    {
        crossHair.Enabled = true;
        reloadCooldown.Fill = 0;
    }

    public void HideTimeUpTimer() => timeUpTimerContainer.HideTimeUpTimer();

    public void ChangeCoroutineState(bool on) => timeUpTimerContainer.ChangeCoroutineState(on);

    protected override void OnFrame()
    {
        if (BonusLevel.Instance is not { } level)
        {
            return;
        }

        _tick += Time.Delta;
        // The cast drops the fraction: 59.9 s left shows as 00:59, and 60 as 01:00.
        int seconds = (int)level.LevelTimer;
        if (_tick >= 1)
        {
            levelTimerText.Set($"{seconds / 60:00}:{seconds % 60:00}");
            _tick = 0;
        }

        // The _urgent flag lets this run once, at the first frame with 5 s or less; the tween and
        // the warning would otherwise restart each frame.
        if (level.LevelTimer <= UrgentSeconds && !_urgent)
        {
            SetUrgent(true);
            timerTweenAnimation?.Restart();
            timeUpTimerContainer.ShowTimeUpTimer("END GAME IN", UrgentSeconds, false, null);
        }
        else if (level.LevelTimer > UrgentSeconds && _urgent)
        {
            // Reached when the timer is filled again while the urgent look is on.
            SetUrgent(false);
        }
    }

    private static void SetPlayerReloading(bool on)
    {
        if (BonusLevel.Instance is { } level)
        {
            level.CurPlayer.IsReloading = on;
        }
    }

    private void SetUrgent(bool urgent)
    {
        _urgent = urgent;
        levelTimerText.Color = urgent ? urgentTimerTextColor : normalTimerTextColor;
    }

    // The intro line goes once it has shouted, so that it does not stay over the match.
    private void HideIntro() => levelIntroText.Node.SetActive(false);
}
