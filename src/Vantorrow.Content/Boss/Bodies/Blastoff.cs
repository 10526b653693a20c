/*
 * Models one boss as five meshes and assembles them into a node tree that the shared boss moves
 * can animate. Each mesh is drawn around the joint it turns on: the head, arms and legs hang from
 * the body, and the jaw hangs from the head. Build places those joints, adds the two anchors and
 * lets BodyKit.Finish attach the animator, the mouth and the boss components. Part names and joint
 * offsets must agree between the moves, the meshes and Build. Sizes are in body units, which the
 * trunk multiplies by Scale.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>A square-shouldered tin robot with rocket racks on its shoulders, a boxy head with a steel grin, and pincer hands.</summary>
public static class Blastoff
{
    private const float Scale = 2.3f;
    private const int Tin = 0xF0364A;
    private const int DeepTin = 0xA01C3C;
    private const int Lamp = 0xFFF2A0;

    /// <summary>The back edge of the jaw, under the back of the head.</summary>
    private static readonly Vector3 Hinge = V(0, -.16f, -.36f);

    /// <summary>
    /// The stamper is found by name, so it must match the "Right leg" that Build puts together from
    /// the side and the word leg.
    /// </summary>
    internal static readonly AnimationController Moves = BossMoves.For(BossRig.Biped with
    {
        Stamper = "Right leg",
        Stride = 16,
        Bob = .14f,
        Sink = .7f,
    });

    /// <summary>
    /// Box takes half sizes: the chest at height 1.7 with .6 spans 1.1 to 2.3. The torso's origin
    /// is on the ground between the feet, unlike the limbs, which start at their joints.
    /// </summary>
    private static readonly Mesh TorsoMesh = Toy.Mesh("Blastoff torso", reach: 2.8f, s =>
    {
        s.Finish = Gloss.Shiny;
        s.Box(V(0, 1.7f, 0), V(.8f, .6f, .5f), (DeepTin, Tin), bevel: .16f);
        s.Box(V(0, 1.62f, .46f), V(.5f, .36f, .08f), (Steel, Chrome), bevel: .06f);
        s.Box(V(0, 1.02f, 0), V(.52f, .18f, .38f), (Night, Steel), bevel: .08f);
        // A ring lies flat by default, as on the pipes further down, so it is pitched by 90
        // degrees to face forward around the lamp.
        using (s.At(V(0, 1.7f, .55f), pitch: -90))
        {
            s.Ring(default, radius: .16f, thickness: .04f, Gold);
        }

        using (s.With(Gloss.Glowing))
        {
            s.Ball(V(0, 1.7f, .54f), .12f, Teal);
        }

        // The studs sit at x -.42, -.14, .14 and .42, evenly about the middle and within the
        // plate's half width of .5.
        for (int i = 0; i < 4; i++)
        {
            s.Ball(V(-.42f + i * .28f, 1.34f, .53f), .04f, Gold);
        }

        foreach (int side in Sides)
        {
            s.Rod(V(side * .3f, 1.9f, -.5f), V(side * .3f, 2.6f, -.58f), .1f, Steel);
            s.Ring(V(side * .3f, 2.6f, -.58f), radius: .1f, thickness: .03f, Night);
            s.Box(V(side * .98f, 2.35f, -.1f), V(.28f, .12f, .3f), (Night, Steel), bevel: .06f);
            for (int i = 0; i < 3; i++)
            {
                // The remainder staggers the three rockets: x is .88, 1.08, .88 while z goes -.28,
                // -.1, .08. The foot at 2.45 is sunk .02 into the rack, whose top is at 2.47, so
                // no gap shows.
                var foot = V(side * (.88f + (i % 2) * .2f), 2.45f, -.28f + i * .18f);
                s.Rod(foot, foot + V(0, .5f, .12f), .08f, White);
                using (s.At(foot + V(0, .5f, .12f), pitch: -13))
                {
                    // The nose starts at radius .08, the same as the rocket's rod, and tapers to a
                    // point .22 further on.
                    s.Lathe(default, (Shade(Red, .2f), Red), around: 12, (.08f, 0), (.07f, .08f), (.04f, .17f), (0, .22f));
                }

                s.Box(foot + V(0, .06f, -.06f), V(.015f, .07f, .05f), Gold, bevel: .01f);
            }
        }
    });

    private static readonly Mesh HeadMesh = Toy.Mesh("Blastoff head", reach: .9f, s =>
    {
        s.Box(V(0, .12f, 0), V(.5f, .28f, .42f), (Chrome, White), bevel: .14f);
        s.Box(V(0, .44f, -.05f), V(.3f, .05f, .25f), (Steel, Chrome), bevel: .04f);
        using (s.With(Gloss.Matte, outline: false))
        {
            // The dark slab reaches from -.18 to -.12, just below the skull's underside at -.16,
            // so it shows as the roof of the mouth.
            s.Box(V(0, -.15f, 0), V(.44f, .03f, .38f), BodyKit.Gullet, bevel: 0);
        }

        foreach (int side in Sides)
        {
            using (s.At(V(side * .22f, .16f, .42f), pitch: -90))
            {
                s.Ring(default, radius: .17f, thickness: .04f, Steel);
            }

            // Each layer of the eye must stand further out than the one before or it would be
            // hidden: the white ends at z .5, the glowing iris at .52 and the pupil at .555.
            s.Blob(V(side * .22f, .16f, .4f), V(.17f, .17f, .1f), White);
            using (s.With(Gloss.Glowing))
            {
                s.Blob(V(side * .2f, .15f, .49f), V(.09f, .09f, .03f), (Orange, Lamp));
                s.Ball(V(side * .2f, .15f, .515f), .04f, Ink);
            }

            using (s.At(V(side * .22f, .38f, .44f), roll: side * -20))
            {
                s.Box(default, V(.19f, .04f, .04f), Ink, bevel: .02f);
            }

            s.Rod(V(side * .5f, .12f, 0), V(side * .62f, .12f, 0), .09f, Gold);
        }

        for (int i = 0; i < 6; i++)
        {
            s.Box(V(-.36f + i * .145f, -.19f, .34f), V(.055f, .06f, .03f), White, bevel: .015f);
        }
    });

    private static readonly Mesh JawMesh = Toy.Mesh("Blastoff jaw", reach: 1, s =>
    {
        s.Finish = Gloss.Shiny;
        // The jaw is drawn in the head's space and shifted so that the hinge becomes its origin.
        // The box at (0, -.3, .02) lands at (0, -.14, .38), and Build adds Hinge back by placing
        // the part there. Both uses must keep the same Hinge, or the jaw sits wrong and swings
        // about the wrong point.
        using var pivot = s.At(-Hinge);
        s.Box(V(0, -.3f, .02f), V(.46f, .13f, .4f), (DeepTin, Tin), bevel: .08f);
        using (s.With(Gloss.Matte, outline: false))
        {
            s.Box(V(0, -.17f, 0), V(.4f, .01f, .34f), BodyKit.Gullet, bevel: 0);
        }

        // Five lower teeth, .15 apart from -.3 to .3, fall roughly between the six upper ones and
        // stand .02 further forward, so the two rows don't coincide when the mouth closes.
        for (int i = 0; i < 5; i++)
        {
            s.Box(V(-.3f + i * .15f, -.12f, .36f), V(.055f, .06f, .03f), White, bevel: .015f);
        }
    });

    /// <summary>
    /// The origin is the shoulder and the arm hangs along -Y. Both sides share this mesh
    /// unmirrored, so it has to stay symmetric in x; the pincers come as a mirrored pair.
    /// </summary>
    private static readonly Mesh ArmMesh = Toy.Mesh("Blastoff arm", reach: 1.6f, s =>
    {
        s.Finish = Gloss.Shiny;
        s.Ball(V(0, 0, 0), .22f, (Night, Steel));
        s.Rod(V(0, -.1f, 0), V(0, -.6f, .03f), .1f, Chrome);
        s.Ball(V(0, -.65f, .03f), .15f, (Night, Steel));
        s.Box(V(0, -.95f, .06f), V(.17f, .25f, .17f), (DeepTin, Tin), bevel: .07f);
        foreach (int side in Sides)
        {
            // Each claw bows out from x .08 to .16 and back in to .06 while thinning from .08 to
            // .03, which makes the two tips nearly meet.
            s.Tube((Steel, Gold), Knot(side * .08f, -1.18f, .06f, .08f), Knot(side * .16f, -1.38f, .1f, .06f), Knot(side * .06f, -1.55f, .14f, .03f));
        }
    });

    /// <summary>
    /// The origin is the hip. The sole ends at -.94, and Build sets the hip at height .94, so the
    /// foot rests on the ground; change the two together.
    /// </summary>
    private static readonly Mesh LegMesh = Toy.Mesh("Blastoff leg", reach: 1.1f, s =>
    {
        s.Finish = Gloss.Shiny;
        s.Rod(V(0, 0, 0), V(0, -.45f, 0), .14f, Chrome);
        s.Ball(V(0, -.45f, 0), .16f, (Night, Steel));
        s.Box(V(0, -.72f, .12f), V(.26f, .2f, .38f), (DeepTin, Tin), bevel: .09f);
        s.Box(V(0, -.9f, .12f), V(.28f, .04f, .4f), Ink, bevel: .03f);
    });

    public static Template<Node> Template { get; } = new("Boss_Blastoff", Build, startsActive: false);

    private static Node Build()
    {
        var (root, body) = BodyKit.Stand("Boss_Blastoff", Scale);
        body.Add(new Renderer(TorsoMesh));
        Node head = body.Part("Head", V(0, 2.62f, .08f), HeadMesh);
        Node jaw = head.Part("Jaw", Hinge, JawMesh);
        // x is -1 or 1 and mirrors only where the joints go, not the meshes.
        foreach ((string side, float x) in new[] { ("Left", -1), ("Right", 1) })
        {
            body.Part($"{side} arm", V(x * 1.02f, 2.05f, 0), ArmMesh);
            body.Part($"{side} leg", V(x * .38f, .94f, 0), LegMesh);
        }

        // Both anchors are children of the trunk, so they scale with it but don't follow the head
        // or an arm. At scale 2.3 the rock's height of 2.3 becomes about 5.3.
        Node rockAt = body.Child("RockPos", V(1.2f, 2.3f, .8f));
        Node skillAt = body.Child("SkillPos", V(0, 3.2f, -.1f));
        // Finish leaves the jaw ajar at its default gape of 10 degrees; 26 replaces the default
        // opening angle of 30.
        return BodyKit.Finish(root, Moves, jaw, rockAt, skillAt, jawOpens: 26);
    }
}
