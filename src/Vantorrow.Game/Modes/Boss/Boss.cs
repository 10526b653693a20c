namespace Vantorrow.Game.Modes;

/// <summary>The giant of the boss mode: it takes hits, flashes white, and dies in slow motion when the player brings it down.</summary>
public sealed class Boss : Character
{
    private const float SlowMotionScale = 0.15f;
    private const float VictoryPause = 1.5f;

    private string _bossName = "";

    public BossBehavior BossBehaviorController => field ??= Node.Need<BossBehavior>();

    public BossStateMachine BossStateMachine => field ??= Node.Need<BossStateMachine>();

    public BossModel BossModelController => field ??= Node.Need<BossModel>();

    public string BossName => _bossName;

    /// <summary>The map that this boss fights on.</summary>
    public BossLevel? Level { get; set; }

    /// <summary>Between a kill by the player and the victory that it leads to.</summary>
    public bool IsDying { get; private set; }

    public void SetBossName(string bossName) => _bossName = bossName;

    public void InitWayPoint(Node container) => BossBehaviorController.InitWayPoints(container);

    public int GetLostHPPercent() => Maths.RoundToInt(GetCurrentLostHealthPercent() * 100);

    public override void ReceiveDamage(float damageAmount, Node attacker)
    {
        if (!IsAlive || !IsActive)
        {
            return;
        }

        if (healthBar is { } bar && !bar.Node.ActiveSelf)
        {
            bar.Node.SetActive(true);
        }

        base.ReceiveDamage(damageAmount, attacker);
        BossModelController.ReceiveDamageFlicker();
        Level?.RaiseBossHealthChanged();
    }

    public override void Kill(Node? killer, bool escaped)
    {
        if (!IsAlive)
        {
            return;
        }

        BossStateMachine.ChangeState(new BossStateDie(BossBehaviorController));

        // A dead boss throws nothing more and its trample sphere must not outlive it.
        BossBehaviorController.StopAttacking();
        PlayStunEffect(false);
        PlayFreezeEffect(false);
        base.Kill(killer, escaped);
        if (BossBehaviorController.IsClone || Level is not { } level)
        {
            return;
        }

        if (killer.IfLive()?.Has<Player>() == true)
        {
            level.SetAvailablePlayer(false);
            StartRoutine(RunDeathSequence(BossModelController.GetDieTime()));
        }
        else
        {
            level.NotifyPlayerVictory(true, null);
        }
    }

    protected override void InitHealthStat(HealthStat stat, float healthPercent)
    {
        // The template stores no health, so that only a fresh boss is filled up: one that comes back keeps what it has.
        if (stat.CurrentHealth <= 0)
        {
            stat.Init(BossBehaviorController.MaxHealth * healthPercent);
        }
    }

    protected override void OnHealthReducedToZero(Node attacker)
    {
        if (IsAlive)
        {
            AudioAssistant.Shot(Rng.Looks.Chance(0.5f) ? TypeSound.MonsterDie : TypeSound.MonsterDie2);
            Kill(attacker, escaped: false);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsDying)
        {
            Time.Scale = 1;
            IsDying = false;
        }
    }

    private IEnumerator<Wait> RunDeathSequence(float dieTime)
    {
        IsDying = true;
        Time.Scale = SlowMotionScale;
        yield return Yielders.Get(dieTime * 0.5f);
        Time.Scale = 1;
        yield return Yielders.Get(dieTime * 0.75f);
        BossBehaviorController.PlayDeathEffect();
        yield return Yielders.Get(VictoryPause);
        IsDying = false;
        Level?.NotifyPlayerVictory(true, null);
    }
}
