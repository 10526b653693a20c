namespace Vantorrow.Game.Modes;

/// <summary>What a boss's mind reads and acts through: its fighting values, waypoints, target, sounds, effects and cooldown.</summary>
public sealed class BossBehavior : QVBehaviour
{
    private const float RockHitDelay = 0.2f;
    private const float DangerSignTime = 5;

    public required Boss bossController;
    public required BossModel bossModelController;
    public required NavAgent agent;
    public required SoundSource bossSoundFX;
    public required SoundSource bossAmbience;
    public required BossAttackArea bossAttackArea;
    public BossSkill? bossSkillController;
    public Dictionary<BossSoundType, SoundClip> bossSFXs = [];
    public Node? roarEffect;
    public Node? skillAuraEffect;
    public Node? dieEffect;
    public Node? dangerSign;
    public float jumpHeight = 4;
    public float jumpDuration = 1.5f;

    private readonly List<Node> _wayPoints = [];
    private int _randomMoveCount;
    private float _curCooldown;
    private bool _hasActivatedSkill;
    private bool _isClone;
    private Node? _rockPosition;
    private Node? _skillPosition;

    public Player? CurPlayer { get; set; }

    public BossStateE CurBossState { get; set; }

    public NavAgent BossAgent => agent;

    public BossSkill? Skill => bossSkillController;

    public bool IsClone => _isClone;

    public bool HasActivatedSkill => _hasActivatedSkill;

    public IReadOnlyList<Node> WayPoints => _wayPoints;

    public int RandomMoveCount => _randomMoveCount;

    public float CurrentDamage => BossDifficulty.Damage(Difficulty, Progress, LostFraction);

    public float ImpactRange => BossDifficulty.ImpactRange(Difficulty, Progress, LostFraction);

    public float ChaseSpeed => BossDifficulty.ChaseSpeed(Difficulty, Progress, LostFraction);

    public int RockCount => BossDifficulty.RockCount(Difficulty, Progress, LostFraction);

    public float MaxHealth => BossDifficulty.MaxHealth(Difficulty, Progress);

    public float Cooldown => BossDifficulty.Cooldown(Difficulty, LostFraction);

    public float IdleTime => Rng.Game.Range(Behaviour.minIdleTime, Behaviour.maxIdleTime);

    public float PatrolSpeed => Behaviour.patrolSpeed;

    public float SenseDistance => Behaviour.senseDistance;

    public float RandomOffset => Rng.Game.Range(0, Behaviour.maxRandomOffset);

    /// <summary>Where thrown rocks start: the body's hand if it has one, else the template's anchor.</summary>
    public Node RockPosition => _rockPosition.IfLive() ?? Node;

    public Node SkillPosition => _skillPosition.IfLive() ?? Node;

    private GameData.BossDifficultyConfig Difficulty => Cfg.gameCfg.bossDifficultyConfig;

    private GameData.BossBehaviourConfig Behaviour => Cfg.gameCfg.bossBehaviourConfig;

    private static float Progress => BossLevelController.Instance?.CurrentBossLevelProgress ?? 0;

    private float LostFraction => bossController.healthStat is null ? 0 : bossController.GetCurrentLostHealthPercent();

    private int BossLevel => Gm.data.user.bossLevel;

    public void InitWayPoints(Node container) => _wayPoints.AddRange(container.Children);

    public Vector3 GetCurrentWaypointPosition() => _wayPoints[_randomMoveCount].Position;

    public bool CheckIfShouldMoveFreely() => _randomMoveCount >= _wayPoints.Count;

    public void IncreaseRandomMoveCount() => _randomMoveCount++;

    public void ResetRandomMoveCount() => _randomMoveCount = 0;

    public void SetDestination(Vector3 position) => agent.SetDestination(position);

    public void MakeChasingPlayer()
    {
        if (CurPlayer.IfLive() is { } player)
        {
            agent.SetDestination(player.CurrentPosition);
        }
    }

    public void SetSpeed(float speed) => agent.Speed = speed;

    public bool HasReachedDestination() => NavMeshHelper.IsDestinationReached(agent);

    public void ResetCoolDown() => _curCooldown = Cooldown;

