/*
 * Holds the states in which a survivor stays on the spot. Scare can end itself, by returning a
 * wander state once the danger has passed. The caged, victorious and dead states inherit an update
 * that returns the same state, so they last until Survivor or the state machine puts another in
 * their place.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Cowers: all through the tutorial, and afterwards while cornered.</summary>
public sealed class SurvivorStateScare(SurvivorBehaviourController controller) : SurvivorStateBase(controller)
{
    private static bool IsTutorialDone => GameManager.Instance.data.user.hasPlayerDoneTutorial;

    public override void OnEnter()
    {
        // A cornered survivor turns its back to the border it ran into; during the tutorial it
        // keeps the way it was facing.
        if (IsTutorialDone)
        {
            TurnAboutFace();
        }

        context.survivorState = SurvivorState.Scare;
        context.survivorModel.PlayScare();
    }

    public override SurvivorStateBase OnUpdate()
    {
        context.StandStill();
        // An unfinished tutorial holds the survivor here whatever the distance. Afterwards it
        // leaves once its target is dead, inactive or farther than distanceToRun.
        return !IsTutorialDone || CheckIfShouldRun() ? this : new SurvivorStateWander(context);
    }
}

/// <summary>A state that stays where it is until it is replaced from outside.</summary>
public abstract class SurvivorStandingState(SurvivorBehaviourController controller) : SurvivorStateBase(controller)
{
    public override SurvivorStateBase OnUpdate()
    {
        context.StandStill();
        return this;
    }
}

/// <summary>Cowers in a cage.</summary>
public sealed class SurvivorStateImprison(SurvivorBehaviourController controller) : SurvivorStandingState(controller)
{
    public override void OnEnter()
    {
        // Shares the Scare value with the free cowering state, so survivorState alone does not
        // tell that a survivor is caged; IsLocked does.
        context.survivorState = SurvivorState.Scare;
        context.survivorModel.PlayScare();
    }
}

/// <summary>Celebrates the player's victory.</summary>
public sealed class SurvivorStateVictory(SurvivorBehaviourController controller) : SurvivorStandingState(controller)
{
    public override void OnEnter()
    {
        context.survivorState = SurvivorState.Victory;
        context.survivorModel.PlayVictory();
    }
}

/// <summary>Lies dead.</summary>
public sealed class SurvivorStateDie(SurvivorBehaviourController controller) : SurvivorStandingState(controller)
{
    public override void OnEnter()
    {
        context.survivorState = SurvivorState.Die;
        context.survivorModel.PlayDying();
    }
}
