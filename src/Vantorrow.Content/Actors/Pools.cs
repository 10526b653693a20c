/*
 * Sets up one pool for each kind of short-lived object and gives each a template from which to
 * build its items. The public Place makes the pool components, and the private one puts each on a
 * node of its own. The Build methods and Explosion describe a single item: its mesh or effect, its
 * trail or sound, and the component that drives it, if it has one.
 */
using Vantorrow.Content.Effects;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>The pools of bullets, bombs and passing effects, and what they lend out.</summary>
public static class Pools
{
    /// <summary>
    /// With the trail's 0.07 seconds this leaves a streak about 4.9 long behind a bullet.
    /// </summary>
    private const float BulletSpeed = 70;

    private static readonly Mesh Slug = Toy.CloseUp("Bullet", Toy.Within(reach: 0.3f), shape =>
    {
        using var hot = shape.With(Gloss.Glowing, outline: false);
        // Longest along z, so a bullet must be turned with its z axis along its flight to look
        // right.
        shape.Blob(default, V(0.025f, 0.025f, 0.16f), Cream);
    });

    private static readonly Mesh Bomb = Toy.Mesh("Bomb", reach: 0.6f, shape =>
    {
        using var glossy = shape.With(Gloss.Shiny);
        shape.Ball(default, radius: 0.26f, (Night, Violet));
        // The band's radius is just under the ball's 0.26, so it is half sunk and shows as a
        // raised stripe.
        shape.Ring(default, radius: 0.255f, thickness: 0.03f, Lime);
        shape.Rod(V(0, 0.22f, 0), V(0, 0.33f, 0), radius: 0.08f, Gold);
        // The cord ends at (0.09, 0.47, 0), where BuildBomb puts the fuse sparks; move both
        // together.
        shape.Tube(Cream, Knot(0, 0.33f, 0, 0.02f), Knot(0.02f, 0.42f, 0, 0.02f), Knot(0.09f, 0.47f, 0, 0.02f));
    });

    /// <summary>Makes every pool. They outlive scenes, so the game calls this once, as it starts.</summary>
    public static void Place()
    {
        Place(new AmmoContainer { bulletPrefab = new Template<Bullet>("Bullet", BuildBullet) });
        Place(new ExplosiveProjectileContainer { explosivePrefab = new Template<ExplosiveProjectile>("Bomb", BuildBomb) });
        Place(new ShootEffectContainer
        {
            bloodEffectPrefab = new Template<Node>("Goo impact", BuildGooImpact),
            explosionEffectPrefab = new Template<Node>("Spark impact", BuildSparkImpact),
        });
        Place(new MoveEffectContainer { moveEffectPrefab = new Template<MoveEffect>("Footstep", BuildFootstep) });
        Place(new ExplosionEffectContainer { explosionEffectPrefab = Explosion(isBig: false, scale: 0.8f) });
        Place(new BigExplosionEffectContainer { explosionEffectPrefab = Explosion(isBig: true, scale: 4) });
    }

    /// <summary>
    /// Names the node after the pool's type, and switches it on only once the pool is attached.
    /// </summary>
    private static void Place(Component pool)
    {
        var root = new Node(pool.GetType().Name);
        root.Add(pool);
        root.SetActive(true);
    }

    private static Bullet BuildBullet()
    {
        var root = new Node("Bullet");
        return root.Add(new Bullet
        {
            velocity = BulletSpeed,
            bulletRenderer = root.Add(new Renderer(Slug, Material.Unlit)),
            trailRenderer = root.Add(new Trail
            {
                Seconds = 0.07f,
                Width = 0.07f,
                EndWidth = 0,
                Color = Color.Hex(Fx.Fire),
                EndColor = Color.Hex(Orange, 0.3f),
            }),
        });
    }

    private static ExplosiveProjectile BuildBomb()
    {
        var root = new Node("Bomb");
        root.Add(new Renderer(Bomb));
        // A count of 0 with a rate and looping gives a steady stream of sparks in place of a
        // single burst.
        root.Effect("Fuse", V(0.09f, 0.47f, 0), scale: 0.7f, Glints(0, Fx.Fire, Orange) with { Rate = 70, Loops = true }).Playing();
        return root.Add(new ExplosiveProjectile
        {
            velocity = 22,
            jumpHeight = 2.2f,
            jumpCurve = Curve.Rising,
            projectileTrail = root.Add(new Trail { Seconds = 0.25f, Width = 0.3f, EndWidth = 0, Color = Color.Hex(Lime), EndColor = Color.Hex(Violet, 0) }),
        });
    }

    private static Node BuildGooImpact()
    {
        var root = new Node("Goo impact");
        // Goo and sparks both fly toward local -Z, so the rotation given to the impact node
        // decides which way they spray.
        ParticleStyle spray = Drops(8, CharacterEffects.MonsterGoo, Tint(CharacterEffects.MonsterGoo)) with { Direction = V(0, 0.8f, -1) };
        root.Effect("Splat", default, scale: 1.3f, Splash(CharacterEffects.MonsterGoo), Bang(size: 0.6f, life: 0.1f), spray).Playing();
        return root;
    }

    private static Node BuildSparkImpact()
    {
        var root = new Node("Spark impact");
        ParticleStyle sparks = Sparks(9, Fx.Fire, White) with { Direction = -Vector3.UnitZ, Cone = 80 };
        root.Effect("Sparks", default, scale: 1.2f, Glare(Orange, size: 1.2f), Bang(size: 0.8f), sparks).Playing();
        return root;
    }

    private static MoveEffect BuildFootstep()
    {
        var root = new Node("Footstep");
        // The area has no height, so the dust starts in a flat patch by the foot, and the wide
        // cone spreads it outward.
        root.Effect("Dust", V(0, 0.12f, 0), scale: 0.5f, Puffs(4, Cream, White) with { Area = V(0.7f, 0, 0.7f), Cone = 85 }).Playing();
        return root.Add<MoveEffect>();
    }

    /// <summary>
    /// The scale sets the sound's range as well as the size of the blast: 0.8 is heard from 9.6 out
    /// to 56, and 4 from 48 out to 280.
    /// </summary>
    private static Template<ExplosionEffect> Explosion(bool isBig, float scale) => new("Explosion", () =>
    {
        var root = new Node("Explosion");
        Node variants = root.Child("Variants");
        // The component receives only the container and not the two effects, so keep the order
        // here, ground version first and air version second.
        Fx.Explosion(variants, scale: scale, onGround: true);
        Fx.Explosion(variants, scale: scale, onGround: false);
        return root.Add(new ExplosionEffect
        {
            isBig = isBig,
            skyGroundContainer = variants,
            audSrc = root.Add(new SoundSource { Positional = true, Near = 12 * scale, Far = 70 * scale }),
        });
    });
}
