/*
 * Pushes a nextbot that touches the glove's collider and names it to the player. Contacts count
 * only after SetWielder; TryPush also serves the other melee classes, which pass their own force.
 */
namespace Vantorrow.Game.Characters;

/// <summary>One glove of the grab-pack: throws back the nextbots that it touches.</summary>
public sealed class Knockback : Component, ITriggerEnter
{
    public float gPKnockbackForce = 6;
    public required Collider knockBackCollider;

    private Character? _wielder;

    public void TurnCollider(bool on) => knockBackCollider.Enabled = on;

    /// <summary>
    /// The first wielder stays; later calls change nothing.
    /// </summary>
    public void SetWielder(Character wielder) => _wielder ??= wielder;

    public void OnTriggerEnter(Collider other)
    {
        if (_wielder is not null && TryPush(other.Node, _wielder.Node, gPKnockbackForce))
        {
            HudScreen.Current?.ShowPlayerNotification("YOU PUSHED " + other.Node.Get<Nextbot>()!.Name, true, false);
        }
    }

    /// <summary>Throws a standing nextbot up and away from the pusher.</summary>
    internal static bool TryPush(Node target, Node pusher, float force)
    {
        // A nextbot still in a knockback is refused, so repeated contacts cannot pile up pushes.
        if (target.Get<NextbotBehaviourController>() is not { beingKnockback: false, nextbotController: { IsActive: true, IsAlive: true } } nextbot)
        {
            return false;
        }

        nextbot.Knockback((pusher.Forward + pusher.Up) * force);
        QVVibrate.Haptic(QvHapticTypes.RigidImpact);
        return true;
    }
}
