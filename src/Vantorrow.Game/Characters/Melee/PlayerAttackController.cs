/*
 * Runs the player's swing as a timed routine: a wind-up, InitAttack, an armed spell and EndAttack.
 * IsAttacking covers the whole of it, but only OnEquipmentUsed checks it; the other entries leave
 * that to their callers.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Times the player's melee swing.</summary>
public sealed class PlayerAttackController : Component
{
    private const float WindUpShare = 1 / 15f;
    private const float ArmedShare = 1 / 3.5f;

    public required Player player;

    public bool IsAttacking { get; private set; }

    public void OnEquipmentUsed(MeleeType equipmentType)
    {
        if (!IsAttacking)
        {
            StartAttack(equipmentType);
        }
    }

    /// <summary>
    /// PlayAttack supplies the length, and the upgrade factor divides it: a factor of 2 halves both
    /// waits.
    /// </summary>
    public void StartAttack(MeleeType equipmentType) =>
        StartRoutine(Swing(equipmentType, player.PlayerModelController.PlayAttack() / PlayerUpgrades.SwingFactor));

    public void OnSwordAttack(float attackDuration, float acceleratorFactor) =>
        StartRoutine(Swing(MeleeType.Sword, attackDuration / acceleratorFactor));

    public void OnMaceAttack(float attackDuration, float acceleratorFactor) =>
        StartRoutine(Swing(MeleeType.Plunger, attackDuration / acceleratorFactor));

    protected override void OnDisable() => IsAttacking = false;

    /// <summary>
    /// With 1.05 seconds, the hit opens after 0.07 and closes 0.3 later, so the swing is over at
    /// 0.37, well before the full length.
    /// </summary>
    private IEnumerator<Wait> Swing(MeleeType equipmentType, float seconds)
    {
        IsAttacking = true;
        AudioAssistant.Shot(TypeSound.Smash);
        yield return Yielders.Get(seconds * WindUpShare);
        player.InitAttack(equipmentType);
        yield return Yielders.Get(seconds * ArmedShare);
        player.EndAttack();
        IsAttacking = false;
    }
}
