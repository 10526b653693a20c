/*
 * Builds furniture and fittings from boxes, blobs, turned profiles and curved surfaces, then adds
 * signs, lights and solid bodies by chaining calls on the prop. Pieces without options are made
 * once and shared, while the others are methods that build a new prop per call. Sizes passed to
 * boxes and blobs are half extents, and turned profiles are pairs of radius and height. Scatter
 * comes from Jitter with fixed seeds, so a piece looks the same at each build. Flowers has to be
 * initialized before CoffeeTable, which places it on its top.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Lights;

namespace Vantorrow.Content.Places;

/// <summary>Things to sit on, to sit at and to keep things in.</summary>
public static class Furniture
{
    public const int Plaster = 0xF7E2C0;

    /// <summary>
    /// Pick turns a Jitter of -1 to 1 into 0 to 800 and takes the remainder by the length: a Jitter
    /// of 0 gives 400, remainder 0, so Red. Adding a colour changes what existing seeds pick. Keep
    /// this above the props, so that it is set before one of them can call Pick.
    /// </summary>
    private static readonly int[] Bright = [Red, Gold, Teal, Violet, Orange, Blue, Pink, Lime];

    public static Prop Flowers { get; } = new(s =>
    {
        s.Lathe(default, White, around: 13, (.06f, 0), (.11f, .1f), (.04f, .22f), (.07f, .28f));
        for (var i = 0; i < 5; i++)
        {
            // The frame lasts until the end of this pass, so the next stem starts upright again.
            // Pitch alternates between 14 and 28 degrees, which keeps the blooms at two levels.
            using var stem = s.At(V(0, .25f, 0), yaw: i * 72, pitch: 14 + i % 2 * 14);
            s.Lathe(default, 0x2CA860, around: 3, (.014f, 0), (.014f, .24f));
            s.Lathe(V(0, .22f, 0), (Red, Pink), around: 8, (0, 0), (.055f, .03f), (.055f, .09f), (0, .13f));
        }
    });

    /// <summary>
    /// The vase stands at .53, the height at which the profile of the table closes; change both
    /// together.
    /// </summary>
    public static Prop CoffeeTable { get; } = new Prop(s =>
            s.Lathe(default, Wood, around: 24, (.3f, 0), (.07f, .1f), (.07f, .4f), (.52f, .45f), (.55f, .5f), (.5f, .53f), (0, .53f)))
        .With(Flowers, V(0, .53f, 0))
        .Round(radius: .55f, height: .55f);

    /// <summary>
    /// A skirt of short leaves arching down to the pot's rim and a crown of tall ones that rise straight and bow over above a
    /// standing head, so that nothing of it spreads at eye height beyond what its pot keeps a body from.
    /// </summary>
    public static Prop PottedPlant { get; } = new Prop(s =>
    {
        const int Skirt = 6, Crown = 9;
        var leaves = (Shade(0x2CA860, .1f), 0xA8F858);
        // The last point drops from the rim at .67 to .6 in the middle, which closes the pot with
        // a hollow for the soil.
        s.Lathe(default, (0x2A58C0, 0x58B0FF), around: 19, (.2f, 0), (.34f, .25f), (.36f, .45f), (.28f, .6f), (.34f, .66f), (.26f, .67f), (0, .6f));
        for (var i = 0; i < Skirt; i++)
        {
            // Runs from 0 at the first leaf to 1 at the last, which takes the rise from 72 to 46
            // degrees and the length from 1.15 to .9. A count of 1 would divide zero by zero.
            var f = i / (Skirt - 1f);
            using var leaf = s.At(V(0, .62f, 0), yaw: i * 137.5f + 20);
            Frond(s, from: .06f, rise: 72 - f * 26, bend: 85, length: 1.15f - f * .25f, width: .17f, leaves);
        }

        for (var i = 0; i < Crown; i++)
        {
            var f = i / (Crown - 1f);
            // Turning 137.5 degrees per leaf keeps successive leaves from lining up. The skirt
            // uses the same turn with 20 degrees added, so its leaves don't sit right under these.
            using var leaf = s.At(V(0, .62f, 0), yaw: i * 137.5f);
            Frond(s, from: .04f, rise: 89 - f * 1.8f, bend: 92 + f * 9, length: 1.85f - f * .08f, width: .16f, leaves);
        }
    }).Round(radius: .38f, height: .9f);

    /// <summary>
    /// A leaf along +z that leaves its base at <paramref name="rise"/> degrees above level and turns down by
    /// <paramref name="bend"/> degrees over its length, most of the turn near the tip, as a blade stiff at its root does.
    /// </summary>
    private static void Frond(Shape s, float from, float rise, float bend, float length, float width, Coat coat)
    {
        const int Steps = 16;
        (Vector3 Spine, Vector3 Normal) Along(float v)
        {
            // Walks from the root to v in 16 short straight steps, since the curve has no simple
            // formula. At v = 0 the steps have no length, which leaves the root point and the
            // starting angle.
            var (at, angle) = (V(0, 0, from), rise);
            for (var k = 0; k < Steps; k++)
            {
                // The angle is taken at the middle of the step. The power 2.6 delays the turn:
                // halfway along, about .16 of the bend is done, or 14 degrees out of 85.
                angle = rise - bend * MathF.Pow((k + .5f) / Steps * v, 2.6f);
                at += V(0, SinDeg(angle), CosDeg(angle)) * (length * v / Steps);
            }

            // At right angles to the direction of the last step, pointing up where the leaf is
            // level.
            return (at, V(0, CosDeg(angle), -SinDeg(angle)));
        }

        // Two sheets in the same place with their columns reversed, so that one faces up and the
        // other down and the leaf shows from both sides.
        foreach (int side in Sides)
        {
            s.Surface(columns: 2, rows: 9, (u, v) =>
            {
                var (spine, normal) = Along(v);
                // Widest at about v = .42. The .03 leaves a little width at root and tip, where
                // the sine is zero.
                var x = (1 - 2 * u) * side * width * (MathF.Sin(MathF.Pow(v, .8f) * MathF.PI) + .03f);
                // Edges are lifted in proportion to their distance from the midrib, which folds
                // the leaf into a shallow trough.
                return spine + V(x, 0, 0) + normal * (MathF.Abs(x) * .4f);
            }, coat);
        }
    }

    /// <summary>Stands against a wall, with its back at z = 0.</summary>
    public static Prop Bookcase { get; } = new Prop(s =>
    {
        s.Box(V(0, 1.4f, .12f), V(1.1f, 1.4f, .12f), Shade(Walnut, .45f), bevel: 0);
        s.Box(V(0, 2.86f, .26f), V(1.2f, .08f, .3f), Wood, bevel: 0);
        foreach (var side in Sides)
        {
            s.Box(V(side * 1.08f, 1.4f, .25f), V(.06f, 1.4f, .25f), Wood, bevel: 0);
        }

        for (var shelf = 0; shelf < 5; shelf++)
        {
            // The top face of the board, on which the books stand. Boards are .54 apart and .08
            // thick, which leaves .46 for books of at most .44.
            var y = .16f + shelf * .54f;
            s.Box(V(0, y - .04f, .25f), V(1.04f, .04f, .24f), Wood, bevel: 0);
            for (var i = 0; i < 10; i++)
            {
                var (book, tall) = (shelf * 10 + i, .18f + Jitter(shelf * 10 + i) * .04f);
                // Leaves out some books for gaps. The seed is shifted by 90 so that a gap doesn't
                // go with a certain height.
                if (Jitter(book + 90) < .8f)
                {
                    var x = i * .2f - .9f;
                    s.Box(V(x, y + tall, .3f), V(.085f, tall, .13f), Coat.Soft(Pick(book)), bevel: 0);

                    // Bands across the spine, so that a shelf seen from a step away still reads as books.
                    if (s.ShowsTrim)
                    {
                        var band = book % 3 == 0 ? Cream : Gold;
                        foreach (var end in Sides)
                        {
                            // Sits .006 in front of the spine and is a hair wider than the book,
                            // so the two faces don't flicker.
                            s.Box(V(x, y + tall + end * tall * .72f, .432f), V(.086f, .011f, .004f), band, bevel: 0);
                        }
                    }
                }
            }
        }
    }).Solid(width: 2.3f, height: 2.95f, depth: .55f, at: V(0, 0, .27f));

    /// <summary>One of the palette's bright colours, the same for the same seed.</summary>
    public static int Pick(int seed) => Bright[(int)((Jitter(seed + 500) + 1) * 400) % Bright.Length];

    public static Prop Sofa(int cloth, int seats = 2) => new Prop(s =>
    {
        var half = seats * .4f;
        s.Box(V(0, .26f, 0), V(half + .1f, .14f, .42f), Shade(cloth), bevel: .06f);
        for (var i = 0; i < seats; i++)
        {
            // Seats are .8 apart and centred: two of them fall at -.4 and .4. The cushions are .82
            // wide, so they meet without a gap.
            var x = i * .8f - half + .4f;
            s.Blob(V(x, .47f, .08f), V(.41f, .13f, .42f), cloth, squareness: 4);
            s.Blob(V(x, .8f, -.3f), V(.43f, .38f, .17f), (Shade(cloth, .15f), Tint(cloth, .15f)), squareness: 3.4f);
        }

        foreach (var side in Sides)
        {
            s.Blob(V(side * (half + .12f), .5f, 0), V(.17f, .3f, .48f), cloth, squareness: 3.2f);
            s.Ball(V(side * half, .07f, .33f), radius: .08f, Walnut);
        }

        // This tilted frame holds until the drawing ends, so anything else for the sofa has to be
        // drawn above it.
        using var tilted = s.At(V(.3f - half, .76f, -.04f), yaw: 23, pitch: -17, roll: -17);
        // A gold sofa gets a teal pillow, which would otherwise vanish against the cloth.
        s.Blob(default, V(.22f, .22f, .09f), cloth == Gold ? Teal : Gold, squareness: 3.4f);
    }).Solid(width: seats * .8f + .55f, height: .95f, depth: .95f);

    /// <summary>
    /// The front legs end inside the seat, while the rear ones go on to .85 and carry the back.
    /// Adds no solid body.
    /// </summary>
    public static Prop Chair(int cloth, int frame = Wood) => new(s =>
    {
        s.Blob(V(0, .5f, 0), V(.27f, .08f, .27f), Coat.Soft(cloth), squareness: 3);
        s.Blob(V(0, .95f, -.25f), V(.25f, .28f, .06f), Coat.Soft(cloth), squareness: 2.6f);
        foreach (var side in Sides)
        {
            s.Lathe(V(side * .2f, 0, .2f), frame, around: 4, (.03f, 0), (.045f, .48f));
            s.Lathe(V(side * .2f, 0, -.24f), frame, around: 4, (.035f, 0), (.04f, .85f));
        }
    });

    public static Prop Stool(int cloth) => new(s =>
    {
        s.Lathe(default, Chrome, around: 11, (.24f, 0), (.05f, .07f), (.04f, .7f));
        s.Lathe(V(0, .68f, 0), Coat.Soft(cloth), around: 16, (0, 0), (.25f, .02f), (.28f, .09f), (.22f, .16f), (0, .17f));
    });

    public static Prop Column(float height, int plinth = 0x2A7884) => new Prop(s =>
    {
        const int Flutes = 12;
        s.Box(V(0, .2f, 0), V(.42f, .2f, .42f), plinth, bevel: .05f);
        // Two columns per flute put the samples right on crest and hollow; fewer would lose the
        // pattern. The shaft runs from .4 to .2 below the top and narrows from .31 to .26, so the
        // height must be well over .6.
        s.ExactSurface(s.ShowsTrim ? Flutes * 2 : 8, s.Steps(height * 2.6f),
            (u, v) => Direction(u * 360) * (.31f - .05f * v * v + .012f * CosDeg(u * 360 * Flutes)) + V(0, .4f + v * (height - .6f), 0),
            new Coat((u, _) => Rgb(Plaster) * (s.ShowsTrim ? .93f + .07f * CosDeg(u * 360 * Flutes) : .93f)));
        s.Lathe(V(0, .4f, 0), Brass, around: 19, (.37f, 0), (.39f, .07f), (.3f, .16f));
        s.Lathe(V(0, height - .5f, 0), Brass, around: 19, (.26f, 0), (.32f, .05f), (.28f, .12f), (.41f, .32f));
        s.Box(V(0, height - .09f, 0), V(.43f, .09f, .43f), Plaster);
    }).Round(radius: .42f, height);

    /// <summary>
    /// Hangs on a wall from its sill, between curtains that are shaded deeper in the hollows of their folds. A body is kept a
    /// step off the glass, so that the view through it is never only a close blur.
    /// </summary>
    public static Prop Window(int curtains, float height = 2.4f) => new Prop(s =>
    {
        s.Box(V(0, height + .1f, .12f), V(1.15f, .15f, .15f), Brass, bevel: .06f);
        s.Box(V(0, -.05f, .08f), V(.9f, .06f, .14f), Plaster, bevel: 0);
        var (hollow, crest) = (Rgb(Shade(curtains, .4f)), Rgb(Tint(curtains, .12f)));
        // Uses the same 1080 degrees, three folds, as the depth of the cloth below, so dark falls
        // where the cloth recedes. Without trim four columns can't carry the folds, and one even
        // mix is used.
        var folds = new Coat((u, _) => Vector3.Lerp(hollow, crest, s.ShowsTrim ? (1 + SinDeg(u * 1080)) / 2 : .6f));
        foreach (var side in Sides)
        {
            // The outer edge stays at 1.05 on either side and u spreads the cloth inwards. It is
            // .3 wide at v = .3, as if tied there, and about .58 at the top.
            s.ExactSurface(columns: s.ShowsTrim ? 12 : 4, rows: s.Steps(10), (u, v) => V(
                side * 1.05f + (u - (side + 1) / 2f) * (.3f + .45f * MathF.Pow(MathF.Abs(v - .3f), 1.3f)),
                -.3f + v * (height + .35f),
                .16f + .06f * SinDeg(u * 1080)), folds);
        }
    }).Shows(Patterns.NightWindow, V(0, height / 2, .05f), width: 1.4f, height).Lit(V(0, height / 2, .9f), 0x70A8FF, power: 1.4f, range: 4.5f)
        .Solid(width: 2.6f, height: height + .65f, depth: .3f, at: V(0, -.3f, .15f));

    /// <summary>A door that stays shut, in a wall at z = 0.</summary>
    public static Prop Door(string label, int color = 0xD8483C) => new Prop(s =>
    {
        s.Box(V(0, 1.25f, .03f), V(.62f, 1.25f, .05f), color, bevel: 0);
        s.Box(V(0, 2.56f, .06f), V(.88f, .1f, .13f), Plaster, bevel: 0);
        s.Ball(V(-.5f, 1.1f, .14f), radius: .07f, Brass);
        foreach (var side in Sides)
        {
            s.Box(V(side * .7f, 1.25f, .05f), V(.09f, 1.25f, .09f), Plaster, bevel: 0);
            // Here side means down and up: the two panels are centred at heights .56 and 1.4.
            s.Box(V(0, .98f + side * .42f, .08f), V(.39f, .33f, .025f), (Shade(color, .3f), Shade(color, .12f)), bevel: 0);
        }
    }).Shows(Patterns.Sign(label, 0xFFE9A8, Ink), V(0, 2.1f, .1f), width: .36f * Patterns.SignAspect(label), height: .36f);

    public static Prop Crate(int color = Wood, float size = 1.1f) => new Prop(s =>
    {
        // Everything below is drawn for a crate one unit wide around its middle, then scaled and
        // lifted by half its size to stand on the floor. The slats reach .5, which matches the
        // solid cube.
        using var sized = s.At(V(0, size / 2, 0), scale: size);
        s.Box(default, new(.46f), (Shade(color, .25f), color), bevel: 0);
        foreach (var side in Sides)
        {
            s.Box(V(0, side * .43f, 0), V(.5f, .07f, .5f), Tint(color, .2f), bevel: 0);
            s.Box(V(side * .43f, 0, .43f), V(.065f, .4f, .065f), Tint(color, .2f), bevel: 0);
            s.Box(V(side * .43f, 0, -.43f), V(.065f, .4f, .065f), Tint(color, .2f), bevel: 0);
        }
    }).Solid(size, size, size);

    /// <summary>A counter with a panelled front, which faces +Z.</summary>
    public static Prop Counter(float length, Pattern front, int body = Walnut, int top = Plaster) => new Prop(s =>
    {
        s.Box(V(0, .55f, 0), V(length / 2, .55f, .36f), body, bevel: 0);
        s.Box(V(0, 1.13f, 0), V(length / 2 + .15f, .07f, .5f), top, bevel: .06f);
        // Comes out to .42, past the front at .375, and so covers the foot of the panelling. The
        // front itself hangs .015 before the body.
        s.Box(V(0, .07f, 0), V(length / 2 + .05f, .07f, .42f), Brass, bevel: 0);
    }).Shows(front, V(0, .55f, .375f), length, height: 1.1f, tiled: true).Solid(length + .2f, height: 1.2f, depth: .95f);
}
