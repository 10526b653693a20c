/*
 * Walks one leg and then hands over to an investigation, which starts the next patrol. Progress
 * along the waypoints therefore lives in the shared controller, not in this short-lived state.
 * Sight of a prey breaks the leg off without advancing, so a later patrol heads for the same
 * waypoint.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Walks to a given point, or else to the next waypoint; after the last one, to a random point.</summary>
public sealed class NextbotStatePatrol(NextbotBehaviourController controller, Vector3? destination = null, bool backToTheRoot = false)
    : NextbotStateBase(controller)
{
    public override void OnEnter()
    {
        context.StartFootsteps();
        context.nextbotState = NextbotState.Patrolling;
        context.agent.Speed = config.patrolSpeed;
        if (destination is null && context.CheckIfShouldMoveFreely())
        {
            context.GoToRandomPoint(config.minRandomMoveDistance, config.maxRandomMoveDistance);
        }
        else
        {
            context.agent.SetDestination(destination ?? context.wayPoints[context.randomMoveCount].Position);
        }

        context.nextbotModel.PlayWalking();
    }

    public override NextbotStateBase OnUpdate()
    {
        context.TickFootsteps();
        if (CheckSurvivorInsight())
        {
            return new NextbotStateChase(context);
        }

        // A disabled agent, as during a knock-back, counts as not having arrived.
        if (!context.agent.Enabled || !NavMeshHelper.IsDestinationReached(context.agent))
        {
            return this;
        }

        if (!backToTheRoot)
        {
            AdvanceWayPoint();
        }

        return new NextbotStateInvestigate(context);
    }

    private void AdvanceWayPoint()
    {
        // With three waypoints the counter runs 0, 1, 2, then 3 for the random leg, and then
        // returns to 0.
        if (context.CheckIfShouldMoveFreely())
        {
            context.ResetRandomMoveCount();
        }
        else
        {
            context.IncreaseRandomMoveCount();
        }
    }
}
