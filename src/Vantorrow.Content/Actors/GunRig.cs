/*
 * Adds to a gun's node the components that make it shoot, and to a glove's node the trigger that
 * pushes. Fit builds the stat first, then the aimer and the shooter that both use it, and returns
 * the shooter.
 */
using Vantorrow.Content.Effects;

namespace Vantorrow.Content.Actors;

/// <summary>Turns the model of a weapon into one that works.</summary>
public static class GunRig
{
    private const float GloveRadius = 0.9f;

    public static GunShooter Fit(Node gun, GunType type, Node muzzle, Renderer renderer)
    {
        GunStat stat = gun.Add(new GunStat { type = type });
        GunAimer aimer = gun.Add(new GunAimer
        {
            gunStat = stat,
            enemyMask = LayerMask.Of(Layers.Nextbot),
            survivorMask = LayerMask.Of(Layers.Survivor),
            explosionMask = LayerMask.Of(Layers.Explosion),
        });
        // Aimer and shooter refer to each other, so the aimer is made without its shooter, and
        // this chained assignment fills the gap before the shooter is returned.
        return aimer.gunShooter = gun.Add(new GunShooter
        {
            gunMuzzle = muzzle,
            shootFX = MuzzleFlash.On(muzzle, FlashSizeOf(type)),
            gunStat = stat,
            gunAimer = aimer,
            gunModel = gun.Add(new GunModel { gunMeshes = [renderer] }),
            gunAudioSource = gun.Add(new SoundSource { Positional = true, Volume = 0.55f, Far = 40 }),
        });
    }

    /// <summary>The pushing part of one glove of the grab-pack, switched off until the glove shoots out.</summary>
    public static Knockback Glove(Node hand)
    {
        Node push = hand.Child("Push");
        // Only the collider is off; the node and the Knockback stay active.
        return push.Add(new Knockback { knockBackCollider = push.Add(new SphereCollider { Radius = GloveRadius, IsTrigger = true, Enabled = false }) });
    }

    private static float FlashSizeOf(GunType type) => type switch
    {
        GunType.Pistol => 0.75f,
        GunType.Shotgun => 1.5f,
        GunType.Sniper => 1.3f,
        _ => 1,
    };
}
