/*
 * Runs one walk of a boss to a single destination chosen in OnEnter. OnUpdate returns the state
 * itself until the agent arrives, then updates the move count and picks the next state. A chase
 * can break the walk off at any update, except for a clone.
 */
namespace Vantorrow.Game.Modes;

/// <summary>Walks to the next waypoint, or after the last to a free point; a clone attacks at the end of each walk.</summary>
public sealed class BossStatePatrol(BossBehavior context) : BossState(context)
{
    public override void OnEnter()
    {
        StartMoving();
        context.CurBossState = BossStateE.Patrol;
        context.bossModelController.PlayWalking();
        context.PlaySFX(BossSoundType.Walk, oneShot: false);
        // With the agent off, the boss still gets its state, animation and sound, but no speed or
        // destination.
        if (!context.agent.Enabled)
        {
            return;
        }

        context.SetSpeed(context.PatrolSpeed);
        if (context.CheckIfShouldMoveFreely())
        {
            GameData.NextbotBehaviourConfig roam = ConfigManager.Instance.gameCfg.nextbotBehaviourConfig;
            float reach = Rng.Game.Range(roam.minRandomMoveDistance, roam.maxRandomMoveDistance);
            context.SetDestination(Utils.GetRandomNavSphere(context.Node.Position, reach));
        }
        else
        {
            context.SetDestination(context.GetCurrentWaypointPosition());
        }
    }

    public override BossState OnUpdate()
    {
        TickMoveEffect();
        if (ShouldAttackPlayer() && !context.IsClone)
        {
            return new BossStateChase(context);
        }

        if (!HasReachedDestination())
        {
            return this;
        }

        // Only an arrival touches the count: a free walk resets it, a waypoint walk raises it.
        if (context.CheckIfShouldMoveFreely())
        {
            context.ResetRandomMoveCount();
        }
        else
        {
            context.IncreaseRandomMoveCount();
        }

        return context.IsClone ? new BossStateAttack(context) : new BossStateIdle(context);
    }
}
