/*
 * Presents the potion-feeding mode as a panel and passes a feed on to PoisoningManager. OnAppear
 * refreshes the button, the counts and the bar while the curtain opens. Between RegisterEvent and
 * UnregisterEvent the panel follows the manager's two relays: a drink's start moves the bar, a
 * death's start switches to the near camera, and a death's end closes the curtain, sets up the
 * next victim behind it and opens it again.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The potion-feeding panel: the curtain between victims, the poison bar and the feed button.</summary>
public sealed class PoisonJuanScreen : UIPanel
{
    private const string Theme = "JuanPoison";
    private const float ThemeFade = 0.3f;

    public required ScreenCurtain curtain;
    public required PoisonProgress poisonProgress;
    public required FeedButton feedButton;

    public static PoisonJuanScreen? Instance => Opened<PoisonJuanScreen>();

    public static void Show() => Open<PoisonJuanScreen>(UiPanelType.PoisonJuanScreen).OnAppear();

    public override UiPanelType GetId() => UiPanelType.PoisonJuanScreen;

    public override void OnAppear()
    {
        base.OnAppear();
        Init();
    }

    /// <summary>
    /// Close is the curtain's callback, so the panel stays until the two halves have met.
    /// </summary>
    public void OnClose() => curtain.PlayCurtainAnimation(false, Close);

    public void PoisonJuan() => PoisoningManager.Instance?.PoisoningVictim();

    public void MakeElementMoveIn()
    {
        feedButton.MakeButtonMoveIn();
        poisonProgress.MakeBarMoveIn();
    }

    public void MakeElementMoveOut()
    {
        feedButton.MakeButtonMoveOut();
        poisonProgress.MakeBarMoveOut();
    }

    public void PlayJuanTheme() => AudioAssistant.Instance?.PlayMusic(Theme, ThemeFade, 0);

    /// <summary>The current victim's way toward death, from 0 to 1.</summary>
    public float PlayerProgress() => FakeData.Instance?.Progress ?? 0;

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        if (PoisoningManager.Instance is { } manager)
        {
            manager.OnDrinkingAction.Add(OnDrinkingAction);
            manager.OnDie.Add(OnDie);
        }
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        if (PoisoningManager.Instance is { } manager)
        {
            manager.OnDrinkingAction.Remove(OnDrinkingAction);
            manager.OnDie.Remove(OnDie);
        }
    }

    private void Init()
    {
        feedButton.UpdateButtonState();
        feedButton.UpdateButtonAppearanceByState();
        curtain.PlayCurtainAnimation(true, MakeElementMoveIn);
        ShowCounts();
        poisonProgress.SetFillAmount(PlayerProgress());
    }

    private void ShowCounts()
    {
        var data = FakeData.Instance;
        poisonProgress.SetProgressText(data?.currentPotionsDrunkToNewestJuan ?? 0, data?.PotionsRequired ?? 0);
    }

    private void OnDrinkingAction(bool start)
    {
        if (!start)
        {
            return;
        }

        // The manager takes the potion before it plays the drink animation, so the counts already
        // include this drink: the first one shows 1/3.
        ShowCounts();
        var progress = PlayerProgress();
        poisonProgress.UpdateProgress(progress, () =>
        {
            // A full bar means this drink kills, as with 3 of 3, so the controls leave before the
            // death plays.
            if (progress >= 1)
            {
                MakeElementMoveOut();
            }
        });
    }

    private void OnDie(bool start)
    {
        if (start)
        {
            PoisoningManager.Instance?.ToggleCam(true);
            return;
        }

        // The next victim is set up only once the curtain hides the scene. By then the manager's
        // AfterDeath has counted the kill, so the first death leads to 0/5 here.
        curtain.PlayCurtainAnimation(false, () =>
        {
            ShowCounts();
            feedButton.UpdateButtonState();
            feedButton.UpdateButtonAppearanceByState();
            PoisoningManager.Instance?.SetCurrentVictim();
            curtain.PlayCurtainAnimation(true, MakeElementMoveIn);
        });
        // This runs at once, while the curtain is still closing.
        poisonProgress.SetFillAmount(0);
    }
}
