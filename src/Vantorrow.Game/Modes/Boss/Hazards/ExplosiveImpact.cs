namespace Vantorrow.Game.Modes;

/// <summary>The blast of an egg or a rocket: while it is on, a live player who touches it dies at once.</summary>
public sealed class ExplosiveImpact : QVBehaviour, ITriggerEnter
{
    public required Collider explodingCollider;

    public bool IsArmed => explodingCollider.Enabled;

    public void ToggleCollider(bool on) => explodingCollider.Enabled = on;

    public void OnTriggerEnter(Collider other)
    {
        // Only the player: the boss, its clone and its rocks walk through a blast unharmed.
        if (explodingCollider.Enabled && other.Get<Player>() is { IsActive: true, IsAlive: true } player)
        {
            player.Kill(Node, escaped: false);
        }
    }
}
