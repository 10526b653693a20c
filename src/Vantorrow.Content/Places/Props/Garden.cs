/*
 * Builds plants, outdoor furniture and water features, and lays some of them out around an area.
 * Crown makes the leafy mass for both trees and bushes, and Sprinkle plants the tufts. Positions
 * come from fixed turns and from Jitter with the loop index as seed, so a garden comes out the
 * same at each build. Drawing frames and gloss opened with a using declaration last to the end of
 * their block, which makes the order of drawing matter.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

/// <summary>What grows and stands out of doors.</summary>
public static class Garden
{
    /// <summary>
    /// Sets the map colour of bushes, palms and trees; the leaves themselves are coloured where
    /// they are drawn.
    /// </summary>
    private const int Foliage = 0x26784A;
    private const int Stalk = 0x48B03C;
    private const int Stone = 0xE0D8E0;

    /// <summary>
    /// The three trees have the same shape, since the seeds in Crown don't depend on colour.
    /// </summary>
    public static Prop GreenTree { get; } = Tree(low: 0x14985C, high: 0xB0EE48);
    public static Prop PinkTree { get; } = Tree(low: 0xE8409C, high: 0xFFC8E0);
    public static Prop AutumnTree { get; } = Tree(low: 0xF06428, high: 0xFFDC48);

    public static Prop Bush { get; } = new Prop(s =>
    {
        Crown(s, V(0, .35f, 0), V(.95f, .7f, .8f), puffs: 8, low: 0x14985C, high: 0x8EE348);
        for (var i = 0; i < 7; i++)
        {
            // The flowers climb from 14 to 59 degrees above level, on an ellipsoid a little larger
            // than that of the leaves, so that they show.
            var at = V(0, .3f, 0) + Direction(i * 137.5f, up: 14 + i * 7.5f) * V(1.05f, .88f, .95f);
            s.Lathe(at, Cream, around: 5, (0, -.06f), (.09f, 0), (0, .08f));
        }
    })
    { OnMap = Foliage }.Round(radius: .85f, height: 1);

    public static Prop Bench { get; } = new Prop(s =>
    {
        for (var i = 0; i < 3; i++)
        {
            s.Box(V(0, .44f, i * .18f - .12f), V(.95f, .045f, .08f), Orange, bevel: 0);
        }

        for (var i = 0; i < 2; i++)
        {
            // The upper slat is set .04 further back, which gives the backrest its lean.
            s.Box(V(0, .7f + i * .21f, -.26f - i * .04f), V(.95f, .085f, .03f), Orange, bevel: 0);
        }

        foreach (var x in new[] { -.85f, .85f })
        {
            s.Tube(Steel, Knot(x, 0, -.34f, .05f), Knot(x, .45f, -.3f, .04f), Knot(x, 1, -.38f, .04f));
            s.Tube(Steel, Knot(x, 0, .3f, .05f), Knot(x, .58f, .28f, .04f), Knot(x, .7f, 0, .04f), Knot(x, .68f, -.28f, .04f));
        }
    }).Solid(width: 1.9f, height: .9f, depth: .7f);

    public static Prop Bin { get; } = new Prop(s =>
    {
        s.Lathe(default, (Shade(Teal, .1f), Tint(Teal)), around: 18, (.22f, 0), (.28f, .35f), (.3f, .7f));
        s.Lathe(V(0, .66f, 0), Cream, around: 18, (.3f, 0), (.34f, .04f), (.32f, .1f), (.22f, .11f));
        // A dark disc closes the top. Its edge at .23 is tucked under the rim, which comes in to
        // .22.
        s.Lathe(V(0, .76f, 0), Ink, around: 18, (.23f, 0), (0, .01f));
    }).Round(radius: .32f, height: .8f);

    public static Prop Palm { get; } = new Prop(s =>
    {
        s.Lathe(default, (Shade(Orange), Orange), around: 18, (.35f, 0), (.55f, .6f), (.62f, .62f), (.62f, .76f), (.5f, .76f), (0, .68f));
        s.Tube((Walnut, Tint(Wood)), Knot(0, .6f, 0, .2f), Knot(.12f, 1.9f, 0, .15f), Knot(.05f, 3.3f, .1f, .12f));
        for (var i = 0; i < 11; i++)
        {
            // Starts at the last knot of the trunk, so the two positions must move together. The
            // pitch goes from -58 to -13 degrees, which spreads the fronds over several levels.
            using var frond = s.At(V(.05f, 3.3f, .1f), yaw: i * 137.5f, pitch: -58 + i * 4.5f);
            s.Leaf(length: 1.9f, width: .3f, droop: .62f, (0x1C9858, 0x9CF058));
        }
    })
    { OnMap = Foliage }.Round(radius: .6f, height: 1.4f);

    /// <summary>
    /// Two solid rounds, one wide and low for the basin and one narrow and tall for the middle,
    /// instead of one that would fill the air above the rim.
    /// </summary>
    public static Prop Fountain { get; } = new Prop(s =>
    {
        var stone = (0x9C94C8, Stone);
        s.Lathe(default, stone, around: 38, (2.5f, 0), (2.4f, .15f), (2.4f, .5f), (2.55f, .6f), (2.5f, .72f), (2.2f, .72f), (2.15f, .4f));
        s.Lathe(default, stone, around: 24, (.6f, .4f), (.3f, .8f), (.36f, 1.3f), (1.15f, 1.65f), (1.2f, 1.8f), (1, 1.8f));
        s.Lathe(default, stone, around: 18, (.25f, 1.7f), (.16f, 2.3f), (.55f, 2.55f), (.55f, 2.65f), (0, 2.65f));
        // From here on everything glows, so the stone has to be drawn before this.
        using var glow = s.With(Gloss.Glowing);
        s.Lathe(V(0, .52f, 0), (0x90ECF8, 0x2490F0), around: 30, (2.2f, 0), (1.9f, 0), (1, 0), (0, 0));
        s.Lathe(V(0, 1.78f, 0), (0x90ECF8, 0x38BCF0), around: 20, (1.05f, 0), (0, 0));
        s.Lathe(V(0, 2.6f, 0), (0x70D8F8, White), around: 10, (.08f, 0), (.1f, .5f), (.2f, .75f), (0, .92f));
        for (var i = 0; i < 8; i++)
        {
            using var jet = s.At(yaw: i * 45);
            // Each jet leaves near the lip of the upper bowl and ends at .5, just under the water
            // at .52, so its end stays hidden.
            s.Tube((0xDDFAFF, 0x58C8F8), Knot(0, 1.8f, 1.1f, .04f), Knot(0, 1.6f, 1.45f, .05f), Knot(0, .5f, 1.7f, .06f));
        }
    })
    { OnMap = Blue }.Round(radius: 2.55f, height: .72f).Round(radius: .5f, height: 2.6f);

    public static RailStyle PicketFence { get; } = new((s, end) =>
    {
        // A length of 2.5 gives 4 pickets. Below .55 there are none, so the loop, with its
        // division by count, is skipped and the two rails remain.
        var count = (int)(end.Length() / .55f);
        for (var i = 0; i < count * 2; i++)
        {
            // Each picket takes two passes, one per face: i / 2 is the picket and i % 2 the face.
            var (foot, side) = (end * (i / 2 + .5f) / count, Sides[i % 2]);
            // Two columns put the middle sample at exactly u = .5, which is raised to 1.55 as the
            // point. Another number of columns could miss that value and leave the top flat.
            s.ExactSurface(columns: 2, rows: 1, (u, v) => foot + V(side * -.03f, v * (u == .5f ? 1.55f : 1.3f), side * (u - .5f) * .36f), White);
        }

        foreach (var height in new[] { .45f, 1.05f })
        {
            s.Box(end / 2 + V(0, height, 0), V(.025f, .06f, end.Z / 2), Cream, bevel: 0);
        }
    }, Height: 1.5f);

    public static Prop Tree(int low, int high) => new Prop(s =>
    {
        // The trunk starts below the ground and tapers quickly from .5, which gives it a spreading
        // foot.
        s.Tube((Walnut, Wood), Knot(0, -.1f, 0, .5f), Knot(.05f, .6f, 0, .28f), Knot(-.1f, 1.8f, 0, .24f), Knot(.1f, 3.6f, 0, .18f));
        foreach (var side in Sides)
        {
            s.Tube(Wood, Knot(-.08f, 2.1f, 0, .16f), Knot(side * .6f, 2.7f, 0, .12f), Knot(side, 3.5f, 0, .09f));
        }

        Crown(s, V(0, 4.4f, 0), V(1.95f, 1.55f, 1.95f), puffs: 17, low, high);
    })
    { OnMap = Foliage }.Round(radius: .45f, height: 3.6f);

    /// <summary>A few blades of grass, with a flower if it has a colour.</summary>
    public static Prop Tuft(int? flower = null) => new(s =>
    {
        for (var i = 0; i < 4; i++)
        {
            using var blade = s.At(yaw: i * 97, pitch: 32);
            s.Lathe(default, (Stalk, 0xB0EE58), around: 3, (.04f, 0), (.03f, .12f), (0, .28f));
        }

        if (flower is { } petals)
        {
            s.Lathe(default, Stalk, around: 3, (.014f, 0), (.014f, .32f));
            using var head = s.At(V(0, .32f, 0), pitch: 30);
            // The cosine makes five petals, with radius .1 give or take .035. Twenty columns give
            // four samples per petal; five land on the tips alone and draw a plain pentagon.
            s.ExactSurface(s.ShowsTrim ? 20 : 5, rows: 1, (u, v) => Direction(u * 360) * (.1f + .035f * CosDeg(u * 1800)) * (1 - v * .95f), petals);
            s.Lathe(default, Gold, around: 6, (.04f, 0), (.03f, .02f), (0, .035f));
        }
    });

    /// <summary>Scatters grass and flowers over an area, at those of the points that are free.</summary>
    public static void Sprinkle(Area area, int count, Func<Vector2, bool> isFree)
    {
        // Made once and placed many times. The kind follows i, not the number planted, so a
        // blocked point doesn't change the others.
        Prop[] kinds = [Tuft(), Tuft(White), Tuft(), Tuft(Pink)];
        for (var i = 0; i < count; i++)
        {
            // Odd and even seeds keep the two coordinates apart. Points stay half a unit inside
            // the edges: an area 20 wide gives -9.5 to 9.5.
            var at = new Vector2(Jitter(i * 2) * (area.Width - 1), Jitter(i * 2 + 1) * (area.Depth - 1)) / 2;
            if (isFree(at))
            {
                area.Put(kinds[i % kinds.Length], at.X, at.Y, facing: i * 57, scale: 1.1f + Jitter(i + 900) * .25f);
            }
        }
    }

    /// <summary>More ground all around an area that has no walls, to put in its middle.</summary>
    public static Prop Surroundings(Area area, Pattern ground, float reach = 14)
    {
        // Middles of the four strips. The front and back ones run past the corners and the side
        // ones are just as deep as the area, so no two overlap. With a width of 20 and a reach of
        // 14, a side strip covers 10 to 24.
        var (x, z) = ((area.Width + reach) / 2, (area.Depth + reach) / 2);
        return Sides.Aggregate(new Prop(), (land, side) => land
            .Shows(ground, V(0, 0, side * z), area.Width + 2 * reach, reach, pitch: -90, tiled: true)
            .Shows(ground, V(side * x, 0, 0), reach, area.Depth, pitch: -90, tiled: true));
    }

    /// <summary>Stones around a pond that <see cref="Area.Disc"/> drew with the same radius and wobble.</summary>
    public static Prop Shore(float radius, float wobble) => new(s =>
    {
        // Puts stones about .66 apart along the shore, less than their usual width of .76, so that
        // they close up.
        var count = (int)(radius * 9.5f);
        for (var i = 0; i < count; i++)
        {
            var yaw = i * 360f / count;
            // The wobble swells and shrinks the ring three times around, and the stones miss the
            // water's edge if it differs from the pond's.
            using var place = s.At(Direction(yaw) * (radius + wobble * SinDeg(yaw * 3)), yaw + Jitter(i) * 30);
            s.Blob(V(0, .04f, 0), V(.38f + Jitter(i + 40) * .08f, .19f + Jitter(i + 80) * .06f, .32f), (0x8C84B0, Stone));
        }
    });

    public static Prop Duck { get; } = new(s =>
    {
        // The body reaches .07 below the origin, so a duck placed at water level sits in the
        // water. It faces +Z.
        s.Blob(V(0, .1f, 0), V(.22f, .17f, .3f), Gold);
        s.Ball(V(0, .35f, .16f), radius: .15f, Gold);
        s.Blob(V(0, .32f, .33f), V(.08f, .03f, .08f), Red);
        foreach (var side in Sides)
        {
            s.Ball(V(side * .11f, .4f, .25f), radius: .028f, Ink);
        }
    });

    /// <summary>A clump of balls, coloured by height across the whole clump so that it reads as one soft mass.</summary>
    public static void Crown(Shape s, Vector3 middle, Vector3 radii, int puffs, int low, int high)
    {
        // The colour depends first on how high the puff lies in the clump and then on the height
        // within it: the middle puff runs from .2 to .8 of the way from low to high. The vertical
        // radius must not be zero.
        void Puff(Vector3 at, Vector3 size, int around) => s.ExactSurface(around, around * 2 / 3,
            (u, v) => at + Direction(u * 360, v * 180 - 90) * size,
            new Coat((_, v) => Vector3.Lerp(Rgb(low), Rgb(high), Saturate(.5f + (at.Y - middle.Y) / radii.Y * .5f + (v - .5f) * .6f))));

        // Remembers where this clump's points begin, so the pass at the end leaves a trunk drawn
        // earlier alone.
        var first = s.Points.Count;
        Puff(middle, radii * .85f, around: 8);
        for (var i = 0; i < puffs; i++)
        {
            // Equal steps in the sine spread the puffs evenly, from near the top down to a sine of
            // about -.65, so the underside stays open. With 17 puffs the first is at about 72
            // degrees and the last at -37.
            var outward = Direction(i * 137.5f, MathF.Asin(1 - (i + .5f) / puffs * 1.65f) * Maths.ToDegrees);
            Puff(middle + outward * radii * .78f, V(1, .86f, 1) * radii.Y * (.47f + Jitter(i) * .07f), s.Steps(puffs < 12 ? 14 : 19, least: 7));
        }

        for (var i = first; i < s.Points.Count; i++)
        {
            // Bends each normal towards the direction away from the clump's middle, so light falls
            // across it as on one ball. The middle goes through Place because the stored points
            // are already in the shape's own space.
            s.Normals[i] = Unit(s.Normals[i] * .5f + Unit(s.Points[i] - s.Place(middle)));
        }
    }
}
