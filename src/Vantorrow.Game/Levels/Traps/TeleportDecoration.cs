/*
 * Restarts an effect node when a collider carrying an active, living Character enters the trigger,
 * and switches the node off when such a character leaves; other colliders change nothing.
 */
namespace Vantorrow.Game.Levels;

/// <summary>Lights a teleporter up while a character stands in it.</summary>
public sealed class TeleportDecoration : Component, ITriggerEnter, ITriggerExit
{
    public required Node teleportEffect;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Character>() is { IsActive: true, IsAlive: true })
        {
            teleportEffect.Restart();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<Character>() is { IsActive: true, IsAlive: true })
        {
            teleportEffect.SetActive(false);
        }
    }
}
