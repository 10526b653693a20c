/*
 * Compares this node's forward with the direction to Enemy; 90 degrees or more counts as behind,
 * so an enemy exactly to the side does too.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Measures where one enemy stands, for test scenes.</summary>
public sealed class PlayerSensor : Component
{
    public required Node Enemy;

    public float GetPlayerEnemyAngle() => Maths.Angle(Node.Forward, Enemy.Position - Node.Position);

    public bool IsEnemyBehind() => GetPlayerEnemyAngle() >= 90;

    public void ShowPlayerEnemyAngle() => Log.Info(FormattableString.Invariant($"Angle of enemy and player is {GetPlayerEnemyAngle()}"));
}
