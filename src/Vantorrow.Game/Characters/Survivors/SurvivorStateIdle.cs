/*
 * Waits out a random time, then wanders on, unless a threat or a sensed disturbance ends the rest
 * sooner.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Stands for a moment, turning away from a wall or glancing about.</summary>
public sealed class SurvivorStateIdle(SurvivorBehaviourController controller) : SurvivorStateBase(controller)
{
    private float _idleTimer;

    public override void OnEnter()
    {
        context.survivorState = SurvivorState.Idle;
        _idleTimer = Rng.Game.Range(config.minIdleDuration, config.maxIdleDuration);
        if (Survivor.IsWallInFront())
        {
            TurnAboutFace();
        }
        else if (Rng.Game.Chance(0.5f))
        {
            // A quarter of the rest is passed on, so a rest of 2 gives 0.5.
            context.LookAround(_idleTimer / 4);
        }

        context.survivorModel.PlayIdle();
    }

    public override SurvivorStateBase OnUpdate()
    {
        // A nextbot in sight but out of reach gives null, and the rest goes on.
        if (CheckNextbotInsight() && FleeOrFight() is { } reaction)
        {
            return reaction;
        }

        _idleTimer -= Time.Delta;
        return FeelSomethingSoWrong() || _idleTimer <= 0 ? new SurvivorStateWander(context) : this;
    }

    /// <summary>
    /// Stops a turn still under way, which would otherwise go on rotating the body in the next
    /// state.
    /// </summary>
    public override void OnExit() => context.Node.KillTweens();
}
