using Vantorrow.Content.Kit;
using Vantorrow.Content.Places;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Bonus;

/// <summary>The titan city's façades, shopfronts and roof things, drawn large enough to read from a titan's eye.</summary>
internal static class CityLooks
{
    /// <summary>How tall the shop storey at the foot of every tower stands.</summary>
    public const float ShopHeight = 9;

    /// <summary>Two storeys of two framed windows to a tile, one pane in four lit warm.</summary>
    public static Pattern Windows(int wall, int frame, int glass, float size = 11) => Patterns.Tile(size, wall, p =>
    {
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (i % 2 * 128 + 26, i / 2 * 128 + 22);
            var lit = (i == 1 || (i == 2 && wall % 3 == 0)) ? Gold : 0;
            p.Fill(Card(x - 8, y - 8, 92, 100, radius: 8), frame);
            p.Gradient(Card(x, y, 76, 84, radius: 5), lit != 0 ? Tint(Gold, .5f) : Tint(glass, .35f), lit != 0 ? 0xFFB038 : glass);
            p.Line($"M{x + 38} {y}v84M{x} {y + 40}h76", frame, width: 6);
            p.Fill(Card(x - 14, y + 90, 104, 12, radius: 4), Shade(frame, .18f));
            p.Line($"M{x + 8} {y + 30}l20 -20M{x + 46} {y + 70}l22 -22", White, width: 5, alpha: .4f);
        }
    });

    /// <summary>A shopfront: a striped awning over a door and two shop windows. One tile fills the storey.</summary>
    public static Pattern Shopfront(int wall, int awning, int door) => Patterns.Tile(ShopHeight, wall, p =>
    {
        p.Fill(Card(0, 0, 256, 14), Shade(wall, .25f));
        for (var i = 0; i < 8; i++)
        {
            p.Fill(Card(i * 32, 18, 32, 54), i % 2 == 0 ? awning : Cream);
            p.Fill(Disc(i * 32 + 16, 72, 16), i % 2 == 0 ? awning : Cream);
        }

        p.Fill(Card(0, 18, 256, 8), Shade(awning, .2f), alpha: .5f);
        foreach (var x in new[] { 14, 170 })
        {
            p.Fill(Card(x - 6, 100, 84, 130, radius: 6), Cream);
            p.Gradient(Card(x, 106, 72, 118, radius: 4), 0xBFEAFF, 0x6AB4E8);
            p.Line($"M{x + 12} 150l26 -26M{x + 30} 200l30 -30", White, width: 6, alpha: .45f);
        }

        p.Fill(Card(98, 96, 60, 160, radius: 10), Cream);
        p.Gradient(Card(106, 104, 44, 152, radius: 6), Tint(door, .15f), Shade(door, .15f));
        p.Fill(Disc(142, 180, 5), Gold);
        p.Fill(Card(0, 244, 256, 12), Shade(wall, .3f));
    });

    /// <summary>A round water tank on four legs, with a conical lid.</summary>
    public static Prop WaterTank { get; } = new Prop(s =>
    {
        foreach (var (x, z) in new[] { (-.8f, -.8f), (.8f, -.8f), (-.8f, .8f), (.8f, .8f) })
        {
            s.Box(V(x, .6f, z), V(.1f, .6f, .1f), Walnut, bevel: 0);
        }

        s.Lathe(V(0, 1.2f, 0), (Shade(Wood, .1f), Tint(Wood, .2f)), around: 14, (1.2f, 0), (1.25f, 1.9f));
        s.Lathe(V(0, 3.1f, 0), Red, around: 14, (1.35f, 0), (0, .9f));
    }).Round(radius: 1.3f, height: 4);

    /// <summary>A radio mast with a red light at its tip.</summary>
    public static Prop Antenna { get; } = new Prop(s =>
    {
        s.Tube(Steel, Knot(0, 0, 0, .12f), Knot(0, 6, 0, .05f));
        s.Box(V(0, 3.5f, 0), V(.7f, .04f, .04f), Steel, bevel: 0);
        s.Box(V(0, 4.6f, 0), V(.45f, .04f, .04f), Steel, bevel: 0);
        using var glow = s.With(Gloss.Glowing);
        s.Lathe(V(0, 6, 0), Red, around: 8, (.18f, 0), (.2f, .2f), (0, .4f));
    });

    /// <summary>A planter box for a pavement tree.</summary>
    public static Prop Planter { get; } = new Prop(s =>
    {
        s.Box(V(0, .3f, 0), V(.8f, .3f, .8f), 0xD86A44, bevel: .06f);
        s.Box(V(0, .58f, 0), V(.7f, .04f, .7f), 0x6A4A30, bevel: 0);
    }).Round(radius: .8f, height: .6f);
}
