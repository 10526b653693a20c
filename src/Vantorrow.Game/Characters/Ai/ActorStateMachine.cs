namespace Vantorrow.Game.Characters;

/// <summary>Runs one state of an actor at a time.</summary>
public abstract class ActorStateMachine<TState> : QVBehaviour
    where TState : ActorState<TState>
{
    public TState? CurrentState { get; private set; }

    public void ChangeState(TState newState)
    {
        CurrentState?.OnExit();
        Begin(newState);
    }

    /// <summary>Enters a state, dropping the one before without its exit.</summary>
    protected void Begin(TState state)
    {
        CurrentState = state;
        state.OnEnter();
    }

    protected void Tick()
    {
        if (CurrentState is { } state && state.OnUpdate() is var next && next != state)
        {
            ChangeState(next);
        }
    }

    /// <summary>Ticks an actor that can act, and holds the agent of one that cannot.</summary>
    protected void Drive(NavAgent agent, bool canAct)
    {
        if (canAct)
        {
            Tick();
        }

        agent.IsStopped = !canAct;
    }
}
