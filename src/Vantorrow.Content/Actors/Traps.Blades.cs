/*
 * Makes the templates of three deadly floor traps from meshes that are drawn once and shared. Saw
 * and Spikes take a size and scale their drawn floor parts to it, while the manhole has one fixed
 * template. Each build hangs renderers and trigger boxes on child nodes, gives those nodes the
 * component that answers the trigger, and adds a controller to the root that gets the nodes to
 * move. The saw and the spikes move along a local axis, so a parent node is rotated to aim that
 * axis and the model below is turned back upright.
 */
using Vantorrow.Content.Effects;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Content.Sounds;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>The traps that kill: the saw, the spike bed and the manhole.</summary>
public static partial class Traps
{
    private const float BladeRadius = 0.62f;
    /// <summary>
    /// How deep the blade reaches below the floor: the axle sits at 0.62 - 0.12 = 0.5.
    /// </summary>
    private const float BladeSink = 0.12f;
    private const float SpikeHeight = 0.62f;
    /// <summary>
    /// The drop takes the tips 0.06 below the frame. As the frame lies at the plate's top, 0.07,
    /// the sunk tips end up inside the plate.
    /// </summary>
    private const float SpikeSink = SpikeHeight + 0.06f;
    private const float BedSide = 2;
    private const int SpikeRows = 5;
    private const float HoleRadius = 0.78f;

    /// <summary>A frame whose local Y runs along +X, for a saw that moves along its own Y.</summary>
    private static readonly Quaternion AlongTrack = Maths.FromEuler(0, 0, -90);

    /// <summary>A frame whose local Z points up, for spikes that move along their own Z.</summary>
    private static readonly Quaternion Upward = Maths.FromEuler(-90, 0, 0);

    private static readonly Mesh BladeMesh = Toy.Mesh("Saw blade", reach: BladeRadius + 0.1f, s =>
    {
        // Lathe shapes turn about Y; the pitch lays that axis along Z, so the disc stands upright
        // and spins about Z in Saw.
        using var upright = s.At(pitch: 90);
        using (s.With(Gloss.Shiny))
        {
            s.Lathe(default, Chrome, around: 32, (0, -0.025f), (BladeRadius - 0.06f, -0.02f), (BladeRadius - 0.04f, 0), (BladeRadius - 0.06f, 0.02f), (0, 0.025f));
            for (var i = 0; i < 18; i++)
            {
                using var tooth = s.At(yaw: i * 20);
                s.Slab(0.018f, Shade(Chrome, 0.15f), (BladeRadius - 0.08f, -0.015f), (BladeRadius + 0.07f, 0.02f), (BladeRadius - 0.02f, 0.05f));
            }
        }

        using (s.With(Gloss.Satin, outline: false))
        {
            foreach (var face in Sides)
            {
                s.Ring(V(0, face * 0.022f, 0), radius: BladeRadius * 0.62f, thickness: 0.012f, Orange);
            }
        }

        using var hub = s.With(Gloss.Shiny);
        s.Lathe(default, Red, around: 20, (0, -0.07f), (0.17f, -0.06f), (0.19f, 0), (0.17f, 0.06f), (0, 0.07f));
        s.Ring(V(0, 0.065f, 0), radius: 0.11f, thickness: 0.02f, Gold);
        s.Ring(V(0, -0.065f, 0), radius: 0.11f, thickness: 0.02f, Gold);
        foreach (var yaw in new[] { 0f, 120f, 240f })
        {
            var at = Direction(yaw) * 0.3f;
            s.Ball(V(at.X, 0.03f, at.Z), 0.035f, Ink);
            s.Ball(V(at.X, -0.03f, at.Z), 0.035f, Ink);
        }
    });

