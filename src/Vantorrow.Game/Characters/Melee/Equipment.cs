/*
 * Plays a weapon's attack and opens the holder's hit for its second half: OnEquipmentUsed starts
 * Swing, which calls InitAttack halfway through the animation's length and EndAttack at its end.
 * AttackByGrabPack is a separate routine that pushes whatever nextbots are near attackPoint in
 * each frame of the given time.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A self-contained melee weapon with its own animator, for test scenes.</summary>
public class Equipment : Component
{
    private const float Fade = 0.2f;

    public required MeleeType equipmentType;
    public required Node attackPoint;
    public required float attackRange;
    public required Animator animator;
    public required LayerMask enemyMask;
    public float attackTimer;
    public float gPKnockbackForce = 6;

    /// <summary>
    /// Reused for each query, so one frame handles at most 16 colliders.
    /// </summary>
    private readonly Collider[] _touched = new Collider[16];
    private bool _isAttacking;

    private Character Holder => Node.GetInParent<Character>()!;

    public void OnEquipmentUsed()
    {
        animator.CrossFade("Attack", Fade);
        // A use during a swing restarts the animation but starts no second swing.
        if (!_isAttacking)
        {
            StartRoutine(Swing(animator.StateLength()));
        }
    }

    public IEnumerator<Wait> AttackByGrabPack(float attackTime)
    {
        AudioAssistant.Shot(TypeSound.Push);
        for (attackTimer = 0; attackTimer < attackTime; attackTimer += Time.Delta)
        {
            int count = Probe.Overlap(attackPoint.Position, attackRange, enemyMask, _touched);
            for (int i = 0; i < count; i++)
            {
                Knockback.TryPush(_touched[i].Node, Holder.Node, gPKnockbackForce);
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// OnDisable can stop a swing before it clears its flag, and a flag left set would block every
    /// later swing.
    /// </summary>
    protected override void OnEnable()
    {
        attackTimer = 0;
        _isAttacking = false;
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Swing(float seconds)
    {
        _isAttacking = true;
        AudioAssistant.Shot(TypeSound.Smash);
        yield return Yielders.Get(seconds / 2);
        Holder.InitAttack(equipmentType);
        yield return Yielders.Get(seconds / 2);
        Holder.EndAttack();
        _isAttacking = false;
    }
}
