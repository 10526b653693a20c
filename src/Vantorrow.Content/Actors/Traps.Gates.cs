/*
 * Builds the two fittings that close a doorway, each as a template whose lambda assembles a node
 * tree and returns the behaviour that runs it. The meshes are static, shared between copies and
 * drawn to fixed measurements; the factory methods fit them to the requested width by scaling
 * along X. Both templates start inactive, so that Place can spawn one, set its pose and only then
 * switch it on. The gate's live parts hang together under one inactive node, while its warning
 * fizz hangs from the root and is timed by delays.
 */
using Vantorrow.Content.Effects;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Content.Places;
using Vantorrow.Content.Sounds;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>The things that close a doorway: the sliding door and the electric gate.</summary>
public static partial class Traps
{
    private const float DoorHeight = 2.7f;
    private const float LeafThickness = 0.09f;
    private const float PostHeight = 2.5f;
    private const float PostRadius = 0.15f;
    /// <summary>
    /// Lead time of the warning: the fizz starts this long before the gate's cooldown runs out.
    /// </summary>
    private const float ChargeSeconds = 0.9f;
    private const int Spark = 0x9FF4FF;

    /// <summary>
    /// Shared by the coils on the posts and the bolts between them, so a changed height moves both
    /// together.
    /// </summary>
    private static readonly float[] BoltHeights = [0.55f, 1.25f, 1.95f];

    /// <summary>One leaf of the sliding door, for a doorway of the drawn width; its box is exactly the leaf, which slides by its width.</summary>
    private static readonly Mesh LeafMesh = Toy.Mesh("Door leaf", new Bounds(V(-DrawnWidth / 4, 0, -LeafThickness), V(DrawnWidth / 4, DoorHeight, LeafThickness)), s =>
    {
        // Box takes half-extents, and a leaf covers half the doorway, so its half-width is a
        // quarter of the drawn width.
        var half = DrawnWidth / 4;
        using (s.With(Gloss.Satin))
        {
            // Trimming 0.01 from each side leaves a thin seam between the leaves when they meet.
            s.Box(V(0, DoorHeight / 2, 0), V(half - 0.01f, DoorHeight / 2, LeafThickness), Coat.Soft(Red), bevel: 0.04f);
        }

        foreach (var side in Sides)
        {
            // The stripes face -Z, so the +Z side needs a half turn. The extra 0.005 keeps the
            // decoration just clear of the leaf's surface. Within this frame -Z points outward on
            // both sides, which is why the handle below has a negative Z.
            using var face = s.At(V(0, 0, side * (LeafThickness + 0.005f)), yaw: side > 0 ? 180 : 0);
            using (s.With(Gloss.Satin, outline: false))
            {
                HazardStripes(s, length: half * 2 - 0.12f, height: 0.3f);
                using var top = s.At(V(0, DoorHeight - 0.32f, 0));
                HazardStripes(s, length: half * 2 - 0.12f, height: 0.16f, band: 0.12f);
            }

            using var shiny = s.With(Gloss.Shiny);
            // Ring and blob are drawn lying flat, so a quarter turn of pitch stands the porthole
            // upright in the door's face.
            using (s.At(V(0, 1.65f, 0), pitch: 90))
            {
                s.Ring(default, radius: 0.28f, thickness: 0.05f, Chrome);
                s.Blob(default, V(0.26f, 0.02f, 0.26f), (0x8FD8FF, Blue));
            }

            s.Box(V(half * 0.72f, 1.05f, -0.03f), V(0.035f, 0.28f, 0.035f), Gold, bevel: 0.02f);
        }
    });

    private static readonly Mesh LintelMesh = Toy.Mesh("Door lintel", reach: DrawnWidth / 2 + 0.4f, s =>
    {
        using var metal = s.With(Gloss.Shiny);
        s.Box(V(0, DoorHeight + 0.14f, 0), V(DrawnWidth / 2 + 0.2f, 0.14f, 0.2f), Steel, bevel: 0.04f);
        foreach (var side in Sides)
        {
            // Each jamb is centred 0.12 beyond the opening with a half-width of 0.1, so its inner
            // face stays 0.02 outside the leaves' closed span.
            s.Box(V(side * (DrawnWidth / 2 + 0.12f), DoorHeight / 2, 0), V(0.1f, DoorHeight / 2, 0.2f), Shade(Steel, 0.2f), bevel: 0.03f);
        }

        foreach (var side in Sides)
        {
            using var face = s.At(V(0, DoorHeight + 0.14f, side * 0.205f), yaw: side > 0 ? 180 : 0);
            using var flat = s.With(Gloss.Satin, outline: false);
            HazardStripes(s, length: DrawnWidth + 0.3f, height: 0.18f);
        }
    });