    /// <summary>The floor plate of a saw whose track is the drawn width long.</summary>
    private static readonly Mesh TrackMesh = Toy.Mesh("Saw track", reach: DrawnWidth / 2 + 0.5f, s =>
    {
        // The plate is 0.7 longer than the drawn track to make room for the bumpers. Saw stretches
        // the mesh along X alone, so width and height keep their size, while stripes and bumpers
        // grow longer with the track.
        var length = DrawnWidth + 0.7f;
        using (s.With(Gloss.Satin))
        {
            s.Box(V(0, 0.04f, 0), V(length / 2, 0.04f, 0.46f), Steel, bevel: 0.03f);
        }

        using (s.With(Gloss.Matte, outline: false))
        {
            s.Box(V(0, 0.082f, 0), V(DrawnWidth / 2 + 0.05f, 0.004f, 0.07f), Ink, bevel: 0.004f);
        }

        foreach (var side in Sides)
        {
            using var edge = s.At(V(0, 0.083f, side * 0.28f), pitch: 90);
            using var flat = s.With(Gloss.Satin, outline: false);
            HazardStripes(s, length: length - 0.3f, height: 0.24f, band: 0.16f, depth: 0.004f);
        }

        using var bumpers = s.With(Gloss.Shiny);
        foreach (var side in Sides)
        {
            s.Box(V(side * (length / 2 - 0.07f), 0.15f, 0), V(0.07f, 0.09f, 0.38f), Gold, bevel: 0.04f);
        }
    });

    /// <summary>The spikes of one of the two interleaved groups of a bed, standing up from the origin.</summary>
    private static Mesh SpikeGroup(int group) => Toy.Mesh("Spikes " + group, new Bounds(V(-1.1f, 0, -1.1f), V(1.1f, SpikeHeight + 0.05f, 1.1f)), s =>
    {
        using var metal = s.With(Gloss.Shiny);
        // With a step of 2 / 5 = 0.4, columns 0 to 4 stand at -0.8, -0.4, 0, 0.4 and 0.8, centred
        // on the bed.
        var step = BedSide / SpikeRows;
        for (var row = 0; row < SpikeRows; row++)
        {
            for (var column = 0; column < SpikeRows; column++)
            {
                // Splits the grid like a chessboard: cells with an even sum go to group 0, 13
                // spikes, and the others to group 1, 12 spikes. Other group numbers would give an
                // empty mesh.
                if ((row + column) % 2 != group)
                {
                    continue;
                }

                var at = V((column - (SpikeRows - 1) / 2f) * step, 0, (row - (SpikeRows - 1) / 2f) * step);
                s.Lathe(at, Chrome, around: 10, (0, 0), (0.12f, 0), (0.11f, 0.08f), (0.035f, SpikeHeight - 0.06f), (0, SpikeHeight));
                s.Ring(at + V(0, 0.1f, 0), radius: 0.105f, thickness: 0.022f, Red);
            }
        }
    });

    /// <summary>
    /// The index is the group number, by which Spikes picks the mesh for each set of pikes.
    /// </summary>
    private static readonly Mesh[] SpikeMeshes = [SpikeGroup(0), SpikeGroup(1)];

    private static readonly Mesh BedMesh = Toy.Mesh("Spike bed", reach: BedSide / 2 + 0.3f, s =>
    {
        var half = BedSide / 2 + 0.18f;
        using (s.With(Gloss.Satin))
        {
            s.Box(V(0, 0.035f, 0), V(half, 0.035f, half), Steel, bevel: 0.03f);
        }

        using (s.With(Gloss.Shiny))
        {
            foreach (var yaw in new[] { 0f, 90f, 180f, 270f })
            {
                using var rim = s.At(yaw: yaw);
                s.Box(V(0, 0.06f, half), V(half + 0.04f, 0.045f, 0.05f), Gold, bevel: 0.03f);
            }
        }

        var step = BedSide / SpikeRows;
        using (s.With(Gloss.Matte, outline: false))
        {
            for (var row = 0; row < SpikeRows; row++)
            {
                for (var column = 0; column < SpikeRows; column++)
                {
                    // Uses the same grid formula as SpikeGroup, so that each dark hole lies under
                    // its spike; change the two together.
                    s.Blob(V((column - (SpikeRows - 1) / 2f) * step, 0.07f, (row - (SpikeRows - 1) / 2f) * step), V(0.1f, 0.004f, 0.1f), Ink);
                }
            }
        }

        foreach (var yaw in new[] { 0f, 90f, 180f, 270f })
        {
            using var edge = s.At(yaw: yaw);
            // The outer turn picks the side, then this frame moves out to 1.02 from the middle and
            // lies flat. The outermost holes end at 0.8 + 0.1 = 0.9, so the stripes clear them.
            using var flat = s.At(V(0, 0.072f, -half + 0.16f), pitch: 90);
            using var plain = s.With(Gloss.Satin, outline: false);
            HazardStripes(s, length: half * 2 - 0.2f, height: 0.12f, band: 0.13f, depth: 0.004f);
        }
    });

