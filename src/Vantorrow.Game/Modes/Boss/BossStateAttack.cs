/*
 * Plays a single attack as a timed coroutine and then hands over to the idle state. OnEnter picks
 * the coroutine and starts it through the context; the coroutine sets _attackDone as its last
 * step, and OnUpdate keeps returning this state until it sees that flag. Leaving the state
 * restarts the cooldown.
 */
namespace Vantorrow.Game.Modes;

/// <summary>One attack: the skill when its time has come, a trample when the player is within reach, else a volley of rocks.</summary>
public sealed class BossStateAttack(BossBehavior context) : BossState(context)
{
    private const float SkillFade = 0.3f;
    private const string SkillTheme = "BossSkillTheme";

    /// <summary>
    /// Reach and rock count are read when the state is constructed, before OnEnter, and stay fixed
    /// for the whole attack even if the player moves.
    /// </summary>
    private readonly bool _shouldAttackMelee = context.ShouldAttackMelee();
    private readonly int _rockCount = context.RockCount;
    private bool _attackDone;

    public override void OnEnter()
    {
        context.CurBossState = BossStateE.Attack;
        // A clone never uses the skill; it goes on to the trample or the rocks.
        if (context.ShouldUseSkill() && !context.IsClone)
        {
            context.RunAttack(UseSkill());
        }
        else if (_shouldAttackMelee)
        {
            context.RunAttack(Trample());
        }
        else
        {
            context.RunAttack(ThrowRocks());
        }
    }

    public override BossState OnUpdate() => _attackDone ? new BossStateIdle(context) : this;

    public override void OnExit() => context.ResetCoolDown();

    private IEnumerator<Wait> UseSkill()
    {
        float length = context.bossModelController.PlaySkillActivating();
        // The skill goes off halfway through the clip: with a length of 3, the effects come at 1.5
        // and the state ends at 3.
        yield return Yielders.Get(length * 0.5f);
        AudioAssistant.Instance?.PlayMusic(SkillTheme, SkillFade);
        context.PlayRoarEffect();
        context.ToggleSkillAuraEffect(true);
        context.ActivateSkill();
        yield return Yielders.Get(length * 0.5f);
        _attackDone = true;
    }

    private IEnumerator<Wait> Trample()
    {
        float length = context.bossModelController.PlayMeleeAttacking();
        // The attack is open from a quarter of the clip to its end: with a length of 2, InitAttack
        // comes at 0.5 and EndAttack at 2.
        yield return Yielders.Get(length * 0.25f);
        context.InitAttack();
        context.PlaySFX(BossSoundType.Trample, oneShot: true);
        yield return Yielders.Get(length * 0.75f);
        context.EndAttack();
        _attackDone = true;
    }

    private IEnumerator<Wait> ThrowRocks()
    {
        // One full clip per rock; a count of zero or less ends the attack at once.
        for (int left = _rockCount; left > 0; left--)
        {
            float length = context.bossModelController.PlayRangedAttacking();
            if (context.CurPlayer.IfLive() is { } player)
            {
                // Keeping the boss's own height makes it turn level instead of tilting towards the
                // player.
                context.Node.LookAt(player.CurrentPosition with { Y = context.Node.Position.Y });
            }

            context.MakeRockJumpToPlayer();
            context.PlaySFX(BossSoundType.Throw, oneShot: true);
            yield return Yielders.Get(length);
        }

        _attackDone = true;
    }
}
