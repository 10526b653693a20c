namespace Vantorrow.Game.Characters;

/// <summary>The part of a barrel that the player's gun aims at.</summary>
public sealed class ExplosionTrigger : QVBehaviour
{
    public required Explosion explosion;
    public required Collider aliveCollider;

    public bool IsTriggered { get; private set; }

    public void TriggerExplosion()
    {
        if (IsTriggered)
        {
            return;
        }

        QVDebug.Log("Here 2");
        explosion.CheckIfShouldExplode();
        aliveCollider.Enabled = false;
        IsTriggered = true;
    }
}