    private static readonly Mesh WarningLampMesh = Toy.Mesh("Spike lamp", reach: 0.15f, s =>
    {
        using var lit = s.With(Gloss.Glowing);
        s.Blob(V(0, 0.04f, 0), V(0.08f, 0.05f, 0.08f), (Red, Pink));
    });

    private static readonly Mesh LidMesh = Toy.Mesh("Manhole lid", reach: HoleRadius + 0.15f, s =>
    {
        using (s.With(Gloss.Satin))
        {
            s.Lathe(default, Coat.Soft(Wood), around: 28, (0, 0), (HoleRadius + 0.06f, 0), (HoleRadius + 0.08f, 0.02f), (HoleRadius + 0.02f, 0.05f), (0, 0.06f));
        }

        using (s.With(Gloss.Satin, outline: false))
        {
            for (var i = 0; i < 16; i++)
            {
                // Sixteen blocks of 22.5 degrees close the circle, and as the count is even, gold
                // and ink still alternate where the last meets the first.
                using var band = s.At(V(0, 0.045f, 0), yaw: i * 22.5f);
                s.Box(V(0, 0, HoleRadius + 0.02f), V(0.09f, 0.012f, 0.05f), i % 2 == 0 ? Gold : Ink, bevel: 0.008f);
            }
        }

        using (s.With(Gloss.Shiny))
        {
            s.Ring(V(0, 0.05f, 0), radius: HoleRadius - 0.05f, thickness: 0.03f, Gold);
            s.Ring(V(0, 0.055f, 0), radius: 0.28f, thickness: 0.025f, Gold);
        }

        // Cracks: the lid has seen better days, and does not look like it would hold anyone.
        using var cracks = s.With(Gloss.Matte, outline: false);
        foreach (var (yaw, length) in new[] { (20f, 0.42f), (140f, 0.5f), (255f, 0.36f) })
        {
            using var crack = s.At(V(0, 0.063f, 0), yaw: yaw);
            // Half the length serves as both centre and half-size, so the crack runs from the
            // middle of the lid outwards. The branch leaves it at 60% of that length.
            s.Box(V(0, 0, length / 2), V(0.012f, 0.004f, length / 2), Ink, bevel: 0.003f);
            using var branch = s.At(V(0, 0, length * 0.6f), yaw: 35);
            s.Box(V(0, 0, 0.08f), V(0.01f, 0.004f, 0.08f), Ink, bevel: 0.003f);
        }
    });

    private static readonly Mesh PitMesh = Toy.Mesh("Manhole pit", reach: HoleRadius + 0.2f, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            s.Ring(V(0, 0.02f, 0), radius: HoleRadius + 0.05f, thickness: 0.05f, Shade(Steel, 0.2f));
        }

