/*
 * Holds the two states that never hand over by themselves: OnUpdate returns the same state, so
 * each lasts until something outside changes it.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Dead: the body keels over and vanishes.</summary>
public sealed class NextbotStateDie(NextbotBehaviourController controller, bool isBehind) : NextbotStateBase(controller)
{
    public override void OnEnter()
    {
        context.nextbotState = NextbotState.Die;
        context.nextbotModel.PlayDying(isBehind);
        context.SetEnabledSound(false);
        // The disappearance runs as a routine of the controller, so this state only has to keep
        // the body still meanwhile.
        context.StartDisappearing();
    }

    public override NextbotStateBase OnUpdate()
    {
        context.StandStill();
        return this;
    }
}

/// <summary>Gloats into the defeat camera until the player is revived.</summary>
public sealed class NextbotStateJumpScare(NextbotBehaviourController controller) : NextbotStateBase(controller)
{
    public override void OnEnter()
    {
        context.nextbotState = NextbotState.JumpScare;
        context.nextbotModel.PlayJumpScare();
    }

    public override NextbotStateBase OnUpdate() => this;
}
