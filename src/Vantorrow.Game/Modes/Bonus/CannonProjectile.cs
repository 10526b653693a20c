/*
 * Carries one cannon shot from launch to blast and back to the pool. AssignTarget must come before
 * Shoot, as it stores the target and clears what the last flight left on. OnReachDestination then
 * swaps the shell for the explosion and turns on the collider, and BackToAmmo follows two seconds
 * later.
 */
namespace Vantorrow.Game.Modes;

/// <summary>A cannon shell: it flies straight to its point and bursts there, and its blast stays live for two seconds.</summary>
public sealed class CannonProjectile : QVBehaviour
{
    private const float BlastSeconds = 2;

    public float velocity = 75;
    public Trail? trailRenderer;
    public required Collider explodingCollider;
    public Dictionary<TitanType, Node> titanDict = [];

    private Vector3 _targetPosition;

    public void AssignTarget(Vector3 target)
    {
        _targetPosition = target;
        // A target at the shell's own position gives no direction to turn to.
        if (target != Node.Position)
        {
            Node.LookAt(target);
        }

        trailRenderer?.Clear();
        explodingCollider.Enabled = false;
        ShowLook(Gm.data.titanInstall.data.currentType);
    }

    public void Shoot()
    {
        // Taken before the flight, because on arrival the shell is at the target's height and the
        // test would no longer tell up from down.
        bool isSky = Node.Position.Y <= _targetPosition.Y;
        Node.TweenPosition(_targetPosition, GetMoveDuration()).Then(() => OnReachDestination(isSky));
    }

    /// <summary>
    /// At 75 units a second, a target 150 units away takes 2 s.
    /// </summary>
    public float GetMoveDuration() => Vector3.Distance(Node.Position, _targetPosition) / velocity;

    public void OnReachDestination(bool isSky)
    {
        // Null equals no key, so every look is hidden.
        ShowLook(null);
        PlayExplosionEffect(isSky);
        trailRenderer?.Clear();
        explodingCollider.Enabled = true;
        BackToAmmoWithDelay();
    }

    public void PlayExplosionEffect(bool isSky) => BigExplosionEffectContainer.Existing?.InstantiateEffect(_targetPosition, Quaternion.Identity, isSky);

    public void BackToAmmo() => TitanProjectileContainer.Existing?.MakeProjectileBackToPool(this);

    public void BackToAmmoWithDelay() => StartRoutine(DelayBackToAmmo());

    public IEnumerator<Wait> DelayBackToAmmo()
    {
        yield return Yielders.Get(BlastSeconds);
        BackToAmmo();
    }

    private void ShowLook(TitanType? type)
    {
        foreach (var (key, look) in titanDict)
        {
            look.SetActive(key == type);
        }
    }
}
