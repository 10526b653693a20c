/*
 * Keeps a HUD in step with FakeData and PoisoningManager. The first frame fills in the labels, bar
 * and controls and then subscribes to the manager's relays. A drink's start refreshes the counts
 * and runs the bar and the reload ring, and its end brings back either the feed button or the one
 * for more potions. A death's end fires the transition trigger; the next victim's labels follow
 * when VictimAnimEvent calls ReBindingUIInfo.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The potion-feeding scene's HUD: the death bar, the counts, the feed control and its drinking ring.</summary>
public sealed class ScreenPoisonJuan : Component
{
    private const float ProgressSeconds = 0.75f;
    private const float DrinkSeconds = 2.5f;

    public const string Appear = "appear";
    public const string DisAppear = "disAppear";
    public const string Normal = "normal";
    public const string Transition = "transition";

    private static readonly PerWorld<ScreenPoisonJuan?> Current = new();

    public Node? CloseButton;
    public required Image deathProgress;
    public required Label currentPotionsText;
    public required Label requirePotionsText;
    public required Label ownedPotionNumText;
    public required Node textSuggest;
    public required Node feedButton;
    public required Image reload;
    public required Animator screenAnimator;
    public required Label adsNumberPotion;
    public required Node getMorePotionsBtn;

    private Tween? _progress;
    private Tween? _reload;

    public static ScreenPoisonJuan? Instance => Current.Value.IfLive();

    private static FakeData? Data => FakeData.Instance;
    private static float Progress => Data?.Progress ?? 0;

    /// <summary>The feed control.</summary>
    public void PoisonJuan() => PoisoningManager.Instance?.PoisoningVictim();

    public void GetMorePotions() => Refresh();

    public void OnCompleteAds() => Refresh();

    public void PlayAppearAnim() => screenAnimator.SetTrigger(Appear);

    public void PlayDisAppearAnim() => screenAnimator.SetTrigger(DisAppear);

    public void PlayNormalAnim() => screenAnimator.SetTrigger(Normal);

    public void BindingUIInfo()
    {
        // Without the mode's data the labels keep their last texts.
        if (Data is not { } data)
        {
            return;
        }

        currentPotionsText.Set(data.currentPotionsDrunkToNewestJuan);
        requirePotionsText.Set(data.PotionsRequired);
        ownedPotionNumText.Set(data.potionNumber);
        // The reward grows with the kills: after two, the victim needs 2 * 2 + 3 = 7 potions and
        // the reward shown is 3.
        adsNumberPotion.Set(Utilities.KilledJuanCountToAdsPotionReward(data.killedJuanCount));
    }

    public void SetKillProgress() => deathProgress.Fill = Progress;

    public void ReBindingUIInfo()
    {
        BindingUIInfo();
        SetKillProgress();
    }

    public void CheckPotionRequire()
    {
        // Missing data counts as run out too, because the pattern fails on null as well as on zero
        // potions.
        var runOut = Data is not { potionNumber: > 0 };
        feedButton.SetActive(!runOut);
        textSuggest.SetActive(runOut);
        getMorePotionsBtn.SetActive(runOut);
    }

    public void SetStateGetMorePotionBtn() => getMorePotionsBtn.SetActive(Data is not { potionNumber: > 0 });

    public void UpdateProgress(float value)
    {
        // Two tweens on one fill would fight over it, so the earlier one goes first.
        _progress?.Kill();
        _progress = deathProgress.TweenFill(value, ProgressSeconds).Then(() =>
        {
            // A value of 1 means the victim has had its last potion, so the HUD plays its exit
            // once the bar is full.
            if (value >= 1)
            {
                PlayDisAppearAnim();
            }
        });
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnFirstFrame()
    {
        BindingUIInfo();
        reload.Node.SetActive(false);
        SetKillProgress();
        CheckPotionRequire();
        // The manager sets Instance in its OnCreate, which must have run by now; otherwise the HUD
        // stays unsubscribed and hears neither drinks nor deaths.
        if (PoisoningManager.Instance is { } manager)
        {
            manager.OnDrinkingAction.Add(OnDrinkingAction);
            manager.OnDie.Add(OnDie);
        }
    }

    protected override void OnDestroy()
    {
        if (PoisoningManager.Instance is { } manager)
        {
            manager.OnDrinkingAction.Remove(OnDrinkingAction);
            manager.OnDie.Remove(OnDie);
        }
    }

    private void Refresh()
    {
        BindingUIInfo();
        CheckPotionRequire();
    }

    private void OnDrinkingAction(bool start)
    {
        if (!start)
        {
            reload.Node.SetActive(false);
            // The potion was taken when the drink began, so this check already sees the lower
            // count: after the last one it offers more potions in place of the feed button.
            CheckPotionRequire();
            return;
        }

        BindingUIInfo();
        UpdateProgress(Progress);
        // The feed button makes way for the ring until the drink's end event, whatever the ring's
        // own length.
        feedButton.SetActive(false);
        reload.Node.SetActive(true);
        reload.Fill = 0;
        _reload?.Kill();
        _reload = reload.TweenFill(1, DrinkSeconds).Eased(Ease.Linear);
    }

    private void OnDie(bool start)
    {
        if (start)
        {
            // If the fatal potion was also the last, the drink's end has just shown this button,
            // so it is hidden again for the death.
            getMorePotionsBtn.SetActive(false);
            PoisoningManager.Instance?.ToggleCam(true);
            return;
        }

        screenAnimator.SetTrigger(Transition);
        _progress?.Kill();
        // This reads 0 only if the manager's AfterDeath has already run CountKill for the same
        // event, so the order of the relay's handlers matters.
        deathProgress.Fill = Progress;
    }
}
