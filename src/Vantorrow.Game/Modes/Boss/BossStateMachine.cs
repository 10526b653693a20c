namespace Vantorrow.Game.Modes;

/// <summary>The mind of a boss: it starts in Idle whenever it is switched on.</summary>
public sealed class BossStateMachine : ActorStateMachine<BossState>
{
    public required BossBehavior context;

    protected override void OnEnable() => Begin(new BossStateIdle(context));

    protected override void OnFrame()
    {
        NavAgent agent = context.agent;
        if (agent.Enabled)
        {
            agent.Speed = (context.CurBossState == BossStateE.Chase ? context.ChaseSpeed : context.PatrolSpeed) * context.bossController.SpeedFactor;
        }

        Drive(agent, context.bossController.CanAct);
    }
}
