/*
 * Opens the wheel panel and links its two halves: SpinZone handles the spins and calls
 * UpdateFillRate after each, which passes on to the progress bar. OnAppear records the first visit
 * in the user data. The close button leads through GoBack to the lobby.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The lucky wheel, its spins and the milestone boxes of the spins made.</summary>
public sealed class LuckyWheelScreen : UIPanel
{
    public required SpinZone spinZone;
    public required SpinProgressZone spinProgressZone;
    public required Button closeButton;

    public static LuckyWheelScreen? Instance => Opened<LuckyWheelScreen>();

    public static void Show() => Open<LuckyWheelScreen>(UiPanelType.LuckyWheelScreen).OnAppear();

    public override UiPanelType GetId() => UiPanelType.LuckyWheelScreen;

    /// <summary>
    /// Takes no count: the spin must be added to the saved counter before this call.
    /// </summary>
    public void UpdateFillRate() => spinProgressZone.IncreaseProgressSlider();

    public override void OnAppear()
    {
        base.OnAppear();
        var user = Gm.data.user;
        // The flag is saved, so the event is logged on the first opening and not on later ones.
        if (!user.hasPlayerOpenLuckyWheel)
        {
            user.hasPlayerOpenLuckyWheel = true;
            Database.SaveData();
            AnalyticManager.LogEvent(Cfg.gameCfg.analyticConfig.firstOpentLW, AnalyticParam.level, $"{user.DisplayedLevel}");
        }
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        SessionController.Instance.CheckIfShouldShowInteractSession();
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        closeButton.Clicked.Add(GoBack);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        closeButton.Clicked.Remove(GoBack);
    }

    private static void GoBack()
    {
        Feedback.Press();
        LobbyScreen.ShowOfMode();
    }
}
