using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>
/// What the boss bodies are put together with: a head that opens like a clam on a hinged jaw, rows of teeth, and the node tree that
/// the fight and the moves look for.
/// </summary>
internal static class BodyKit
{
    public const int Enamel = 0xFFFCEE;
    public const int Gullet = 0x5A0E2E;
    public const int Tongue = 0xFF6F9A;

    /// <summary>The top of a head down to the latitude <paramref name="rim"/>, closed underneath by a dark palate.</summary>
    public static Face Dome(Shape s, Vector3 radii, int skin, float rim, float jowl = 0)
    {
        var face = new Face(s, radii, skin, jowl);
        s.ExactSurface(s.Steps(26, least: 8), s.Steps(14, least: 4), (u, v) => face.On(u * 360 - 180, Mix(rim, 90, v)),
            (Shade(skin, .2f), Tint(skin, .12f)));
        using (s.With(Gloss.Matte, outline: false))
        {
            s.Blob(V(0, radii.Y * SinDeg(rim), 0), V(radii.X * CosDeg(rim) * .97f, .03f, radii.Z * CosDeg(rim) * .97f), Gullet);
        }

        return face;
    }

    /// <summary>
    /// The lower half of a <see cref="Dome"/>'s mouth: a bowl as deep as <paramref name="depth"/> whose top is the dark floor of the mouth,
    /// with a tongue on it. It is drawn in the head's space and moved so that the hinge is its origin.
    /// </summary>
    public static void Jaw(Shape s, Vector3 radii, int skin, float rim, float depth, Vector3 hinge, float chin = 1)
    {
        using var pivot = s.At(-hinge);
        float top = radii.Y * SinDeg(rim);
        var across = V(radii.X * CosDeg(rim) * .98f, depth, radii.Z * CosDeg(rim) * .98f * chin);
        s.ExactSurface(s.Steps(24, least: 8), s.Steps(8, least: 3), (u, v) =>
            V(0, top, 0) + Direction(u * 360 - 180, Mix(-90, 0, v)) * across, (Shade(skin, .35f), skin));
        using (s.With(Gloss.Matte, outline: false))
        {
            s.Blob(V(0, top, 0), V(across.X * .97f, .025f, across.Z * .97f), Gullet);
        }

        s.Blob(V(0, top + .02f, across.Z * .2f), V(across.X * .45f, .06f, across.Z * .55f), (Shade(Tongue, .2f), Tongue));
    }

    /// <summary>Teeth along the front of a head's rim, hanging from the dome (upper) or standing on the jaw (lower).</summary>
    public static void Teeth(Shape s, Vector3 radii, float rim, float span, int count, float length, bool upper, int fangs = -1)
    {
        var ring = V(radii.X * CosDeg(rim) * .9f, radii.Y * SinDeg(rim), radii.Z * CosDeg(rim) * .9f);
        float spacing = ring.X * float.DegreesToRadians(span * 2) / count;
        for (int i = 0; i < count; i++)
        {
            float yaw = Mix(-span, span, (i + .5f) / count);
            bool fang = fangs >= 0 && (i == fangs || i == count - 1 - fangs);
            float tall = length * (fang ? 1.7f : 1) * (1 + .12f * Jitter(i + (upper ? 0 : 50)));
            var root = V(ring.X * SinDeg(yaw), ring.Y + (upper ? .02f : -.02f), ring.Z * CosDeg(yaw));
            var tip = root + V(0, upper ? -tall : tall, .015f);
            s.Tube(Enamel, Knot(root, spacing * .42f), Knot(Vector3.Lerp(root, tip, .55f), spacing * .34f), Knot(tip, spacing * .08f));
        }
    }

    /// <summary>A fist or paw of stacked balls: the palm and a row of knuckles pointing along -Y.</summary>
    public static void Fist(Shape s, Vector3 at, float size, Coat palm, Coat knuckles, int fingers = 4)
    {
        s.Blob(at, V(size, size * .9f, size * .85f), palm, squareness: 2.4f);
        for (int i = 0; i < fingers; i++)
        {
            float x = Mix(-.62f, .62f, fingers == 1 ? .5f : i / (fingers - 1f)) * size;
            s.Ball(at + V(x, -size * .72f, size * .35f), size * .33f, knuckles);
        }
    }

    /// <summary>A flower of round petals round a gold heart, facing along +Z.</summary>
    public static void Flower(Shape s, Vector3 at, float size, int petal, float yaw = 0, float pitch = 0)
    {
        using var place = s.At(at, yaw, pitch);
        for (int i = 0; i < 6; i++)
        {
            s.Blob(V(CosDeg(i * 60) * size * .55f, SinDeg(i * 60) * size * .55f, 0), V(size * .42f, size * .42f, size * .14f), (Shade(petal, .15f), Tint(petal, .2f)));
        }

        s.Ball(V(0, 0, size * .12f), size * .3f, Gold);
    }

    public static Node Part(this Node parent, string name, Vector3 at, Mesh mesh)
    {
        Node part = parent.Child(name, at);
        part.Add(new Renderer(mesh));
        return part;
    }

    /// <summary>The root that the boss puts in its model holder, and the trunk that carries every mesh at the body's scale.</summary>
    public static (Node Root, Node Trunk) Stand(string name, float scale)
    {
        var root = new Node(name);
        Node trunk = root.Child("Body");
        trunk.LocalScale = new Vector3(scale);
        return (root, trunk);
    }

    /// <summary>
    /// Gives the body its moves, its voice on the jaw, its anchors and its hit flash. The jaw rests a little open, so that the grin
    /// shows its teeth from afar, and opens further as the boss's voice grows loud.
    /// </summary>
    public static Node Finish(Node root, AnimationController moves, Node jaw, Node rockAt, Node skillAt, float jawOpens = 30, float gape = 10)
    {
        jaw.LocalRotation = Turn(pitch: gape);
        MouthSync mouth = jaw.Add(new MouthSync { openAngle = jawOpens });
        root.Add(new Animator(moves));
        root.Add(new BossPart { lipSyncControllers = [mouth], rockPosition = rockAt, skillPosition = skillAt });
        root.Add<ReceiveDmgEffect>();
        return root;
    }
}
