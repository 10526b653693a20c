/*
 * Flies one pooled bomb along an arc and explodes it on landing. A bomb with a character as its
 * target kills it, while one sent to a bare point only shows the explosion. Either way it then
 * returns to its pool.
 */
namespace Vantorrow.Game.Characters;

/// <summary>One bomb of the volley, which arcs to its target and never misses.</summary>
public sealed class ExplosiveProjectile : Component
{
    public required Trail projectileTrail;
    public float velocity = 60;
    public float jumpHeight = 6;
    public required Curve jumpCurve;

    private Character? _target;

    public void AssignTarget(Character target)
    {
        _target = target;
        Node.LookAt(target.CurrentPosition);
    }

    /// <summary>
    /// The flight aims at where the target stood at launch, but the explosion appears where it
    /// stands on landing, or at the bomb if the target is gone.
    /// </summary>
    public void FlyToTarget() =>
        Fly(_target!.CurrentPosition).Then(() => OnReachTarget(isLethal: true, _target.IfLive()?.CurrentPosition ?? Node.Position));

    public void FlyToTarget(Vector3 target) => Fly(target).Then(() => OnReachTarget(isLethal: false, target));

    /// <summary>
    /// A distance of 30 at velocity 60 takes 0.5 seconds.
    /// </summary>
    public float GetJumpDuration(Vector3 dest) => Vector3.Distance(Node.Position, dest) / velocity;

    public void OnReachTarget(bool isLethal, Vector3 explosionDest)
    {
        PlayExplosionEffect(explosionDest);
        if (isLethal)
        {
            KillCharacter();
        }

        BackToPool();
    }

    public void PlayExplosionEffect(Vector3 explosionDest) =>
        ExplosionEffectContainer.Instance.InstantiateEffect(explosionDest, Quaternion.Identity, isSky: true);

    public void KillCharacter()
    {
        // The target may have died or vanished during the flight.
        if (_target.IsLive() && _target.IsAlive)
        {
            _target.Kill(_target.CurrentLevel.CurPlayer.Node, escaped: false);
        }
    }

    public void BackToPool()
    {
        // Drops the target so that a pooled bomb keeps no hold on an old character.
        _target = null;
        ExplosiveProjectileContainer.Instance.MakeObjectBackToPool(this);
    }

    private Tween Fly(Vector3 destination)
    {
        // Clears the trail of the last flight, which would otherwise streak from the old place to
        // the new.
        projectileTrail.Clear();
        return Node.TweenJump(destination, jumpHeight, 1, GetJumpDuration(destination)).Eased(jumpCurve);
    }
}
