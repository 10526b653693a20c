/*
 * Picks a target for one gun each frame and hands it to the GunShooter, which decides whether a
 * bullet really leaves. A player's gun casts from the main camera: barrels first in a campaign,
 * then enemies, then locked survivors. Another wielder's gun casts from its own eye height along
 * its facing. Either way the target must also have a clear line past the blockers, and nothing is
 * aimed while the wielder is missing or cannot act.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Fires its gun whenever a target lies under the player's crosshair, or straight ahead of a survivor.</summary>
public sealed class GunAimer : QVBehaviour
{
    private const float LowSightHeight = 0.5f;
    private const float HighSightHeight = 1.75f;
    private const float SurvivorSightHeight = 1.5f;
    private const float NpcEyeHeight = 1.6f;

    /// <summary>How far ahead of an eye that is inside an enemy the shot is aimed.</summary>
    private const float InsideAimDistance = 0.3f;

    public required LayerMask enemyMask;
    public required LayerMask survivorMask;
    public required LayerMask explosionMask;
    public float distOffset = 0.5f;
    public required GunStat gunStat;
    public GunShooter gunShooter = null!;

    /// <summary>
    /// Reused by each overlap search, which therefore considers at most four colliders, and cleared
    /// afterwards so that it holds on to none of them.
    /// </summary>
    private readonly Collider[] _around = new Collider[4];
    private LayerMask _blockerMask;
    private float _npcShootDist;

    public void Shoot(Node target, Vector3 destination) => gunShooter.Shoot(target, destination);

    protected override void OnFirstFrame()
    {
        _blockerMask = Gm.blockerLayerMask;
        if (Arena.IsCampaign)
        {
            _npcShootDist = Cfg.gameCfg.survivorDifficultyConfig.GetCurrentShootDist();
        }
    }

    protected override void OnFrame()
    {
        if (gunShooter.Wielder is not { CanAct: true } wielder)
        {
            return;
        }

        if (!wielder.IsPlayer)
        {
            AimAhead(wielder.Node);
        }
        else if (Camera.Main is { } camera)
        {
            AimThroughCrosshair(camera.Node);
        }
    }

    private void AimThroughCrosshair(Node eye)
    {
        bool inCampaign = Arena.IsCampaign;
        // The order is the priority: a barrel that can be shot wins over an enemy. While the gun
        // reloads both are skipped, and control falls through to the survivor check.
        if (!gunShooter.IsReloading && ((inCampaign && TryShootBarrel(eye)) || TryShootEnemy(eye)))
        {
            return;
        }

        if (!inCampaign || !Cast(eye, survivorMask, out Hit hit))
        {
            FightHud.Current?.ToogleShootable(false);
        }
        else if (hit.Collider.Node.Get<Survivor>() is { IsLocked: true } && IsVisible(eye, hit, SurvivorSightHeight))
        {
            ShootAt(hit);
        }
    }

    /// <summary>
    /// The chain stops at the first check that fails. A true result means that a shot was asked
    /// for, not that a bullet left the gun.
    /// </summary>
    private bool TryShootBarrel(Node eye) =>
        Cast(eye, explosionMask, out Hit hit)
        && hit.Collider.Node.Get<ExplosionTrigger>() is { IsTriggered: false }
        && IsVisible(eye, hit, HighSightHeight)
        && ShootAt(hit);

    // A ray skips the collider it starts in, so an enemy that the eye is inside is looked for first: it is the nearest of all.
    private bool TryShootEnemy(Node eye) =>
        (EnemyAroundEye(eye, out Hit hit) || Cast(eye, enemyMask, out hit))
        && hit.Collider.Node.Get<Character>() is { IsPlayer: false, IsAlive: true, IsActive: true }
        && IsVisible(eye, hit, HighSightHeight)
        && ShootAt(hit);

    /// <summary>
    /// A radius of 0 finds the colliders that contain the eye itself. No ray gives a hit point
    /// there, so one is made up 0.3 ahead: an eye at z = 2 looking along +z aims at z = 2.3.
    /// </summary>
    private bool EnemyAroundEye(Node eye, out Hit hit)
    {
        int count = Probe.Overlap(eye.Position, 0, enemyMask, _around);
        for (int i = 0; i < count; i++)
        {
            if (_around[i].Node.Get<Character>() is { IsPlayer: false, IsAlive: true, IsActive: true })
            {
                hit = new Hit(_around[i], eye.Position + eye.Forward * InsideAimDistance, -eye.Forward, 0);
                Array.Clear(_around);
                return true;
            }
        }

        Array.Clear(_around);
        hit = default;
        return false;
    }

    private bool Cast(Node eye, LayerMask mask, out Hit hit) => Probe.Ray(eye.Position, eye.Forward, gunStat.gunShootDistance, mask, out hit);

    /// <summary>
    /// One clear line out of two is enough, so a target whose lower part is hidden behind low cover
    /// still counts as visible by its upper part.
    /// </summary>
    private bool IsVisible(Node eye, Hit hit, float upperHeight)
    {
        Vector3 feet = hit.Collider.Node.Position;
        return IsClear(eye.Position, feet, LowSightHeight) || IsClear(eye.Position, feet, upperHeight);
    }

    private bool IsClear(Vector3 from, Vector3 feet, float height) =>
        Utils.IsVisibleOnCameraWithBlocker(from, Utils.GetVisionWithHeight(feet, height), _blockerMask);

    /// <summary>
    /// An empty gun leaves the crosshair unmarked but is still asked to shoot, since that request
    /// is what plays the out-of-ammo sound. The constant true lets the call end a chain of
    /// conditions.
    /// </summary>
    private bool ShootAt(Hit hit)
    {
        if (gunShooter.BulletCount > 0)
        {
            FightHud.Current?.ToogleShootable(true);
        }

        Shoot(hit.Collider.Node, hit.Point);
        return true;
    }

    private void AimAhead(Node survivor)
    {
        Vector3 origin = Utils.GetVisionWithHeight(survivor.Position, NpcEyeHeight);
        if (Gm.data.user.hasPlayerDoneTutorial
            && Probe.Ray(origin, survivor.Forward, _npcShootDist, enemyMask, out Hit hit)
            && hit.Collider.Node.Get<Character>() is (Nextbot or Player) and { IsNextbot: true, IsAlive: true } target
            && IsClear(origin, target.CurrentPosition, NpcEyeHeight))
        {
            // The aim point is pushed past the surface that was hit: at 10 units ahead, the
            // default offset of 0.5 aims at 10.5. Asking every frame is fine, as the gun's own
            // cooldown sets the pace.
            Shoot(target.Node, hit.Point + survivor.Forward * distOffset);
        }
    }
}
