namespace Vantorrow.Game.Modes;

/// <summary>A state of a boss's mind, with the checks that the states share.</summary>
public abstract class BossState(BossBehavior context) : ActorState<BossState>
{
    private const float MovePuffSeconds = 1;

    protected readonly BossBehavior context = context;
    protected float moveTimer;

    public bool IsPlayerInRange() => context.DistanceToPlayer() <= context.SenseDistance;

    /// <summary>Asks the cooldown first, which runs it down; then whether a live, playing player is near.</summary>
    public bool ShouldAttackPlayer() =>
        !context.IsCoolingDown() && IsPlayerInRange() && context.CurPlayer.IfLive() is { IsActive: true, IsAlive: true };

    public bool HasReachedDestination() => context.HasReachedDestination();

    public void PlayMoveEffect() => context.PlayMoveEffect();

    public void ResetMoveTimer() => moveTimer = 0;

    public bool ShouldPlayMoveEffect() => moveTimer >= MovePuffSeconds;

    /// <summary>A puff at the boss's feet for every second on the move.</summary>
    protected void TickMoveEffect()
    {
        moveTimer += Time.Delta;
        if (ShouldPlayMoveEffect())
        {
            ResetMoveTimer();
            PlayMoveEffect();
        }
    }

    protected void StartMoving()
    {
        ResetMoveTimer();
        PlayMoveEffect();
    }
}
