namespace Vantorrow.Game.Characters;

/// <summary>Stands facing a nextbot, so that the gun fires at it.</summary>
public sealed class SurvivorStateShoot(SurvivorBehaviourController controller) : SurvivorStateBase(controller)
{
    public override void OnEnter()
    {
        context.survivorState = SurvivorState.Shoot;
        context.survivorModel.PlayIdle();
    }

    public override SurvivorStateBase OnUpdate()
    {
        bool seesNextbot = CheckNextbotInsight();
        if (seesNextbot && CheckIfShouldRun())
        {
            return new SurvivorStateRun(context);
        }

        if (!seesNextbot || !CheckIfShouldShoot())
        {
            return new SurvivorStateWander(context);
        }

        context.StandStill();
        context.Node.LookAt(context.refTarget!.Position);
        return this;
    }

    // Aiming up or down a stair tilts the whole body.
    public override void OnExit() => context.Node.Euler = new Vector3(0, context.Node.Euler.Y, 0);
}
