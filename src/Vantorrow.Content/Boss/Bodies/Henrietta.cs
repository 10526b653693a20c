/*
 * Builds the model and animation controller of a round, winged, two-legged boss with a bandolier
 * of bombs. Static fields hold the sculpted meshes, and one wing mesh and one leg mesh serve both
 * sides. Template takes Build as its factory; Build joins the meshes into a tree of named nodes
 * and ends in BodyKit.Finish, which receives Moves, the jaw and two marker nodes. The rig's part
 * names must match those given in Build. The jaw hangs from the head, so it follows the head's
 * fidget.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>A hen the size of a house, round as an egg, with a toothy beak, stubby wings and a belt of little bombs.</summary>
public static class Henrietta
{
    private const float Scale = 2.2f;
    private const int Feather = 0xFFF6EA;
    private const int Beak = 0xFFB22E;
    private const int Shin = 0xFF8F2A;
    private const float Rim = -12;

    private static readonly Vector3 Skull = V(.52f, .48f, .48f);
    private static readonly Vector3 Hinge = V(0, -.1f, -.28f);

    /// <summary>
    /// The wings stand in for arms, so they are named for the throw, the smash and the spread. The
    /// head's fidget slides along z and runs two cycles as t goes from 0 to 1: .06 forward at t =
    /// .125, back to 0 at .25.
    /// </summary>
    internal static readonly AnimationController Moves = BossMoves.For(new BossRig
    {
        Thrower = "Right wing",
        Smashers = ["Left wing", "Right wing"],
        LeftSwing = ["Left leg"],
        RightSwing = ["Right leg"],
        Spread = ["Left wing", "Right wing"],
        Stamper = "Left leg",
        Stride = 30,
        Bob = .26f,
        Sink = .7f,
        Fidget = [new("Head", Channel.Move, t => new(0, 0, .06f * MathF.Sin(t * MathF.Tau * 2)))],
    });

    private static readonly Mesh TorsoMesh = Toy.Mesh("Henrietta torso", reach: 2.6f, s =>
    {
        s.Blob(V(0, 1.5f, 0), V(.95f, 1, .9f), (Shade(Feather, .25f), Feather));
        s.Blob(V(0, 1.35f, .35f), V(.7f, .7f, .6f), (Shade(Cream, .15f), Tint(Cream, .3f)));
        for (int i = 0; i < 5; i++)
        {
            // Fans five tail feathers about straight back. The middle one (i = 2) has yaw 180 and
            // pitch -55; the outer ones have yaw 136 and 224 and pitch -35, so the fan is highest
            // at its centre.
            using var plume = s.At(V(0, 1.85f, -.7f), yaw: 180 + (i - 2) * 22, pitch: -55 + Math.Abs(i - 2) * 10);
            s.Leaf(length: .9f, width: .18f, droop: -.15f, (Feather, i % 2 == 0 ? Gold : Orange));
        }

        // The belt runs over the front only, from -75 to 75 degrees, while its height falls from
        // 2.05 to .9. That makes it a sash from high on the -x side to low on the +x side.
        s.Tube((Walnut, Wood), Along(14, t => Knot(
            SinDeg(Mix(-75, 75, t)) * .96f, Mix(2.05f, .9f, t), CosDeg(Mix(-75, 75, t)) * .88f + .02f, .07f)));
        for (int i = 0; i < 4; i++)
        {
            // Puts the bombs at about .15, .33, .51 and .69 of the belt, which leaves its low end
            // bare. The next line repeats the belt's angles and heights with slightly larger radii
            // so that the bombs sit on its outside; change both paths together.
            float t = (i + .8f) / 5.5f;
            var at = V(SinDeg(Mix(-75, 75, t)) * 1.02f, Mix(2.05f, .9f, t), CosDeg(Mix(-75, 75, t)) * .94f);
            s.Ball(at, .14f, (Ink, Steel));
            s.Tube(Wood, Knot(at + V(0, .12f, 0), .025f), Knot(at + V(.05f, .24f, .04f), .02f));
            using (s.With(Gloss.Glowing))
            {
                s.Ball(at + V(.05f, .27f, .04f), .045f, Gold);
            }
        }
    });

    private static readonly Mesh HeadMesh = Toy.Mesh("Henrietta head", reach: 1.2f, s =>
    {
        var face = BodyKit.Dome(s, Skull, Feather, Rim);
        foreach (int side in Sides)
        {
            face.Eye(side, yaw: 30, up: 20, size: .15f, iris: Violet, lidColor: Pink, lid: .25f, scowl: 18, irisSize: 25, browSize: .2f);
            face.Patch(side * 52, 0, 12, 9, Tint(Pink, .3f));
        }

        for (int i = -1; i <= 1; i++)
        {
            // The comb runs front to back: i = -1 is shifted .12 forward and i = 1 as far back.
            // The middle ball has radius .15, its neighbours .12.
            s.Ball(face.On(i * 4, 70 - Math.Abs(i) * 6, lift: .06f) + V(0, .08f, i * -.12f), .15f - Math.Abs(i) * .03f, (Shade(Red, .2f), Red));
        }

        s.Blob(face.On(0, -4, lift: .1f), V(.24f, .1f, .2f), (Shade(Beak, .15f), Beak), squareness: 2.2f);
        BodyKit.Teeth(s, Skull, Rim, span: 30, count: 6, length: .07f, upper: true);
    });

    /// <summary>The lower beak, with a red wattle under it.</summary>
    private static readonly Mesh JawMesh = Toy.Mesh("Henrietta jaw", reach: 1, s =>
    {
        BodyKit.Jaw(s, Skull, Beak, Rim, depth: .16f, Hinge, chin: 1.2f);
        using var pivot = s.At(-Hinge);
        // The stretch of 1.15 in depth carries the lower teeth forward, from .48 to about .55,
        // towards the long chin of the beak.
        BodyKit.Teeth(s, Skull * V(1, 1, 1.15f), Rim, span: 26, count: 5, length: .07f, upper: false);
        s.Blob(V(0, -.3f, .4f), V(.1f, .15f, .08f), (Shade(Red, .2f), Red));
    });

    private static readonly Mesh WingMesh = Toy.Mesh("Henrietta wing", reach: 1, s =>
    {
        s.Blob(V(0, -.4f, 0), V(.14f, .55f, .45f), (Shade(Feather, .2f), Feather));
        for (int i = 0; i < 3; i++)
        {
            // Dividing by 2f gives 0, .5 and 1, so the tips sit at z -.28, 0 and .28. Integer
            // division would put two of them in one place.
            s.Blob(V(0, -.9f, Mix(-.28f, .28f, i / 2f)), V(.1f, .2f, .13f), (Orange, Gold));
        }
    });

    private static readonly Mesh LegMesh = Toy.Mesh("Henrietta leg", reach: .9f, s =>
    {
        s.Finish = Gloss.Shiny;
        s.Blob(V(0, -.05f, 0), V(.3f, .25f, .3f), (Shade(Feather, .2f), Feather));
        s.Tube(Shin, Knot(0, -.2f, 0, .11f), Knot(0, -.6f, .04f, .09f));
        foreach (float yaw in new[] { -30f, 0, 30, 180 })
        {
            // Yaw 180 is the back toe and is shorter, .22 against .36. The exact comparison holds
            // because yaw comes straight from the literals above.
            var toe = Direction(yaw) * (yaw == 180 ? .22f : .36f);
            s.Tube(Shin, Knot(0, -.64f, .04f, .08f), Knot(toe.X, -.68f, toe.Z + .04f, .06f));
            s.Ball(V(toe.X, -.68f, toe.Z + .04f) + Direction(yaw) * .05f, .045f, Cream);
        }
    });

    public static Template<Node> Template { get; } = new("Boss_Henrietta", Build, startsActive: false);

    private static Node Build()
    {
        var (root, body) = BodyKit.Stand("Boss_Henrietta", Scale);
        body.Add(new Renderer(TorsoMesh));
        Node head = body.Part("Head", V(0, 2.62f, .3f), HeadMesh);
        Node jaw = head.Part("Jaw", Hinge, JawMesh);
        foreach ((string side, float x) in new[] { ("Left", -1), ("Right", 1) })
        {
            body.Child($"{side} wing", V(x * .92f, 1.95f, -.05f), turn: V(0, 0, x * 12)).Add(new Renderer(WingMesh));
            body.Part($"{side} leg", V(x * .38f, .72f, .05f), LegMesh);
        }

        Node rockAt = body.Child("RockPos", V(1.2f, 2.4f, .6f));
        // Behind the body and low: the torso reaches back to z -.9, and this marker is at -1.
        Node skillAt = body.Child("SkillPos", V(0, 1.2f, -1));
        return BodyKit.Finish(root, Moves, jaw, rockAt, skillAt, jawOpens: 36);
    }
}
