/*
 * Models the playground equipment as props. Each prop pairs a drawing function, which adds shapes
 * to the sculpt s around an origin on the ground, with colliders chained on afterwards from plain
 * boxes and cylinders. The two are not linked, so a change to a drawn size needs the same change
 * in the Solid or Round call. Shapes drawn after a using on s.At are placed in that moved or
 * turned frame until its scope ends. Fixed designs are static properties built once, while the
 * sandpit frame is a method because its size varies.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Furniture;

namespace Vantorrow.Content.Places;

public static partial class ParkProps
{
    /// <summary>
    /// Shared by the slide, the swings and the seesaw, so a new value recolours all three.
    /// </summary>
    private const int Frame = 0x2E7CE8;

    /// <summary>A ladder up to a deck and a chute down along +Z.</summary>
    public static Prop Slide { get; } = new Prop(s =>
    {
        foreach (var side in Sides)
        {
            s.Rod(V(side * .4f, 0, -1.5f), V(side * .4f, 2.4f, -1.2f), radius: .06f, Frame, around: 8);
            s.Rod(V(side * .4f, 0, -.4f), V(side * .4f, 2.5f, -.4f), radius: .07f, Frame, around: 8);
            s.Tube(Gold, Knot(side * .4f, 1.6f, -.45f, .04f), Knot(side * .4f, 2.45f, -.6f, .04f), Knot(side * .4f, 2.35f, -1.25f, .04f));
            s.Tube(Red, Along(steps: 10, t => Knot(side * .42f, Chute(t) + .25f, t * 3.2f - .4f, .05f)));
        }

        // Six rungs that lean with the side rails. A rail moves .3 in Z over 2.4 of height, about
        // .03 per .24 step, so the sixth rung, at height 1.44, sits at z = -1.308, where the rail
        // is at -1.32.
        for (var i = 1; i < 7; i++)
        {
            s.Rod(V(-.4f, i * .24f, -1.5f + i * .032f), V(.4f, i * .24f, -1.5f + i * .032f), radius: .035f, Cream, around: 6);
        }

        s.Box(V(0, 1.6f, -.8f), V(.5f, .06f, .45f), Coat.Soft(Gold), bevel: .04f);
        // The chute runs from z = -.4, just inside the deck's front edge at -.35, to z = 2.8, over
        // the landing plate.
        s.ExactSurface(columns: s.Steps(8, least: 4), rows: s.Steps(16, least: 6), (u, v) =>
        {
            var x = (u - .5f) * .84f;
            // The x * x term curls the sides up into a trough: at the edge, x = .42, it adds about
            // .15. The red rails follow the same Chute curve at +.25, so they stay about .1 above
            // that edge all the way down.
            return V(x, Chute(v) + .15f * (x * x / .18f), v * 3.2f - .4f);
        }, (Shade(Red, .1f), Tint(Red, .15f)));
        s.Box(V(0, .02f, 2.9f), V(.5f, .02f, .2f), Red, bevel: .01f);

        // Height along the slide for t from 0 to 1: 1.72 at the top, just over the deck's surface
        // at 1.66, then .91 halfway and .1 at the foot.
        static float Chute(float t) => 1.62f * (1 - SmoothStep(t)) + .1f;

        // Its slope is zero at 0 and at 1, which makes the chute leave the deck level and run out
        // level.
        static float SmoothStep(float t) => t * t * (3 - 2 * t);
    }).Solid(width: 1.1f, height: 1.7f, depth: 1.3f, at: V(0, 0, -.9f)).Solid(width: 1, height: .9f, depth: 2.4f, at: V(0, 0, 1.4f));

    /// <summary>An A-frame with two swings, which hang across X.</summary>
    public static Prop Swings { get; } = new Prop(s =>
    {
        const float Top = 2.5f;
        s.Rod(V(-2.1f, Top, 0), V(2.1f, Top, 0), radius: .09f, Frame, around: 10);
        foreach (var side in Sides)
        {
            s.Rod(V(side * 2.1f, Top, 0), V(side * 2.3f, 0, .9f), radius: .08f, Frame, around: 8);
            s.Rod(V(side * 2.1f, Top, 0), V(side * 2.3f, 0, -.9f), radius: .08f, Frame, around: 8);
            s.Ball(V(side * 2.15f, Top, 0), radius: .13f, Gold);
            // The sign of side also shifts the seat in Z, so the two swings are caught mid-swing
            // in opposite directions. The chains start at z = 0 under the beam and therefore slant
            // to meet them.
            var seat = V(side * 1, .55f, side * .15f);
            foreach (var edge in Sides)
            {
                s.Tube(Chrome, Knot(seat.X + edge * .25f, Top - .05f, 0, .02f), Knot(seat + V(edge * .25f, .05f, 0), .02f));
            }

            s.Box(seat, V(.3f, .04f, .14f), Coat.Soft(side < 0 ? Red : Gold), bevel: .03f);
        }
    }).Solid(width: .3f, height: 2.5f, depth: 1.9f, at: V(-2.2f, 0, 0)).Solid(width: .3f, height: 2.5f, depth: 1.9f, at: V(2.2f, 0, 0));

    /// <summary>A plank on a pivot, tilted with one end down.</summary>
    public static Prop Seesaw { get; } = new Prop(s =>
    {
        s.Lathe(default, Frame, around: 4, (.4f, 0), (.1f, .55f));
        // The frame lasts to the end of the function, so plank, seats and handles all tilt
        // together about the pivot's top. At 12 degrees an end 1.9 away drops about .4 from .55,
        // which keeps it clear of the ground. The collider stays level.
        using var plank = s.At(V(0, .55f, 0), pitch: 12);
        s.Box(default, V(.18f, .05f, 1.9f), Coat.Soft(Lime), bevel: .03f);
        foreach (var end in Sides)
        {
            s.Blob(V(0, .09f, end * 1.7f), V(.22f, .06f, .22f), Coat.Soft(end < 0 ? Pink : Gold), squareness: 3);
            s.Tube(Chrome, Knot(-.18f, .05f, end * 1.35f, .025f), Knot(0, .38f, end * 1.35f, .025f), Knot(.18f, .05f, end * 1.35f, .025f));
        }
    }).Solid(width: .6f, height: .9f, depth: 3.8f);

    /// <summary>A low spinning disc with handrails.</summary>
    public static Prop Roundabout { get; } = new Prop(s =>
    {
        s.Lathe(default, Steel, around: 12, (.3f, 0), (.2f, .15f));
        for (var i = 0; i < 6; i++)
        {
            using var sector = s.At(yaw: i * 60);
            // One wedge of 60 degrees, from -30 to 30 about the sector's own heading, and six of
            // them close the circle. v runs from the hub out to the radius of 1.6, and a single
            // row is enough because the disc is flat.
            s.ExactSurface(columns: s.Steps(6, least: 2), rows: 1, (u, v) => Direction(u * 60 - 30) * v * 1.6f + V(0, .31f, 0), Pick(i + 40));
            // Each sector draws just the rail on its -30 edge, so every seam gets one. The rails
            // meet at the hub, where the red ball covers the joint.
            s.Tube(Chrome, Knot(Direction(-30) * 1.45f + V(0, .3f, 0), .03f), Knot(Direction(-30) * 1.2f + V(0, .9f, 0), .03f),
                Knot(V(0, 1.05f, 0), .03f));
        }

        // The dark body ends at height .28, just under the coloured wedges at .31, so the two
        // surfaces do not coincide.
        s.Lathe(V(0, .1f, 0), Night, around: 24, (1.62f, 0), (1.62f, .18f), (0, .18f));
        s.Ball(V(0, 1.1f, 0), radius: .12f, Red);
    }).Round(radius: 1.6f, height: .35f);

    /// <summary>A wooden fort on posts, with a deck to climb onto and a pointed roof.</summary>
    public static Prop Tower { get; } = new Prop(s =>
    {
        // Height of the deck's upper surface, from which the panels and the ladder's side rails
        // are also placed. The walkable collider below is written as its own number, 1.1, and does
        // not follow this constant. It is a thin slab, so the space between the posts stays open.
        const float Deck = 1.5f;
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            s.Box(V(x * 1.05f, 1.7f, z * 1.05f), V(.09f, 1.7f, .09f), Wood, bevel: .02f);
        }

        s.Box(V(0, Deck - .08f, 0), V(1.15f, .08f, 1.15f), ParkStyles.Paving, bevel: .03f);
        for (var side = 0; side < 3; side++)
        {
            using var wall = s.At(yaw: side * 90 + 90);
            s.Box(V(0, Deck + .45f, 1.08f), V(1.02f, .4f, .04f), Coat.Soft(Pick(side + 70)), bevel: .03f);
            s.Ring(V(0, Deck + .45f, 1.13f), radius: .18f, thickness: .04f, Cream);
        }

        // A lathe with four sides is a pyramid, and the 45 degree turn brings its corners over the
        // posts. A corner radius of 1.7 gives a half side of about 1.2, enough to overhang the
        // deck's 1.15.
        using (s.At(V(0, 3.4f, 0), yaw: 45))
        {
            s.Lathe(default, (0x3C8CE0, Blue), around: 4, (0, -.04f), (1.7f, -.04f), (1.7f, .08f), (0, 1.5f));
        }

        s.Lathe(V(0, 4.9f, 0), Steel, around: 5, (.03f, 0), (.03f, .8f));
        s.Slab(.02f, Red, (0, 5.65f), (0, 5.3f), (.55f, 5.48f));
        // Rungs from .15 to 1.35 in steps of .3. A sixth would come at 1.65, above the deck.
        for (var i = 0; i < 5; i++)
        {
            s.Rod(V(-.45f, i * .3f + .15f, -1.25f), V(.45f, i * .3f + .15f, -1.25f), radius: .04f, Gold, around: 6);
        }

        foreach (var side in Sides)
        {
            s.Rod(V(side * .5f, 0, -1.3f), V(side * .5f, Deck + .6f, -1.15f), radius: .05f, Gold, around: 6);
        }
    })
        .Solid(width: 2.3f, height: Plan.Slab, depth: 2.3f, at: V(0, 1.1f, 0), walkable: true)
        .Round(radius: .12f, height: 3.4f, at: V(-1.05f, 0, -1.05f)).Round(radius: .12f, height: 3.4f, at: V(1.05f, 0, -1.05f))
        .Round(radius: .12f, height: 3.4f, at: V(1.05f, 0, 1.05f)).Round(radius: .12f, height: 3.4f, at: V(-1.05f, 0, 1.05f));

    /// <summary>A round trampoline, sunk level with the ground.</summary>
    public static Prop Trampoline { get; } = new Prop(s =>
    {
        s.Lathe(default, Steel, around: 28, (1.5f, 0), (1.5f, .1f), (1.2f, .12f));
        s.Ring(V(0, .12f, 0), radius: 1.35f, thickness: .12f, Coat.Soft(Blue));
        // The mat and the gold spot on it are each raised by about .01, since surfaces at the same
        // height would flicker. The prop gets no collider of its own, so it does not stop anyone
        // stepping on.
        s.Lathe(V(0, .1f, 0), Night, around: 28, (1.25f, 0), (0, .01f));
        s.Lathe(V(0, .11f, 0), Gold, around: 28, (.5f, 0), (.42f, .005f), (0, .005f));
    });

    /// <summary>A wooden frame for a sandpit that <see cref="Area.Rug"/> fills, with a bucket and spade.</summary>
    public static Prop SandpitFrame(float width, float depth) => new Prop(s =>
    {
        foreach (var side in Sides)
        {
            // The side boards run past the corners and the end boards stop .12 short, at the side
            // boards' inner faces, so the wood meets without overlapping.
            s.Box(V(side * width / 2, .15f, 0), V(.12f, .15f, depth / 2 + .12f), Wood, bevel: .03f);
            s.Box(V(0, .15f, side * depth / 2), V(width / 2 - .12f, .15f, .12f), Wood, bevel: .03f);
        }

        // The toys keep their places whatever the size. The bucket reaches x = -.8 and z = .6, so
        // the frame needs a width of at least 1.84 and a depth of at least 1.44 to hold it.
        s.Lathe(V(-.6f, 0, .4f), (Shade(Red), Red), around: 12, (.14f, 0), (.2f, .3f), (.17f, .3f), (0, .05f));
        s.Tube(Gold, Knot(-.78f, .3f, .4f, .015f), Knot(-.6f, .45f, .4f, .015f), Knot(-.42f, .3f, .4f, .015f));
        using var spade = s.At(V(.5f, .05f, -.3f), yaw: 40, roll: 80);
        s.Box(V(0, .3f, 0), V(.02f, .3f, .02f), Blue, bevel: 0);
        s.Box(V(0, -.05f, 0), V(.12f, .1f, .015f), Blue, bevel: .01f);
    });
}
