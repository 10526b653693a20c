/*
 * Starts each enabling with a patrol and then drives the current state every frame.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The mind of a nextbot.</summary>
public sealed class NextbotStateMachine : ActorStateMachine<NextbotStateBase>
{
    public GameData.NextbotBehaviourConfig NextbotBehaviourConfig => Cfg.gameCfg.nextbotBehaviourConfig;

    private NextbotBehaviourController Context => field ??= Node.Need<NextbotBehaviourController>();

    protected override void OnEnable() => Begin(new NextbotStatePatrol(Context));

    protected override void OnFrame()
    {
        Drive(Context.agent, Context.nextbotController.CanAct);
        // The distance to the target changes during a chase, so its speed is renewed each frame;
        // other states set theirs on entry.
        if (Context.nextbotState == NextbotState.Chasing)
        {
            Context.agent.Speed = Context.ChaseSpeed;
        }
    }
}
