/*
 * Follows the target until it is in attack range, which leads to an attack, or until the chase
 * runs out, which leads back to patrol. The state machine refreshes the speed between these
 * updates.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Runs at its target for a few seconds, and after that for as long as it is the closest one in sight.</summary>
public sealed class NextbotStateChase(NextbotBehaviourController controller) : NextbotStateBase(controller)
{
    private float _timeLeft;

    private bool IsEndless => context.nextbotController.CurrentLevel is { HaveToFindObjective: false, ShouldNextbotSuicide: true };

    public override void OnEnter()
    {
        context.StartFootsteps();
        context.nextbotState = NextbotState.Chasing;
        // Must be set before ChaseSpeed is read, which is computed from it.
        context.tempSpeed = ConfigManager.Instance.gameCfg.nextbotDifficultyConfig.GetCurrentRunSpeed();
        context.agent.Speed = context.ChaseSpeed;
        _timeLeft = Rng.Game.Range(config.minChaseDuration, config.maxChaseDuration);
        context.nextbotModel.PlayRunning();
    }

    public override NextbotStateBase OnUpdate()
    {
        context.TickFootsteps();
        if (CheckSurvivorInRange())
        {
            return new NextbotStateAttack(context);
        }

        FollowTarget();
        if (IsEndless)
        {
            return this;
        }

        _timeLeft -= Time.Delta;
        // Vision is asked only once the time is up; another prey being closer then ends the chase.
        bool keepsOn = _timeLeft > 0 || (context.nextbotVision.GetTheClosestVisibleTarget() is { } closest && closest == context.refTarget);
        return keepsOn ? this : new NextbotStatePatrol(context);
    }
}
