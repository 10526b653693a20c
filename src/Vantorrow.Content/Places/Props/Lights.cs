/*
 * Builds visible lamps as props: a delegate sculpts the mesh, then chained calls such as Lit, Halo
 * and Round add light, glow and a body to it. Fixed lamps are built once in static initialisers,
 * while those that depend on a drop, length or colour are built on each call. Standing and
 * Lampshade hold the shapes that several lamps share. Ceiling lamps have their origin at the top,
 * so callers place them at ceiling height.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

/// <summary>Lamps that can be seen.</summary>
public static class Lights
{
    public const int Warm = 0xFFC070;
    public const int Cool = 0xC8ECFF;
    public const int Brass = 0xF5B83C;

    public static Prop Sconce { get; } = new Prop(s =>
    {
        s.Blob(V(0, -.3f, .02f), V(.08f, .16f, .04f), Brass);
        s.Tube(Brass, Knot(0, -.3f, 0, .025f), Knot(0, -.36f, .2f, .025f), Knot(0, -.1f, .28f, .03f));
        Lampshade(s, V(0, 0, .28f), size: .2f);
    }).Lit(V(0, 0, .42f), Warm, power: 2.3f, range: 3.3f, halo: 1.5f);

    public static Prop FloorLamp { get; } = Standing(height: 1.75f).Round(radius: .2f, height: 1.8f);

    public static Prop TableLamp { get; } = Standing(height: .7f);

    /// <summary>A street lamp, whose light shows by night.</summary>
    public static Prop LampPost { get; } = new Prop(s =>
    {
        const int Iron = 0x2A6C84;
        s.Lathe(default, Iron, around: 14, (.24f, 0), (.22f, .2f), (.12f, .35f), (.11f, .9f), (.14f, .95f), (.065f, 1.05f), (.055f, 2.8f), (.2f, 2.95f));
        s.Lathe(V(0, 3.35f, 0), Iron, around: 14, (0, 0), (.36f, 0), (.3f, .08f), (.08f, .24f), (.06f, .34f), (0, .4f));
        // The glow lasts until the delegate ends, so the iron must be sculpted before this line
        // and the lantern after it.
        using var glow = s.With(Gloss.Glowing);
        s.Lathe(V(0, 2.95f, 0), (Gold, Cream), around: 10, (.16f, 0), (.22f, .2f), (.26f, .42f));
    }).Round(radius: .22f, height: 3.4f);

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below LampPost, which would
    /// otherwise still be null here.
    /// </summary>
    public static Prop LitLampPost { get; } = LampPost.Lit(V(0, 3.1f, 0), Warm, power: 2.2f, range: 8.5f, halo: 2.6f);

    /// <summary>A tube light, to put against a ceiling.</summary>
    public static Prop Strip { get; } = new Prop(s =>
    {
        s.Box(V(0, -.05f, 0), V(.95f, .05f, .24f), Chrome, bevel: 0);
        using var glow = s.With(Gloss.Glowing);
        s.Box(V(0, -.12f, 0), V(.88f, .04f, .17f), 0xF0FBFF, bevel: 0);
    }).Lit(V(0, -.7f, 0), Cool, power: 1.2f, range: 7).Halo(V(0, -.2f, 0), Cool, size: 2.2f);

    /// <summary>Hangs from the origin, so put it at the ceiling.</summary>
    public static Prop Chandelier(float drop)
    {
        const int Arms = 8;
        var body = new Prop(s =>
        {
            // The body is modelled with its hub at y = 0 and its rod top at y = drop, then lowered
            // by drop so that the rod ends at the origin. The profile climbs steadily only while
            // drop - .2 is above .6, so drop should exceed .8.
            s.Lathe(default, Brass, around: 13, (0, -.45f), (.2f, -.2f), (.07f, 0), (.15f, .3f), (.035f, .6f), (.035f, drop - .2f), (.3f, drop));
            for (var i = 0; i < Arms; i++)
            {
                // Disposed at the end of each pass, so turns don't add up: arm 3 stands at 3 * 360
                // / 8 = 135 degrees. The arm tips lie at radius 1, which the ring of halos must
                // match.
                using var arm = s.At(yaw: i * 360f / Arms);
                s.Tube(Brass, Knot(0, 0, .05f, .035f), Knot(0, -.26f, .5f, .04f), Knot(0, -.15f, .92f, .035f), Knot(0, .1f, 1, .05f));
                Lampshade(s, V(0, .24f, 1), size: .17f);
                using var glow = s.With(Gloss.Glowing);
                s.Lathe(V(0, -.56f, .6f), (0x9FD8FF, White), around: 4, (0, 0), (.05f, .1f), (0, .26f));
            }
        }).Lit(V(0, -.8f, 0), Warm, power: 1.35f, range: 8.5f).Ringed(new Prop().Halo(V(0, .24f, 0), Warm, size: 1), Arms, radius: 1);
        return new Prop().With(body, V(0, -drop, 0));
    }

    /// <summary>A coloured shade on a cord. It hangs from the origin.</summary>
    public static Prop Pendant(int color, float drop) => new Prop(s =>
    {
        s.Lathe(V(0, -drop, 0), (color, Tint(color)), around: 18, (0, .1f), (.48f, 0), (.42f, .2f), (.24f, .38f), (.06f, .44f));
        // The cord runs from .4 above the shade's base up to the origin, so drop must be more than
        // .4.
        s.Lathe(V(0, -drop, 0), Brass, around: 5, (.03f, .4f), (.03f, drop));
        using var glow = s.With(Gloss.Glowing);
        s.Ball(V(0, -drop, 0), radius: .17f, 0xFFF8D0);
    }).Lit(V(0, -drop - .3f, 0), Warm, power: 1.5f, range: 5.5f).Halo(V(0, -drop - .05f, 0), Warm, size: 1.7f);

    /// <summary>A string of coloured bulbs that sags from the origin along +Z.</summary>
    public static Prop Garland(float length)
    {
        int[] colors = [Gold, Pink, 0x70E0FF, Lime];
        // The cast drops the fraction: a length of 5 gives 5 bulbs, and one under .9 gives a bare
        // wire.
        var count = (int)(length / .9f);
        // A parabola that is zero at both ends and deepest at t = .5, where a length of 10 sags by
        // 10 * .22 * .25 = .55.
        Vector3 Wire(float t) => V(0, -length * .22f * t * (1 - t), t * length);
        Vector3 Bulb(int i) => Wire((i + .5f) / count) - V(0, .12f, 0);
        var garland = new Prop(s =>
        {
            s.Tube(Night, Along(steps: 14, t => Knot(Wire(t), .02f)));
            using var glow = s.With(Gloss.Glowing);
            for (var i = 0; i < count; i++)
            {
                s.Ball(Bulb(i), radius: .1f, Tint(colors[i % colors.Length]));
            }
        });
        // Folds one halo per bulb into the prop, with the same position and colour index as the
        // mesh loop, so the two must change together.
        return Enumerable.Range(0, count).Aggregate(garland, (lit, i) => lit.Halo(Bulb(i), colors[i % colors.Length], size: .8f));
    }

    private static Prop Standing(float height) => new Prop(s =>
    {
        // The lower rings have fixed heights and the upper ones scale, so the profile keeps rising
        // only for a height above .25.
        s.Lathe(default, Brass, around: 13, (.2f, 0), (.17f, .05f), (.04f, .1f), (.07f, height * .4f), (.03f, height * .5f), (.03f, height));
        Lampshade(s, V(0, height, 0), size: .3f);
    }).Lit(V(0, height, 0), Warm, power: 1.7f, range: 4.2f, halo: 1.6f);

    private static void Lampshade(Shape s, Vector3 at, float size)
    {
        using var glow = s.With(Gloss.Glowing);
        using var place = s.At(at, scale: size);
        // Drawn in unit size, with its widest radius 1 at y = -.6, so a size of .3 gives a shade
        // .6 wide that reaches .18 above and below its anchor.
        s.Lathe(default, (0xFFF8D0, 0xFFB050), around: 15, (0, -.5f), (1, -.6f), (.8f, 0), (.55f, .6f), (0, .6f));
    }
}
