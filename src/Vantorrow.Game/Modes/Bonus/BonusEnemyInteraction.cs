namespace Vantorrow.Game.Modes;

/// <summary>Crushes its enemy when the titan walks into it during the match.</summary>
public sealed class BonusEnemyInteraction : QVBehaviour, ITriggerEnter
{
    public required BonusEnemy controller;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParent<Player>() is not null && BonusLevel.Instance is { Started: true })
        {
            controller.Kill(true);
        }
    }
}
