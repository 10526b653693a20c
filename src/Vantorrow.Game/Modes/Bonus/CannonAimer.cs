/*
 * Turns looking at an enemy into firing, without a trigger button. CheckShoot first asks whether
 * the wielder can act, then a ray from the camera finds the enemy, two sight lines look for cover,
 * and the shooter gets the hit point. Init must run before the first check, since it fills the
 * blocker mask.
 */
namespace Vantorrow.Game.Modes;

/// <summary>Fires the cannon whenever a living enemy in clear view lies under the screen's centre.</summary>
public sealed class CannonAimer : QVBehaviour
{
    private const float Range = 10000;
    private const float EyeLift = 10;
    private const float LowSight = 0.5f;
    private const float HighSight = 1.75f;

    public required CannonShooter shooter;
    public required LayerMask enemyMask;

    private LayerMask _blockerMask;
    private Camera? _mainCam;

    public void Init()
    {
        _mainCam = Camera.Main;
        _blockerMask = Gm.blockerLayerMask;
    }

    public void CheckShoot()
    {
        if (shooter.Wielder is { IsStun: false, IsAlive: true, IsActive: true })
        {
            CheckIfEnemyInShootingRange();
        }
    }

    public void CheckIfEnemyInShootingRange()
    {
        // Looks the camera up again when the stored one is gone.
        if ((_mainCam.IfLive() ?? (_mainCam = Camera.Main)) is not { } camera)
        {
            return;
        }

        Node eye = camera.Node;
        if (!Probe.Ray(eye.Position, eye.Forward, Range, enemyMask, out Hit hit)
            || hit.Collider.Node.GetInParent<BonusEnemy>() is not { } enemy)
        {
            return;
        }

        Vector3 from = eye.Position + Vector3.UnitY * EyeLift;
        Vector3 body = enemy.ModelController.ModelTransform.Position;
        // Both lines, to 0.5 and 1.75 above the model's position, have to be free, so cover over
        // one of them is enough to hold fire.
        if (Probe.Line(from, body + Vector3.UnitY * LowSight, _blockerMask) || Probe.Line(from, body + Vector3.UnitY * HighSight, _blockerMask))
        {
            return;
        }

        if (enemy is { IsAlive: true, IsActive: true } && !shooter.IsReloading)
        {
            Shoot(hit.Point);
        }
    }

    public void Shoot(Vector3 destination) => shooter.Shoot(destination);
}
