namespace Vantorrow.Game.Characters;

/// <summary>The base of the traps that stun the player.</summary>
public class Stun : Component
{
    public float stunDuration = 2;

    public void StunCharacter(Collider collider)
    {
        if (collider.Get<Player>() is { IsStun: false, IsActive: true } player)
        {
            player.Stun(stunDuration);
            QVVibrate.Haptic(QvHapticTypes.RigidImpact);
            FightHud.Current?.ShowStunSign();
        }
    }
}

/// <summary>A cloud that stuns the player who walks into it.</summary>
public sealed class Poison : Stun, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => StunCharacter(other);
}