        using var deep = s.With(Gloss.Glowing, outline: false);
        // Fakes depth with flat discs: each is smaller and darker than the one before and lies
        // 0.002 higher, or the wider disc would cover it.
        foreach (var (radius, colour, y) in new[] { (HoleRadius, 0x3A2370, 0.008f), (HoleRadius * 0.7f, 0x24143F, 0.01f), (HoleRadius * 0.4f, 0x120826, 0.012f) })
        {
            s.Blob(V(0, y, 0), V(radius, 0.004f, radius), colour);
        }
    });

    /// <summary>A blade that runs back and forth along a slot in the floor, throwing sparks behind it.</summary>
    public static Template<MovingSawSwitchDir> Saw(float length) => new("Saw", () =>
    {
        var root = new Node("Saw");
        // Scales the drawn track to the wanted length; the blade hangs on the rail instead and so
        // keeps its round shape.
        root.Child("Track").Add(new Renderer(TrackMesh)).Node.LocalScale = V(length / DrawnWidth, 1, 1);
        var rail = root.Child("Rail", V(0, BladeRadius - BladeSink, 0));
        rail.LocalRotation = AlongTrack;
        var slider = rail.Child("Slider");
        var blade = slider.Child("Blade");
        // Undoes the rail's turn for the mesh, while the slider above still has its Y along the
        // track.
        blade.LocalRotation = Quaternion.Inverse(AlongTrack);
        blade.Add(new Renderer(BladeMesh));
        blade.Add(new IdleMotion(0.35f, static (node, _, step) => node.Turn(new Vector3(0, 0, -360 * step))));
        // The slider keeps the rail's turn, so X is the height here and Y the direction of travel.
        // The height of 0.99 around an axle at 0.5 makes the box end almost exactly at the floor.
        slider.Add(new BoxCollider { IsTrigger = true, Size = V(BladeRadius * 1.6f, BladeRadius * 2, 0.3f), Center = default });
        slider.Add(new MovingSaw { itemMesh = blade.Get<Renderer>() });
        slider.Add(new SoundSource { Clip = SoundBank.Effects[TypeSound.Saw], Loop = true, PlaysOnEnable = true, Positional = true, Far = 18, Volume = 0.6f });

        // Local X points down under the rail's turn, so 0.48 below the axle puts the sparks 0.02
        // above the floor.
        var trail = slider.Child("Trail", V(BladeRadius - BladeSink - 0.02f, 0, 0));
        var turner = new ChangeSawTrailDirection { refContainer = trail, initAngDir = new(-60, 0, 0), destAngDir = new(60, 0, 0) };
        // Starts the trail at the first of the turner's two angles. X is the vertical here, so a
        // swing between -60 and 60 aims the sparks at one end of the track or the other.
        trail.LocalRotation = Maths.FromEuler(turner.initAngDir);
        trail.Effect("Sparks", default, scale: 1, Sparks(0, Gold, Orange, White) with
        {
            Rate = 40,
            Loops = true,
            Direction = V(-0.6f, 0, 0.8f),
            Cone = 25,
            Speed = (2.5f, 5),
            Life = (0.15f, 0.35f),
        }).Playing();

        // Keeps the blade's centre about 0.5 short of either end: a length of 5 gives 2.5 - 0.496
        // = 2.004. Lengths below about 1 would turn negative, so the saw then stays in the middle.
        var reach = MathF.Max(0, length / 2 - BladeRadius * 0.8f);
        // The saw goes between plus and minus reach. The duration grows with the track, 2 for a
        // length of 6, and does not drop below 1 for lengths under 3.
        return root.Add(new MovingSawSwitchDir
        {
            sawBladePosition = slider,
            changeSawTrailDirection = root.Add(turner),
            fromY = reach,
            toY = -reach,
            moveDuration = MathF.Max(1, length / 3),
        });
    }, startsActive: false);

    /// <summary>A square bed whose spikes sink slowly, wait a second while its lamps blink, and shoot up again.</summary>
    public static Template<IronPikesBase> Spikes(float side) => new("Spike bed", () =>
    {
        var root = new Node("Spike bed");
        var scale = side / BedSide;
        // The scale is uniform, so a side of 3 also makes the spikes 1.5 times as tall. The
        // sinking distance is in the bed's units and grows with them.
        var bed = root.Child("Bed", scale: scale);
        bed.Add(new Renderer(BedMesh));
        var frame = bed.Child("Frame", V(0, 0.07f, 0));
        frame.LocalRotation = Upward;

        Node Group(int group)
        {
            var pikes = frame.Child("Pikes " + group);
            var model = pikes.Child("Model");
            model.LocalRotation = Quaternion.Inverse(Upward);
            model.Add(new Renderer(SpikeMeshes[group]));
            // Either group's box covers the whole bed, gaps between spikes included. It spans
            // 0.062 to 0.558 and sinks with the model by 0.68, which takes it below the floor.
            model.Add(new BoxCollider { IsTrigger = true, Size = V(BedSide, SpikeHeight * 0.8f, BedSide), Center = V(0, SpikeHeight * 0.5f, 0) });
            model.Add(new IronPikes { itemMesh = model.Get<Renderer>() });
            return pikes;
        }

        var lamps = bed.Child("Lamps", active: false);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var lamp = lamps.Child("Lamp", V(x * (BedSide / 2 + 0.09f), 0.07f, z * (BedSide / 2 + 0.09f)));
            lamp.Add(new Renderer(WarningLampMesh));
            lamp.Add(new IdleMotion(0.25f, static (node, phase, _) => node.LocalScale = new Vector3(phase < 0.5f ? 1.3f : 0.6f)));
        }

        var spikes = root.Add(new IronPikesBase
        {
            pikes1 = Group(0),
            pikes2 = Group(1),
            fromZ = 0,
            toZ = -SpikeSink,
            skewCurve = Curve.Smooth((0, 0), (0.6f, 1.08f), (1, 1)),
            audioSource = root.Add(new SoundSource { Clip = SoundBank.Effects[TypeSound.Spike], PlaysOnEnable = true, Positional = true, Far = 18 }),
        });
        // The lamps light up when the spikes report that they are down, and a delay of waitTime
        // plus fromDuration puts them out. Both values are read at that moment, so changes made
        // after the build still count.
        spikes.Sunk.Add(() =>
        {
            lamps.SetActive(true);
            Tween.Delay(spikes, spikes.waitTime + spikes.fromDuration, () => lamps.SetActive(false));
        });
        return spikes;
    }, startsActive: false);

    /// <summary>A cracked lid over a hole: it falls in under the player, and the bottom of the hole is the end.</summary>
    public static Template<Manhole> Manhole { get; } = new("Manhole", () =>
    {
        var root = new Node("Manhole");
        var bottom = root.Child("Hole bottom");
        bottom.Add(new Renderer(PitMesh));
        // Narrower than the cover's box, 1.01 against 1.72, so someone walking in from the side
        // meets the cover's trigger first.
        bottom.Add(new BoxCollider { IsTrigger = true, Size = V(HoleRadius * 1.3f, 1, HoleRadius * 1.3f), Center = V(0, 0.4f, 0) });
        bottom.Add(new HoleBottom { itemMesh = bottom.Get<Renderer>() });

        var cover = root.Child("Hole cover");
        // The lid is a node of its own so that its wobble tilts the mesh but not the cover's
        // trigger box or steam.
        var lid = cover.Child("Lid");
        lid.Add(new Renderer(LidMesh));
        // The pitch shakes by up to 2.5 degrees in the first half of the phase, as Max turns the
        // negative half of the slow sine into 0, while the roll goes on throughout. Both are 0 at
        // phase 0 and 1, so the loop repeats without a jump.
        lid.Add(new IdleMotion(1.7f, static (node, phase, _) => node.LocalRotation = Maths.FromEuler(
            2.5f * MathF.Sin(phase * MathF.Tau * 3) * MathF.Max(0, MathF.Sin(phase * MathF.Tau)), 0, 2 * MathF.Sin(phase * MathF.Tau * 2))));
        cover.Effect("Steam", V(0, 0.1f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 3, area: V(0.9f, 0.05f, 0.9f), 0xC9B8E8, Cream) with
        {
            Size = (0.25f, 0.5f),
            Speed = (0.3f, 0.7f),
            Life = (1, 1.8f),
        }).Playing();
        cover.Add(new BoxCollider { IsTrigger = true, Size = V(HoleRadius * 2.2f, 0.8f, HoleRadius * 2.2f), Center = V(0, 0.3f, 0) });
        cover.Add(new HoleCover());
        return root.Add(new Manhole { holeCover = cover, holeBottom = bottom });
    }, startsActive: false);
}
