/*
 * Shapes the props of the prison yard, from a watchtower and sports gear to barbed wire, a
 * planting bed and a barrier. Each one passes Prop a lambda that adds its pieces to a shape, and
 * most then chain calls that add panels, light or solid volumes. Props of fixed size are static
 * properties created once with the class; those cut to a length or area are methods that make a
 * new Prop per call. Box takes a centre and half-sizes while Solid takes full sizes, so matching
 * numbers differ by a factor of two.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.PrisonStyles;

namespace Vantorrow.Content.Places;

public static partial class PrisonProps
{
    /// <summary>A watchtower on four legs, with a searchlight; a landmark to steer by from anywhere in the yard.</summary>
    public static Prop Watchtower { get; } = Enumerable.Range(0, 4).Aggregate(new Prop(s =>
    {
        // Both constants exist only inside the lambda, so the solids chained after it repeat them
        // as 1.3 and 6, and the two places must change together. The Aggregate adds one solid per
        // leg, at (-1.3, -1.3), (1.3, -1.3), (-1.3, 1.3) and (1.3, 1.3) for i = 0 to 3, which
        // keeps the space between the legs open.
        const float Legs = 1.3f;
        const float Deck = 6;
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
            {
                s.Box(V(x * Legs, Deck / 2, z * Legs), V(.14f, Deck / 2, .14f), (Shade(Bars, .2f), Bars), bevel: .03f);
            }

            s.Tube(Hazard, Knot(x * Legs, .6f, -Legs, .05f), Knot(x * Legs, Deck - .6f, Legs, .05f));
            foreach (var z in Sides)
            {
                s.Box(V(x * Legs, .3f, z * Legs), V(.3f, .3f, .3f), 0xC8C4B8, bevel: .06f);
            }

            // The outer x serves as the sign of z here, so these braces cross the faces at z =
            // -1.3 and 1.3, while the tube above crosses those at x = -1.3 and 1.3.
            s.Tube(Hazard, Knot(-Legs, 1.6f, x * Legs, .05f), Knot(Legs, Deck - 1.6f, x * Legs, .05f));
        }

        s.Box(V(0, Deck, 0), V(2, .15f, 2), (Shade(DeepTeal, .3f), DeepTeal), bevel: .04f);
        s.Box(V(0, Deck + .6f, 0), V(1.8f, .45f, 1.8f), (Shade(TealGrey, .2f), TealGrey), bevel: .04f);
        foreach (var yaw in new[] { 0f, 90, 180, 270 })
        {
            using var side = s.At(yaw: yaw);
            foreach (var x in Sides)
            {
                s.Box(V(x * 1.7f, Deck + 1.6f, 1.7f), V(.1f, .55f, .1f), DeepTeal, bevel: .02f);
            }

            using var glow = s.With(Gloss.Glowing);
            s.Box(V(0, Deck + 1.6f, 1.72f), V(1.6f, .5f, .02f), (0xFFE6A0, 0xFFF6D8), bevel: 0);
        }

        // Four segments turn the lathe into a pyramid, whose tip at Deck + 2.1 + 1.1 meets the
        // foot of the mast on the next line.
        s.Lathe(V(0, Deck + 2.1f, 0), (Shade(Jumpsuit, .2f), Jumpsuit), around: 4, (2.8f, 0), (2.5f, .15f), (0, 1.1f));
        s.Lathe(V(0, Deck + 3.2f, 0), Hazard, around: 8, (.06f, 0), (.04f, .6f));
        for (var i = 0; i < 6; i++)
        {
            s.Box(V(0, .5f + i * .9f, -Legs - .25f), V(.35f, .04f, .04f), Hazard, bevel: 0);
        }

        foreach (var x in Sides)
        {
            s.Box(V(x * .35f, Deck / 2, -Legs - .25f), V(.04f, Deck / 2, .04f), Hazard, bevel: 0);
        }

        using (s.At(V(1.6f, Deck + 2.6f, 1.6f), yaw: 40, pitch: 25))
        {
            s.Lathe(V(0, 0, -.4f), Night, around: 12, (0, 0), (.35f, .05f), (.4f, .6f), (.42f, .62f), (0, .62f));
            using var lens = s.With(Gloss.Glowing);
            s.Lathe(V(0, 0, .2f), (0xFFF0B0, White), around: 12, (.36f, 0), (0, .05f));
        }
    }).Lit(V(0, 7.4f, 0), 0xFFE0A0, power: 1.6f, range: 8).Halo(V(2.1f, 8.7f, 2.1f), 0xFFF0C0, size: 3.2f),
        (whole, i) => whole.Solid(.6f, 6, .6f, at: V(i % 2 == 0 ? -1.3f : 1.3f, 0, i < 2 ? -1.3f : 1.3f)));

    /// <summary>A basketball hoop on a padded pole, whose board faces +Z.</summary>
    public static Prop Hoop { get; } = new Prop(s =>
    {
        s.Lathe(default, Night, around: 10, (.14f, 0), (.1f, .1f), (.1f, 3.2f));
        s.Lathe(V(0, .1f, 0), (Shade(Jumpsuit, .2f), Jumpsuit), around: 10, (.16f, 0), (.16f, 1.8f), (.1f, 1.85f));
        s.Tube(Night, Knot(0, 3.1f, 0, .08f), Knot(0, 3.3f, .6f, .08f));
        s.Box(V(0, 3.45f, .65f), V(.9f, .55f, .04f), White, bevel: .03f);
        s.Box(V(0, 3.3f, .7f), V(.3f, .22f, .01f), Jumpsuit, bevel: 0);
        s.Box(V(0, 3.3f, .705f), V(.25f, .17f, .012f), White, bevel: 0);
        s.Ring(V(0, 3.05f, 1), radius: .24f, thickness: .025f, Orange);
        // The net hangs from the ring: as v goes from 0 to 1 the height falls from 3.05 to 2.63
        // and the radius narrows from .24 to .15.
        s.ExactSurface(columns: s.Steps(12, least: 6), rows: s.Steps(3), (u, v) => V(0, 3.05f - v * .42f, 1) + Direction(u * 360) * (.24f - v * .09f),
            (White, Cream));
    }).Round(radius: .2f, height: 3.2f);

    /// <summary>A bench press with a loaded bar on its rack.</summary>
    public static Prop WeightBench { get; } = new Prop(s =>
    {
        s.Box(V(0, .45f, -.2f), V(.2f, .06f, .7f), Coat.Soft(Jumpsuit), bevel: .05f);
        s.Box(V(0, .2f, -.2f), V(.06f, .2f, .5f), Night, bevel: 0);
        foreach (var x in Sides)
        {
            s.Box(V(x * .45f, .6f, .5f), V(.04f, .6f, .04f), Night, bevel: 0);
            // The roll lays the lathe's upright axis along the bar. Each disc starts at minus half
            // its thickness to stay centred, and the red hub, .14 thick against .12, shows on both
            // faces.
            using var plate = s.At(V(x * .75f, 1.15f, .5f), roll: 90);
            s.Lathe(V(0, -.06f, 0), Night, around: 14, (0, 0), (.3f, 0), (.3f, .12f), (0, .12f));
            s.Lathe(V(0, -.07f, 0), Red, around: 14, (0, 0), (.12f, 0), (.12f, .14f), (0, .14f));
        }

        s.Tube(Chrome, Knot(-1, 1.15f, .5f, .03f), Knot(1, 1.15f, .5f, .03f));
    }).Solid(width: 2, height: 1.4f, depth: 1.6f, at: V(0, 0, .05f));

    /// <summary>Slanting posts with strands of barbed wire, to put on top of a wall at z = 0.</summary>
    public static Prop WireTop(float length) => new(s =>
    {
        // Counts spans, not posts, as the loop includes both ends. A length of 10 gives 3 spans
        // with posts at -5, -1.67, 1.67 and 5; a length below 9 gets 2 spans.
        var posts = Math.Max(2, (int)(length / 3));
        for (var i = 0; i <= posts; i++)
        {
            var x = -length / 2 + i * length / posts;
            s.Tube(Bars, Knot(x, 0, .1f, .04f), Knot(x, .9f, .5f, .04f));
        }

        for (var strand = 1; strand <= 3; strand++)
        {
            // Keeps each strand on the slant of the posts: strand 2 lies at y = .56, z = .36,
            // where the middle of a post is at about z = .35.
            var (y, z) = (strand * .28f, .1f + strand * .13f);
            s.Tube(Chrome, Knot(-length / 2, y, z, .015f), Knot(length / 2, y, z, .015f));
        }
    });

    /// <summary>A bed of vegetables in a timber frame.</summary>
    public static Prop VegetableBed(float width, float depth) => new Prop(s =>
    {
        foreach (var side in Sides)
        {
            s.Box(V(0, .15f, side * depth / 2), V(width / 2 + .08f, .15f, .08f), Wood, bevel: .02f);
            s.Box(V(side * width / 2, .15f, 0), V(.08f, .15f, depth / 2), Wood, bevel: .02f);
        }

        s.Box(V(0, .12f, 0), V(width / 2, .1f, depth / 2), 0x8A4A34, bevel: 0);
        var rows = (int)(depth / .6f);
        var columns = (int)(width / .55f);
        // A single index covers the grid, with the remainder as column and the quotient as row. A
        // bed of 2 by 1.5 gets 3 columns at x = -.55, 0, .55 and 2 rows at z = -.3, .3. If either
        // count is 0 the body never runs, so nothing divides by zero.
        for (var i = 0; i < rows * columns; i++)
        {
            var at = V((i % columns - (columns - 1) / 2f) * .55f, .22f, (i / columns - (rows - 1) / 2f) * .6f);
            s.Blob(at + V(0, .12f, 0), V(.2f, .14f, .2f), i % 2 == 0 ? 0x3CAE4A : 0x7EDB35);
            s.Ball(at + V(.08f, .25f, .05f), radius: .07f, i % 3 == 0 ? Red : i % 3 == 1 ? Orange : Gold);
        }
    }).Solid(width + .16f, height: .3f, depth + .16f);

    /// <summary>A low concrete barrier with hazard stripes: cover to duck behind, along x.</summary>
    public static Prop Barrier(float length) => new Prop(s =>
    {
        // The points trace the cross-section from one foot over the top to the other. The stripe
        // panels at z = .166 and -.166 stand just clear of the upper faces, which lean in from .16
        // to .14, so a changed profile needs new panel offsets.
        s.Slab(length / 2, (Shade(0xE8E4D8, .15f), 0xE8E4D8), (-.4f, 0), (-.4f, .15f), (-.16f, .4f), (-.14f, .95f), (.14f, .95f), (.16f, .4f),
            (.4f, .15f), (.4f, 0));
    }).Shows(HazardStripes, V(0, .67f, .166f), length - .1f, height: .44f, tiled: true)
        .Shows(HazardStripes, V(0, .67f, -.166f), length - .1f, height: .44f, yaw: 180, tiled: true)
        .Solid(length, height: .95f, depth: .8f);

    /// <summary>A yellow mop bucket on castors, with its mop.</summary>
    public static Prop MopBucket { get; } = new Prop(s =>
    {
        s.Box(V(0, .32f, 0), V(.3f, .24f, .24f), Coat.Soft(Hazard), bevel: .06f);
        s.Box(V(0, .5f, 0), V(.26f, .02f, .2f), 0x78C8F0, bevel: 0);
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
            {
                s.Ball(V(x * .24f, .05f, z * .18f), radius: .05f, Night);
            }
        }

        // The handle rises to 1.45, well above the .6 of the solid, which covers only the bucket.
        s.Tube(Wood, Knot(.1f, .4f, 0, .025f), Knot(.2f, 1.45f, -.05f, .025f));
        s.Blob(V(.1f, .42f, 0), V(.14f, .1f, .14f), Cream);
        s.Box(V(0, .36f, .245f), V(.16f, .08f, .005f), White, bevel: 0);
    }).Solid(width: .65f, height: .6f, depth: .55f);
}
