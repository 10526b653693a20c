/*
 * Builds the teleporter pair and the music box from static meshes and small idle motions.
 * TeleporterPair calls Teleporter twice under one parent node, then links the two results, since
 * neither end can name its destination until both exist. The music box is a template whose star
 * and notes follow one sound source, the same one its MusicBox behaviour holds. Both props start
 * inactive, and Place poses them before switching them on.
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

/// <summary>The harmless working props: the teleporters and the music box.</summary>
public static partial class Traps
{
    /// <summary>
    /// The pad, hoop, arch and trigger are all measured from this radius, so changing it resizes
    /// the whole teleporter.
    /// </summary>
    private const float PadRadius = 0.85f;
    private const float PortalHeight = 2.3f;

    private static readonly Mesh PadMesh = Toy.Mesh("Teleporter pad", reach: PadRadius + 0.2f, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            s.Lathe(default, Steel, around: 28, (0, 0), (PadRadius + 0.12f, 0), (PadRadius + 0.14f, 0.08f), (PadRadius, 0.16f), (0, 0.16f));
            s.Ring(V(0, 0.16f, 0), radius: PadRadius - 0.02f, thickness: 0.04f, Gold);
        }

        using var lit = s.With(Gloss.Glowing, outline: false);
        // The glowing disc is centred just above the steel top at 0.16 and reaches 0.175, so it
        // shows instead of being buried in the pad.
        s.Blob(V(0, 0.165f, 0), V(PadRadius - 0.08f, 0.01f, PadRadius - 0.08f), (Violet, 0xC9A8FF));
        for (var i = 0; i < 6; i++)
        {
            // Six turns of 60 degrees spread the bars evenly round the pad, each lying along its
            // radius. They top out at 0.186, a little above the glowing disc.
            using var arrow = s.At(V(0, 0.18f, 0), yaw: i * 60);
            s.Box(V(0, 0, PadRadius * 0.62f), V(0.05f, 0.006f, 0.12f), 0xE6D8FF, bevel: 0.004f);
        }
    });

    /// <summary>A hoop of light that hovers over the pad.</summary>
    private static readonly Mesh HaloMesh = Toy.Mesh("Teleporter hoop", reach: PadRadius + 0.1f, s =>
    {
        using var lit = s.With(Gloss.Glowing);
        // Drawn around its own centre, so that the idle motion can lift and shrink it without
        // shifting it sideways.
        s.Ring(default, radius: PadRadius - 0.1f, thickness: 0.035f, (0x6FE8FF, White));
    });

    private static readonly Mesh ArchMesh = Toy.Mesh("Teleporter arch", reach: PortalHeight + 0.2f, s =>
    {
        using var metal = s.With(Gloss.Shiny);
        foreach (var side in Sides)
        {
            s.Rod(V(side * (PadRadius + 0.05f), 0.1f, 0), V(side * (PadRadius + 0.05f), PortalHeight - 0.3f, 0), radius: 0.07f, Steel);
            s.Ball(V(side * (PadRadius + 0.05f), PortalHeight - 0.3f, 0), 0.1f, Gold);
        }

        // The tube is half an ellipse. At t = 0 and t = 1 it meets the tops of the uprights at
        // height 2.0, and at t = 0.5 it peaks at 2.4, just under the glowing ball. Its half-width
        // must match the uprights' offset, or the arch comes apart at the joints.
        s.Tube(Violet, Along(9, t => Knot((PadRadius + 0.05f) * CosDeg(t * 180), PortalHeight - 0.3f + 0.4f * SinDeg(t * 180), 0, 0.08f)));
        using var lit = s.With(Gloss.Glowing);
        s.Ball(V(0, PortalHeight + 0.12f, 0), 0.13f, (0x6FE8FF, White));
    });

    private static readonly Mesh BoxMesh = Toy.Mesh("Music box", reach: 0.8f, s =>
    {
        using (s.With(Gloss.Satin))
        {
            s.Box(V(0, 0.25f, 0), V(0.42f, 0.25f, 0.3f), Coat.Soft(Pink), bevel: 0.05f);
            s.Box(V(0, 0.06f, 0), V(0.46f, 0.06f, 0.34f), Walnut, bevel: 0.03f);
        }

        using (s.With(Gloss.Shiny))
        {
            s.Ring(V(0, 0.5f, 0), radius: 0.2f, thickness: 0.03f, Gold);
            s.Lathe(V(0, 0.5f, 0), Gold, around: 16, (0, 0), (0.18f, 0), (0.12f, 0.05f), (0, 0.06f));
            foreach (var x in new[] { -0.3f, 0.3f })
            {
                // The box front lies at Z -0.3, so the knobs and the badge are centred at -0.31 to
                // stand out from it.
                s.Ball(V(x, 0.28f, -0.31f), 0.045f, Gold);
            }

            s.Blob(V(0, 0.28f, -0.31f), V(0.12f, 0.09f, 0.02f), Violet);
        }

        // The crank on its side.
        using var crank = s.With(Gloss.Shiny);
        // The crank starts exactly at the box's side, X 0.42, runs outward, and then turns up to
        // the red knob.
        s.Rod(V(0.42f, 0.28f, 0), V(0.56f, 0.28f, 0), radius: 0.025f, Gold);
        s.Rod(V(0.56f, 0.28f, 0), V(0.56f, 0.44f, 0), radius: 0.022f, Gold);
        s.Ball(V(0.58f, 0.46f, 0), 0.045f, Red);
    });

    private static readonly Mesh DancerMesh = Toy.Mesh("Music box star", reach: 0.35f, s =>
    {
        using var shiny = s.With(Gloss.Shiny);
        s.Rod(default, V(0, 0.16f, 0), radius: 0.02f, Gold);
        using var star = s.At(V(0, 0.3f, 0));
        for (var i = 0; i < 5; i++)
        {
            // Five arms at 72 degrees make the full circle, and each is a triangle whose tip lies
            // 0.17 from the star's centre.
            using var arm = s.At(roll: i * 72);
            s.Slab(0.035f, Gold, (-0.05f, 0), (0, 0.17f), (0.05f, 0));
        }

        s.Ball(default, 0.06f, Gold);
        s.Ball(V(0, 0, -0.05f), 0.02f, Ink);
    });

    /// <summary>A pair of pads: whoever steps on one comes out on the other.</summary>
    public static Node TeleporterPair(Spot one, Spot other, Node parent)
    {
        // The pair stands where the first one does, so that it can be posed like any other thing.
        var pair = parent.Child("Teleporters", active: false);
        pair.LocalPosition = one.At;
        pair.LocalRotation = one.Rotation;
        // Undoes the first pad's rotation, which the pair node already carries and would otherwise
        // apply a second time to the second pad.
        var back = Quaternion.Inverse(one.Rotation);
        var first = Teleporter(pair, default, Quaternion.Identity, Blue);
        // Position and facing are converted into the pair's own frame. If the first pad is turned
        // 180 degrees and the other lies 6 further along Z, the local offset is -6 along Z, and
        // the pair's rotation turns it back to 6.
        var second = Teleporter(pair, back.Rotate(other.At - one.At), back * other.Rotation, Pink);
        (first.destination, second.destination) = (second, first);
        return pair;
    }

    /// <summary>A box with a star on top that turns while its tune plays, now and then.</summary>
    public static Template<MusicBox> MusicBox { get; } = new("Music box", () =>
    {
        var root = new Node("Music box");
        // Only the body is enlarged. The star is its child, so its height of 0.55 becomes 0.99,
        // while the notes hang from the root and keep their measurements as written.
        var body = root.Child("Body", scale: 1.8f);
        body.Add(new Renderer(BoxMesh));
        var star = body.Child("Star", V(0, 0.55f, 0));
        star.Add(new Renderer(DancerMesh));
        var notes = root.Effect("Notes", V(0, 1.4f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 2.5f, area: V(0.5f, 0.2f, 0.5f), Pink, Gold, Blue) with
        {
            Size = (0.12f, 0.22f),
            Speed = (0.4f, 0.8f),
        });
        // An empty song list leaves the clip unset instead of failing the build.
        var tune = root.Add(new SoundSource { Clip = Songbook.Tracks.FirstOrDefault(), Positional = true, Near = 2, Far = 16, Volume = 0.5f });
        // The star's motion also switches the notes, by asking the source on each update. Nothing
        // has to announce when the tune starts or stops.
        star.Add(new IdleMotion(2.4f, (node, _, step) =>
        {
            // Only while the tune plays does the star dance and the notes rise.
            notes.SetActive(tune.IsPlaying);
            if (tune.IsPlaying)
            {
                node.Turn(new Vector3(0, 360 * step, 0));
            }
        }));
        return root.Add(new MusicBox { type = MusicPlayType.Frequent, audioSource = tune });
    }, startsActive: false);

    /// <summary>
    /// Returns an end without a destination; TeleporterPair must set one on both ends before the
    /// pair is used.
    /// </summary>
    private static TeleportBase Teleporter(Node pair, Vector3 at, Quaternion facing, int glow)
    {
        var root = pair.Child("Teleporter", at);
        root.LocalRotation = facing;
        root.Add(new Renderer(PadMesh));
        root.Child("Arch").Add(new Renderer(ArchMesh));
        // The phases are about a third of a cycle apart, which spaces the hoops evenly as they
        // climb. The listed heights are only starting places, because the motion overwrites the
        // position.
        foreach (var (height, phase) in new[] { (0.6f, 0f), (1.3f, 0.33f), (2f, 0.66f) })
        {
            var hoop = root.Child("Hoop", V(0, height, 0));
            hoop.Add(new Renderer(HaloMesh));
            hoop.Add(new IdleMotion(1.8f, (node, t, _) =>
            {
                // A hoop climbs from 0.25 to 2.15 while narrowing to three quarters of its size. A
                // phase of 0.33 puts it at about 0.88.
                node.LocalPosition = V(0, 0.25f + 1.9f * t, 0);
                node.LocalScale = new Vector3(1 - 0.25f * t);
            })
            { Phase = phase });
        }

        root.Effect("Motes", V(0, 0.2f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 8, area: V(PadRadius * 1.4f, 0.1f, PadRadius * 1.4f), glow, White) with
        {
            Speed = (0.8f, 1.6f),
        }).Playing();
        // Unlike the motes, the burst is not set playing here; it is handed to the decoration
        // below.
        var burst = root.Effect("Whoosh", V(0, 1, 0), scale: 1, Glare(glow, size: 3, life: 0.3f), Glints(16, glow, White));
        // The sides of the trigger lie about 0.64 from the centre, inside the pad's radius of
        // 0.85, so touching the rim from the side is not enough to set it off.
        root.Add(new BoxCollider { IsTrigger = true, Size = V(PadRadius * 1.5f, 2, PadRadius * 1.5f), Center = V(0, 1, 0) });
        root.Add(new TeleportDecoration { teleportEffect = burst });
        return root.Add(new TeleportBase
        {
            destinationBase = root.Child("Arrival", V(0, 0.2f, 0)),
            teleAudioSource = root.Add(new SoundSource { Clip = SoundBank.Effects[TypeSound.Raise], Positional = true, Far = 20 }),
        });
    }
}
