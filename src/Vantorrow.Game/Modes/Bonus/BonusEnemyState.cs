namespace Vantorrow.Game.Modes;

/// <summary>A state of a bonus enemy's mind.</summary>
public abstract class BonusEnemyState(BonusEnemyBehavior context) : ActorState<BonusEnemyState>
{
    protected readonly BonusEnemyBehavior context = context;
}

/// <summary>Walks to a random point near by, then walks on or rests.</summary>
public sealed class BonusEnemyStateMove(BonusEnemyBehavior context) : BonusEnemyState(context)
{
    public override void OnEnter()
    {
        context.SetSpeed(context.PatrolSpeed);
        context.SetDestination(context.GetRandomDestination());
        context.model.PlayWalking();
    }

    public override BonusEnemyState OnUpdate()
    {
        if (!context.HasReachedDestination())
        {
            return this;
        }

        return Rng.Game.Value() >= 0.5f ? new BonusEnemyStateMove(context) : new BonusEnemyStateIdle(context);
    }
}

/// <summary>Stands for two or three seconds, looking about.</summary>
public sealed class BonusEnemyStateIdle(BonusEnemyBehavior context) : BonusEnemyState(context)
{
    private float _idleTimer;

    public override void OnEnter()
    {
        _idleTimer = context.IdleTime;
        context.model.PlayInvestigating();
    }

    public override BonusEnemyState OnUpdate()
    {
        _idleTimer -= Time.Delta;
        return _idleTimer > 0 ? this : new BonusEnemyStateMove(context);
    }
}

/// <summary>Falls, and is gone a moment later.</summary>
public sealed class BonusEnemyStateDie(BonusEnemyBehavior context) : BonusEnemyState(context)
{
    public override void OnEnter()
    {
        context.model.PlayDying();
        context.StartDisappearing();
    }

    public override BonusEnemyState OnUpdate() => this;
}
