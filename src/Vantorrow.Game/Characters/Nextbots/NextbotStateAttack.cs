/*
 * Plays one attack as a timed chain: a turn of 0.1 seconds, a wind-up of 0.25 and an armed hit box
 * for 0.25. OnUpdate keeps following the target until the chain sets its flag, then picks another
 * attack, a chase or a patrol. A target must be set before entry.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Turns to its target and lunges, with the hit box armed for the second half of the lunge.</summary>
public sealed class NextbotStateAttack(NextbotBehaviourController controller) : NextbotStateBase(controller)
{
    private const float TurnSeconds = 0.1f;
    private const float WindUpSeconds = 0.25f;
    private const float ArmedSeconds = 0.25f;

    private bool _attackedDone;

    public override void OnEnter()
    {
        context.agent.Speed = config.chaseSpeed;
        context.nextbotState = NextbotState.Attacking;
        Vector3 toPrey = (context.refTarget!.Position - context.Node.Position).Flat();
        context.Node.TweenRotation(Maths.LookRotation(toPrey), TurnSeconds).Then(() => context.StartRoutine(Lunge()));
    }

    public override NextbotStateBase OnUpdate()
    {
        FollowTarget();
        if (!_attackedDone)
        {
            return this;
        }

        if (CheckSurvivorInRange())
        {
            // A fresh state rather than this one, so that the flag starts false and the turn is
            // made again.
            return new NextbotStateAttack(context);
        }

        return CheckSurvivorInsight() ? new NextbotStateChase(context) : new NextbotStatePatrol(context);
    }

    public override void OnExit()
    {
        // Leaving halfway must neither start a pending lunge nor leave the hit box armed. This
        // stops all routines of the controller, not just the lunge.
        context.Node.KillTweens();
        context.StopAllRoutines();
        context.nextbotController.EndAttack();
    }

    private IEnumerator<Wait> Lunge()
    {
        context.nextbotModel.PlayAttacking();
        yield return Yielders.Get(WindUpSeconds);
        context.nextbotController.InitAttack(MeleeType.Sword);
        yield return Yielders.Get(ArmedSeconds);
        context.nextbotController.EndAttack();
        _attackedDone = true;
    }
}
