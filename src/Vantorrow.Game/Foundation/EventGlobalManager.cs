/*
 * Lets parts of the game signal one another without direct references: one side raises a relay,
 * the others listen on it. The relays are readonly, so listeners stay attached to the same object
 * for as long as this manager lives. The clock starts on the first frame and drives
 * OnEverySecondTick.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>The game's notice board, and its one-second clock.</summary>
public sealed class EventGlobalManager : Singleton<EventGlobalManager>
{
    public readonly Relay OnChangeName = new();
    public readonly Relay OnFinishLoadScene = new();
    public readonly Relay OnGameInited = new();
    public readonly Relay OnStartLoadScene = new();
    public readonly Relay OnUpdateSoundSetting = new();
    public readonly Relay OnUpdateGraphicsSetting = new();

    /// <summary>False when a payment was refused.</summary>
    public readonly Relay<bool> OnMoneyChange = new();

    public readonly Relay OnPotionNumberChange = new();
    public readonly Relay OnEverySecondTick = new();
    public readonly Relay<float> OnMaxHealthChange = new();
    public readonly Relay<float> OnHealthChange = new();
    public readonly Relay<int> OnMaxAmmoChange = new();
    public readonly Relay<int> OnAmmoChange = new();

    /// <summary>True while any buff button of the HUD is shown.</summary>
    public readonly Relay<bool> OnBuffButtonPressed = new();

    public readonly Relay OnUpgradeStat = new();

    protected override void OnFirstFrame() => StartRoutine(EverySecondTick());

    private IEnumerator<Wait> EverySecondTick()
    {
        // Never ends by itself; the yield hands control back each round, and without it the loop
        // would freeze the game.
        while (true)
        {
            // Raised before the wait, so the first tick comes at once and not after a second.
            OnEverySecondTick.Raise();
            yield return Yielders.Get(1);
        }
    }
}
