namespace Vantorrow.Game.Modes;

/// <summary>A shell's blast: every enemy that it touches is destroyed by the player.</summary>
public sealed class ProjectileInteraction : QVBehaviour, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => other.Node.GetInParent<BonusEnemy>()?.Kill(true);
}
