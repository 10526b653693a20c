/*
 * Carries one shot from the gun to its aim point and back to the pool. AssignTarget has to run
 * before Shoot, since it stores the target, the aim point and whose bullet this is. Fly then moves
 * the bullet by frames and asks TryResolveHit to deal the damage near the end. Whether it hit or
 * not, the bullet is hidden and ReturnLater gives it back, with any impact effect, after
 * ReturnDelay.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A pooled tracer that flies to its aim point and deals its gun's damage there.</summary>
public sealed class Bullet : Component
{
    private const float HitDistance = 0.1f;
    private const float FlightEnd = 0.001f;
    private const float ReturnDelay = 2;

    public float velocity = 25;
    public required Renderer bulletRenderer;
    public required Trail trailRenderer;

    private GunShooter _gunShooter = null!;
    private Node _target = null!;
    private Vector3 _targetPosition;
    private Node? _impactEffect;
    private bool _isTargetNPC;
    /// <summary>
    /// Recorded at launch, because the gun may be gone when the bullet has to find its stock.
    /// </summary>
    private bool _isPlayers;

    public GunStat? GunStat { get; private set; }

    public void AssignTarget(Node target, Vector3 targetPosition, GunShooter gunShooter)
    {
        _gunShooter = gunShooter;
        _target = target;
        _targetPosition = targetPosition;
        _isTargetNPC = target.Get<Nextbot>() is not null;
        _isPlayers = gunShooter.Wielder is { IsPlayer: true };
        AssignGunStat(gunShooter.GunStat);
        Node.LookAt(targetPosition);
        // The trail is cleared before it is shown, so that a reused bullet draws no line from its
        // last place.
        trailRenderer.Clear();
        SetActiveRenderer(true);
    }

    public void AssignGunStat(GunStat gunStat) => GunStat = gunStat;

    public void Shoot() => StartRoutine(Fly());

    public float GetMoveDuration() => Vector3.Distance(Node.Position, _targetPosition) / velocity;

    public void BackToAmmoWithDelay() => StartRoutine(ReturnLater());

    public void StopAllTween() => Node.KillTweens();

    public void SetActiveRenderer(bool active)
    {
        bulletRenderer.Enabled = active;
        trailRenderer.Enabled = active;
    }

    private IEnumerator<Wait> Fly()
    {
        // A step that lands on the aim point resolves its hit before the flight ends, so no hit is ever skipped.
        float left;
        do
        {
            yield return Wait.NextFrame;
            // Stops at the aim point instead of passing it: at 60 frames a second a step is about
            // 0.42, so from 0.3 away the bullet lands exactly on it.
            Node.Position = Maths.MoveToward(Node.Position, _targetPosition, velocity * Time.Delta);
            left = Vector3.Distance(Node.Position, _targetPosition);
        }
        while (!(left <= HitDistance && TryResolveHit()) && left >= FlightEnd);

        SetActiveRenderer(false);
        BackToAmmoWithDelay();
    }

    /// <summary>Deals the hit if the target still qualifies; otherwise the bullet flies on to the end of its flight.</summary>
    private bool TryResolveHit()
    {
        // The pool outlives the scene, so the gun and the target may both be gone by now.
        if (!_target.IsLive() || !_gunShooter.IsLive() || _gunShooter.Wielder is not { } wielder || Arena.Current is not { Started: true })
        {
            return false;
        }

        float damage = _gunShooter.DmgAmount;
        switch (_target.Get<Character>())
        {
            // A player's bullet aimed at a survivor damages the cage, not the survivor. A
            // survivor's bullet falls through to false here.
            case Survivor prisoner when _isPlayers:
                PlayImpact(damage);
                prisoner.CageReceiveDamage(damage, wielder.Node);
                return true;
            // Open to either side's bullets, as long as the nextbot is still alive and active on
            // impact.
            case { IsNextbot: true, IsAlive: true, IsActive: true } enemy:
                PlayImpact(damage);
                enemy.ReceiveDamage(damage, wielder.Node);
                return true;
            // A target that is no character can still be an explosive, which a player's bullet
            // sets off whatever its damage.
            case null when _isPlayers && _target.Get<ExplosionTrigger>() is { } barrel:
                PlayImpact(damage);
                barrel.TriggerExplosion();
                return true;
            default:
                return false;
        }
    }

    private void PlayImpact(float damage)
    {
        StopAllTween();
        _impactEffect = ShootEffectContainer.Instance.InstantiateEffect(_targetPosition, Node.Rotation, bloody: _isTargetNPC);
        // Damage numbers appear for the player's hits alone.
        if (_isPlayers)
        {
            DmgTextContainer.Instance.InstantiateEffect(_targetPosition, Quaternion.Identity, damage, _target);
        }
    }

    private IEnumerator<Wait> ReturnLater()
    {
        // The bullet is already hidden; the wait leaves the impact effect time to show before it
        // is taken back.
        yield return Yielders.Get(ReturnDelay);
        // Uses the same flag as when the effect was made, so that it returns to the pool it came
        // from.
        ShootEffectContainer.Instance.MakeEffectBackToPool(_impactEffect, bloody: _isTargetNPC);
        // Cleared so that a next flight without a hit does not return this effect again.
        _impactEffect = null;
        if (_gunShooter.IsLive())
        {
            _gunShooter.MakeBulletBackToAmmo(this);
        }
        else
        {
            // With the gun gone, the bullet goes straight to the stock that lent it.
            AmmoContainer.Instance.MakeBulletBackToPool(this, Node.Position, Node.Rotation, _isPlayers);
        }
    }
}
