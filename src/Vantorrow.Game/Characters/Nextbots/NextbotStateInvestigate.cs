/*
 * Waits out a random time between patrol legs, while a wall lingered at too long or a prey in
 * sight ends the wait early.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Stands and looks around for a few seconds.</summary>
public sealed class NextbotStateInvestigate(NextbotBehaviourController controller) : NextbotStateBase(controller)
{
    private float _timeLeft;

    public override void OnEnter()
    {
        context.nextbotState = NextbotState.Investigating;
        _timeLeft = Rng.Game.Range(config.minInvestigateDuration, config.maxInvestigateDuration);
        context.LookAround(_timeLeft / 2);
        context.nextbotModel.PlayInvestigating();
    }

    public override NextbotStateBase OnUpdate()
    {
        if (CheckWallNearby())
        {
            // Walks back to the initial place; the flag keeps this detour from counting as a
            // waypoint reached.
            return new NextbotStatePatrol(context, context.initialPlace, backToTheRoot: true);
        }

        if (CheckSurvivorInsight())
        {
            return new NextbotStateChase(context);
        }

        _timeLeft -= Time.Delta;
        return _timeLeft > 0 ? this : new NextbotStatePatrol(context);
    }

    /// <summary>
    /// Stops tweens still turning the node, which would otherwise work against the next state.
    /// </summary>
    public override void OnExit() => context.Node.KillTweens();
}
