namespace Vantorrow.Game.Characters;

/// <summary>A state of a nextbot, with the checks that the states share.</summary>
public abstract class NextbotStateBase(NextbotBehaviourController context) : ActorState<NextbotStateBase>
{
    protected readonly NextbotBehaviourController context = context;
    protected readonly GameData.NextbotBehaviourConfig config = ConfigManager.Instance.gameCfg.nextbotBehaviourConfig;

    private bool IsChasing => context.nextbotState == NextbotState.Chasing;

    /// <summary>Takes the closest prey in sight as the target, unless a chase is already on.</summary>
    protected bool CheckSurvivorInsight() => !IsChasing && context.TargetClosestVisible();

    protected bool CheckSurvivorInRange() =>
        context.TargetDistance <= context.nextbotVision.attackRange
        && context.refTarget!.Get<Character>() is (Player or Survivor { IsLocked: false }) and { IsActive: true, IsAlive: true };

    protected bool CheckWallNearby() => context.HasLingeredAtBorder(config.maxWallDuration) && !IsChasing;

    protected void FollowTarget()
    {
        if (context.refTarget.IsLive())
        {
            context.agent.SetDestination(context.refTarget.Position);
        }
    }
}
