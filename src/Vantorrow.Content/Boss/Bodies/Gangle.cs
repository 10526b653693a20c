/*
 * Builds the jointed model of a tall, thin two-legged boss and the animation controller that moves
 * it. The meshes are sculpted in code and held in static fields, and Template takes Build as its
 * factory. Build hangs head, arms and legs on the body and the jaw on the head, then passes the
 * tree, Moves and two marker nodes to BodyKit.Finish. Moves refers to parts by name, so a name in
 * Build and its use in the rig must change together. Head and jaw share Skull, Rim and Hinge,
 * which keeps the two halves of the mouth matched.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>A lanky trickster on striped stilts, with arms to its knees, a drooping hood and a scarf that trails behind it.</summary>
public static class Gangle
{
    private const float Scale = 1.95f;
    private const int Suit = 0x4B2C9C;
    private const int Skin = 0xEEE4FF;
    private const float Rim = -10;

    // A big pale head on a thin frame, so that the face carries across the pitch.
    private static readonly Vector3 Skull = V(.62f, .52f, .52f);
    /// <summary>
    /// The jaw's joint in the head's space. JawMesh also uses it negated, so moving it here moves
    /// the joint and the geometry together.
    /// </summary>
    private static readonly Vector3 Hinge = V(0, -.1f, -.2f);

    /// <summary>
    /// Starts from the shared biped rig and overrides only what differs. The fidget rolls the head
    /// by 9 * sin(t * Tau): 0 at t = 0, 9 at .25, -9 at .75 and 0 again at 1, so the loop closes
    /// without a jump.
    /// </summary>
    internal static readonly AnimationController Moves = BossMoves.For(BossRig.Biped with
    {
        Stamper = "Left leg",
        Stride = 26,
        Bob = .14f,
        FallsSideways = true,
        Sink = .4f,
        Fidget = [new("Head", Channel.Turn, t => new(0, 0, 9 * MathF.Sin(t * MathF.Tau)))],
    });

    /// <summary>The stripes of a stilt.</summary>
    private const int Bands = 7;

    private static readonly Mesh TorsoMesh = Toy.Mesh("Gangle torso", reach: 2.7f, s =>
    {
        s.Blob(V(0, 1.95f, 0), V(.36f, .55f, .27f), (Night, Suit));
        s.Blob(V(0, 1.52f, 0), V(.34f, .14f, .26f), (Night, Suit));
        s.Ring(V(0, 1.62f, 0), radius: .34f, thickness: .05f, Gold);
        foreach (int side in Sides)
        {
            // The frame is released at the end of each pass, so the second coat tail starts from
            // the torso's axes and not from the first tail's tilt.
            using var tail = s.At(V(side * .13f, 1.45f, -.2f), pitch: -12, roll: side * 6);
            s.Blob(V(0, -.25f, 0), V(.15f, .38f, .05f), (Night, Suit));
        }

        for (int i = 0; i < 3; i++)
        {
            s.Ball(V(0, 1.8f + i * .17f, .27f - i * .01f), .045f, Gold);
        }

        s.Tube(Suit, Knot(0, 2.4f, 0, .12f), Knot(0, 2.62f, 0, .1f));
        s.Ring(V(0, 2.45f, 0), radius: .2f, thickness: .1f, (Shade(Red, .2f), Red));
        foreach (int side in Sides)
        {
            // The fourth number of a knot is the tube's radius, so the scarf thins from .09 at the
            // neck to .05 at its loose end.
            s.Tube((Red, Tint(Red, .25f)), Knot(side * .1f, 2.45f, -.22f, .09f), Knot(side * .2f, 2.35f, -.45f, .08f),
                Knot(side * .22f, 2.15f, -.62f, .075f), Knot(side * .3f, 1.95f, -.66f, .07f), Knot(side * .36f, 1.75f, -.7f, .05f));
        }
    });

    private static readonly Mesh HeadMesh = Toy.Mesh("Gangle head", reach: 1.3f, s =>
    {
        var face = BodyKit.Dome(s, Skull, Skin, Rim, jowl: .1f);
        face.Cap(brow: 42, nape: -10, lift: .03f, (Shade(Suit, .1f), Violet));
        foreach (int side in Sides)
        {
            face.Eye(side, yaw: 23, up: 14, size: .18f, iris: Pink, lidColor: Suit, lid: .32f, scowl: 28, irisSize: 24, browSize: .2f);
        }

        s.Blob(face.On(0, 2, lift: .04f), V(.06f, .08f, .07f), (Pink, Tint(Pink, .3f)));
        s.Tube((Suit, Violet), Knot(0, .25f, -.05f, .24f), Knot(0, .55f, -.15f, .15f), Knot(0, .72f, -.4f, .08f), Knot(0, .68f, -.62f, .03f));
        using (s.With(Gloss.Shiny))
        {
            s.Ball(V(0, .66f, -.66f), .07f, Gold);
        }

        BodyKit.Teeth(s, Skull, Rim, span: 44, count: 7, length: .07f, upper: true);
    });

    private static readonly Mesh JawMesh = Toy.Mesh("Gangle jaw", reach: .8f, s =>
    {
        BodyKit.Jaw(s, Skull, Skin, Rim, depth: .2f, Hinge, chin: 1.05f);
        // The jaw mesh has its origin at the hinge. Shifting by -Hinge returns to the head's
        // coordinates, where Skull and Rim place the lower teeth under the upper ones.
        using var pivot = s.At(-Hinge);
        BodyKit.Teeth(s, Skull, Rim, span: 40, count: 6, length: .07f, upper: false);
    });

    private static readonly Mesh ArmMesh = Toy.Mesh("Gangle arm", reach: 1.8f, s =>
    {
        s.Blob(V(0, .02f, 0), V(.2f, .17f, .2f), (Suit, Violet));
        s.Tube((Night, Suit), Knot(0, 0, 0, .11f), Knot(0, -.7f, .06f, .095f), Knot(0, -1.3f, .12f, .09f));
        s.Ring(V(0, -1.28f, .12f), radius: .1f, thickness: .04f, Red);
        BodyKit.Fist(s, V(0, -1.46f, .13f), .17f, (Shade(Cream, .15f), Cream), Cream, fingers: 3);
    });

    private static readonly Mesh LegMesh = Toy.Mesh("Gangle leg", reach: 1.6f, s =>
    {
        s.Ball(V(0, 0, 0), .16f, Suit);
        Vector4[] shin = [Knot(0, -.05f, 0, .13f), Knot(0, -.75f, .1f, .11f), Knot(0, -1.36f, 0, .1f)];
        // Cuts the shin's curve into equal bands. With 7 bands, band 0 covers 0 to 1/7 and band 6
        // covers 6/7 to 1, both violet because the count is odd. The cast matters: integer
        // division would give 0 for every start.
        for (int i = 0; i < Bands; i++)
        {
            s.Tube(i % 2 == 0 ? Violet : Cream, Spline(shin, i / (float)Bands), Spline(shin, (i + 1f) / Bands));
        }
        // The shoe's underside is near -1.57 and the hip sits at 1.5 in Build, so a longer shin
        // needs a higher hip or the feet sink.
        s.Tube((Night, Suit), Knot(0, -1.42f, -.12f, .13f), Knot(0, -1.45f, .15f, .12f), Knot(0, -1.4f, .38f, .07f), Knot(0, -1.26f, .48f, .035f));
        using (s.With(Gloss.Shiny))
        {
            s.Ball(V(0, -1.24f, .5f), .06f, Gold);
        }
    });

    public static Template<Node> Template { get; } = new("Boss_Gangle", Build, startsActive: false);

    private static Node Build()
    {
        var (root, body) = BodyKit.Stand("Boss_Gangle", Scale);
        body.Add(new Renderer(TorsoMesh));
        Node head = body.Part("Head", V(0, 3.08f, .1f), HeadMesh);
        Node jaw = head.Part("Jaw", Hinge, JawMesh);
        foreach ((string side, float x) in new[] { ("Left", -1), ("Right", 1) })
        {
            // The roll takes the sign of x, so both arms splay outward by 9 degrees. Child is used
            // here because it takes a resting turn.
            body.Child($"{side} arm", V(x * .46f, 2.32f, 0), turn: V(0, 0, x * 9)).Add(new Renderer(ArmMesh));
            body.Part($"{side} leg", V(x * .2f, 1.5f, 0), LegMesh);
        }

        Node rockAt = body.Child("RockPos", V(.8f, 2.6f, .6f));
        Node skillAt = body.Child("SkillPos", V(0, 2.8f, .7f));
        return BodyKit.Finish(root, Moves, jaw, rockAt, skillAt, jawOpens: 34);
    }
}
