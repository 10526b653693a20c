/*
 * Passes animation events on to PoisoningManager's relays, so the animations set the pace of a
 * drink or a death. With no live manager or HUD, the calls do nothing.
 */
namespace Vantorrow.Game.Modes;

/// <summary>Where the victims' and the HUD's animation events land.</summary>
public sealed class VictimAnimEvent : Component
{
    public void TriggerStartDrinkingEvent() => PoisoningManager.Instance?.OnDrinkingAction.Raise(true);

    public void TriggerEndDrinkingEvent() => PoisoningManager.Instance?.OnDrinkingAction.Raise(false);

    public void TriggerStartDieEvent() => PoisoningManager.Instance?.OnDie.Raise(true);

    public void TriggerEndDieEvent() => PoisoningManager.Instance?.OnDie.Raise(false);

    public void TriggerTransitionVictimEvent()
    {
        // The kill was counted at the death's end, so the HUD now binds the new victim's numbers,
        // such as 0 of 5 after the first.
        PoisoningManager.Instance?.SetCurrentVictim();
        ScreenPoisonJuan.Instance?.ReBindingUIInfo();
    }

    public void OnScreenPoisonAppearEnd() => ScreenPoisonJuan.Instance?.SetStateGetMorePotionBtn();

    public void PlayBackgroundMusic()
    {
    }

    public void PlayDrinkSfx()
    {
    }
}
