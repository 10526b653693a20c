/*
 * Holds the meshes and templates of four map hazards. The meshes are shared, while each template's
 * function builds a fresh node tree with a trigger collider and returns the component that runs
 * the hazard. Animated parts are found by name: a child node takes its name from a Bone, and the
 * clips move that same Bone. All four templates start inactive.
 */
using Vantorrow.Content.Effects;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Content.Sounds;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>The working dangers of a map that are not traps of their own: the barrel, the jump pad, the slime and the sleepy flower.</summary>
public static class Hazards
{
    private const float BarrelRadius = 0.45f;
    private const float BarrelHeight = 1.1f;
    private const float BlastRadius = 3.2f;

    private static readonly Bone Piston = new("Piston");
    private static readonly Bone FlowerHead = new("Flower");

    private static readonly Mesh BarrelMesh = Toy.Mesh("Barrel", reach: 0.8f, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            s.Lathe(default, Red, around: 20, (0, 0), (0.42f, 0), (0.45f, 0.1f), (0.47f, 0.55f), (0.45f, 1), (0.42f, 1.1f), (0, 1.1f));
            foreach (var y in new[] { 0.22f, 0.88f })
            {
                // The bands must be wider than the drum, which is about 0.455 in radius at this
                // height, or they would vanish inside it.
                s.Ring(V(0, y, 0), radius: 0.465f, thickness: 0.035f, Shade(Red, 0.45f));
            }
        }

