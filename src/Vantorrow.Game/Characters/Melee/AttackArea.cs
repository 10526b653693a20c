/*
 * Turns contact with a hit box into its outcome, which depends on who holds it: an owner in the
 * nextbot role bites, another equipped owner kills nextbots, and an equipped player also damages
 * the cage of a locked survivor. SetVariables has to name the attacker first, since a contact does
 * nothing without one that can act. OnTriggerEnter sorts the contacts and hands them to Bite or
 * Strike; the direct attack methods reach Strike without any contact.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A hit box that is switched on for a moment and kills the enemies that it touches.</summary>
public sealed class AttackArea : Component, ITriggerEnter, ITriggerStay
{
    private const float CageDamage = 100;
    private const float BiteHeight = 1.6f;

    public float maceStunTime = 3;
    public float pushForce = 10;
    public Character? attacker;

    public MeleeType EquipmentType { get; private set; }

    public void SetVariables(Character owner, MeleeType equipmentType)
    {
        attacker = owner;
        EquipmentType = equipmentType;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (attacker is not { CanAct: true } owner || other.Get<Character>() is not { } target)
        {
            return;
        }

        if (owner.IsNextbot)
        {
            Bite(owner, target);
        }
        else if (owner.IsEquiped && target.IsNextbot)
        {
            Strike(target);
        }
        else if (owner is { IsEquiped: true, IsPlayer: true } && target is Survivor { IsLocked: true } prisoner)
        {
            QVVibrate.Haptic(QvHapticTypes.RigidImpact);
            prisoner.CageReceiveDamage(CageDamage, owner.Node);
        }
    }

    /// <summary>
    /// Repeats the test while the contact lasts, so that a victim touched from behind a wall or
    /// before the level started can still be bitten later. The check is on the type, so a player in
    /// the nextbot role bites on entry only.
    /// </summary>
    public void OnTriggerStay(Collider other)
    {
        if (attacker is Nextbot)
        {
            OnTriggerEnter(other);
        }
    }

    public void SwordAttack(Character target) => Strike(target);

    public void MaceAttack(Character target) => Strike(target);

    public void Stun(Character target)
    {
        if (target.IsActive && target.IsAlive)
        {
            QVVibrate.Haptic(QvHapticTypes.RigidImpact);
            target.Stun(maceStunTime);
            target.Get<NextbotModelController>()?.ReceiveDamageFlicker();
            HudScreen.Current?.ShowPlayerNotification("YOU STUNNED " + target.Name, true, false);
        }
    }

    public void Pushback(Character target) => Knockback.TryPush(target.Node, attacker!.Node, pushForce);

    public void PrintCurrentRotation() => QVDebug.Log($"CurrentRotation: {attacker?.Node.Rotation}", QvColor.Orange);

    private static void Bite(Character owner, Character target)
    {
        if (!owner.CurrentLevel.Started || !target.IsAlive || target.IsNextbot || IsBehindWall(owner, target))
        {
            return;
        }

        if (target is Player player)
        {
            player.Kill(owner.Node, escaped: false);
            // Kill can leave the player alive, so the nextbot stops and turns to the defeat camera
            // only once the death is certain.
            if (!player.IsAlive)
            {
                owner.Get<NextbotBehaviourController>()?.SetActiveAgent(false);
                // The owner's own height replaces the camera's, which keeps the turn level instead
                // of tilting the body.
                owner.Node.LookAt(player.PlayerDefeatCameraPosition with { Y = owner.CurrentPosition.Y });
            }
        }
        else if (target is Survivor { IsLocked: false } survivor)
        {
            survivor.Kill(owner.Node, escaped: false);
            if (owner.IsPlayer)
            {
                PlayScreen.Instance.IfLive()?.PlayerKillAsNextbot(survivor.IsFemale());
            }
            else
            {
                AudioAssistant.Shot(TypeSound.SurvivorDie);
            }
        }
    }

    // The hit box is longer than a wall is thick.
    private static bool IsBehindWall(Character owner, Character target) => Probe.Line(
        Utils.GetVisionWithHeight(owner.CurrentPosition, BiteHeight),
        Utils.GetVisionWithHeight(target.CurrentPosition, BiteHeight),
        GameManager.Instance.blockerLayerMask);

    /// <summary>
    /// Matches the type and not the role, so a player in the nextbot role is not struck. A dead or
    /// inactive nextbot gives no sound or vibration again.
    /// </summary>
    private void Strike(Character target)
    {
        if (target is Nextbot { IsActive: true, IsAlive: true })
        {
            QVVibrate.Haptic(QvHapticTypes.RigidImpact);
            AudioAssistant.Shot(TypeSound.PlayerKill);
            target.Kill(attacker!.Node, escaped: false);
        }
    }
}
