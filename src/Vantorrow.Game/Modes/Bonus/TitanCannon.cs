namespace Vantorrow.Game.Modes;

/// <summary>Sits on the arm's animator and passes the attack clip's release on to the cannon.</summary>
public sealed class TitanCannon : QVBehaviour
{
    public required CannonShooter shooter;

    public void ShootTo() => shooter.ShootTo();
}
