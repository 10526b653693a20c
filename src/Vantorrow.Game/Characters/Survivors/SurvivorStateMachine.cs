/*
 * Picks a survivor's first state whenever it is enabled, then sets its agent's movement frame by
 * frame. An unfinished tutorial outranks the cage in that choice.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The mind of a survivor.</summary>
public sealed class SurvivorStateMachine : ActorStateMachine<SurvivorStateBase>
{
    private SurvivorBehaviourController Context => field ??= Node.Need<SurvivorBehaviourController>();

    protected override void OnEnable()
    {
        if (!Gm.data.user.hasPlayerDoneTutorial)
        {
            Begin(new SurvivorStateScare(Context));
        }
        else
        {
            Begin(Context.survivorController.IsLocked ? new SurvivorStateImprison(Context) : new SurvivorStateWander(Context));
        }
    }

    protected override void OnFrame()
    {
        Survivor survivor = Context.survivorController;
        GameData.SurvivorBehaviourConfig config = Cfg.gameCfg.survivorBehaviourConfig;
        // A caged survivor is driven with false even when it could otherwise act.
        Drive(Context.agent, survivor.CanAct && !survivor.IsLocked);
        // Speed follows survivorState, so a state that should run has to set Running.
        Context.agent.Speed = (Context.survivorState == SurvivorState.Running ? config.runSpeed : config.wanderSpeed) * survivor.SpeedFactor;
    }
}
