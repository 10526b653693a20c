/*
 * Builds the model and animation controller of a four-legged boss with thorns, leaves and flowers
 * along its back. Static fields hold the sculpted meshes, and one leg mesh serves all four legs.
 * Template takes Build as its factory; Build sets head, legs and tail on the body and the jaw on
 * the head, then calls BodyKit.Finish with Moves and two marker nodes. With no arms, the rig
 * throws with the head and smashes with the front legs, and it names those parts exactly as Build
 * does.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>A beast on four stumpy legs with a garden on its back: thorns, leaves and flowers, curled horns and a tusked underbite.</summary>
public static class Thornback
{
    private const float Scale = 2.3f;
    private const int Hide = 0x52C040;
    private const int DeepHide = 0x2A7E3E;
    private const int Thorn = 0xFFE9A8;
    private const float Rim = -16;

    private static readonly Vector3 Skull = V(.68f, .52f, .56f);
    private static readonly Vector3 Hinge = V(0, -.1f, -.3f);

    /// <summary>
    /// Legs swing in diagonal pairs, left front with right back and then the reverse, which gives a
    /// trot. The tail's fidget turns it by up to 22 to either side, twice as t goes from 0 to 1.
    /// </summary>
    internal static readonly AnimationController Moves = BossMoves.For(new BossRig
    {
        Thrower = "Head",
        ThrowBack = 28,
        ThrowFling = -30,
        Smashers = ["Left front leg", "Right front leg"],
        SmashRaise = -70,
        LeftSwing = ["Left front leg", "Right back leg"],
        RightSwing = ["Right front leg", "Left back leg"],
        Stride = 24,
        Bob = .16f,
        FallsSideways = true,
        Sink = .4f,
        Fidget = [new("Tail", Channel.Turn, t => new(0, 22 * MathF.Sin(t * MathF.Tau * 2), 0))],
    });

    private static readonly Mesh TorsoMesh = Toy.Mesh("Thornback torso", reach: 2.2f, s =>
    {
        s.Blob(V(0, 1.2f, -.1f), V(.88f, .74f, 1.25f), (DeepHide, Hide), squareness: 2.3f);
        s.Blob(V(0, .9f, .1f), V(.62f, .4f, .95f), (Shade(Cream, .2f), Cream));
        for (int i = 0; i < 6; i++)
        {
            // Walks from the shoulders to the rump in six steps of .36: z = .75, .39, .03 and so
            // on to -1.05.
            float z = Mix(.75f, -1.05f, i / 5f);
            // Solves the torso's ellipse for its height at z, using the centre and radii of the
            // first blob, so change them together. At z = .75 it gives 1.2 + .54 - .06, about
            // 1.68; the .06 sinks the thorn's root into the hide. Max keeps the root from turning
            // into NaN if a thorn is ever placed beyond the body's end.
            float y = 1.2f + .74f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((z + .1f) / 1.25f, 2))) - .06f;
            s.Tube((Shade(Thorn, .2f), Thorn), Knot(0, y, z, .13f), Knot(0, y + .3f, z - .1f, .07f), Knot(0, y + .45f, z - .25f, .015f));
            foreach (int side in Sides)
            {
                // Jitter gets the row number, so both leaves of a row turn the same way by the
                // same amount and the pair is not an exact mirror image.
                using var leaf = s.At(V(side * .32f, y - .08f, z), yaw: side * 70 + 10 * Jitter(i), pitch: -35);
                s.Leaf(length: .5f, width: .14f, droop: .25f, (DeepHide, Lime));
            }
        }

        BodyKit.Flower(s, V(-.45f, 1.72f, -.55f), .3f, Pink, yaw: -30, pitch: -60);
        BodyKit.Flower(s, V(.5f, 1.68f, .1f), .26f, Orange, yaw: 35, pitch: -55);
        BodyKit.Flower(s, V(.3f, 1.6f, -1f), .22f, Pink, yaw: 10, pitch: -40);
    });

    private static readonly Mesh HeadMesh = Toy.Mesh("Thornback head", reach: 1.2f, s =>
    {
        var face = BodyKit.Dome(s, Skull, Hide, Rim, jowl: .15f);
        foreach (int side in Sides)
        {
            face.Eye(side, yaw: 30, up: 22, size: .16f, iris: Orange, lidColor: DeepHide, lid: .38f, scowl: 24, irisSize: 24, browSize: .28f);
            // Only the horn's root is taken from the skull's surface, sunk by .04; the other knots
            // are fixed points in the head's space. A new Skull size therefore needs these knots
            // checked.
            s.Tube((Shade(Thorn, .2f), Thorn), face.KnotOn(side * 58, 42, .11f, lift: -.04f), Knot(side * .72f, .58f, .05f, .08f),
                Knot(side * .82f, .82f, .22f, .05f), Knot(side * .7f, .95f, .36f, .015f));
            // Opened after the horn on purpose: from here to the end of the pass the axes are the
            // ear's, and the horn's knots are in the head's.
            using var ear = s.At(face.On(side * 80, 22, lift: -.02f), yaw: side * 100, pitch: -20);
            s.Leaf(length: .42f, width: .16f, droop: .2f, (DeepHide, Lime));
        }

        s.Blob(face.On(0, 4, lift: .08f), V(.26f, .16f, .14f), (Shade(Pink, .3f), Pink));
        foreach (int side in Sides)
        {
            // The snout is lifted .08 and is .14 deep, so its front lies at about .22. A lift of
            // .21 leaves the nostrils half sunk in it.
            s.Ball(face.On(side * 7, 5, lift: .21f), .045f, Ink);
        }

        BodyKit.Teeth(s, Skull, Rim, span: 34, count: 6, length: .08f, upper: true);
    });

    private static readonly Mesh JawMesh = Toy.Mesh("Thornback jaw", reach: 1.1f, s =>
    {
        BodyKit.Jaw(s, Skull * V(1.04f, 1, 1.05f), Shade(Hide, .1f), Rim, depth: .28f, Hinge, chin: 1.06f);
        // Moves from the hinge, the mesh's origin, back to the head's coordinates, which the teeth
        // are measured in.
        using var pivot = s.At(-Hinge);
        BodyKit.Teeth(s, Skull * V(1.04f, 1, 1.08f), Rim, span: 40, count: 6, length: .1f, upper: false, fangs: 0);
    });

    private static readonly Mesh LegMesh = Toy.Mesh("Thornback leg", reach: 1, s =>
    {
        s.Tube((DeepHide, Hide), Knot(0, 0, 0, .27f), Knot(0, -.45f, .04f, .22f), Knot(0, -.66f, .05f, .24f));
        s.Blob(V(0, -.8f, .08f), V(.28f, .12f, .3f), (Walnut, Wood), squareness: 2.6f);
        for (int i = -1; i <= 1; i++)
        {
            s.Ball(V(i * .14f, -.8f, .36f), .07f, Thorn);
        }
    });

    private static readonly Mesh TailMesh = Toy.Mesh("Thornback tail", reach: 1.2f, s =>
    {
        s.Tube((DeepHide, Hide), Knot(0, 0, 0, .16f), Knot(0, .15f, -.4f, .11f), Knot(0, .45f, -.65f, .07f));
        // Sits just past the tube's last knot and faces backward, so it must move with the tail's
        // tip.
        BodyKit.Flower(s, V(0, .55f, -.72f), .24f, Gold, pitch: -20, yaw: 180);
    });

    public static Template<Node> Template { get; } = new("Boss_Thornback", Build, startsActive: false);

    private static Node Build()
    {
        var (root, body) = BodyKit.Stand("Boss_Thornback", Scale);
        body.Add(new Renderer(TorsoMesh));
        Node head = body.Part("Head", V(0, 1.5f, 1.42f), HeadMesh);
        Node jaw = head.Part("Jaw", Hinge, JawMesh);
        foreach ((string side, float x) in new[] { ("Left", -1), ("Right", 1) })
        {
            // Front and back legs lie .82 either side of z = -.1, the middle of the torso blob.
            // The hip height of .86 fits the leg's length, whose foot ends .92 below it.
            body.Part($"{side} front leg", V(x * .55f, .86f, .72f), LegMesh);
            body.Part($"{side} back leg", V(x * .55f, .86f, -.92f), LegMesh);
        }

        body.Part("Tail", V(0, 1.35f, -1.3f), TailMesh);
        // Above the head and on the centre line, because the head is what throws.
        Node rockAt = body.Child("RockPos", V(0, 2.3f, 1.6f));
        Node skillAt = body.Child("SkillPos", V(0, 2.1f, -.3f));
        return BodyKit.Finish(root, Moves, jaw, rockAt, skillAt);
    }
}
