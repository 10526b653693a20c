/*
 * Walks in legs, where StartLeg resets the flags and timer and picks a goal. On each update a
 * visible threat comes first, then the border check, then a sensed disturbance, and last the
 * arrival. An arrival leads to a rest or to another random leg within the same state.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Strolls from one random point to the next, or to a given one, turning back from the borders of the map.</summary>
public sealed class SurvivorStateWander(SurvivorBehaviourController controller, Vector3? destination = null, bool toEscapePoint = false)
    : SurvivorStateBase(controller)
{
    private const float MinBorderCheckInterval = 0.25f;
    private const float MaxBorderCheckInterval = 0.5f;
    private const float MinTurnBackDistance = 1.5f;
    private const float MaxTurnBackDistance = 3;
    private const float RestChance = 1 / 3f;

    private float _checkBorderTick;
    private float _checkBorderDuration;
    private bool _reversed;
    private bool _hurrying;

    public override void OnEnter() => StartLeg(destination);

    public override SurvivorStateBase OnUpdate()
    {
        context.TickFootsteps();
        if (CheckNextbotInsight() && FleeOrFight() is { } reaction)
        {
            return reaction;
        }

        TurnBackFromBorder();
        // Switches to the running animation once a leg. survivorState stays Wandering, so the
        // agent keeps its wandering speed.
        if (!_hurrying && FeelSomethingSoWrong())
        {
            _hurrying = true;
            context.survivorModel.PlayRunning();
        }

        // A survivor sent to an escape point waits there after arriving, rather than strolling
        // off; a threat can still draw it away.
        if (!NavMeshHelper.IsDestinationReached(context.agent) || toEscapePoint)
        {
            return this;
        }

        // About one arrival in three ends in a rest.
        if (Rng.Game.Chance(RestChance))
        {
            return new SurvivorStateIdle(context);
        }

        StartLeg(to: null);
        return this;
    }

    public override void OnExit() => context.Node.KillTweens();

    private void StartLeg(Vector3? to)
    {
        context.StartFootsteps();
        context.survivorState = SurvivorState.Wandering;
        // The timer starts full, so the first update checks the border at once; after that, a
        // duration of 0.4 means a check about every 0.4 seconds.
        _checkBorderTick = _checkBorderDuration = Rng.Game.Range(MinBorderCheckInterval, MaxBorderCheckInterval);
        _reversed = _hurrying = false;
        if (to is { } point)
        {
            context.agent.SetDestination(point);
        }
        else
        {
            context.GoToRandomPoint(config.minRandomMoveDistance, config.maxRandomMoveDistance);
        }

        context.survivorModel.PlayWalking();
    }

    private void TurnBackFromBorder()
    {
        _checkBorderTick += Time.Delta;
        if (_checkBorderTick < _checkBorderDuration)
        {
            return;
        }

        _checkBorderTick = 0;
        // One turn back is allowed in a leg. Without the flag, later checks could keep reversing
        // the survivor on the spot.
        if (!_reversed && Survivor.IsBorderInFront())
        {
            _reversed = true;
            float distance = Rng.Game.Range(MinTurnBackDistance, MaxTurnBackDistance);
            context.agent.SetDestination(Utils.GetReversedPosition(context.Node, distance));
        }
    }
}
