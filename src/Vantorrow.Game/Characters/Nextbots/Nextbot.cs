/*
 * Turns outside events into state changes of a nextbot and keeps its appearance in step with being
 * alive or dead. Requests to patrol, chase, investigate or jump-scare are dropped once it is dead.
 * Damage may start a chase, while zero health leads through OnHealthReducedToZero to Kill, which
 * enters the dying state, switches the signs of life off and reports to the level. OnEnable
 * switches them on again, so the same object can be used after a death.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A hunting monster that the computer plays.</summary>
public sealed class Nextbot : Character
{
    private const float SkinScale = 1.7f;
    private const int LastForgivingLevel = 2;
    private const float IgnoredHitChance = 0.3f;

    public required Collider aliveCollider;
    public required Node dangerSign;

    private NextbotJumpScarePoint? _jumpScarePoint;
    private int _curLvl;

    public NextbotStateMachine StateMachine => field ??= Node.Need<NextbotStateMachine>();

    public NextbotBehaviourController BehaviourController => field ??= Node.Need<NextbotBehaviourController>();

    public NextbotModelController ModelController => field ??= Node.Need<NextbotModelController>();

    /// <summary>The pose of the defeat camera during this nextbot's jump scare.</summary>
    public Node LookAtPoint => _jumpScarePoint?.JumpScarePoint ?? Node;

    public NextbotState CurState => BehaviourController.nextbotState;

    public void InitVision(Character[] passChars) => BehaviourController.InitVision(passChars);

    public void InitWayPoints(Node wayPointsContainer) => BehaviourController.InitWayPoints(wayPointsContainer);

    public void SetJumpScarePoint(NextbotJumpScarePoint point) => _jumpScarePoint = point;

    public void ToggleHighlightEffect(bool active) => ModelController.ToggleSeeThrough(active);

    /// <summary>
    /// Idle here means investigating: it looks around first and then goes on patrolling by itself.
    /// </summary>
    public void BackToIdleState() => ChangeStateIfAlive(new NextbotStateInvestigate(BehaviourController));

    public void StartPatrol() => ChangeStateIfAlive(new NextbotStatePatrol(BehaviourController));

    public void StartJumpScare() => ChangeStateIfAlive(new NextbotStateJumpScare(BehaviourController));

    public void StartChase(Node target)
    {
        // The target has to be in place before the state is entered, because the chase works out
        // its speed from it at once.
        BehaviourController.refTarget = target;
        ChangeStateIfAlive(new NextbotStateChase(BehaviourController));
    }

    public override void ReceiveDamage(float damageAmount, Node attacker)
    {
        base.ReceiveDamage(damageAmount, attacker);
        if (!IsAlive)
        {
            return;
        }

        ModelController.ReceiveDamageFlicker();
        // A nextbot that is already hunting keeps its target, whoever hits it.
        if (CurState is NextbotState.Chasing or NextbotState.Attacking or NextbotState.JumpScare)
        {
            return;
        }

        // At level 2 a player's hit goes unanswered with a chance of 0.3; from level 3 on, or for
        // another attacker, it starts the chase. The chance comes last, so no random number is
        // drawn when the other conditions fail.
        bool forgiven = _curLvl <= LastForgivingLevel && attacker.Has<Player>() && Rng.Game.Chance(IgnoredHitChance);
        if (!forgiven)
        {
            StartChase(attacker);
        }
    }

    public override void Kill(Node? killer, bool escaped)
    {
        // A second call for a dead nextbot ends here, so that the kill streak, the sound and the
        // level's report are not repeated.
        if (!IsAlive)
        {
            return;
        }

        // Without a killer this is false, so the death counts as nobody's kill.
        bool byPlayer = killer?.Has<Player>() == true;
        StateMachine.ChangeState(new NextbotStateDie(BehaviourController, isBehind: killer is not null && IsEnemyBehind(killer)));
        ModelController.SetActiveNextbotIndicator(false);
        ShowAs(alive: false);
        if (byPlayer)
        {
            CurrentLevel.IncreasePlayerKillStreak();
        }
        else
        {
            AudioAssistant.Shot(TypeSound.SurvivorDie);
        }

        base.Kill(killer, escaped);
        ReportDeath(CurrentLevel, byPlayer);
    }

    protected override void InitHealthStat(HealthStat stat, float healthPercent) =>
        stat.Init(ConfigManager.Instance.gameCfg.nextbotDifficultyConfig.GetCurrentHealth());

    /// <summary>
    /// The monster's cry belongs to death by damage; a direct call of Kill goes without it.
    /// </summary>
    protected override void OnHealthReducedToZero(Node attacker)
    {
        if (IsAlive)
        {
            AudioAssistant.Shot(Rng.Looks.Chance(0.5f) ? TypeSound.MonsterDie : TypeSound.MonsterDie2);
            Kill(attacker, escaped: false);
        }
    }

    protected override void OnCreate() => _curLvl = GameManager.Instance.data.user.level;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Takes back what Kill and the disappearance did to the collider, the signs and the skin.
        ShowAs(alive: true);
        BehaviourController.Reappear(SkinScale);
    }

    private void ChangeStateIfAlive(NextbotStateBase state)
    {
        if (IsAlive)
        {
            StateMachine.ChangeState(state);
        }
    }

    /// <summary>
    /// Blood runs opposite to the other switches: it shows for the dead only. Stun and freeze
    /// effects are cleared both ways, so neither outlasts a death or a return.
    /// </summary>
    private void ShowAs(bool alive)
    {
        aliveCollider.Enabled = alive;
        nameTextContainer?.SetActive(alive);
        dangerSign.SetActive(alive);
        PlayBurstBloodEffect(!alive, showHit: false);
        PlayBloodPoolEffect(!alive);
        PlayStunEffect(false);
        PlayFreezeEffect(false);
    }

    /// <summary>
    /// Without an objective, the death of the last nextbot starts the celebration if the player is
    /// a survivor. With one, a complete wipe-out lowers NumberOfRevivedNextbot instead, and the
    /// check for few remaining nextbots runs only while some are left.
    /// </summary>
    private void ReportDeath(ICampaignArena level, bool byPlayer)
    {
        if (!level.HaveToFindObjective)
        {
            level.CheckIfOnlyOneNextbot();
            if (level.IsPlayerSurvivor() && level.IsAllNextbotInListDie())
            {
                StartRoutine(LastKill.Celebrate(level, byPlayer));
            }
        }
        else if (level.DoAllNextbotsDie)
        {
            level.NumberOfRevivedNextbot--;
        }
        else if (level.IsPlayerSurvivor())
        {
            level.CheckIfLessThan5NextbotOnMap();
        }
    }
}
