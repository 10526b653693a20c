namespace Vantorrow.Game.Modes;

/// <summary>Runs to where the player stood when the chase began, and attacks from there.</summary>
public sealed class BossStateChase(BossBehavior context) : BossState(context)
{
    public override void OnEnter()
    {
        StartMoving();
        context.CurBossState = BossStateE.Chase;
        context.bossModelController.PlayRunning();
        context.PlaySFX(BossSoundType.Run, oneShot: false);
        if (context.agent.Enabled)
        {
            context.SetSpeed(context.ChaseSpeed);
            context.MakeChasingPlayer();
        }
    }

    public override BossState OnUpdate()
    {
        TickMoveEffect();
        return HasReachedDestination() ? new BossStateAttack(context) : this;
    }
}
