/*
 * Builds the model and animation controller of a broad, blocky boss with heavy fists and crystals
 * in its stone. Static fields hold the sculpted meshes, with Crystals as a shared helper for torso
 * and head. Template takes Build as its factory; Build places the parts on a body node, hangs the
 * jaw from the head and finishes through BodyKit.Finish with Moves and two marker nodes. Moves
 * adapts the shared biped rig, so the limb names given in Build are part of its contract.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>The first boss: a squat giant of violet stone with mossy shoulders, crystals in its chest and fists like boulders.</summary>
public static class RockMan
{
    private const float Scale = 2.4f;
    private const int Stone = 0xF2A65E;
    private const int DeepStone = 0xA4553A;
    private const int Moss = 0x7EDB35;
    private const float Rim = -14;

    private static readonly Vector3 Skull = V(.66f, .5f, .56f);
    private static readonly Vector3 Hinge = V(0, -.12f, -.3f);

    /// <summary>
    /// Only these four values differ from the shared biped rig; everything else, including which
    /// parts throw and smash, comes from BossRig.Biped.
    /// </summary>
    internal static readonly AnimationController Moves = BossMoves.For(BossRig.Biped with
    {
        Stamper = "Right leg",
        Stride = 18,
        Bob = .22f,
        Sink = .9f,
    });

    private static readonly Mesh TorsoMesh = Toy.Mesh("RockMan torso", reach: 1.6f, s =>
    {
        s.Blob(V(0, 1.3f, 0), V(1.08f, .82f, .78f), (DeepStone, Stone), squareness: 2.7f);
        s.Blob(V(0, .7f, .05f), V(.8f, .38f, .62f), (DeepStone, Shade(Stone, .15f)), squareness: 2.4f);
        foreach (int side in Sides)
        {
            s.Blob(V(side * .7f, 1.95f, -.05f), V(.48f, .2f, .5f), Coat.Soft(Moss), squareness: 2.2f);
            s.Ball(V(side * .95f, 1.8f, .28f), .12f, Moss);
        }

        // The sign of tilt follows the side of the chest: -18 at x = -.38, 10 at .12 and 25 at
        // .45. The clusters so lean away from the middle, more the further out they stand.
        Crystals(s, V(-.38f, 1.3f, .62f), .32f, Teal, tilt: -18);
        Crystals(s, V(.12f, 1.02f, .68f), .27f, Pink, tilt: 10);
        Crystals(s, V(.45f, 1.48f, .58f), .24f, Teal, tilt: 25);

        // The cracks are thin tubes laid on the stone. Without an outline they read as marks in
        // the surface, and the block restores the previous finish afterwards.
        using (s.With(Gloss.Matte, outline: false))
        {
            s.Tube(DeepStone, Knot(-.75f, .9f, .62f, .025f), Knot(-.6f, 1.05f, .72f, .02f), Knot(-.68f, 1.3f, .72f, .015f));
            s.Tube(DeepStone, Knot(.6f, .85f, .66f, .025f), Knot(.72f, 1.1f, .65f, .02f));
        }
    });

    private static readonly Mesh HeadMesh = Toy.Mesh("RockMan head", reach: 1, s =>
    {
        var face = BodyKit.Dome(s, Skull, Stone, Rim, jowl: -.05f);
        foreach (int side in Sides)
        {
            face.Eye(side, yaw: 25, up: 16, size: .17f, iris: Teal, lidColor: DeepStone, lid: .45f, scowl: 26, irisSize: 25, browSize: .3f);
        }

        s.Box(face.On(0, 40, lift: -.02f), V(.46f, .07f, .12f), (DeepStone, Stone), bevel: .06f);
        s.Blob(face.On(0, 4, lift: .06f), V(.12f, .1f, .1f), (DeepStone, Stone));
        s.Blob(V(0, .46f, -.05f), V(.3f, .1f, .28f), Coat.Soft(Moss));
        // A pitch of -15 replaces the default of 50, which tips the chest crystals forward; on top
        // of the head the cluster stands nearly upright and leans slightly back.
        Crystals(s, V(.2f, .4f, -.12f), .16f, Teal, tilt: 20, pitch: -15);

        BodyKit.Teeth(s, Skull, Rim, span: 30, count: 5, length: .1f, upper: true);
    });

    /// <summary>A heavy underbite with tusks that stand over the upper lip.</summary>
    private static readonly Mesh JawMesh = Toy.Mesh("RockMan jaw", reach: 1.1f, s =>
    {
        // The jaw is 6% wider and deeper than the skull, which makes the underbite. Height stays
        // at 1 so that Rim still meets the head at the same level.
        BodyKit.Jaw(s, Skull * V(1.06f, 1, 1.06f), Shade(Stone, .1f), Rim, depth: .3f, Hinge, chin: 1.08f);
        using var pivot = s.At(-Hinge);
        // Uses the jaw's widening but a little more depth, 1.1 against 1.06, so the lower teeth
        // stand further forward than the jaw's own skull shape.
        BodyKit.Teeth(s, Skull * V(1.06f, 1, 1.1f), Rim, span: 38, count: 6, length: .12f, upper: false, fangs: 0);
    });

    private static readonly Mesh ArmMesh = Toy.Mesh("RockMan arm", reach: 1.8f, s =>
    {
        s.Blob(V(0, 0, 0), V(.42f, .38f, .42f), (DeepStone, Stone), squareness: 2.5f);
        s.Tube((DeepStone, Stone), Knot(0, -.2f, 0, .3f), Knot(.04f, -.7f, .05f, .28f), Knot(.02f, -1.05f, .12f, .34f));
        // The fist's underside is 1.8 below the shoulder, which Build sets at 1.72, so at rest the
        // fists hang down to about the level of the feet.
        BodyKit.Fist(s, V(0, -1.4f, .14f), .4f, (DeepStone, Stone), Shade(Stone, .1f));
        s.Ball(V(0, -.1f, 0) + V(0, .3f, 0), .12f, Moss);
    });

    private static readonly Mesh LegMesh = Toy.Mesh("RockMan leg", reach: 1, s =>
    {
        s.Tube((DeepStone, Stone), Knot(0, 0, 0, .3f), Knot(0, -.4f, .02f, .27f));
        s.Blob(V(0, -.62f, .12f), V(.36f, .16f, .46f), (Ink, DeepStone), squareness: 3);
    });

    /// <summary>Three glassy points grown out of the stone, leaning out from <paramref name="at"/>.</summary>
    private static void Crystals(Shape s, Vector3 at, float size, int color, float tilt, float pitch = 50)
    {
        // Both scopes last until the method returns, so the caller gets its own finish and axes
        // back.
        using var shine = s.With(Gloss.Shiny);
        // Roll is negated because a positive roll would lean an upright point towards -x; this way
        // a positive tilt leans towards +x.
        using var lean = s.At(at, roll: -tilt, pitch: pitch);
        for (int i = -1; i <= 1; i++)
        {
            // For size .32 the middle point is about .70 tall and the side points about .45. The
            // side tips also spread by .7 of the size, about .22 each way.
            float tall = size * (i == 0 ? 2.2f : 1.4f);
            var tip = V(i * size * .7f, tall, size * .2f * Math.Abs(i));
            s.Tube((Shade(color, .25f), Tint(color, .45f)), Knot(i * size * .3f, 0, 0, size * (i == 0 ? .42f : .3f)), Knot(tip * .75f, size * .24f), Knot(tip, size * .04f));
        }
    }

    public static Template<Node> Template { get; } = new("Boss_RockMan", Build, startsActive: false);

    private static Node Build()
    {
        var (root, body) = BodyKit.Stand("Boss_RockMan", Scale);
        body.Add(new Renderer(TorsoMesh));
        Node head = body.Part("Head", V(0, 2.2f, .55f), HeadMesh);
        Node jaw = head.Part("Jaw", Hinge, JawMesh);
        // Here x is the arm's offset itself, not just a sign. The legs take .42 of it, about .53,
        // so changing the arm spacing moves the legs too.
        foreach ((string side, float x) in new[] { ("Left", -1.25f), ("Right", 1.25f) })
        {
            body.Part($"{side} arm", V(x, 1.72f, 0), ArmMesh);
            body.Part($"{side} leg", V(x * .42f, .7f, 0), LegMesh);
        }

        Node rockAt = body.Child("RockPos", V(1.3f, 2.2f, .8f));
        // In front of the face: the head is at z .55 and its skull reaches about .56 further.
        Node skillAt = body.Child("SkillPos", V(0, 2.1f, 1.3f));
        return BodyKit.Finish(root, Moves, jaw, rockAt, skillAt);
    }
}
