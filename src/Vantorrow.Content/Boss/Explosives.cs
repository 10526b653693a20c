using Vantorrow.Content.Actors;
using Vantorrow.Content.Effects;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Content.Sounds;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>The boss's explosives: the timed-bomb egg and its scorch mark, the launched rocket, and the strike spot that rockets rain on.</summary>
public static class Explosives
{
    private const float EggRadius = 0.46f;
    private const float EggHeight = 1.25f;
    private const float BeltLow = .4f;
    private const float BeltHigh = .62f;
    private const float BeltMiddle = (BeltLow + BeltHigh) / 2;
    private const float SensorRadius = 1.8f;
    private const float EggBlastRadius = 3.2f;
    private const float RocketBlastRadius = 3.4f;

    /// <summary>From the rocket's nozzle to the tip of its nose.</summary>
    private const float RocketLength = 1.82f;

    // Soot for each look of map, in the order of the map themes: violet ink in the stadium, burnt sienna in the sand, oily steel in the works.
    private static readonly int[] SootColors = [0x5A3C8C, 0x9A5028, 0x3C4E64];

    /// <summary>A fat egg of a bomb: cream shell with a pink zigzag belt, a gold crown and a fuse wick on top.</summary>
    internal static readonly Mesh EggShellMesh = Toy.Mesh("Bomb egg", reach: 1.4f, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            s.Lathe(default, (Tint(Cream, .1f), Shade(Cream, .12f)), around: 24, EggProfile());

            // A painted belt with a zigzag, pink over violet, lying just proud of the shell.
            s.ExactSurface(s.Steps(108, least: 36), s.Steps(12, least: 4), (u, v) =>
            {
                float height = Mix(BeltLow, BeltHigh, v);
                return Direction(u * 360) * (EggRadiusAt(height) + .012f) + V(0, height, 0);
            }, new Coat((u, v) => Rgb(v > .25f + .5f * MathF.Abs(u * 18 % 2 - 1) ? Pink : Violet)));
            foreach (var height in new[] { BeltLow, BeltHigh })
            {
                FlatRing(s, V(0, height, 0), EggRadiusAt(height) + .012f, .028f, Gold);
            }

            s.Lathe(V(0, EggHeight - .16f, 0), (Gold, Tint(Gold, .3f)), around: 16, (.24f, 0), (.25f, .06f), (.2f, .12f), (.12f, .16f), (0, .17f));
            foreach (var yaw in new[] { 0f, 90f, 180f, 270f })
            {
                var at = Direction(yaw + 45) * .245f;
                s.Ball(V(at.X, EggHeight - .12f, at.Z), .035f, Shade(Gold, .3f));
            }
        }

