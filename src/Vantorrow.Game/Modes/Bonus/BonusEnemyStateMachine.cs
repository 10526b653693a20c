namespace Vantorrow.Game.Modes;

/// <summary>The mind of a bonus enemy: it starts walking whenever it comes out of the pool.</summary>
public sealed class BonusEnemyStateMachine : ActorStateMachine<BonusEnemyState>
{
    public required BonusEnemyBehavior context;

    protected override void OnEnable()
    {
        context.TurnOnShadow();
        Begin(new BonusEnemyStateMove(context));
    }

    protected override void OnFrame() => Drive(context.agent, context.controller.CanAct);
}
