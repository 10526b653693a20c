/*
 * Builds the props of the mall's halls from code. A prop starts from a callback that draws solid
 * shapes, and chained calls add the rest: flat pictures through Shows, other props through With, a
 * lamp through Lit and a solid outline through Solid or Round. Box takes half sizes, so a box
 * centred at its own half height stands on the floor. Shop pieces grow from a wall at z 0 toward
 * positive z, and hanging pieces grow down from y 0. Properties build their prop once and share
 * it, while methods build a new one per call.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.Lights;
using static Vantorrow.Content.Places.MallStyles;

namespace Vantorrow.Content.Places;

/// <summary>What a shopping centre has in its halls: shopfronts, escalators, planters, benches and signs.</summary>
public static partial class MallProps
{
    /// <summary>Glass panels under a rubber handrail, the sides of an escalator or a gallery.</summary>
    public static RailStyle GlassRail { get; } = new((s, end) =>
    {
        s.Tube(Ink, Along(7, t => Knot(end * t + V(0, 1.02f, 0), .05f)));
        s.Tube(Chrome, Along(7, t => Knot(end * t + V(0, .08f, 0), .05f)));
        // Max gives a short rail one bay and keeps the division below from using zero. A rail 5
        // long gets 2 bays with posts at 0, 2.5 and 5; the loop includes count itself because both
        // ends need a post.
        var count = Math.Max(1, (int)(end.Length() / 2.2f));
        for (var i = 0; i <= count; i++)
        {
            s.Box(end * i / count + V(0, .5f, 0), V(.04f, .5f, .04f), Chrome, bevel: 0);
        }

        // This gloss lasts until the callback ends, so the rails and posts have to be drawn before
        // it or they would glow too.
        using var glass = s.With(Gloss.Glowing, outline: false);
        s.ExactSurface(columns: 1, rows: 1, (u, v) => end * u + V(0, .12f + v * .86f, 0), (0xB8E8F8, 0xE0F8FF));
    });

    /// <summary>A shop's window beside its door, at the foot of a wall: goods in the glass, and a striped awning.</summary>
    public static Prop ShopWindow(int color, Pattern goods, float width = 3.6f) => new Prop(s =>
    {
        s.Box(V(0, .25f, .14f), V(width / 2, .25f, .14f), Shade(color, .2f), bevel: .03f);
        s.Box(V(0, 2.72f, .1f), V(width / 2 + .05f, .08f, .1f), Fascia, bevel: 0);
        foreach (var side in Sides)
        {
            s.Box(V(side * width / 2, 1.5f, .1f), V(.08f, 1.3f, .1f), Fascia, bevel: 0);
        }

        Awning(s, width, color, at: 3.05f);
    }).Shows(goods, V(0, 1.6f, .06f), width - .2f, height: 2.2f).Shows(Patterns.Glass, V(0, 1.6f, .16f), width - .2f, height: 2.2f);

    /// <summary>A whole shop drawn on a wall, for galleries whose shops are not there to enter: glazed front, shut doors, lit sign.</summary>
    public static Prop Shopfront(string name, int color, Pattern goods, float width = 7) => new Prop(s =>
    {
        s.Box(V(0, 3.35f, .12f), V(width / 2 + .15f, .55f, .14f), color, bevel: .04f);
        s.Box(V(0, .1f, .1f), V(width / 2, .1f, .1f), Shade(color, .3f), bevel: 0);
        // The inner posts frame a door 1.8 wide, and each goods picture is centred midway between
        // an inner and an outer post. At width 7 that is 7 / 4 + .45 = 2.2; a width of 2 or less
        // leaves the goods no room.
        foreach (var x in new[] { -width / 2, -.9f, .9f, width / 2 })
        {
            s.Box(V(x, 1.45f, .1f), V(.07f, 1.35f, .08f), Chrome, bevel: 0);
        }

        s.Box(V(0, 1.1f, .12f), V(.9f, .04f, .03f), Chrome, bevel: 0);
    }).Shows(goods, V(-width / 4 - .45f, 1.45f, .04f), width / 2 - 1, height: 2.5f)
        .Shows(goods, V(width / 4 + .45f, 1.45f, .04f), width / 2 - 1, height: 2.5f)
        .Shows(Patterns.Glass, V(0, 1.45f, .13f), width, height: 2.6f)
        .Shows(Patterns.Sign(name, board: Shade(color, .35f), letters: Cream).Glowing, V(0, 3.35f, .27f), width: .72f * Patterns.SignAspect(name),
            height: .72f)
        .Lit(V(0, 2.6f, 1.2f), Tint(color, .5f), power: 1, range: 4.5f);

    /// <summary>A long box of soil with bushes and flowers, cover to run around.</summary>
    public static Prop Planter(float length) => Enumerable.Range(0, (int)(length / 1.6f)).Aggregate(new Prop(s =>
    {
        // The trough is the seed, and Aggregate adds a bush for each whole 1.6 of length. A length
        // of 5 gives 3 bushes, at -1.7, -.1 and 1.5; a length under 1.6 gives none.
        s.Box(V(0, .35f, 0), V(length / 2, .35f, .55f), (0x2C9C88, Mint), bevel: .06f);
        s.Box(V(0, .72f, 0), V(length / 2 + .06f, .04f, .61f), Fascia, bevel: .03f);
        s.Box(V(0, .68f, 0), V(length / 2 - .05f, .02f, .5f), Walnut, bevel: 0);
    }), (planter, i) => planter.With(Garden.Bush, V((i + .5f) * 1.6f - length / 2, .62f, 0), yaw: i * 77, scale: .62f))
        .Solid(length + .1f, height: .9f, depth: 1.2f);

    /// <summary>A round tub with a palm.</summary>
    public static Prop PalmTub { get; } = new Prop(s =>
    {
        s.Lathe(default, (0x2C9C88, Mint), around: 20, (.7f, 0), (.8f, .55f), (.86f, .62f), (.8f, .66f), (0, .62f));
        s.Ring(V(0, .6f, 0), radius: .8f, thickness: .05f, Gold);
    }).With(Garden.Palm, V(0, .1f, 0), scale: 1.1f).Round(radius: .86f, height: .9f);

    /// <summary>A padded bench without a back, on chrome feet.</summary>
    public static Prop Bench(int cloth) => new Prop(s =>
    {
        s.Blob(V(0, .46f, 0), V(1.1f, .13f, .36f), Coat.Soft(cloth), squareness: 4);
        foreach (var side in Sides)
        {
            s.Box(V(side * .85f, .18f, 0), V(.06f, .18f, .3f), Chrome, bevel: .02f);
        }
    }).Solid(width: 2.2f, height: .6f, depth: .75f);

    /// <summary>A board of the shops, floor by floor, with a red dot for whoever reads it.</summary>
    public static Prop ShopMap { get; } = new Prop(s =>
    {
        s.Box(V(0, 1.2f, 0), V(.62f, 1.2f, .1f), Lilac, bevel: .05f);
        s.Box(V(0, .05f, 0), V(.7f, .05f, .22f), Ink, bevel: .02f);
    }).Shows(Patterns.Picture(96, 160, p =>
    {
        p.Gradient(Card(0, 0, 96, 160), 0x2C2470, 0x4A3CA8);
        for (var i = 0; i < 12; i++)
        {
            // Integer division makes rows of three: tile 7 falls in column 1, row 2, at 37, 90.
            // The dot is filled afterwards so that it lies over the tiles.
            p.Fill(Card(10 + i % 3 * 27, 30 + i / 3 * 30, 22, 24, radius: 3), Pick(i + 40));
        }

        p.Fill(Disc(48, 90, 7), Red);
        p.Text("MAP", 48, 15, size: 16, Cream, outlined: false, flat: true);
    }).Glowing, V(0, 1.4f, .11f), width: 1.05f, height: 1.75f).Shows(Patterns.Sign("i", 0x2C9C88, White).Glowing, V(0, 2.25f, .11f), .45f, .45f)
        .Solid(width: 1.3f, height: 2.4f, depth: .45f);

    /// <summary>A long banner that hangs from a ceiling at the origin.</summary>
    public static Prop Banner(string words, int color, float drop) => new Prop(s =>
    {
        // The drop is measured to the cloth's lower edge. With a drop of 5 the cloth hangs from
        // -1.6 to -5, so a drop has to exceed 3.4 to keep it below the ceiling.
        s.Lathe(V(0, -.05f, 0), Chrome, around: 5, (.02f, -drop + 3.3f), (.02f, 0));
        s.Box(V(0, -drop + 3.4f, 0), V(.75f, .04f, .04f), Gold, bevel: 0);
        s.Box(V(0, -drop - .05f, 0), V(.75f, .04f, .04f), Gold, bevel: 0);
    }).Shows(Patterns.Picture(80, 320, p =>
    {
        p.Clear(color);
        p.Fill("M0 300L40 320L80 300V320H0Z", Shade(color, .4f));
        p.Line(Card(6, 6, 68, 288, radius: 6), Cream, width: 4);
        for (var i = 0; i < words.Length; i++)
        {
            // Spreads the letters over 207 units whatever their number: four letters land at 50,
            // 119, 188 and 257. Max is there for a single letter, where 0 / 0 would give no
            // position.
            p.Text($"{words[i]}", 40, 50 + i * 230f / Math.Max(1, words.Length - 1) * .9f, size: 50, Cream, outlined: false, flat: true);
        }
    }), V(0, -drop + 1.7f, .05f), width: 1.4f, height: 3.4f).Shows(Patterns.Picture(80, 320, p =>
    {
        p.Clear(color);
        p.Line(Card(6, 6, 68, 288, radius: 6), Cream, width: 4);
        p.Fill(Star(40, 160, 5, 30, 13), Gold);
    }), V(0, -drop + 1.7f, -.05f), width: 1.4f, height: 3.4f, yaw: 180);

    /// <summary>A cluster of glowing balls that hangs from a ceiling at the origin.</summary>
    public static Prop Globes(float drop) => Enumerable.Range(0, 7).Aggregate(new Prop(s =>
    {
        s.Lathe(V(0, -.08f, 0), Gold, around: 14, (.45f, 0), (.3f, .08f), (0, .08f));
        for (var i = 0; i < 7; i++)
        {
            // Ball 0 hangs in the middle, the others .9 away from it, and i % 3 lowers them by 0,
            // .5 or 1. The halos are added outside this callback with the same sum, so the two
            // must change together.
            var at = Direction(i * 51.4f) * (i == 0 ? 0 : .9f) - V(0, drop + i % 3 * .5f, 0);
            // Heights here count from the ball's centre: the cord starts just above the radius of
            // .28, and its upper end equals the ball's depth, which brings it to the ceiling.
            s.Lathe(at, Gold, around: 4, (.012f, .3f), (.012f, drop + i % 3 * .5f));
            using var glow = s.With(Gloss.Glowing);
            s.Ball(at, radius: .28f, (0xFFD890, 0xFFF8E8));
        }
    }).Lit(V(0, -drop - .4f, 0), 0xFFE4B0, power: 1.6f, range: 9), (lamp, i) => lamp.Halo(
        Direction(i * 51.4f) * (i == 0 ? 0 : .9f) - V(0, drop + i % 3 * .5f, 0), Warm, size: 1.3f));

    /// <summary>A round booth with a counter all round and a canopy: phones, juice or sunglasses.</summary>
    public static Prop Kiosk(string name, int color) => new Prop(s =>
    {
        s.Lathe(default, (Shade(color, .2f), color), around: 26, (1.3f, 0), (1.3f, 1), (1.42f, 1.05f), (1.42f, 1.12f), (0, 1.12f));
        s.Lathe(default, Chrome, around: 10, (.12f, 1.1f), (.12f, 2.6f));
        s.Lathe(V(0, 2.6f, 0), (Fascia, color), around: 26, (1.6f, 0), (1.6f, .18f), (.6f, .7f), (0, .76f));
        s.Ring(V(0, 2.6f, 0), radius: 1.6f, thickness: .07f, Gold);
        for (var i = 0; i < 8; i++)
        {
            // The turn is undone at the end of each pass, so the angles do not add up. The goods'
            // lower edge, 1.2 - .08, is the counter's top at 1.12.
            using var item = s.At(yaw: i * 45);
            s.Box(V(0, 1.2f, 1.05f), V(.12f, .08f, .06f), Pick(i + 60), bevel: .02f);
            s.Ball(V(.18f, 1.2f, .85f), radius: .09f, Pick(i + 70));
        }
    }).With(Sign(name, color), V(0, 2.3f, 1.4f)).With(Sign(name, color), V(0, 2.3f, -1.4f), yaw: 180)
        .Lit(V(0, 2.4f, 0), Warm, power: 1.2f, range: 4.5f).Round(radius: 1.45f, height: 2.6f);

    /// <summary>A wall of glass with a shutter half down, under a shop's sign.</summary>
    public static Prop ShutteredFront(string name, int color, float width = 6) => new Prop(s =>
    {
        s.Box(V(0, 3.35f, .12f), V(width / 2 + .15f, .55f, .14f), color, bevel: .04f);
        for (var i = 0; i < 14; i++)
        {
            // The last slat is centred at 2.82 - 13 * .15 = .87 and ends at .8. The dark plane
            // below it reaches up to .78, so a different number of slats needs a different plane.
            s.Box(V(0, 2.82f - i * .15f, .16f), V(width / 2 - .1f, .07f, .04f), (Shade(Chrome, .25f), Chrome), bevel: .02f);
        }

        foreach (var side in Sides)
        {
            s.Box(V(side * width / 2, 1.45f, .1f), V(.09f, 1.45f, .12f), Chrome, bevel: 0);
        }
    }).Shows(Patterns.Sign(name, board: Shade(color, .35f), letters: Cream).Glowing, V(0, 3.35f, .27f), width: .72f * Patterns.SignAspect(name),
        height: .72f).Shows(Patterns.Plain(0x2C2460), V(0, .39f, .05f), width, height: .78f);

    private static Prop Sign(string name, int color) =>
        new Prop().Shows(Patterns.Sign(name, board: Shade(color, .35f), letters: Cream).Glowing, default, .4f * Patterns.SignAspect(name), .4f);

    private static void Awning(Shape s, float width, int color, float at)
    {
        // At least two stripes, so that both colours appear. A width of 3.6 gives 8 stripes of
        // .45, and other widths stretch the stripes to fill the awning exactly.
        var stripes = Math.Max(2, (int)(width / .45f));
        for (var i = 0; i < stripes; i++)
        {
            // The cast keeps this from being integer division, which would put each left edge at
            // the same place. Stripe 0 of 8 runs from -.5 to -.375 of the width.
            var (from, to) = (i / (float)stripes - .5f, (i + 1f) / stripes - .5f);
            s.ExactSurface(columns: 1, rows: 2, (u, v) => V(Mix(from, to, u) * width, at - v * .55f, .1f + v * .75f), i % 2 == 0 ? color : Cream);
        }

        for (var i = 0; i < stripes; i++)
        {
            s.Ball(V(((i + .5f) / stripes - .5f) * width, at - .58f, .86f), radius: .07f, i % 2 == 0 ? color : Cream);
        }
    }
}