        using (s.With(Gloss.Satin))
        {
            s.Tube(Shade(Wood, .2f), Knot(0, EggHeight, 0, .03f), Knot(.05f, EggHeight + .12f, .02f, .028f), Knot(.14f, EggHeight + .2f, .05f, .024f));
        }
    });

    /// <summary>What blinks: a glass lamp on the crown and four bulbs round the belt. White here; the egg's core colour tints it.</summary>
    internal static readonly Mesh EggCoreMesh = Toy.Mesh("Bomb egg lamps", reach: 1.4f, s =>
    {
        s.Blob(V(0, EggHeight + .03f, 0), V(.16f, .13f, .16f), White);
        foreach (var yaw in new[] { 0f, 72f, 144f, 216f, 288f })
        {
            var at = Direction(yaw) * (EggRadiusAt(BeltMiddle) + .03f);
            s.Ball(V(at.X, BeltMiddle, at.Z), .085f, White);
        }
    });

    /// <summary>A red dashed ring with arrows pointing in, lying round the egg as far as its sensor reaches.</summary>
    private static readonly Mesh EggWarningMesh = Toy.Mesh("Bomb egg warning", reach: SensorRadius + .3f, s =>
    {
        using var flat = s.With(Gloss.Matte, outline: false);
        for (var i = 0; i < 16; i++)
        {
            using var dash = s.At(Direction(i * 22.5f) * SensorRadius, yaw: i * 22.5f);
            s.Box(default, V(.26f, .012f, .07f), i % 4 == 0 ? Gold : Red, bevel: .01f);
        }

        foreach (var yaw in new[] { 0f, 90f, 180f, 270f })
        {
            using var arrow = s.At(Direction(yaw) * (SensorRadius - .42f), yaw: yaw + 180, roll: 90);
            s.Slab(.012f, Red, (.22f, 0), (-.1f, .22f), (-.02f, 0), (-.1f, -.22f));
        }
    });

    /// <summary>A star of soot in greys; the map's material gives it the colour of its ground.</summary>
    internal static readonly Mesh ScorchMesh = Toy.Mesh("Scorch mark", reach: 2.2f, s =>
    {
        using var flat = s.With(Gloss.Matte, outline: false);
        // Raised a little, so that it lies over the painted lines of any pitch.
        using var raised = s.At(V(0, .04f, 0));
        for (var i = 0; i < 15; i++)
        {
            // Rays of uneven length, each a long flat spike from the middle outward.
            var yaw = i * 24 + Jitter(i) * 10;
            var length = 1 + .6f * Jitter(i + 20);
            using var ray = s.At(V(0, .012f, 0) + Direction(yaw) * length * .5f, yaw: yaw);
            s.Blob(default, V(.18f + .07f * Jitter(i + 40), .012f, length * .55f), (0x9A9A9A, 0xD8D8D8), squareness: 1.4f);
        }

        s.Blob(V(0, .02f, 0), V(1.05f, .014f, .95f), (0x606060, 0x8A8A8A), squareness: 2.2f);
        s.Blob(V(.08f, .028f, -.05f), V(.62f, .012f, .55f), 0x3A3A3A, squareness: 2.2f);
        foreach (var (x, z, r) in new[] { (1.1f, .6f, .16f), (-.9f, .9f, .12f), (-1.2f, -.5f, .18f), (.5f, -1.2f, .1f), (.2f, 1.35f, .09f) })
        {
            s.Blob(V(x, .012f, z), V(r, .01f, r), 0x7A7A7A);
        }
    });

    /// <summary>A toy rocket pointing up: red nose, cream body with a porthole, a gold belt, four red fins and a steel nozzle.</summary>
    internal static readonly Mesh RocketMesh = Toy.Mesh("Boss rocket", reach: 1.4f, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            s.Lathe(default, (Shade(Cream, .1f), Cream), around: 20, (.2f, .05f), (.3f, .2f), (.32f, .9f), (.3f, 1.3f));
            s.Lathe(V(0, 1.3f, 0), (Red, Tint(Red, .25f)), around: 20, (.3f, 0), (.26f, .18f), (.16f, .38f), (.05f, .5f), (0, .52f));
            s.Ring(V(0, 1.28f, 0), radius: .31f, thickness: .04f, Gold);
            s.Ring(V(0, .42f, 0), radius: .33f, thickness: .03f, Gold);
            using (s.At(V(0, .95f, .3f), pitch: 90))
            {
                s.Ring(default, radius: .11f, thickness: .025f, Chrome);
            }

            s.Blob(V(0, .95f, .305f), V(.09f, .09f, .03f), (Blue, Tint(Blue, .5f)));
            foreach (var yaw in new[] { 45f, 135f, 225f, 315f })
            {
                using var fin = s.At(Direction(yaw) * .28f, yaw: yaw + 90);
                s.Slab(.035f, Red, (-.02f, .62f), (-.02f, .05f), (.34f, -.12f), (.3f, .2f));
            }
        }

        using (s.With(Gloss.Satin))
        {
            s.Lathe(V(0, -.12f, 0), (Steel, Tint(Steel, .3f)), around: 16, (.14f, 0), (.2f, .02f), (.16f, .1f), (.21f, .18f), (0, .2f));
        }
    });

    /// <summary>The target painted where rockets fall: two rings, a cross and arrows, in a red that the fog does not dull.</summary>
    private static readonly Mesh TargetMesh = Toy.Mesh("Strike target", reach: RocketBlastRadius + .4f, s =>
    {
        using var flat = s.With(Gloss.Matte, outline: false);
        FlatRing(s, V(0, .03f, 0), RocketBlastRadius, .22f, Red);
        FlatRing(s, V(0, .03f, 0), RocketBlastRadius * .55f, .12f, Gold);
        s.Blob(V(0, .03f, 0), V(.38f, .02f, .38f), Red);
        foreach (var yaw in new[] { 0f, 90f, 180f, 270f })
        {
            using var bar = s.At(Direction(yaw) * RocketBlastRadius * .55f, yaw: yaw);
            s.Box(default, V(.07f, .02f, .45f), Red, bevel: .01f);
        }

        foreach (var yaw in new[] { 45f, 135f, 225f, 315f })
        {
            using var arrow = s.At(Direction(yaw) * (RocketBlastRadius - .6f) + V(0, .03f, 0), yaw: yaw + 180, roll: 90);
            s.Slab(.02f, Gold, (.32f, 0), (-.16f, .34f), (-.04f, 0), (-.16f, -.34f));
        }
    });

    /// <summary>The reach of a rocket's blast, to be tinted see-through over the ground.</summary>
    private static readonly Mesh ZoneMesh = Toy.Mesh("Strike zone", reach: RocketBlastRadius + .2f, s =>
    {
        using var flat = s.With(Gloss.Matte, outline: false);
        s.Blob(V(0, .02f, 0), V(RocketBlastRadius, .01f, RocketBlastRadius), White);
    });

    /// <summary>A tall thin beam of light over a strike spot, to be seen across the map.</summary>
    private static readonly Mesh BeamMesh = Toy.Mesh("Strike beam", new Bounds(V(-.6f, 0, -.6f), V(.6f, 14, .6f)), s =>
    {
        using var glow = s.With(Gloss.Matte, outline: false);
        s.Lathe(default, (0x9A2038, 0x200810), around: 12, (.16f, 0), (.12f, 5), (.08f, 9), (.03f, 14));
    });

    public static Template<Node> Egg { get; } = new("Bomb egg", BuildEgg, startsActive: false);

    public static Template<Node> Scorch { get; } = new("Scorch mark", BuildScorch, startsActive: false);

    public static Template<Node> Rocket { get; } = new("Boss rocket", BuildRocket, startsActive: false);

    public static Template<Node> StrikeSpot { get; } = new("Rocket strike spot", BuildStrikeSpot, startsActive: false);

    /// <summary>The scorch material of each map theme, in the order of the themes.</summary>
    public static Material[] ScorchMaterials { get; } = [.. SootColors.Select(soot => Material.Unlit with { Color = Color.Hex(soot) })];

    public static void Fill(GameConfig config)
    {
        GameData.BossSkillConfig skills = config.bossSkillConfig;
        skills.bombPrefab = Egg;
        skills.bombImpactPrefab = Scorch;
        skills.impactMaterials = ScorchMaterials;
        skills.rocketPrefab = Rocket;
        skills.fallingRocketPrefab = StrikeSpot;
    }

    private static Node BuildEgg()
    {
        // Off the aim mask: bullets fly through the egg, its ring and its blast to whatever is behind them.
        var root = new Node("Bomb egg") { Layer = Layers.IgnoreRaycast };
        Node look = root.Child("Look");
        Node wobble = look.Child("Wobble");
        Renderer shell = wobble.Child("Shell").Add(new Renderer(EggShellMesh));
        Renderer lamps = wobble.Child("Lamps").Add(new Renderer(EggCoreMesh, Material.Unlit));
        var shake = wobble.Add(new TweenPlayer(node => node.ShakeRotation(V(7, 3, 7), 1.2f, vibrato: 6, randomness: 40, fadeOut: false).Loops()));

        Node warning = root.Child("Warning", V(0, .05f, 0));
        warning.Add(new Renderer(EggWarningMesh, Material.Unlit));
        warning.Add(new TweenPlayer(node => node.TweenTurn(V(0, 360, 0), 8).Eased(Ease.Linear).Loops()) { PlaysOnEnable = true });

        Node blast = Fx.Explosion(root, scale: 1.2f);
        blast.Add(new SoundSource { Clip = SoundBank.Effects[TypeSound.BompExplo], PlaysOnEnable = true, Positional = true, Far = 40 });
        Node landing = root.Effect("Landing", V(0, .05f, 0), scale: 1, Shockwave(Cream, size: 3.4f, life: .35f), Puffs(8, 0xE8D8C0, 0xC8B4A0) with { Cone = 150, Speed = (1.5f, 3) });

        Node sensorZone = root.Child("Sensor");
        sensorZone.Layer = Layers.IgnoreRaycast;
        var sensorCollider = sensorZone.Add(new SphereCollider { Radius = SensorRadius, Center = V(0, .6f, 0), IsTrigger = true, Enabled = false });
        Node blastZone = root.Child("Blast");
        blastZone.Layer = Layers.IgnoreRaycast;
        var impact = blastZone.Add(new ExplosiveImpact
        {
            explodingCollider = blastZone.Add(new SphereCollider { Radius = EggBlastRadius, Center = V(0, .8f, 0), IsTrigger = true, Enabled = false }),
        });

        var color = root.Add(new EggColor
        {
            eggCoverMesh = shell,
            normalMat = Material.Toy,
            explodingMat = Material.Toy with { Color = Color.Hex(0xFFB0A8) },
            eggCoreMesh = lamps,
            whiteC = Color.Hex(Cream),
            redC = Color.Hex(Red),
        });
        var egg = root.Add(new ExplosiveEgg
        {
            explodingCollider = impact,
            sensorCollider = null!,
            eggColor = color,
            shakeAnimation = shake,
            explosiveSound = root.Add(new SoundSource { Clip = SoundBank.Effects[TypeSound.BombPip], Positional = true, Far = 25 }),
            eggModel = look,
            explosionCurve = Curve.Smooth((0, 0), (.7f, .35f), (1, 1)),
            explosionEffect = blast,
            explosionWarning = warning,
        });
        egg.sensorCollider = sensorZone.Add(new EggSensor { egg = egg, sensorCollider = sensorCollider });
        root.Add(new ExplosionObject { egg = egg, eggFalEffect = landing });
        NpcParts.Shadow(root, new Vector2(1.1f, 1.1f));
        return root;
    }

    private static Node BuildScorch()
    {
        var root = new Node("Scorch mark");
        root.Add(new Renderer(ScorchMesh, ScorchMaterials[0]));
        root.Effect("Smoke", V(0, .1f, 0), scale: 1, Puffs(6, 0x6B5A9C, 0x8C7CBC) with { Cone = 25, Speed = (.6f, 1.4f), Gravity = -1.5f, Life = (1.2f, 2), Size = (.5f, .9f) }).Playing();
        return root;
    }

    private static Node BuildRocket()
    {
        var root = new Node("Boss rocket") { Layer = Layers.IgnoreRaycast };
        Node look = root.Child("Look");
        look.Add(new Renderer(RocketMesh));
        Exhaust(look, V(0, -.15f, 0)).Playing();
        return root;
    }

    private static Node BuildStrikeSpot()
    {
        var root = new Node("Rocket strike spot") { Layer = Layers.IgnoreRaycast };

        Node sign = root.Child("Warning sign", active: false);
        // Raised a little, so that it lies over the painted lines of any pitch.
        Node target = sign.Child("Target", V(0, .04f, 0));
        target.Child("Zone").Add(new Renderer(ZoneMesh, Material.Unlit with { Color = Color.Hex(Red, .3f) }) { Range = 120, Occludable = false });
        target.Add(new Renderer(TargetMesh, Material.Unlit) { Range = 120, Occludable = false });
        target.Add(new TweenPlayer(node => node.TweenScale(1.08f, .3f).Eased(Ease.InOutSine).Loops(mode: LoopMode.Yoyo)) { PlaysOnEnable = true });
        sign.Child("Beam").Add(new Renderer(BeamMesh, Material.Glow) { Range = 160, Occludable = false });
        Overhead.Sign(sign, height: 4.2f, Widgets.Picture(Icons.Warning, size: 90).Bobbing(height: 10, seconds: .5f));

        Node fall = root.Child("Rocket");
        Node model = fall.Child("Look", V(0, 250, 0), turn: V(180, 0, 0), scale: 1.5f, active: false);
        // Turned nose down, with the nose at the look's origin so that it touches the ground as the fall ends.
        model.Child("Body", V(0, -RocketLength, 0)).Add(new Renderer(RocketMesh));
        Exhaust(model, V(0, -RocketLength - .15f, 0)).Playing();

        Node blast = Fx.Explosion(fall, scale: 1.6f);
        Node blastZone = fall.Child("Blast");
        blastZone.Layer = Layers.IgnoreRaycast;
        var impact = blastZone.Add(new ExplosiveImpact
        {
            explodingCollider = blastZone.Add(new SphereCollider { Radius = RocketBlastRadius, Center = V(0, .8f, 0), IsTrigger = true, Enabled = false }),
        });
        var rocket = fall.Add(new FallingRocket
        {
            explodingCollider = impact,
            rocketModel = model,
            fallCurve = Curve.Smooth((0, 0), (.6f, .4f), (1, 1)),
            explosionEffect = blast,
            explosiveSound = fall.Add(new SoundSource { Clip = SoundBank.Effects[TypeSound.BigExplode], Positional = true, Near = 6, Far = 70 }),
        });
        root.Add(new FallingExplosion { rocket = rocket, warningSign = sign });
        return root;
    }

    /// <summary>A jet of fire and smoke from a rocket's tail, carried along with the rocket however fast it flies.</summary>
    private static Node Exhaust(Node rocket, Vector3 tail) => rocket.Effect(
        "Exhaust",
        tail,
        scale: 1,
        Puffs(0, Fx.Fire, Gold, Orange) with { Rate = 60, Loops = true, Attached = true, Direction = -Vector3.UnitY, Cone = 10, Speed = (3, 5), Drag = 1, Gravity = 0, Life = (.12f, .22f), Size = (.22f, .4f) },
        Puffs(0, 0xE8E0F0, 0xB8A8D8) with { Rate = 18, Loops = true, Attached = true, Direction = -Vector3.UnitY, Cone = 18, Speed = (2.5f, 4), Drag = 1, Gravity = 0, Life = (.25f, .45f), Size = (.3f, .5f), Delay = .02f });

    /// <summary>A band lying flat, smooth however wide it is.</summary>
    private static void FlatRing(Shape s, Vector3 at, float radius, float thickness, Coat coat) =>
        s.ExactSurface(s.Steps(Math.Clamp(radius * 40, 24, 96), least: 16), s.Steps(6, least: 3), (u, v) =>
            at + Direction(u * 360) * (radius - thickness * MathF.Cos(v * MathF.Tau)) - V(0, thickness * .4f * MathF.Sin(v * MathF.Tau), 0), coat);

    /// <summary>The shell's radius at a height, for what lies on it.</summary>
    private static float EggRadiusAt(float height)
    {
        float t = MathF.Acos(Math.Clamp(1 - 2 * height / EggHeight, -1, 1)) / MathF.PI;
        return EggRadius * MathF.Pow(MathF.Sin(t * MathF.PI), .85f) * (1.06f - .16f * t);
    }

    /// <summary>An egg's outline from its foot to its tip: round below, narrower above.</summary>
    private static (float Radius, float Height)[] EggProfile()
    {
        const int Steps = 14;
        return [.. Enumerable.Range(0, Steps + 1).Select(i =>
        {
            float height = EggHeight * (1 - MathF.Cos(i * MathF.PI / Steps)) / 2;
            return (i == 0 || i == Steps ? 0 : EggRadiusAt(height), height);
        })];
    }
}
