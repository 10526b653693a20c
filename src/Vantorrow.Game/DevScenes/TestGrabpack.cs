/*
 * Cross-fades to the attack animation and keeps the knockback collider on for the state length
 * that the animator reports, with _isAttacking true for the same span.
 */
namespace Vantorrow.Game.DevScenes;

/// <summary>One grab-pack swing: the glove pushes only for the length of the attack.</summary>
public sealed class TestGrabpack : Component
{
    private const string Attack = "Attack";
    private const float Fade = 0.2f;

    public required Animator testAnimator;
    public required Knockback knockback;
    public bool _isAttacking;

    public void PlayAttack()
    {
        // Drops a call made during a swing; otherwise the first swing's end would turn the
        // collider off under the second.
        if (_isAttacking)
        {
            return;
        }

        testAnimator.CrossFade(Attack, Fade);
        StartRoutine(Swing(testAnimator.StateLength()));
    }

    private IEnumerator<Wait> Swing(float seconds)
    {
        _isAttacking = true;
        knockback.TurnCollider(true);
        QVDebug.Log("StartAttack", QvColor.Orange);
        yield return Wait.Seconds(seconds);
        knockback.TurnCollider(false);
        QVDebug.Log("EndAttack", QvColor.Orange);
        _isAttacking = false;
    }
}
