using Vantorrow.Content.Cast;
using Vantorrow.Content.Effects;

namespace Vantorrow.Content.Bonus;

/// <summary>Makes a titan arm's cannon fire: its shooter and aimer, and the attack clip's release passed on to it.</summary>
public static class TitanArm
{
    public static void Fit(PlayerArmModel arm, Node cannon)
    {
        Node muzzle = cannon.Find("CannonMuzzle")!;
        var shooter = cannon.Add(new CannonShooter { cannonMuzzle = muzzle, shootFX = MuzzleFlash.On(muzzle, size: 2.5f) });
        shooter.aimer = cannon.Add(new CannonAimer { shooter = shooter, enemyMask = LayerMask.Of(Layers.Nextbot) });
        var animator = arm.Node.Need<Animator>();
        var hook = animator.Node.Add(new TitanCannon { shooter = shooter });
        animator.On(ArmMoves.ShootTo, hook.ShootTo);
    }
}
