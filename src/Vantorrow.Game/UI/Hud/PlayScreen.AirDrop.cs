namespace Vantorrow.Game.UI;

/// <summary>The air drop's timer and banner, and the objective hint that follows a drop.</summary>
public sealed partial class PlayScreen
{
    private const float BannerSeconds = 5;
    private const float MinimapGuideDelay = 2;

    public required TimeUpTimerContainer timeUpTimerContainer;
    public required ExitHintNoti exitHintNoti;

    private float _halfTimeTimer;
    private bool _notiHalfTime;

    public bool IsShowingHalfTime { get; set; }

    /// <summary>The objective hint has been given since the last set-up.</summary>
    public bool ShowedHalfTime { get; private set; }

    public void ResetHalfTimeTimer()
    {
        _halfTimeTimer = Cfg.gameCfg.adTimeConfig.halfTimePace;
        _notiHalfTime = false;
    }

    /// <summary>Pauses or resumes the banner, if it is up.</summary>
    public void ChangeCoroutineState(bool on)
    {
        timeUpTimerContainer.ChangeCoroutineState(on);
    }

    /// <summary>
    /// Calls off all that could pause the run, or resume it, after it has ended. The air-drop banner only pauses while it is
    /// kept, as it is for a revive, which takes it up again; a won run has no more drops.
    /// </summary>
    public void CancelInterruptions(bool keepAirDrop)
    {
        if (keepAirDrop)
        {
            ChangeCoroutineState(false);
        }
        else
        {
            timeUpTimerContainer.HideTimeUpTimer();
        }

        PopupHalfTime.Instance?.Close();
        CancelCall(nameof(CheckShowMinimapGuide));
        tutorialPanel.Node.SetActive(false);
    }

    public void ShowHintNoti(bool active)
    {
        if (!active || ShowedHalfTime || !_currentLevel.HaveToFindObjective || !_currentLevel.IsPlayerSurvivor()
            || _currentLevel.LevelTarget is not { } target)
        {
            return;
        }

        ShowedHalfTime = true;
        exitHintNoti.Node.SetActive(true);
        minimapController.ShowTargetGuide(CurrentPlayer.Node, target.Node);
        CallLater(MinimapGuideDelay, CheckShowMinimapGuide);
    }

    public Node GetArrowPosition() => minimapController.GetArrowPosition();

    private void PaceAirDrop()
    {
        if (!User.hasPlayerDoneTutorial || !_currentLevel.Started || _halfTimeTimer <= 0)
        {
            return;
        }

        _halfTimeTimer -= Time.Delta;
        if (_halfTimeTimer <= BannerSeconds && !_notiHalfTime)
        {
            _notiHalfTime = true;
            timeUpTimerContainer.ShowTimeUpTimer("AIR DROP IN", BannerSeconds, isHalfTime: true, OpenAirDrop);
        }
    }

    private void OpenAirDrop()
    {
        if (!IsShowingHalfTime)
        {
            PopupHalfTime.Show(isHalfTime: true);
        }
    }

    private void CheckShowMinimapGuide()
    {
        if (User.hasShownMinimapGuideOnce)
        {
            return;
        }

        if (IsShowingHalfTime)
        {
            // Closing a chest's popup would resume the run under the guide.
            CallLater(MinimapGuideDelay, CheckShowMinimapGuide);
            return;
        }

        ChangeCoroutineState(false);
        minimapController.ToggleFullRectMinimap(false);
        _currentLevel.MakePlayerLookAtObjective();
    }
}
