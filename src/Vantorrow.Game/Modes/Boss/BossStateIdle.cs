/*
 * Runs one standing phase of a boss. OnEnter marks the state and starts the roar; OnUpdate then
 * adds up frame time until it hands over to a chase or a patrol, or returns itself to stay.
 */
namespace Vantorrow.Game.Modes;

/// <summary>Stands and roars a while, unless the player comes near once the cooldown is over.</summary>
public sealed class BossStateIdle(BossBehavior context) : BossState(context)
{
    private const float RoarEffectDelay = 1;

    private float _idleTimer;
    /// <summary>
    /// Read once at construction; a later change of IdleTime counts only after ResetIdleDuration.
    /// </summary>
    private float _idleDuration = context.IdleTime;

    public override void OnEnter()
    {
        context.CurBossState = BossStateE.Idle;
        context.bossModelController.PlayRoar();
        context.PlaySFX(BossSoundType.Roar, oneShot: true);
        context.CallLater(RoarEffectDelay, context.PlayRoarEffect);
    }

    public override BossState OnUpdate()
    {
        // Checked before the timer, so a chase wins over a patrol due in the same frame.
        if (ShouldAttackPlayer() && !context.IsClone)
        {
            return new BossStateChase(context);
        }

        RunIdleTimer();
        return IsIdleTimerDoneRunning() ? new BossStatePatrol(context) : this;
    }

    public override void OnExit() => ResetIdleTimer();

    public void ResetIdleTimer() => _idleTimer = 0;

    public void ResetIdleDuration() => _idleDuration = context.IdleTime;

    public void RunIdleTimer() => _idleTimer += Time.Delta;

    public bool IsIdleTimerDoneRunning() => _idleTimer >= _idleDuration;
}
