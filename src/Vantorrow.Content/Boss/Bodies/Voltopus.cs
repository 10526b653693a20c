/*
 * Builds the model and animation controller of an octopus boss with six legs, four arms and a
 * glowing rod on its head. Static fields hold the sculpted meshes; a low hub is drawn on the body
 * itself, while the great dome is the Head node and carries the jaw. Template takes Build as its
 * factory, and Build ends in BodyKit.Finish with Moves and two marker nodes. LegYaws and Arms
 * drive the loops in Build, and their order decides the names and places of the limbs that Moves
 * animates.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>A charged octopus: a great spotted dome on six curling legs, four arms that end in sparks, and a lightning rod on top.</summary>
public static class Voltopus
{
    private const float Scale = 2.3f;
    private const int Hide = 0x3A8CF0;
    private const int Belly = 0x7FD8F4;
    private const int Spark = 0xFFE45C;
    private const float Rim = -24;

    private static readonly Vector3 Mantle = V(.9f, .82f, .82f);
    private static readonly Vector3 Hinge = V(0, -.3f, -.35f);
    /// <summary>
    /// Six legs 60 degrees apart, with none straight ahead. The order sets the names: entry 0
    /// becomes Leg 1.
    /// </summary>
    private static readonly float[] LegYaws = [-150, -90, -30, 30, 90, 150];
    /// <summary>
    /// Build reads side and height from the index: the first two are left, and even entries are
    /// upper. The field must also stay above Moves, since static fields are set in textual order
    /// and Moves reads it while being set.
    /// </summary>
    private static readonly string[] Arms = ["Left upper arm", "Left lower arm", "Right upper arm", "Right lower arm"];

    /// <summary>
    /// Odd and even legs swing in turn, so each group is a tripod of legs 120 degrees apart. In the
    /// fidget each arm runs a quarter cycle ahead of the one before: at t = 0 the four rolls are 0,
    /// 8, 0 and -8, and the arms never move as one.
    /// </summary>
    internal static readonly AnimationController Moves = BossMoves.For(new BossRig
    {
        Thrower = "Right upper arm",
        Smashers = Arms,
        LeftSwing = ["Leg 1", "Leg 3", "Leg 5", "Left lower arm", "Right upper arm"],
        RightSwing = ["Leg 2", "Leg 4", "Leg 6", "Right lower arm", "Left upper arm"],
        Spread = Arms,
        Stride = 20,
        Bob = .3f,
        Sink = .5f,
        Fidget = [.. Arms.Select((arm, i) => new Track(arm, Channel.Turn, t => new(0, 0, 8 * MathF.Sin((t + i * .25f) * MathF.Tau))))],
    });

    private static readonly Mesh HubMesh = Toy.Mesh("Voltopus hub", reach: 1.2f, s =>
    {
        s.Finish = Gloss.Shiny;
        s.Blob(V(0, .98f, 0), V(.72f, .34f, .68f), (Shade(Belly, .2f), Hide));
    });

    private static readonly Mesh HeadMesh = Toy.Mesh("Voltopus head", reach: 1.8f, s =>
    {
        s.Finish = Gloss.Shiny;
        var face = BodyKit.Dome(s, Mantle, Hide, Rim, jowl: .05f);
        foreach (int side in Sides)
        {
            face.Eye(side, yaw: 24, up: 4, size: .24f, iris: Spark, lidColor: Shade(Hide, .2f), lid: .3f, scowl: 22, irisSize: 22, browSize: .26f);
        }

        using (s.With(Gloss.Glowing))
        {
            for (int i = 0; i < 9; i++)
            {
                // Steps of 41 degrees take nine spots from yaw 10 to 338, almost once around the
                // dome. Size draws on Jitter(i + 9), so it uses other inputs than the height does.
                float yaw = i * 41 + 10;
                s.Ball(face.On(yaw, 34 + 22 * Jitter(i), lift: -.02f), .07f + .03f * Jitter(i + 9), Spark);
            }
        }

        s.Tube(Steel, Knot(0, .75f, -.1f, .07f), Knot(0, 1.1f, -.15f, .05f));
        for (int i = 0; i < 3; i++)
        {
            s.Ring(V(0, .86f + i * .09f, -.12f), radius: .09f, thickness: .03f, Gold);
        }

        using (s.With(Gloss.Glowing))
        {
            s.Ball(V(0, 1.16f, -.15f), .14f, Spark);
        }

        BodyKit.Teeth(s, Mantle, Rim, span: 36, count: 8, length: .11f, upper: true, fangs: 1);
    });

    private static readonly Mesh JawMesh = Toy.Mesh("Voltopus jaw", reach: 1.3f, s =>
    {
        // Holds for the rest of this mesh, teeth included, unlike the With blocks elsewhere, which
        // end with their scope.
        s.Finish = Gloss.Shiny;
        BodyKit.Jaw(s, Mantle * V(.96f, 1, .96f), Belly, Rim, depth: .32f, Hinge);
        using var pivot = s.At(-Hinge);
        BodyKit.Teeth(s, Mantle * V(.96f, 1, .96f), Rim, span: 32, count: 7, length: .1f, upper: false);
    });

    /// <summary>Down and out along +Z, curling up at its tip, with a row of suckers underneath.</summary>
    private static readonly Mesh LegMesh = Toy.Mesh("Voltopus leg", reach: 1.3f, s =>
    {
        s.Finish = Gloss.Shiny;
        Vector4[] spine = [Knot(0, 0, 0, .2f), Knot(0, -.45f, .22f, .17f), Knot(0, -.72f, .52f, .12f), Knot(0, -.74f, .86f, .075f), Knot(0, -.58f, 1.05f, .035f)];
        s.Tube((Hide, Belly), spine);
        // Suckers sit at a quarter, half and three quarters of the leg. ShowsTrim is in the loop's
        // condition, so when it is false the leg is built without them.
        for (int i = 1; i < 4 && s.ShowsTrim; i++)
        {
            var at = Spline(spine, i / 4f);
            // W is the leg's radius at that point. The sucker drops by .85 of it and is .2 thick,
            // so it reaches 1.05 radii down and just shows below the skin.
            s.Blob(at.AsVector3() - V(0, at.W * .85f, 0), V(at.W * .45f, at.W * .2f, at.W * .45f), Pink);
        }
    });

    /// <summary>Hangs and curls forward, ringed with gold, and ends in a spark.</summary>
    private static readonly Mesh ArmMesh = Toy.Mesh("Voltopus arm", reach: 1.3f, s =>
    {
        s.Finish = Gloss.Shiny;
        Vector4[] spine = [Knot(0, 0, 0, .15f), Knot(0, -.5f, .08f, .125f), Knot(0, -.88f, .3f, .095f), Knot(0, -1.02f, .6f, .06f), Knot(0, -.92f, .8f, .035f)];
        s.Tube((Hide, Belly), spine);
        // Reading the point from the spine gives both place and thickness, so the gold ring keeps
        // fitting, 2% wider than the arm, if the knots change.
        var band = Spline(spine, .4f);
        using (s.At(band.AsVector3(), pitch: 20))
        {
            s.Ring(default, radius: band.W * 1.02f, thickness: .035f, Gold);
        }

        using (s.With(Gloss.Glowing))
        {
            s.Ball(V(0, -.9f, .84f), .07f, Spark);
        }
    });

    public static Template<Node> Template { get; } = new("Boss_Voltopus", Build, startsActive: false);

    private static Node Build()
    {
        var (root, body) = BodyKit.Stand("Boss_Voltopus", Scale);
        body.Add(new Renderer(HubMesh));
        Node head = body.Part("Head", V(0, 1.85f, 0), HeadMesh);
        Node jaw = head.Part("Jaw", Hinge, JawMesh);
        foreach (var (yaw, i) in LegYaws.Select((yaw, i) => (yaw, i)))
        {
            // LegMesh grows along +Z, so turning it by the same yaw that places it points the leg
            // outward. Names count from 1 to match the rig.
            body.Child($"Leg {i + 1}", V(SinDeg(yaw) * .52f, .86f, CosDeg(yaw) * .48f), turn: V(0, yaw, 0)).Add(new Renderer(LegMesh));
        }

        foreach (var (arm, i) in Arms.Select((arm, i) => (arm, i)))
        {
            // Relies on the order of Arms: 0 and 1 go left, 2 and 3 right, with even entries at
            // 1.95 and odd ones at 1.5.
            float side = i < 2 ? -1 : 1;
            body.Child(arm, V(side * .86f, i % 2 == 0 ? 1.95f : 1.5f, .12f), turn: V(0, side * 18, side * 16)).Add(new Renderer(ArmMesh));
        }

        Node rockAt = body.Child("RockPos", V(1.2f, 2.2f, .8f));
        // At the glowing tip of the rod: the head is at 1.85 and the ball 1.16 above it, about 3.
        Node skillAt = body.Child("SkillPos", V(0, 3, 0));
        return BodyKit.Finish(root, Moves, jaw, rockAt, skillAt);
    }
}
