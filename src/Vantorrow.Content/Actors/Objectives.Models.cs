/*
 * Builds the meshes for the speaker and for the core, which comes in separate pieces: pedestal,
 * capsule, orbit and heart. Each is made once, in a static field, and can be shared by many nodes.
 * The capsule, orbit and heart are centred on their own origin, so they fit inside one another
 * when placed at one point, while the speaker and pedestal stand on theirs. HeartMeshes is keyed
 * by colour and holds four, so looking up another colour fails.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>The models of the speaker and the core.</summary>
public static partial class Objectives
{
    /// <summary>
    /// Width and depth are half sizes, measured from the centre, but height is the full one and is
    /// halved where the box is drawn. The cabinet is thus 1.36 wide and 0.9 deep.
    /// </summary>
    private const float CabinetWidth = 0.68f;
    private const float CabinetHeight = 2.3f;
    private const float CabinetDepth = 0.45f;

    private static readonly Mesh SpeakerMesh = Toy.Mesh("Gigantic speaker", new Bounds(V(-1, 0, -1), V(1, 2.8f, 1)), s =>
    {
        using (s.With(Gloss.Satin))
        {
            s.Box(V(0, 0.12f, 0), V(CabinetWidth + 0.08f, 0.12f, CabinetDepth + 0.08f), Ink, bevel: 0.05f);
            // Raised by 0.2 to stand on the plinth, so the cabinet runs from 0.2 to 2.5.
            s.Box(V(0, CabinetHeight / 2 + 0.2f, 0), V(CabinetWidth, CabinetHeight / 2, CabinetDepth), Coat.Soft(Violet), bevel: 0.12f);
            s.Box(V(0, CabinetHeight + 0.2f, 0), V(CabinetWidth - 0.05f, 0.05f, CabinetDepth - 0.05f), Pink, bevel: 0.04f);
        }

        // Just clear of the cabinet's face at 0.45, so that the fittings do not share its plane.
        var front = CabinetDepth + 0.01f;
        foreach (var (y, radius) in new[] { (0.85f, 0.5f), (1.85f, 0.32f) })
        {
            // Rings and lathes are built around the upright axis; the pitch lays that axis along
            // the depth, so heights inside this scope count as depth.
            using var cone = s.At(V(0, y, front), pitch: -90);
            using (s.With(Gloss.Shiny))
            {
                s.Ring(default, radius: radius, thickness: 0.06f, Gold);
            }

            using (s.With(Gloss.Satin))
            {
                s.Lathe(default, (Cream, Shade(Cream, 0.3f)), around: 28, (radius - 0.04f, 0), (radius * 0.45f, -0.12f), (radius * 0.3f, -0.1f), (0, -0.08f));
            }

            using var cap = s.With(Gloss.Shiny);
            s.Blob(V(0, -0.1f, 0), V(radius * 0.3f, 0.06f, radius * 0.3f), Ink);
        }

        using (s.With(Gloss.Shiny))
        {
            foreach (var x in Sides)
            {
                using var tweeter = s.At(V(x * 0.42f, 2.3f, front), pitch: -90);
                s.Ring(default, radius: 0.09f, thickness: 0.025f, Gold);
                s.Blob(V(0, -0.03f, 0), V(0.07f, 0.04f, 0.07f), Pink);
            }
        }

        // Bolts at the corners and a lightning badge, so that it reads as a machine and not as furniture.
        using var bolts = s.With(Gloss.Shiny);
        foreach (var x in Sides)
        {
            // Both rows sit 0.15 in from the cabinet's ends at 0.2 and 2.5.
            foreach (var y in new[] { 0.35f, 2.35f })
            {
                s.Ball(V(x * (CabinetWidth - 0.1f), y, front), 0.04f, Gold);
            }
        }

        using var badge = s.At(V(0, 1.4f, front + 0.01f), yaw: 90);
        s.Slab(0.02f, Gold, (0.05f, 0.12f), (-0.06f, -0.01f), (0.01f, -0.01f), (-0.04f, -0.13f), (0.07f, 0.02f), (0, 0.02f));
    });

    private static readonly Mesh SoundWaveMesh = Toy.Mesh("Sound wave", reach: 1.2f, s =>
    {
        using var lit = s.With(Gloss.Glowing, outline: false);
        // The ring is built lying flat, and the pitch stands it up. With a radius of 1, a node's
        // scale is also the radius of the wave.
        using var upright = s.At(pitch: 90);
        s.Ring(default, radius: 1, thickness: 0.05f, (Pink, White));
    });

    private static readonly Mesh PedestalMesh = Toy.Mesh("Core pedestal", reach: 1.2f, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            s.Lathe(default, Steel, around: 24, (0, 0), (0.62f, 0), (0.62f, 0.12f), (0.4f, 0.22f), (0.32f, 0.62f), (0.45f, 0.7f), (0.45f, 0.78f), (0, 0.78f));
            s.Ring(V(0, 0.12f, 0), radius: 0.6f, thickness: 0.035f, Gold);
            s.Ring(V(0, 0.76f, 0), radius: 0.44f, thickness: 0.035f, Gold);
        }

        using var lit = s.With(Gloss.Glowing, outline: false);
        s.Lathe(default, (Teal, 0x9FFFF4), around: 24, (0.335f, 0.4f), (0.325f, 0.5f));
    });

    private static readonly Mesh CapsuleMesh = Toy.Mesh("Core capsule", reach: 0.8f, s =>
    {
        using var metal = s.With(Gloss.Shiny);
        s.Lathe(V(0, -0.55f, 0), Chrome, around: 20, (0, -0.1f), (0.3f, -0.06f), (0.32f, 0), (0.3f, 0.03f), (0, 0.03f));
        s.Lathe(V(0, 0.55f, 0), Chrome, around: 20, (0, -0.03f), (0.3f, -0.03f), (0.32f, 0), (0.3f, 0.06f), (0, 0.1f));

        for (var i = 0; i < 4; i++)
        {
            var at = Direction(45 + i * 90) * 0.27f;
            // The rods end at 0.52 either way, exactly where the inner faces of the two caps lie:
            // 0.55 - 0.03.
            s.Rod(V(at.X, -0.52f, at.Z), V(at.X, 0.52f, at.Z), radius: 0.03f, Gold);
        }

        s.Ball(V(0, 0.72f, 0), 0.06f, Gold);
    });

    private static readonly Mesh OrbitMesh = Toy.Mesh("Core orbit", reach: 0.6f, s =>
    {
        using var lit = s.With(Gloss.Glowing);
        // At 0.48 the ring clears the caps, which reach 0.32.
        s.Ring(default, radius: 0.48f, thickness: 0.02f, (0x9FFFF4, White));
        // A plain ring looks the same at any angle about its axis; the ball is what makes a spin
        // visible.
        s.Ball(V(0.48f, 0, 0), 0.05f, White);
    });

    /// <summary>The glowing heart of each titan's core, in the titan's colour.</summary>
    private static readonly Dictionary<int, Mesh> HeartMeshes = new[] { Blue, Lime, Pink, Orange }.ToDictionary(colour => colour, colour =>
        Toy.Mesh($"Core heart {colour:X6}", reach: 0.35f, s =>
        {
            using (s.With(Gloss.Glowing, outline: false))
            {
                s.Ball(default, 0.2f, (colour, White));
            }

            using var shell = s.With(Gloss.Shiny);
            // Three upright hoops are enough for six evenly spaced ribs, because each hoop passes
            // down both sides of the ball. At 0.24 they stand just off its 0.2 surface.
            for (var i = 0; i < 3; i++)
            {
                using var facet = s.At(yaw: i * 60, roll: 90);
                s.Ring(default, radius: 0.24f, thickness: 0.018f, Shade(colour, 0.25f));
            }
        }));
}
