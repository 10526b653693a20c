/*
 * Plays a victim's animations and stages its death. PoisoningManager triggers the animations on
 * its current victim and keeps that one alone active, so enabling and disabling decide which
 * victim hears the relays. When a death starts, the victim pauses the music, has the room lights
 * swapped for the spot light and drops a potion.
 */
namespace Vantorrow.Game.Modes;

/// <summary>One victim of the potion-feeding mode: drinks, dies and drops its potion.</summary>
public sealed class VictimController : Component
{
    public required Animator animator;
    public required Node poisonPotion;
    public required ITemplate<PoisonPotion> potionPrefab;
    public required Node spawnPotionLoc;

    public const string Idle = "idle";
    public const string Drink1 = "drink1";
    public const string Drink2 = "drink2";
    public const string Die = "die";

    public void PlayDrinkAnim()
    {
        animator.SetTrigger(Rng.Game.Chance(0.5f) ? Drink1 : Drink2);
        AudioAssistant.Shot(TypeSound.JuanDrink);
    }

    public void PlayIdleAnim() => animator.SetTrigger(Idle);

    public void PlayDeadAnim() => animator.SetTrigger(Die);

    public void TogglePotionInHand(bool on) => poisonPotion.SetActive(on);

    protected override void OnFirstFrame() => TogglePotionInHand(false);

    // A victim waits inactive until its turn, and may come round again, so it listens whenever it stands.
    protected override void OnEnable()
    {
        if (PoisoningManager.Instance is { } manager)
        {
            manager.OnDrinkingAction.Add(OnDrinkingAction);
            manager.OnDie.Add(OnDie);
        }
    }

    protected override void OnDisable()
    {
        if (PoisoningManager.Instance is { } manager)
        {
            // Leaving the relays here keeps a waiting victim from dropping a potion at another's
            // death.
            manager.OnDrinkingAction.Remove(OnDrinkingAction);
            manager.OnDie.Remove(OnDie);
        }
    }

    private void OnDrinkingAction(bool start)
    {
    }

    private void OnDie(bool start)
    {
        if (!start)
        {
            return;
        }

        AudioAssistant.Shot(TypeSound.JuanDie);
        // The music stays paused until SetCurrentVictim calls PlayAgain.
        AudioAssistant.Instance?.Pause();
        PoisoningManager.Instance?.ChangeLightsOnVictimSuspendDead();
        DropPotion();
    }

    private void DropPotion()
    {
        var potion = potionPrefab.Build().Node;
        // The copied LocalScale counts relative to this parent, so the parent must be set first.
        // Detaching afterwards keeps the resulting pose and lets the potion outlast the victim's
        // being switched off.
        potion.SetParent(spawnPotionLoc);
        potion.Position = poisonPotion.Position;
        potion.Rotation = poisonPotion.Rotation;
        potion.LocalScale = poisonPotion.LocalScale;
        potion.SetParent(null, keepWorldPose: true);
        potion.SetActive(true);
    }
}