        // A skull-less warning: a bold flame on a gold diamond, on both faces.
        foreach (var yaw in new[] { 0f, 180f })
        {
            using var face = s.At(V(0, 0.55f, 0), yaw: yaw);
            // The 45 degree roll makes a diamond of the square. Its scope closes before the flame
            // is drawn, which would otherwise lean too.
            using (s.At(V(0, 0, -0.46f), roll: 45))
            {
                s.Box(default, V(0.17f, 0.17f, 0.02f), Gold);
            }

            // Each layer lies a little further out than the one beneath: the diamond's face is at
            // -0.48, the orange reaches -0.51 and the cream -0.52.
            s.Blob(V(0, -0.02f, -0.49f), V(0.07f, 0.11f, 0.02f), Orange);
            s.Blob(V(0, -0.05f, -0.5f), V(0.04f, 0.06f, 0.02f), Cream);
        }
    });

    private static readonly Mesh PadBase = Toy.Mesh("Jump pad", reach: 1.1f, s =>
    {
        using var shiny = s.With(Gloss.Shiny);
        s.Lathe(default, Steel, around: 24, (0, 0), (0.95f, 0), (1, 0.08f), (0.9f, 0.16f), (0, 0.16f));
        s.Ring(V(0, 0.17f, 0), radius: 0.8f, thickness: 0.05f, Gold);
    });

    private static readonly Mesh PadTop = Toy.Mesh("Jump pad top", reach: 0.9f, s =>
    {
        using var shiny = s.With(Gloss.Shiny);
        s.Lathe(default, Lime, around: 24, (0, 0), (0.75f, 0), (0.78f, 0.05f), (0.72f, 0.1f), (0, 0.12f));
        using var arrow = s.At(V(0, 0.12f, 0), roll: 90);
        s.Slab(0.015f, Cream, (0.3f, 0), (0, 0.3f), (0, 0.12f), (-0.3f, 0.12f), (-0.3f, -0.12f), (0, -0.12f), (0, -0.3f));
    });

    private static readonly Mesh SlimeMesh = Toy.Mesh("Slime", reach: 1.6f, s =>
    {
        using var wet = s.With(Gloss.Shiny, outline: false);
        // Lobe 0 fills the middle and the other six stand 0.75 out, 51 degrees apart, so that
        // their overlapping edges make an uneven puddle.
        for (var i = 0; i < 7; i++)
        {
            var angle = i * 51f;
            var at = Direction(angle) * (i == 0 ? 0 : 0.75f);
            s.Blob(V(at.X, 0.02f, at.Z), V(0.7f, 0.05f, 0.6f), i % 2 == 0 ? Lime : Shade(Lime, 0.2f), squareness: 2);
        }

        foreach (var (x, z, r) in new[] { (0.3f, 0.2f, 0.12f), (-0.5f, -0.3f, 0.08f), (0.7f, -0.5f, 0.1f), (-0.2f, 0.7f, 0.07f) })
        {
            s.Ball(V(x, 0.06f, z), r, 0xB8F56A);
        }
    });

    private static readonly Mesh FlowerMesh = Toy.Mesh("Sleepy flower", reach: 1.2f, s =>
    {
        s.Rod(default, V(0, 0.75f, 0), radius: 0.05f, Shade(Lime, 0.3f));
        foreach (var yaw in new[] { 0f, 140f, 250f })
        {
            using var leaf = s.At(V(0, 0.25f, 0), yaw: yaw, pitch: -35);
            s.Leaf(length: 0.45f, width: 0.16f, droop: 0.1f, Lime);
        }

        using var head = s.At(V(0, 0.82f, 0), pitch: -50);
        for (var i = 0; i < 8; i++)
        {
            var at = Direction(i * 45) * 0.2f;
            s.Blob(V(at.X, 0, at.Z), V(0.13f, 0.05f, 0.13f), i % 2 == 0 ? Violet : Pink);
        }

        s.Blob(V(0, 0.04f, 0), V(0.12f, 0.08f, 0.12f), Gold);
    });

    public static Template<Explosion> Barrel { get; } = new("Barrel", () =>
    {
        var root = new Node("Barrel") { Layer = Layers.Ground };
        var core = root.Child("Core");
        var body = core.Add(new Renderer(BarrelMesh));
        var caution = Overhead.Sign(root, BarrelHeight + 0.5f, Widgets.Picture(Icons.Warning, size: 70).Bobbing(height: 6, seconds: 0.4f));
        // Hidden until the fuse is lit, when the handler below shows it.
        caution.SetActive(false);

        var explosion = root.Add(new Explosion
        {
            explosionCore = core,
            explosionEffect = Fx.Explosion(root, scale: 0.8f),
            explosionSound = root.Add(new SoundSource { Clip = SoundBank.Effects[TypeSound.Explode], Positional = true, Far = 30 }),
            dangerCaution = caution,
            itemMesh = body,
        });
        // The handler swells only the core, which carries just the mesh, so the colliders and the
        // warning sign keep their size while the barrel throbs.
        explosion.FuseLit.Add(() =>
        {
            caution.SetActive(true);
            core.TweenScale(new Vector3(1.12f, 1.08f, 1.12f), 0.18f).Loops(10, LoopMode.Yoyo);
        });

        // The blast trigger and the solid drum are separate colliders on separate nodes. This one
        // reaches 3.2 around the barrel, while the capsule on the child matches the drum and
        // passes what happens to it on to the explosion through ExplosionTrigger.
        root.Add(new SphereCollider { IsTrigger = true, Radius = BlastRadius, Center = V(0, 0.6f, 0) });
        var shootable = root.Child("Body");
        shootable.Layer = Layers.Ground;
        // Centred at half its height, so that it stands on the ground from 0 to 1.1.
        var solid = shootable.Add(new CapsuleCollider { Radius = BarrelRadius, Height = BarrelHeight, Center = V(0, BarrelHeight / 2, 0) });
        shootable.Add(new ExplosionTrigger { explosion = explosion, aliveCollider = solid });
        return explosion;
    }, startsActive: false);

    public static Template<Jump> JumpPad { get; } = new("Jump pad", () =>
    {
        var root = new Node("Jump pad");
        root.Add(new Renderer(PadBase));
        // The node must bear the bone's name, or the clips would not find the top plate.
        root.Child(Piston.Name, V(0, 0.12f, 0)).Add(new Renderer(PadTop));
        // Here t runs from 0 to 1 over a clip. PumpUp peaks at 0.45 when t is 0.31, about 0.14
        // seconds in, and is down again at 0.625. It then rests at zero, which is also where Idle
        // starts, so the change does not show.
        var moves = new AnimationController(
            Clips.Looping("Idle", 1.6f, (pose, t) => pose.Move(Piston, y: 0.02f * MathF.Sin(t * MathF.Tau))),
            Clips.Single("PumpUp", 0.45f, (pose, t) => pose.Move(Piston, y: 0.45f * MathF.Sin(MathF.PI * MathF.Min(1, t * 1.6f))), next: "Idle"));
        root.Effect("Sparkle", V(0, 0.2f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 5, area: V(0.8f, 0.1f, 0.8f), Lime, White)).Playing();
        root.Add(new BoxCollider { IsTrigger = true, Size = V(1.5f, 0.6f, 1.5f), Center = V(0, 0.3f, 0) });
        return root.Add(new Jump { pistonAnimator = root.Add(new Animator(moves)) });
    }, startsActive: false);

    /// <summary>A puddle of goo that halves the speed of whoever wades in it.</summary>
    public static Template<Slow> Slime(float width) => new("Slime", () =>
    {
        var root = new Node("Slime");
        // The mesh is about 3 across at scale 1, so a width of 6 doubles it. The division keeps
        // the visible goo in step with the trigger below.
        root.Child("Puddle", scale: width / 3).Add(new Renderer(SlimeMesh));
        root.Add(new BoxCollider { IsTrigger = true, Size = V(width, 1, width), Center = V(0, 0.5f, 0) });
        return root.Add(new Slow());
    }, startsActive: false);

    /// <summary>A flower that dozes, then puffs a cloud that sends whoever touches it to sleep for a moment, in turn.</summary>
    public static Template<PoisonedPlant> PoisonPlant { get; } = new("Sleepy flower", () =>
    {
        var root = new Node("Sleepy flower");
        // The clips scale the bone itself, so the fixed 1.3 sits on a child, where the animation
        // cannot overwrite it.
        root.Child(FlowerHead.Name).Child("Model", scale: 1.3f).Add(new Renderer(FlowerMesh));
        // Idle rocks the flower 6 degrees to either side. Emit leans it by 8 and pulses its size
        // between 0.93 and 1.07, twice a second.
        var moves = new AnimationController(
            Clips.Looping("Idle", 3, (pose, t) => pose.Turn(FlowerHead, roll: 6 * MathF.Sin(t * MathF.Tau))),
            Clips.Looping("Emit", 0.5f, (pose, t) => pose.Turn(FlowerHead, pitch: -8).Scale(FlowerHead, 1 + 0.07f * MathF.Sin(t * MathF.Tau))));
        root.Add(new Animator(moves));
        root.Effect("Spores", V(0, 1, 0), scale: 1, Rising(QuadStyle.Glow, rate: 3, area: V(0.6f, 0.3f, 0.6f), Violet, Pink)).Playing();

        // Puff, trigger and Poison share this one node, so switching it on or off brings the
        // visible cloud and its effect together.
        var cloud = root.Child("Cloud", active: false);
        cloud.Effect("Puff", V(0, 1, 0), scale: 1, Puffs(10, Violet, Pink, 0xC9A8FF) with { Rate = 8, Loops = true, Speed = (0.6f, 1.4f), Life = (0.6f, 1) }).Playing();
        cloud.Add(new SphereCollider { IsTrigger = true, Radius = 1.2f, Center = V(0, 0.9f, 0) });
        cloud.Add(new Poison());
        return root.Add(new PoisonedPlant
        {
            poison = cloud,
            emitSound = root.Add(new SoundSource { Clip = SoundBank.Effects[TypeSound.Spit], Positional = true, Far = 16 }),
        });
    }, startsActive: false);
}
