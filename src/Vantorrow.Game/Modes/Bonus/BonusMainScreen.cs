/*
 * Waits for the start button, then has BonusLevel prepare the player. StartGame only readies the
 * titan; the countdown and the waves begin when BonusPlayScreen appears and calls StartLevel.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The bonus mode's start screen, over the city's overview.</summary>
public sealed class BonusMainScreen : UIPanel
{
    public required Button startBtn;
    public required Button settingBtn;

    public static BonusMainScreen? Instance => Opened<BonusMainScreen>();

    public static void Show() => Open<BonusMainScreen>(UiPanelType.BonusMainScreen).OnAppear();

    public override UiPanelType GetId() => UiPanelType.BonusMainScreen;

    public override void OnAppear()
    {
        base.OnAppear();
        AudioAssistant.Instance.PlayMusic("BossMainTheme", 0.3f, 0);
    }

    public void StartGame()
    {
        AudioAssistant.Shot(TypeSound.Button);
        QVVibrate.Haptic(QvHapticTypes.RigidImpact);
        AudioAssistant.Instance.PlayMusic("BossFightTheme", 0.3f, 0);
        if (BonusLevel.Instance is { } level)
        {
            // Sight, skin and cannon are set up before the player is shown; InitializeVariable
            // comes last because it switches off the level camera and activates the player.
            level.SetPlayerSightHeight();
            level.SetModelPlayer();
            level.InitializeVariable();
        }
    }

    public void ShowSetting()
    {
        Feedback.Press();
        PopupSetting.Show();
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        startBtn.Clicked.Add(StartGame);
        settingBtn.Clicked.Add(ShowSetting);
    }

    protected override void UnregisterEvent()
    {
        // Takes off the same handlers that RegisterEvent added, so that a screen registered again
        // doesn't run each click twice.
        base.UnregisterEvent();
        startBtn.Clicked.Remove(StartGame);
        settingBtn.Clicked.Remove(ShowSetting);
    }
}
