/*
 * Models the park's larger fixtures and small buildings as props, from the gate and the pond's
 * plants to kiosk, shed and signpost parts. A drawing function places shapes around a local origin
 * on the ground or at a wall's foot, and chained calls then attach finished props with With,
 * pictures with Shows and colliders with Solid or Round. Colliders are simpler than the drawing
 * and repeat its measures as separate numbers, so both must be edited together. Designs whose
 * size, colour or text varies are methods that return a new prop per call; the others are static
 * properties built once.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Furniture;

namespace Vantorrow.Content.Places;

/// <summary>What only a park has: its gate, its pond, its bandstand and its kiosk.</summary>
public static partial class ParkProps
{
    private const int Iron = 0x2A6C84;
    private const int Pillar = 0xE8684C;
    private const int Reed = 0x48B03C;

    /// <summary>Brick pillars under an iron arch that carries the park's name. The way in runs along +Z between them.</summary>
    public static Prop Gate { get; } = new Prop(s =>
    {
        foreach (var side in Sides)
        {
            s.Box(V(side * 2.3f, 1.5f, 0), V(.38f, 1.5f, .38f), (Shade(Pillar, .2f), Pillar), bevel: .08f);
            s.Box(V(side * 2.3f, 3.05f, 0), V(.46f, .1f, .46f), Cream, bevel: .04f);
            s.Ball(V(side * 2.3f, 3.5f, 0), radius: .36f, Cream);
        }

        // Half an ellipse from one pillar to the other. Its ends, at height 3.2, are hidden inside
        // the cream balls, and its top reaches 4.4. The two rods below join it to the sign. Only
        // the pillars have colliders, which leaves a passage 3.8 wide.
        s.Tube(Iron, Along(steps: 12, t => Knot(CosDeg(t * 180) * 2.3f, 3.2f + SinDeg(t * 180) * 1.2f, 0, .1f)));
        s.Rod(V(-1.3f, 3.75f, 0), V(-1.3f, 4.1f, 0), radius: .05f, Iron, around: 6);
        s.Rod(V(1.3f, 3.75f, 0), V(1.3f, 4.1f, 0), radius: .05f, Iron, around: 6);
    }).With(Fixtures.Sign("PARK", height: 1, board: 0x1E7C6C, letters: Cream), V(0, 3.7f, -.1f))
        .Solid(width: .8f, height: 3.2f, depth: .8f, at: V(-2.3f, 0, 0))
        .Solid(width: .8f, height: 3.2f, depth: .8f, at: V(2.3f, 0, 0));

    /// <summary>Reeds, lily pads and a duck family for a pond that <see cref="Area.Disc"/> drew, with the collider that keeps people out of it.</summary>
    public static Prop PondLife(float radius, float wobble) => new Prop(s =>
    {
        // A point on the ground at a share of the way from the centre to the shore. The sine of
        // three times the yaw gives the outline three bulges: radius + wobble at yaw 30, radius -
        // wobble at yaw 90. Both values must describe the pond as drawn, or the plants drift off
        // the water.
        Vector3 Shore(float yaw, float share) => Direction(yaw) * (radius + wobble * SinDeg(yaw * 3)) * share;
        using (s.With(Gloss.Glowing))
        {
            for (var i = 0; i < 16; i++)
            {
                // Steps of 137.5 degrees never line up in spokes, so the glints look scattered.
                // The different Jitter arguments keep a glint's length independent of its distance
                // from the centre.
                s.Blob(Shore(i * 137.5f, .2f + (Jitter(i) + 1) * .33f) + V(0, .03f, 0), V(.2f + (Jitter(i + 5) + 1) * .15f, .004f, .035f), 0xDDFAFF);
            }
        }

        // Seven steps of 51 degrees come to 357, almost a full turn, while the share cycles
        // through .72, .6 and .48. Pads 0, 3 and 6 carry a flower, whose position repeats the
        // pad's formula and has to change with it.
        for (var i = 0; i < 7; i++)
        {
            s.Blob(Shore(i * 51 + 20, .72f - i % 3 * .12f) + V(0, .05f, 0), V(.36f, .02f, .33f), (0x3CA840, 0x78D848));
            if (i % 3 == 0)
            {
                s.Ball(Shore(i * 51 + 20, .72f - i % 3 * .12f) + V(.1f, .1f, .05f), radius: .09f, Pink);
            }
        }

        // Start yaw and number of reeds for two clumps. At 4.5 degrees a reed, the first covers 95
        // to 140 and the second 250 to 281.5, which leaves the rest of the shore open.
        foreach (var (from, count) in new[] { (95f, 11), (250f, 8) })
        {
            for (var i = 0; i < count; i++)
            {
                var root = Shore(from + i * 4.5f, .86f + Jitter(i) * .05f);
                var tip = root + V(Jitter(i + 30) * .25f, 1.05f + Jitter(i + 60) * .3f, Jitter(i + 90) * .15f);
                s.Tube(Reed, Knot(root, .03f), Knot(tip, .018f));
                // The brown head is set around the tip, from .05 below to .2 above, so it follows
                // the stem's random lean and height.
                s.Tube(Walnut, Knot(tip - V(0, .05f, 0), .055f), Knot(tip + V(0, .2f, 0), .055f));
                using var blade = s.At(root, yaw: i * 77, pitch: 20);
                s.Leaf(length: .8f, width: .05f, droop: .2f, (Reed, 0xB0EE58));
            }
        }
    })
    { OnMap = Blue }.Round(radius - .4f, height: .6f);

    /// <summary>A square pavilion for a band, to stand on a stage: posts, a peaked roof and bunting.</summary>
    public static Prop Pavilion(float width) => new Prop(s =>
    {
        // Distance of the posts from the middle. The four colliders at the end spell out the same
        // width / 2 - .35, so change both. The width must exceed .7: at exactly .7 this is 0, and
        // the bunting below divides by it.
        var half = width / 2 - .35f;
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            s.Lathe(V(x * half, 0, z * half), White, around: 12, (.22f, 0), (.2f, .15f), (.12f, .3f), (.12f, 3.3f), (.2f, 3.45f), (.2f, 3.55f));
        }

        using (s.At(V(0, 3.55f, 0), yaw: 45))
        {
            // The corner radius of .8 times the width makes a half side of about .57 times the
            // width, so the eaves overhang the floor. For a width of 8 that is 4.53 against 4.
            s.Lathe(default, (0xC02C4C, Red), around: 4, (0, -.05f), (width * .8f, -.05f), (width * .8f, .15f), (width * .3f, 1.6f), (0, 2.4f));
        }

        s.Box(V(0, 3.6f, 0), V(width / 2 + .2f, .12f, width / 2 + .2f), Cream, bevel: .05f);
        s.Lathe(V(0, 5.9f, 0), Gold, around: 10, (.1f, 0), (.16f, .2f), (0, .55f));
        for (var side = 0; side < 4; side++)
        {
            using var edge = s.At(yaw: side * 90);
            for (var i = 0; i < 9; i++)
            {
                // Nine flags spaced evenly between the posts, from -.89 to .89 of half, so none
                // hangs inside a post.
                var x = (i - 4) / 4.5f * half;
                // A parabola for the string: the middle flag hangs the full .3 lower, the
                // outermost only about .06.
                var sag = .3f * (1 - MathF.Pow(x / half, 2));
                // A slab's outline lies in the plane of Z and Y, as on the signpost's boards, so
                // the quarter turn lays each flag along the roof's edge.
                using var flag = s.At(V(x, 3.42f - sag, half + .2f), yaw: 90);
                s.Slab(.01f, Pick(i + side * 9), (-.16f, 0f), (.16f, 0f), (0f, -.34f));
            }
        }
    }).Round(radius: .25f, height: 3.4f, at: V(-width / 2 + .35f, 0, -width / 2 + .35f))
        .Round(radius: .25f, height: 3.4f, at: V(width / 2 - .35f, 0, -width / 2 + .35f))
        .Round(radius: .25f, height: 3.4f, at: V(width / 2 - .35f, 0, width / 2 - .35f))
        .Round(radius: .25f, height: 3.4f, at: V(-width / 2 + .35f, 0, width / 2 - .35f));

    /// <summary>A striped canopy over a kiosk's hatch, against a wall at z = 0.</summary>
    public static Prop Awning(float width) => new(s =>
    {
        // Rounded down, so a stripe is never narrower than .6: a width of 4 gives 6 stripes of
        // about .67. Below .6 there are no stripes and nothing is drawn.
        var stripes = (int)(width / .6f);
        for (var i = 0; i < stripes; i++)
        {
            // The stripe's edges as shares of the width, from -.5 to .5. The casts matter, because
            // integer division would give 0 for each i below stripes.
            var (from, to) = (i / (float)stripes - .5f, (i + 1) / (float)stripes - .5f);
            // The same strip is drawn twice with its edges swapped. That turns the second one to
            // face the other way, so the canopy shows from below as well as from above.
            foreach (var (left, right) in new[] { (from, to), (to, from) })
            {
                s.ExactSurface(columns: 1, rows: s.Steps(4), (u, v) => V(Mix(left, right, u) * width, 2.9f - v * .75f - .2f * v * v, v * 1.4f),
                    i % 2 == 0 ? 0xFF5F8A : White);
            }
            // A scallop under the front edge, where the cloth ends at height 1.95. Its radius of
            // .3 fits the narrowest stripe, so neighbours do not overlap.
            s.Lathe(V(Mix(from, to, .5f) * width, 1.93f, 1.4f), i % 2 == 0 ? 0xFF5F8A : White, around: 8, (0, .05f), (.3f, 0), (0, -.22f));
        }
    });

    /// <summary>Tubs of ice cream behind glass, on a counter whose front faces +Z.</summary>
    public static Prop IceCreamCounter(float length) => new Prop(s =>
    {
        int[] flavours = [0xFFB8D0, 0xFFF1D6, 0x8A4A34, 0x9CF0B0, 0xFFD84C, 0xC8A8FF];
        // The count must match the flavours array. Tubs stand length / 7 apart and are .4 wide, so
        // a counter of 2.8 or less would push them into each other.
        for (var i = 0; i < 6; i++)
        {
            var at = V((i - 2.5f) * length / 7, 1.2f, 0);
            s.Box(at, V(.2f, .06f, .2f), Chrome, bevel: .02f);
            s.Blob(at + V(0, .1f, 0), V(.17f, .1f, .17f), flavours[i]);
        }

        // Drawn last because the glow applies to whatever follows until the function ends.
        using var glass = s.With(Gloss.Glowing);
        s.Box(V(0, 1.45f, -.05f), V(length / 2 - .1f, .02f, .3f), 0xD8F4FF, bevel: 0);
    }).With(Counter(length, Patterns.Stripes(0x58B8E8, 0x3C9CD8, size: .8f), body: 0x3C9CD8, top: Cream), V(0, 0, 0));

    /// <summary>A cart with a parasol, two wheels and a cone on top.</summary>
    public static Prop IceCreamCart { get; } = new Prop(s =>
    {
        s.Box(V(0, .75f, 0), V(.85f, .42f, .5f), Coat.Soft(0xFFB8D0), bevel: .08f);
        s.Box(V(0, 1.2f, 0), V(.9f, .05f, .55f), Cream, bevel: .03f);
        s.Box(V(0, .78f, .51f), V(.6f, .2f, .01f), Cream, bevel: 0);
        foreach (var side in Sides)
        {
            s.Rod(V(side * .6f, .32f, -.56f), V(side * .6f, .32f, -.5f), radius: .3f, Night, around: 14);
            // The hub is longer than the wheel by .02 at each end, so it shows on both faces.
            s.Rod(V(side * .6f, .32f, -.58f), V(side * .6f, .32f, -.48f), radius: .12f, Gold, around: 10);
        }

        s.Tube(Chrome, Knot(.9f, .9f, 0, .035f), Knot(1.3f, 1.05f, 0, .035f));
        s.Lathe(V(-.5f, 1.25f, 0), Chrome, around: 6, (.03f, 0), (.03f, 1.2f));
        s.Lathe(V(-.5f, 2.3f, 0), (Tint(Blue), White), around: 12, (0, -.02f), (1.3f, -.02f), (.2f, .45f), (0, .5f));
        // The profile starts at a point and widens upwards, which stands the cone on its tip. The
        // scoop's centre at 1.8 sinks it into the rim at 1.75.
        s.Lathe(V(.45f, 1.25f, 0), (0xE8A040, 0xF8C870), around: 10, (0, 0), (.16f, .5f));
        s.Ball(V(.45f, 1.8f, 0), radius: .2f, 0xFFB8D0);
        s.Ball(V(.45f, 1.98f, 0), radius: .06f, Red);
    }).Solid(width: 2, height: 1.3f, depth: 1.2f);

    public static Prop PicnicTable { get; } = new Prop(s =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Planks at -.3, -.1, .1 and .3, each .18 wide, so a gap of .02 shows between them.
            s.Box(V(0, .78f, (i - 1.5f) * .2f), V(1, .04f, .09f), Wood, bevel: .02f);
        }

        foreach (var side in Sides)
        {
            s.Box(V(0, .45f, side * .72f), V(1, .04f, .14f), Wood, bevel: .02f);
            foreach (var end in Sides)
            {
                s.Box(V(end * .75f, .4f, side * .38f), V(.05f, .42f, .05f), Walnut, bevel: 0);
            }

            s.Box(V(side * .75f, .33f, 0), V(.05f, .04f, .78f), Walnut, bevel: 0);
        }

        s.Box(V(.3f, .86f, 0), V(.32f, .04f, .22f), 0xF05070, bevel: .01f);
        s.Ball(V(-.4f, .95f, .05f), radius: .11f, Red);
        s.Lathe(V(-.1f, .82f, -.15f), (Gold, Tint(Gold)), around: 10, (.08f, 0), (.1f, .2f), (.06f, .24f));
    }).Solid(width: 2.1f, height: .85f, depth: 1.8f);

    /// <summary>A raised round bed of earth full of flowers of one colour.</summary>
    public static Prop FlowerBed(int flower, float radius = 1.5f) => new Prop(s =>
    {
        s.Lathe(default, (0xB8B0D8, 0xE8E0F0), around: 26, (radius, 0), (radius, .4f), (radius - .18f, .45f), (radius - .22f, .36f), (0, .36f));
        // Nine flowers per square of the radius, rounded down: 20 for the default 1.5. A radius
        // under a third gives none.
        var count = (int)(radius * radius * 9);
        for (var i = 0; i < count; i++)
        {
            // The square root spreads the flowers evenly over the area instead of crowding them in
            // the middle. With 20 flowers at radius 1.5 they run from .18 to 1.14 out. Taking .35
            // off the radius keeps the blossoms inside the rim.
            var at = Direction(i * 137.5f) * MathF.Sqrt((i + .5f) / count) * (radius - .35f) + V(0, .36f, 0);
            s.Lathe(at, Reed, around: 3, (.02f, 0), (.02f, .28f));
            s.Ball(at + V(0, .3f, 0), radius: .1f + Jitter(i) * .02f, i % 5 == 0 ? Cream : (Shade(flower, .1f), Tint(flower, .2f)));
            if (i % 2 == 0)
            {
                using var leaf = s.At(at, yaw: i * 97, pitch: 10);
                s.Leaf(length: .3f, width: .07f, droop: .05f, (0x2CA860, 0xA8F858));
            }
        }
    })
    { OnMap = 0x9C4C90 }.Round(radius, height: .45f);

    /// <summary>A golden sneaker on a plinth: the park's monument to its visitors.</summary>
    public static Prop Statue { get; } = new Prop(s =>
    {
        s.Box(V(0, .2f, 0), V(1.2f, .2f, 1.2f), 0xB8B0D8, bevel: .06f);
        s.Box(V(0, 1.1f, 0), V(.9f, .7f, .9f), 0xE8E0F0, bevel: .05f);
        s.Box(V(0, 1.85f, 0), V(1, .06f, 1), 0xB8B0D8, bevel: .03f);
        // The turned frame holds to the end, so the whole sneaker stands at 30 degrees on a
        // straight plinth. Its origin is at the top of the plinth.
        using var top = s.At(V(0, 1.9f, 0), yaw: 30);
        s.Blob(V(0, .28f, .15f), V(.55f, .3f, .85f), Coat.Soft(Gold), squareness: 2.6f);
        s.Blob(V(0, .6f, -.3f), V(.45f, .42f, .45f), Coat.Soft(Gold), squareness: 2.4f);
        s.Blob(V(0, .1f, .1f), V(.6f, .1f, .95f), Cream, squareness: 3);
        for (var i = 0; i < 3; i++)
        {
            // Each lace sits .12 higher and .2 further back than the one before, climbing the shoe
            // towards the ankle.
            s.Ring(V(0, .5f + i * .12f, .35f - i * .2f), radius: .1f, thickness: .03f, Cream);
        }

        s.Ball(V(0, 1.35f, -.3f), radius: .38f, Coat.Soft(Gold));
    }).Solid(width: 2.4f, height: 3, depth: 2.4f);

    /// <summary>Arrows to the park's sights, on a post.</summary>
    public static Prop Signpost(params (string Words, float Yaw)[] arrows) => arrows.Select((arrow, i) => (arrow, i)).Aggregate(new Prop(s =>
    {
        s.Lathe(default, Iron, around: 10, (.12f, 0), (.08f, .15f), (.07f, 2.9f), (.1f, 3), (0, 3.05f));
        s.Ball(V(0, 3.12f, 0), radius: .12f, Gold);
    }), (post, next) =>
    {
        var (words, yaw) = next.arrow;
        // The width follows from the words at a fixed height of .36, so long names get longer
        // boards, not squeezed letters.
        var width = .36f * Patterns.SignAspect(words);
        var board = new Prop(s =>
        {
            // The board starts at the post's axis and runs along +Z, so the yaw given to With
            // swings its tip around the post. The words are shown on both faces, .01 clear of the
            // wood.
            s.Box(V(0, 0, width / 2 + .1f), V(.04f, .2f, width / 2 + .1f), Cream, bevel: .02f);
            s.Slab(.04f, Cream, (width + .2f, .2f), (width + .45f, 0), (width + .2f, -.2f));
        }).Shows(Patterns.Sign(words, 0x1E7C6C, Cream), V(.05f, 0, width / 2 + .1f), width, .36f, yaw: 90)
            .Shows(Patterns.Sign(words, 0x1E7C6C, Cream), V(-.05f, 0, width / 2 + .1f), width, .36f, yaw: -90);
        // Boards go down from 2.55 in steps of .48. The fifth is at .63, and a sixth, at .15,
        // would reach below the ground.
        return post.With(board, V(0, 2.55f - next.i * .48f, 0), yaw);
    }).Round(radius: .15f, height: 3);

    /// <summary>A tool shed's door, a water butt and a wheelbarrow, against a wall at z = 0.</summary>
    public static Prop ShedFront { get; } = new Prop(s =>
    {
        s.Lathe(V(1.9f, 0, .55f), (0x2A8C54, 0x48B878), around: 16, (.42f, 0), (.48f, .5f), (.44f, 1), (0, 1));
        s.Lathe(V(1.9f, 1, .55f), Night, around: 16, (.45f, 0), (0, .02f));
        // Tray, wheel, handles and legs share this turned frame. The barrow's collider is not
        // turned with it, only placed at the same spot.
        using var barrow = s.At(V(-2.1f, 0, 1), yaw: 20);
        s.Lathe(V(0, .4f, 0), (Shade(Red), Red), around: 14, (.3f, 0), (.55f, .35f), (.5f, .36f), (0, .1f));
        s.Rod(V(0, .25f, .55f), V(.1f, .25f, .55f), radius: .22f, Night, around: 12);
        foreach (var side in Sides)
        {
            s.Tube(Steel, Knot(side * .3f, .4f, .5f, .03f), Knot(side * .3f, .55f, -.8f, .03f));
            s.Tube(Steel, Knot(side * .3f, .4f, -.2f, .03f), Knot(side * .3f, 0, -.25f, .03f));
        }
    }).With(Door("STAFF", color: 0x2A8C54)).Round(radius: .5f, height: 1, at: V(1.9f, 0, .55f))
        .Solid(width: 1.3f, height: .8f, depth: 1.7f, at: V(-2.1f, 0, 1));

    /// <summary>A flat roof with a deep eave, to lie on top of a building.</summary>
    public static Prop Roof(float width, float depth, int color) => new(s =>
    {
        // The slab rests on y = 0 and is .24 thick, so place the prop at the top of the walls. The
        // cream layer starts exactly there and is set back .25.
        s.Box(V(0, .12f, 0), V(width / 2 + .45f, .12f, depth / 2 + .45f), (Shade(color, .2f), color), bevel: .06f);
        s.Box(V(0, .3f, 0), V(width / 2 + .2f, .06f, depth / 2 + .2f), Cream, bevel: .03f);
    });

    /// <summary>A board of cones and prices, to hang on a wall.</summary>
    public static Prop Menu { get; } = Fixtures.Framed(Patterns.Picture(96, 128, p =>
    {
        p.Clear(0x1E7C6C);
        int[] scoops = [0xFFB8D0, 0xFFF1D6, 0x9CF0B0];
        for (var i = 0; i < 3; i++)
        {
            // Rows start at 14, 52 and 90. The last cone ends at 124 of 128, so a fourth row needs
            // a taller picture. The frame's .9 by 1.2 keeps the picture's 3 to 4 shape, which
            // leaves the scoops round.
            var y = 14 + i * 38;
            p.Fill($"M14 {y + 12}L24 {y + 34}L34 {y + 12}Z", 0xE8A040);
            p.Fill(Interface.Paths.Disc(24, y + 10, 10), scoops[i]);
            p.Line($"M46 {y + 20}h36", Cream, width: 5);
        }
    }), width: .9f, height: 1.2f, Cream);
}
