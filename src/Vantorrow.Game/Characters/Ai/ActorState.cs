namespace Vantorrow.Game.Characters;

/// <summary>One state of an actor's mind. A transition always makes a new one.</summary>
public abstract class ActorState<TState>
    where TState : ActorState<TState>
{
    public abstract void OnEnter();

    /// <summary>Answers with the next state, or with itself to stay.</summary>
    public abstract TState OnUpdate();

    public virtual void OnExit()
    {
    }
}