    /// <summary>
    /// Kept apart from the lintel because the beacon pulses evenly, while the frame is stretched
    /// along X only.
    /// </summary>
    private static readonly Mesh BeaconMesh = Toy.Mesh("Door beacon", reach: 0.25f, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            s.Box(V(0, 0.03f, 0), V(0.12f, 0.03f, 0.12f), Ink, bevel: 0.015f);
        }

        using var lit = s.With(Gloss.Glowing);
        s.Blob(V(0, 0.12f, 0), V(0.09f, 0.1f, 0.09f), (Orange, Gold));
    });

    private static readonly Mesh PostMesh = Toy.Mesh("Gate post", reach: PostHeight, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            // The profile is a list of radius and height pairs from the floor up. It starts and
            // ends at radius 0, which closes the base and the top.
            s.Lathe(default, Steel, around: 16, (0, 0), (0.32f, 0), (0.32f, 0.1f), (0.2f, 0.16f), (PostRadius, 0.2f), (PostRadius, PostHeight - 0.3f), (0.2f, PostHeight - 0.25f), (0, PostHeight - 0.25f));
            foreach (var (from, to, colour) in new[] { (0.2f, 0.34f, Gold), (0.34f, 0.48f, Ink), (0.48f, 0.62f, Gold) })
            {
                // The bands stand 0.015 proud of the shaft, as they would otherwise share its
                // surface.
                s.Lathe(default, colour, around: 16, (PostRadius + 0.015f, from), (PostRadius + 0.015f, to));
            }
        }

        // The coils that the current leaps from.
        using (s.With(Gloss.Shiny))
        {
            foreach (var y in BoltHeights)
            {
                s.Ring(V(0, y, 0), radius: PostRadius + 0.03f, thickness: 0.045f, Gold);
                s.Ring(V(0, y + 0.12f, 0), radius: PostRadius + 0.03f, thickness: 0.045f, Gold);
            }
        }

        using var lit = s.With(Gloss.Glowing);
        s.Ball(V(0, PostHeight - 0.12f, 0), 0.17f, (0x6FE8FF, White));
    });

    /// <summary>A zigzag of light one metre long along +X, drawn once and stretched between the posts.</summary>
    private static readonly Mesh BoltMesh = Toy.Mesh("Lightning", reach: 0.6f, s =>
    {
        using var lit = s.With(Gloss.Glowing, outline: false);
        float[] kinks = [0, 0.09f, -0.07f, 0.11f, -0.1f, 0.06f, -0.08f, 0.1f, -0.05f, 0];
        // Ten kinks give nine steps, so X runs from -0.5 to 0.5; the fourth kink (i = 3) lands at
        // -0.167 with Y 0.11. The float divisor matters, because integer division would leave all
        // but the last knot at -0.5. The end kinks are 0, so the bolt meets both posts at its own
        // height.
        var knots = kinks.Select((y, i) => Knot(-0.5f + i / (kinks.Length - 1f), y, 0, 0.028f)).ToArray();
        s.Tube((Spark, White), knots);
        // The thinner second strand mirrors the first at 0.6 of its swing, so a kink of 0.11
        // becomes -0.066 and the two cross along the way.
        var halo = kinks.Select((y, i) => Knot(-0.5f + i / (kinks.Length - 1f), -y * 0.6f, 0.02f, 0.012f)).ToArray();
        s.Tube((Blue, Spark), halo);
    });

    /// <summary>A double door that slides apart and shut again. The doorway's walkable mesh is remade after every move.</summary>
    public static Template<CloseDoor> SlidingDoor(float width, NavSurface? walkable) => new("Sliding door", () =>
    {
        var root = new Node("Sliding door");
        // Frame and leaves share this factor. For a width of 4 the leaves are centred at -1 and 1
        // and each becomes 2 wide, so they meet in the middle.
        var stretch = width / DrawnWidth;
        root.Child("Frame", scale: 1).Add(new Renderer(LintelMesh)).Node.LocalScale = V(stretch, 1, 1);
        var beacon = root.Child("Beacon", V(0, DoorHeight + 0.28f, 0));
        beacon.Add(new Renderer(BeaconMesh));
        // Max cuts off the negative half of the sine: the lamp swells to 1.25 at a quarter of the
        // cycle, is back to 1 at half, and rests there for the remainder.
        beacon.Add(new IdleMotion(0.8f, static (node, phase, _) => node.LocalScale = new Vector3(1 + 0.25f * MathF.Max(0, MathF.Sin(phase * MathF.Tau)))));

        Node Leaf(string name, float side)
        {
            var leaf = root.Child(name, V(side * width / 4, 0, 0));
            leaf.LocalScale = V(stretch, 1, 1);
            leaf.Layer = Layers.Wall;
            leaf.Add(new Renderer(LeafMesh));
            // The size is in the leaf's unstretched units, like the mesh, because the node's scale
            // already carries the width.
            leaf.Add(new BoxCollider { Size = V(DrawnWidth / 2, DoorHeight, LeafThickness * 2), Center = V(0, DoorHeight / 2, 0), Walkable = false });
            return leaf;
        }

        return root.Add(new CloseDoor
        {
            doorHalf1 = Leaf("Left leaf", -1),
            doorHalf2 = Leaf("Right leaf", 1),
            navMeshSurface = walkable,
            doesThisElementBake = walkable is not null,
        });
    }, startsActive: false);

    /// <summary>Two posts that send a stunning current across the gap between them for two seconds out of every five.</summary>
    public static Template<ElectricGate> ElectricGate(float width) => new("Electric gate", () =>
    {
        var root = new Node("Electric gate");
        foreach (var side in Sides)
        {
            root.Child(side < 0 ? "Left post" : "Right post", V(side * width / 2, 0, 0)).Add(new Renderer(PostMesh));
        }

        // Bolts, crackle, hurt trigger and flash all hang from this node, so switching it turns
        // the visible current and its collider on or off together.
        var current = root.Child("Current", active: false);
        // Each end stops 0.2 from its post's axis, among the coil rings. A width of 4 gives a span
        // of 3.6.
        var span = width - 2 * (PostRadius + 0.05f);
        // The extra 0.06 puts each bolt midway between the two rings of its coil, which are 0.12
        // apart.
        foreach (var (y, i) in BoltHeights.Select((y, i) => (y + 0.06f, i)))
        {
            var bolt = current.Child($"Bolt {i}", V(0, y, 0));
            bolt.Add(new Renderer(BoltMesh));
            bolt.LocalScale = V(span, 1, 1);
            var phase = i * 0.37f;
            // The Y scale swings between -1.6 and 1.6, so the zigzag flattens, flips over and
            // grows again. Assigning the scale replaces all three axes, so the span has to be
            // repeated here. The phase keeps the bolts out of step.
            bolt.Add(new IdleMotion(0.23f, (node, t, _) => node.LocalScale = new Vector3(span, MathF.Sin((t + phase) * MathF.Tau) * 1.6f, 1)) { Phase = phase });
        }

        current.Effect("Crackle", V(0, 1.25f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 14, area: V(span, 1.6f, 0.1f), Spark, White) with
        {
            Speed = (0.2f, 0.8f),
            Life = (0.15f, 0.35f),
            Size = (0.1f, 0.3f),
        }).Playing();
        // The trigger covers the gap between the posts, from 0.05 to 2.35 above the floor.
        current.Add(new BoxCollider { IsTrigger = true, Size = V(span, 2.3f, 0.6f), Center = V(0, 1.2f, 0) });
        current.Add(new Electric());
        current.Add(new ElectricalObject
        {
            electricAppearFX = current.Effect("Flash", V(0, 1.25f, 0), scale: 1, Glare(Spark, size: 2.4f, life: 0.18f) with { Attached = true }, Sparks(14, Spark, White) with { Attached = true }),
        });

        // Before each discharge the coil tops fizz, so that the gap reads as about to close.
        var charging = new List<Node>();
        foreach (var side in Sides)
        {
            // Hung from the root at the height of the post's glowing ball, because under the
            // current node the fizz could not show while the current is off.
            charging.Add(root.Effect("Charging", V(side * width / 2, PostHeight - 0.12f, 0), scale: 0.6f, Rising(QuadStyle.Glow, rate: 30, area: V(0.3f, 0.3f, 0.3f), Spark, White) with
            {
                Cone = 180,
                Speed = (0.4f, 1.4f),
                Life = (0.1f, 0.25f),
                Size = (0.08f, 0.22f),
            }));
        }

        var gate = root.Add(new ElectricGate
        {
            electricalCurrent = current,
            electricSound = root.Add(new SoundSource { Positional = true, Far = 22 }),
            electricSFX = [SoundBank.Effects[TypeSound.Electric], SoundBank.Effects[TypeSound.Lightning]],
        });
        // Each time the gate comes to rest, this schedules the next warning. The cooldown is read
        // at that moment, so a value changed after the build still counts.
        gate.Resting.Add(() =>
        {
            // With a cooldown of 3 the fizz starts at 2.1 and stops at 3. A cooldown shorter than
            // the warning gives a delay of 0 instead of a negative one.
            Tween.Delay(gate, MathF.Max(0, gate.dischargeCooldown - ChargeSeconds), () => charging.ForEach(fizz => fizz.SetActive(true)));
            Tween.Delay(gate, gate.dischargeCooldown, () => charging.ForEach(fizz => fizz.SetActive(false)));
        });
        return gate;
    }, startsActive: false);
}