    /// <summary>Runs the cooldown down by one frame; it runs only while something asks.</summary>
    public bool IsCoolingDown()
    {
        _curCooldown -= Time.Delta;
        return _curCooldown > 0;
    }

    public void RunCoolDown() => _curCooldown -= Time.Delta;

    public float DistanceToPlayer() => CurPlayer.IfLive() is { } player ? Vector3.Distance(Node.Position, player.CurrentPosition) : float.MaxValue;

    public bool ShouldAttackMelee() => DistanceToPlayer() < ImpactRange * bossAttackArea.Node.LocalScale.X;

    /// <summary>Once per fight, never for the first boss nor a clone, when the health has fallen to the rank's threshold.</summary>
    public bool ShouldUseSkill()
    {
        if (BossLevel <= 0 || _hasActivatedSkill || _isClone)
        {
            return false;
        }

        BossRank rank = BossLevelController.Instance?.CurrenBossRank ?? BossDifficulty.Rank(BossLevel);
        return bossController.GetCurrentHealthPercent() <= BossDifficulty.SkillThreshold(Cfg.gameCfg.bossSkillConfig, rank);
    }

    /// <summary>Shows the danger sign and fires the skill; the sign comes down 5 s after a skill that went off.</summary>
    public void ActivateSkill()
    {
        dangerSign?.SetActive(true);
        if (bossSkillController?.ActivateSkill() == true)
        {
            _hasActivatedSkill = true;
            CallLater(DangerSignTime, DisableDangerSign);
        }
    }

    /// <summary>Makes this boss a shadow clone: it never chases and never uses a skill.</summary>
    public void MakeClone()
    {
        _isClone = true;
        _hasActivatedSkill = true;
    }

    public void InitAttack()
    {
        bossAttackArea.InitAttackArea(this);
        bossAttackArea.InitAttack();
    }

    public void EndAttack() => bossAttackArea.EndAttack();

    /// <summary>Ends whatever attack routine is under way and disarms the trample sphere.</summary>
    public void StopAttacking()
    {
        StopAllRoutines();
        CancelAllCalls();
        EndAttack();
    }

    public void MakeRockJumpToPlayer()
    {
        if (RockContainer.Instance is not { } pool || CurPlayer.IfLive() is not { } player)
        {
            return;
        }

        Node hand = RockPosition;
        Rock rock = pool.InstantiateRock(hand.Position, hand.Rotation);
        rock.InitRock(this);
        rock.Throw(player.CurrentPosition, jumpHeight, jumpDuration);
    }

    public void PlaySFX(BossSoundType type, bool oneShot)
    {
        if (!bossSFXs.TryGetValue(type, out SoundClip? clip))
        {
            return;
        }

        if (oneShot)
        {
            bossSoundFX.Loop = false;
            bossSoundFX.PlayOnce(clip);
        }
        else
        {
            bossSoundFX.Clip = clip;
            bossSoundFX.Loop = true;
            bossSoundFX.Play();
        }
    }

    public void ToggleAmbience(bool on)
    {
        if (on)
        {
            bossAmbience.Play();
        }
        else
        {
            bossAmbience.Stop();
        }
    }

    public void PlayRoarEffect() => Restart(roarEffect);

    public void ToggleSkillAuraEffect(bool on) => skillAuraEffect?.SetActive(on);

    public void PlayDeathEffect()
    {
        Restart(dieEffect);
        bossModelController.HideBossModel();
    }

    public void PlayMoveEffect() => MoveEffectContainer.Instance.InstantiateEffect(Node.Position, Quaternion.Identity);

    public void DisableDangerSign() => dangerSign?.SetActive(false);

    public void SetBossName(string bossName) => bossController.SetBossName(bossName);

    public void SetState(BossStateE state) => CurBossState = state;

    public void InitRockPosition(Node? anchor) => _rockPosition = anchor;

    public void InitSkillPosition(Node? anchor) => _skillPosition = anchor;

    /// <summary>Runs one attack routine of the state machine on this component, in game time.</summary>
    public Routine RunAttack(IEnumerator<Wait> steps) => StartRoutine(steps);

    internal static float RockColliderDelay => RockHitDelay;

    private static void Restart(Node? effect)
    {
        if (effect is not null)
        {
            effect.SetActive(false);
            effect.SetActive(true);
        }
    }
}
