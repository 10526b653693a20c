/*
 * Builds the five props that boss skills put on the map, and hands their templates to the game's
 * config in Fill. Each template pairs with a Build method that assembles a node tree from the
 * shared static meshes, effects, colliders and behaviour components. Steady wobbles run through
 * IdleMotion, while the puddle's spread and the bloom's growth are clips that pose named bones.
 * The bloom has the longest chain: its growth clip raises an event, which tells the grower that
 * the plant is up.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Effects;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Content.Sounds;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>
/// What a boss's skill leaves on its map: the goo ball and the glowing puddle it splats into, the dark pool that a shadow clone
/// climbs out of, the electric gate and the sleepy bloom. Each shows itself before it hurts.
/// </summary>
public static class SkillProps
{
    /// <summary>
    /// Sizes the puddle's meshes, its snowflakes and its trigger box together, so the look and the
    /// reach change as one.
    /// </summary>
    private const float PuddleRadius = 2;
    private const float GateWidth = 3.6f;
    private const float BloomHeight = 2.2f;
    private const float BloomScale = 1.45f;
    private const float GrowSeconds = 1.2f;
    /// <summary>
    /// The event name that ties the end of the bloom's growth clip to its listener; both sides must
    /// use this same constant.
    /// </summary>
    private const string Grown = "Grown";
    private const int Goo = 0x5FD8FF;
    private const int DeepGoo = 0x3A6FE0;
    private const int Frost = 0xD8FBFF;
    private const int Shadow = 0x2A1656;
    private const int Earth = 0x8A5A3C;

    /// <summary>
    /// The clips pose these bones, and the build methods name the matching nodes from them, so a
    /// rename here reaches both sides.
    /// </summary>
    private static readonly Bone Pool = new("Pool");
    private static readonly Bone Sprout = new("Sprout");
    private static readonly Bone Bulb = new("Bulb");

    /// <summary>A wobbly ball of icy goo with a glowing heart, about a metre across.</summary>
    private static readonly Mesh BallMesh = Toy.Mesh("Slow ball", reach: 0.8f, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            s.Blob(default, V(0.5f, 0.46f, 0.5f), (DeepGoo, Goo), squareness: 2.2f);
            foreach (var (yaw, up, size) in new[] { (20f, 30f, 0.18f), (150f, -10f, 0.15f), (260f, 45f, 0.13f), (320f, -35f, 0.16f) })
            {
                s.Ball(Direction(yaw, up) * 0.42f, size, (Goo, Frost));
            }
        }

        using var lit = s.With(Gloss.Glowing, outline: false);
        // Set about 0.39 from the centre with a radius of 0.14, so it reaches 0.53 and just breaks
        // through the ball's skin of 0.5.
        s.Ball(V(0.12f, 0.14f, -0.34f), 0.14f, (Frost, White));
    });

    /// <summary>A round pool of the same goo, flat on the ground, with a pale rim and bubbles.</summary>
    private static readonly Mesh PuddleMesh = Toy.Mesh("Slow puddle", reach: PuddleRadius + 0.3f, s =>
    {
        using (s.With(Gloss.Shiny, outline: false))
        {
            for (var i = 0; i < 9; i++)
            {
                // One blob of radius 1.5 fills the middle, and eight more sit round it at 1.24 in
                // steps of 40 degrees. Without jitter each of those has a radius of 0.76, so its
                // outer edge comes to 2.0, the puddle's radius; the jitter makes the rim uneven.
                var at = i == 0 ? Vector3.Zero : Direction(i * 40 + Jitter(i) * 12) * (PuddleRadius * 0.62f);
                var size = i == 0 ? PuddleRadius * 0.75f : PuddleRadius * (0.38f + 0.08f * Jitter(i + 9));
                s.Blob(V(at.X, 0.03f, at.Z), V(size, 0.06f, size), i % 2 == 0 ? DeepGoo : Shade(DeepGoo, 0.15f), squareness: 2);
            }
        }

        using (s.With(Gloss.Shiny))
        {
            foreach (var (x, z, r) in new[] { (0.5f, 0.3f, 0.16f), (-0.8f, -0.4f, 0.12f), (1.1f, -0.9f, 0.14f), (-0.3f, 1.1f, 0.1f), (-1.3f, 0.6f, 0.09f) })
            {
                s.Ball(V(x, 0.1f, z), r, (Goo, Frost));
            }
        }
    });

    /// <summary>The light that seeps from the puddle: a flat glowing ring just above it, which breathes.</summary>
    private static readonly Mesh PuddleGlowMesh = Toy.Mesh("Slow puddle glow", reach: PuddleRadius + 0.2f, s =>
    {
        using var lit = s.With(Gloss.Glowing, outline: false);
        s.Blob(V(0, 0.08f, 0), V(PuddleRadius * 0.5f, 0.015f, PuddleRadius * 0.5f), (Goo, Tint(Goo, 0.35f)));
        s.Ring(V(0, 0.08f, 0), radius: PuddleRadius * 0.95f, thickness: 0.06f, (Goo, Frost));
    });

    /// <summary>The dark pool a shadow clone rises from: a glowing violet rim around ink, with shards that stand out of it.</summary>
    private static readonly Mesh PortalMesh = Toy.Mesh("Shadow pool", reach: 4, s =>
    {
        using (s.With(Gloss.Shiny, outline: false))
        {
            s.Blob(V(0, 0.02f, 0), V(3.2f, 0.04f, 3.2f), (Shadow, Ink));
        }

        using (s.With(Gloss.Glowing, outline: false))
        {
            s.Ring(V(0, 0.06f, 0), radius: 3.2f, thickness: 0.12f, (Violet, Pink));
            s.Ring(V(0, 0.06f, 0), radius: 2.2f, thickness: 0.05f, (Violet, 0xC9A8FF));
        }

        using var shiny = s.With(Gloss.Shiny);
        for (var i = 0; i < 7; i++)
        {
            // Seven steps of 51 degrees make 357, nearly a full turn. At 3.4 the shards stand just
            // outside the glowing rim of 3.2.
            var at = Direction(i * 51 + 10) * 3.4f;
            using var shard = s.At(V(at.X, 0, at.Z), yaw: i * 51 + 10, pitch: -20 + Jitter(i) * 10);
            s.Lathe(default, (Shadow, Violet), around: 5, (0.22f, 0), (0.12f, 0.5f + Jitter(i + 3) * 0.3f), (0, 0.9f + Jitter(i + 5) * 0.4f));
        }
    });

    /// <summary>The stem, leaves and rooted base of the bloom, from the ground up.</summary>
    private static readonly Mesh StemMesh = Toy.Mesh("Bloom stem", reach: BloomHeight, s =>
    {
        using (s.With(Gloss.Satin))
        {
            s.Blob(V(0, 0.05f, 0), V(0.55f, 0.12f, 0.55f), (Shade(Earth, 0.2f), Earth));
            // The stem ends at 1.65 and the bulb's node sits at 1.6, so the tip is sunk into the
            // bud and no gap shows when the bulb rolls.
            s.Tube((Shade(Lime, 0.35f), Lime), Knot(0, 0, 0, 0.14f), Knot(0.12f, 0.6f, 0, 0.12f), Knot(-0.08f, 1.2f, 0.05f, 0.1f), Knot(0, BloomHeight - 0.55f, 0, 0.09f));
        }

        foreach (var (yaw, height, length) in new[] { (0f, 0.2f, 0.9f), (120f, 0.3f, 0.8f), (240f, 0.15f, 0.95f), (60f, 0.85f, 0.6f), (200f, 1.05f, 0.55f) })
        {
            using var leaf = s.At(V(0, height, 0), yaw: yaw, pitch: -25);
            s.Leaf(length: length, width: length * 0.38f, droop: 0.2f, (Shade(Lime, 0.2f), Tint(Lime, 0.2f)));
        }
    });

    /// <summary>The bloom's head: a fat violet bud held by pink petals, with gold freckles and a glowing mouth of spores.</summary>
    private static readonly Mesh BulbMesh = Toy.Mesh("Bloom bulb", reach: 0.9f, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            for (var i = 0; i < 6; i++)
            {
                var at = Direction(i * 60) * 0.34f;
                using var petal = s.At(V(at.X, 0.14f, at.Z), yaw: i * 60, pitch: -35);
                s.Blob(default, V(0.22f, 0.06f, 0.34f), (Shade(Pink, 0.15f), Tint(Pink, 0.3f)));
            }

            s.Blob(V(0, 0.32f, 0), V(0.42f, 0.46f, 0.42f), (Shade(Violet, 0.2f), Tint(Violet, 0.2f)), squareness: 2.2f);
            foreach (var (yaw, up) in new[] { (30f, 10f), (110f, 35f), (200f, 5f), (290f, 30f), (340f, -10f), (160f, -15f) })
            {
                var at = Direction(yaw, up);
                // Repeats the bud's centre of 0.32 and nearly its half sizes, 0.42 and 0.46, so
                // that the freckles sit half sunk in its surface. Change them with the bud.
                s.Ball(V(at.X * 0.41f, 0.32f + at.Y * 0.45f, at.Z * 0.41f), 0.06f, Gold);
            }
        }

        using var lit = s.With(Gloss.Glowing, outline: false);
        s.Blob(V(0, 0.77f, 0), V(0.17f, 0.05f, 0.17f), (Pink, 0xFFE0F4));
    });

    /// <summary>
    /// Like the other templates here it spawns inactive, so whoever spawns it must call
    /// SetActive(true) once it is placed.
    /// </summary>
    public static Template<Node> SlowBall { get; } = new("Slow ball", BuildSlowBall, startsActive: false);

    /// <summary>Halves the speed of whoever wades in it, for as long as the map lasts.</summary>
    public static Template<Node> SlowPuddle { get; } = new("Slow puddle", BuildSlowPuddle, startsActive: false);

    /// <summary>Swelled by the map from a small pool to full size as the clone comes.</summary>
    public static Template<Node> ShadowPool { get; } = new("Shadow pool", BuildShadowPool, startsActive: false);

    public static Template<Node> Gate { get; } = new("Skill gate", BuildGate, startsActive: false);

    public static Template<Node> Bloom { get; } = new("Sleepy bloom", BuildBloom, startsActive: false);

    /// <summary>
    /// Sets only the fields for these props. Explosives.Fill sets other fields of the same skill
    /// config, so the two can run in either order.
    /// </summary>
    public static void Fill(GameConfig config)
    {
        GameData.BossSkillConfig skills = config.bossSkillConfig;
        skills.slowBallPrefab = SlowBall;
        skills.slowPuddlePrefab = SlowPuddle;
        skills.bunshinEffect = ShadowPool;
        skills.electricGatePrefab = Gate;
        skills.plantPrefab = Bloom;
    }

    private static Node BuildSlowBall()
    {
        var root = new Node("Slow ball") { Layer = Layers.IgnoreRaycast };
        var look = root.Child("Look", V(0, 0.5f, 0), scale: 1.4f);
        look.Add(new Renderer(BallMesh));
        // The motion overwrites the node's scale, so the 1.4 of the line that makes the node is
        // repeated inside it and both must change together. Height shrinks as width grows: at the
        // peak the ball is 1.484 wide and 1.316 high, which reads as squashing and not as
        // swelling.
        look.Add(new IdleMotion(0.5f, static (node, t, _) =>
        {
            var wobble = 0.06f * MathF.Sin(t * MathF.Tau);
            node.LocalScale = new Vector3(1.4f * (1 + wobble), 1.4f * (1 - wobble), 1.4f * (1 + wobble));
        }));

        // Left behind in the air, so that its arc reads from afar.
        root.Effect("Trail", V(0, 0.5f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 40, area: V(0.5f, 0.5f, 0.5f), Goo, Frost) with
        {
            Speed = (0, 0.3f),
            Life = (0.3f, 0.6f),
            Size = (0.25f, 0.5f),
            AlphaOverLife = Fading,
        }).Playing();
        return root;
    }

    private static Node BuildSlowPuddle()
    {
        var root = new Node("Slow puddle");

        // The pool spreads out from the splat, then its glow breathes for as long as it lies there.
        var pool = root.Child(Pool.Name);
        pool.Add(new Renderer(PuddleMesh));
        var glow = pool.Child("Glow");
        glow.Add(new Renderer(PuddleGlowMesh));
        // Swings between 0.8 and 1 of full width, so the ring never grows past its modelled size.
        // As a child of the pool, the glow also spreads with it.
        glow.Add(new IdleMotion(1.6f, static (node, t, _) => node.LocalScale = new Vector3(0.9f + 0.1f * MathF.Sin(t * MathF.Tau), 1, 0.9f + 0.1f * MathF.Sin(t * MathF.Tau))));
        // Only the width spreads, from 0.2 to 1, quickly at first: halfway through the clip it is
        // already 0.2 + 0.8 * 0.75 = 0.8. The height stays at 1.
        root.Add(new Animator(new AnimationController(
            Clips.Single("Spread", 0.35f, static (pose, t) => pose.Scale(Pool, V(0.2f + 0.8f * EaseOut(t), 1, 0.2f + 0.8f * EaseOut(t)))))));
        Fx.Goo(root, Goo, V(0, 0.3f, 0), scale: 2).SetActive(true);
        root.Effect("Chill", V(0, 0.2f, 0), scale: 1, Rising(Flecks.Snowflake, rate: 4, area: V(PuddleRadius * 1.4f, 0.1f, PuddleRadius * 1.4f), Frost, White) with
        {
            Size = (0.15f, 0.3f),
            Spin = (-60, 60),
        }).Playing();
        // Sits on the root and not on the pool, so it has its full size from the start and does
        // not follow the spread. It is a square of 4 by 4, reaching from the ground up to 1.2.
        root.Add(new BoxCollider { IsTrigger = true, Size = V(PuddleRadius * 2, 1.2f, PuddleRadius * 2), Center = V(0, 0.6f, 0) });
        root.Add(new Slow());
        return root;
    }

    private static Node BuildShadowPool()
    {
        // The meshes are modelled at full size and the root starts at 0.3, which makes the rim of
        // 3.2 about 0.96 wide from the middle. Whoever spawns the pool raises this scale.
        var root = new Node("Shadow pool") { LocalScale = new Vector3(0.3f) };
        root.Child("Pool").Add(new Renderer(PortalMesh));
        root.Effect("Smoke", V(0, 0.3f, 0), scale: 1, Puffs(6, Shadow, Violet, 0x5A3A9C) with
        {
            Rate = 14,
            Loops = true,
            Area = V(4.5f, 0.2f, 4.5f),
            Cone = 15,
            Speed = (1.5f, 3),
            Gravity = -1.5f,
            Life = (0.8f, 1.3f),
            Size = (0.8f, 1.4f),
        }).Playing();
        root.Effect("Motes", V(0, 0.3f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 20, area: V(5, 0.2f, 5), Violet, Pink)).Playing();
        root.Effect("Burst", V(0, 0.1f, 0), scale: 1, Shockwave(Violet, size: 10, life: 0.6f), Glare(Pink, size: 6, life: 0.4f)).Playing();
        return root;
    }

    /// <summary>The map's electric gate between two posts, struck into the ground with a flash and a scorch.</summary>
    private static Node BuildGate()
    {
        var root = new Node("Skill gate");
        // The gate is a trap with its own template, which is spawned and woken separately here;
        // this prop adds only the strike around it.
        Traps.ElectricGate(GateWidth).Spawn(root).Node.SetActive(true);
        root.Effect("Strike", V(0, 1.2f, 0), scale: 1.4f, Glare(0x9FF4FF, size: 4, life: 0.3f), Sparks(24, 0x9FF4FF, White), Shockwave(0x9FF4FF, size: 6)).Playing();
        return root;
    }

    private static Node BuildBloom()
    {
        var root = new Node("Sleepy bloom");
        // The scale is on the sprout and not on the root, so the effects hung from the root must
        // multiply by it themselves: 2.2 * 1.45 puts them at about 3.19.
        var sprout = root.Child(Sprout.Name, scale: BloomScale);
        sprout.Add(new Renderer(StemMesh));
        var bulb = sprout.Child(Bulb.Name, V(0, BloomHeight - 0.6f, 0));
        bulb.Add(new Renderer(BulbMesh));

        // It pushes up out of the ground with a little overshoot, then dozes and puffs in turn.
        var moves = new AnimationController(
            new AnimationState("Appear", Clips.Once("Appear", GrowSeconds, static (pose, t) =>
            {
                // Rises to 1.12 over the first three quarters, then settles back to 1. Both
                // branches give 1.12 at t = 0.75, so there is no jump; at t = 0.375 the value is
                // 0.75 * 1.12 = 0.84.
                var grow = t < 0.75f ? EaseOut(t / 0.75f) * 1.12f : 1.12f - 0.12f * EaseOut((t - 0.75f) / 0.25f);
                // The height follows the growth from nearly nothing, with a floor of 0.02 that
                // keeps the scale above zero on the first frame. The width starts at 0.6 and
                // changes less, and the bulb's tilt of 14 degrees is gone by the end.
                pose.Scale(Sprout, V(0.6f + 0.4f * grow, MathF.Max(0.02f, grow), 0.6f + 0.4f * grow)).Turn(Bulb, roll: 14 * (1 - t));
            }) with
            { Events = [new(0.98f, Grown)] })
            { Next = "Idle" },
            Clips.Looping("Idle", 3, static (pose, t) => pose.Turn(Bulb, roll: 5 * MathF.Sin(t * MathF.Tau)).Scale(Bulb, 1 + 0.03f * MathF.Sin(t * MathF.Tau * 2))),
            Clips.Looping("Emit", 0.5f, static (pose, t) => pose.Turn(Bulb, pitch: -6).Scale(Bulb, 1.08f + 0.08f * MathF.Sin(t * MathF.Tau))));
        var animator = root.Add(new Animator(moves));

        // Not set playing here, unlike the spores: it is handed to the grower as its appearance
        // effect.
        var dirt = root.Effect("Dirt", V(0, 0.2f, 0), scale: 1.2f, Puffs(8, Earth, 0xC8A47C), Debris(12, Earth, Shade(Lime, 0.3f)) with { Cone = 50 });
        root.Effect("Spores", V(0, BloomHeight * BloomScale + 0.1f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 4, area: V(0.6f, 0.3f, 0.6f), Violet, Pink)).Playing();
        // Starts inactive and carries the puffs, the trigger and the poison together, so switching
        // this one node turns the whole hazard on or off. The plant holds it for that.
        var cloud = root.Child("Cloud", active: false);
        cloud.Effect("Puff", V(0, BloomHeight * BloomScale, 0), scale: 1.8f, Puffs(10, Violet, Pink, 0xC9A8FF) with { Rate = 10, Loops = true, Speed = (0.8f, 1.8f), Life = (0.6f, 1) }).Playing();
        // The sphere's centre is at 1.5, so its reach is 2 at that height but only about 1.32 at
        // the ground.
        cloud.Add(new SphereCollider { IsTrigger = true, Radius = 2, Center = V(0, 1.5f, 0) });
        cloud.Add(new Poison());
        var plant = root.Add(new PoisonedPlant
        {
            poison = cloud,
            emitSound = root.Add(new SoundSource { Clip = SoundBank.Effects[TypeSound.Spit], Positional = true, Far = 16 }),
            autoBoot = false,
        });
        var grower = root.Add(new PlantObject { plant = plant, plantAppearFX = dirt });
        // Links the growth clip to the plant: the event comes near the clip's end, just before the
        // animator goes on to Idle. The grower must exist before this line, since its method is
        // the listener.
        animator.On(Grown, grower.PlantAppearCompleted);
        return root;
    }

    /// <summary>
    /// Starts fast and ends slow: 0 gives 0, 0.5 gives 0.75 and 1 gives 1. Keep t between 0 and 1,
    /// since the curve turns back down past 1.
    /// </summary>
    private static float EaseOut(float t) => 1 - (1 - t) * (1 - t);
}
