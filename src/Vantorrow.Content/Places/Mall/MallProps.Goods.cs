/*
 * Builds the props that dress the shops and walks, such as a drinks machine, sweet tubs, tables
 * and a till. A prop is a sculpting callback followed by chained calls that add pictures, other
 * props, lights and solid bounds. Those without parameters are made once and shared, while the
 * methods make a new prop per call from a colour or seed. Boxes take a centre and half sizes, so
 * one that stands on the floor has its centre as high as its half height. A change of gloss or
 * frame lasts until its using scope ends, so the order of the shapes matters.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.Lights;
using static Vantorrow.Content.Places.MallStyles;

namespace Vantorrow.Content.Places;

public static partial class MallProps
{
    /// <summary>The locked glass doors at the end of a walk, with the car park in the sun beyond.</summary>
    public static Prop GlassDoors { get; } = new Prop(s =>
    {
        s.Box(V(0, 3.45f, .14f), V(3.2f, .22f, .16f), Chrome, bevel: .05f);
        // The outer uprights are .3 wide and the inner ones .12. At 3.05 the outer pair covers the
        // edges of the landscape and glass, which end at 3.
        foreach (var x in new[] { -3.05f, -1.5f, 0, 1.5f, 3.05f })
        {
            s.Box(V(x, 1.7f, .1f), V(MathF.Abs(x) > 3 ? .15f : .06f, 1.7f, .1f), Chrome, bevel: 0);
        }

        // These are the middles of the four panes between the uprights, so a moved upright needs
        // its handles moved too.
        foreach (var x in new[] { -.75f, .75f, -2.25f, 2.25f })
        {
            s.Box(V(x, 1.1f, .2f), V(.35f, .03f, .03f), Gold, bevel: 0);
        }
    }).Shows(Patterns.Landscape(0x58B8F8, 0xE0F6F8, 0x66BE44, 0x9CDE78).Glowing, V(0, 1.7f, .03f), width: 6, height: 3.3f)
        .Shows(Patterns.Glass, V(0, 1.7f, .14f), width: 6, height: 3.3f)
        .With(Fixtures.Sign("EXIT", height: .5f, board: 0x2C9C88, letters: Cream, glowing: true), V(0, 4.1f, 0))
        .Lit(V(0, 2, 1.4f), 0xE0F4FF, power: 1.4f, range: 6);

    /// <summary>A drinks machine against a wall, lit from inside.</summary>
    public static Prop Vending { get; } = new Prop(s =>
    {
        s.Box(V(0, 1, .42f), V(.52f, 1, .42f), Coat.Soft(Red), bevel: .05f);
        s.Box(V(.32f, .95f, .85f), V(.12f, .3f, .02f), Night, bevel: 0);
        s.Box(V(-.1f, .25f, .85f), V(.32f, .1f, .02f), Night, bevel: 0);
        // Comes after the cabinet, since whatever is drawn from here to the end of the callback
        // glows.
        using var glow = s.With(Gloss.Glowing);
        for (var i = 0; i < 12; i++)
        {
            // Four columns by three rows. Integer division picks the row before the scaling: i = 7
            // is column 3, row 1, at x .07 and y 1.31.
            s.Lathe(V(i % 4 * .15f - .38f, 1.05f + i / 4 * .26f, .78f), Pick(i + 20), around: 6, (.045f, 0), (.045f, .16f), (.02f, .2f));
        }
    }).Shows(Patterns.Glass, V(-.1f, 1.3f, .86f), width: .7f, height: .9f).Lit(V(0, 1.4f, 1.2f), 0xFFE8E0, power: .7f, range: 2.5f)
        .Solid(width: 1.05f, height: 2, depth: .9f, at: V(0, 0, .42f));

    /// <summary>A striped tub heaped with sweets.</summary>
    public static Prop CandyTub(int color) => new Prop(s =>
    {
        // The radius grows from .55 at the foot to .61 at the rim. Twelve stripes over 24 columns
        // give each stripe two whole columns, so colours change on an edge; u = .1 gives stripe 1,
        // which is cream.
        s.Surface(columns: 24, rows: 2, (u, v) => Direction(u * 360) * (.55f + .06f * v) + V(0, v * .8f, 0),
            new Coat((u, _) => Rgb((int)(u * 12) % 2 == 0 ? color : Cream)));
        s.Ring(V(0, .8f, 0), radius: .6f, thickness: .05f, Gold);
        for (var i = 0; i < 16; i++)
        {
            // Turning 137.5 degrees per ball while moving outwards spreads them evenly without
            // rows. The last one sits .48 out, and with its radius of .12 it just reaches the rim
            // at .6.
            s.Ball(V(0, .84f, 0) + Direction(i * 137.5f) * (i * .032f), radius: .12f, Pick(i + color));
        }
    }).Round(radius: .62f, height: 1);

    /// <summary>A lollipop as tall as a man, to stand at a sweet shop's door.</summary>
    public static Prop Lollipop(int color) => new Prop(s =>
    {
        s.Lathe(default, Fascia, around: 12, (.3f, 0), (.25f, .12f), (.05f, .18f), (.05f, 1.7f));
        // Tips the frame so that the disc, turned flat like a plate, stands on edge. The stick has
        // to be drawn before this. The disc's lower edge is at 1.63, so the stick's end at 1.7
        // runs into it and leaves no gap.
        using var upright = s.At(V(0, 2.15f, 0), pitch: 90);
        s.Lathe(V(0, -.1f, 0), (color, Tint(color, .5f)), around: 26, (0, 0), (.5f, .02f), (.52f, .1f), (.5f, .18f), (0, .2f));
        s.Ring(V(0, .12f, 0), radius: .28f, thickness: .05f, White);
    }).Round(radius: .3f, height: 2.6f);

    /// <summary>A wire bin of balls.</summary>
    public static Prop BallBin { get; } = new Prop(s =>
    {
        s.Lathe(default, Chrome, around: 10, (.7f, 0), (.72f, .8f), (.68f, .82f));
        for (var i = 0; i < 14; i++)
        {
            // Two layers of seven: i / 7 sets the height and i % 7 the distance out. Ball 9 is in
            // the upper layer, at height .8 and .29 from the middle.
            var at = V(0, .55f + i / 7 * .25f, 0) + Direction(i * 137.5f) * (.15f + i % 7 * .07f);
            s.Ball(at, radius: .2f, i % 3 == 0 ? Orange : i % 3 == 1 ? White : Blue);
        }
    }).Round(radius: .72f, height: .9f);

    /// <summary>A low white table with boxes or gadgets on it.</summary>
    public static Prop DisplayTable(int seed, bool gadgets = false) => new Prop(s =>
    {
        s.Box(V(0, .4f, 0), V(1.1f, .4f, .55f), (0xE0D8F0, White), bevel: .05f);
        for (var i = 0; i < 6; i++)
        {
            // Three columns by two rows on the table top at .8. Item 4 lands at x 0, z .25.
            var at = V(i % 3 * .7f - .7f, .8f, i / 3 * .5f - .25f);
            if (gadgets)
            {
                // The tilt and the glow below are scoped to this branch, so they end with each
                // gadget and do not add up over the loop.
                using var tilted = s.At(at, yaw: i * 10 - 25, pitch: -25);
                s.Box(V(0, .02f, 0), V(.14f, .01f, .22f), Ink, bevel: .005f);
                using var glow = s.With(Gloss.Glowing);
                s.Box(V(0, .032f, 0), V(.12f, .003f, .19f), Tint(Pick(seed + i), .4f), bevel: 0);
            }
            else
            {
                s.Box(at + V(0, .12f, 0), V(.2f, .12f, .15f), Coat.Soft(Pick(seed + i)), bevel: .02f);
            }
        }
    }).Solid(width: 2.3f, height: .9f, depth: 1.2f);

    /// <summary>A standing mirror in a gold frame.</summary>
    public static Prop Mirror { get; } = new Prop(s =>
    {
        s.Box(V(0, 1.05f, 0), V(.5f, .95f, .05f), Gold, bevel: .03f);
        // Two legs slant from the floor behind the frame to its back, like an easel.
        foreach (var side in Sides)
        {
            s.Rod(V(side * .4f, 0, -.3f), V(side * .4f, .4f, 0), radius: .03f, Gold);
        }
    }).Shows(Patterns.Picture(64, 128, p =>
    {
        // The reflection is painted, a pale gradient with a slanted white streak, so the mirror
        // does not show the room.
        p.Gradient(Card(0, 0, 64, 128), 0xD8F0FF, 0x8CB8E8);
        p.Fill("M8 110L50 10H60L18 118Z", White, alpha: .45f);
    }), V(0, 1.05f, .06f), width: .86f, height: 1.8f).Solid(width: 1.1f, height: 2, depth: .7f);

    /// <summary>A counter with a till, where the assistant stands.</summary>
    public static Prop Till(int color) => new Prop(s =>
    {
        s.Box(V(.6f, 1.25f, 0), V(.25f, .12f, .2f), Night, bevel: .03f);
        // Switched on after the dark body so that only the screen glows.
        using var glow = s.With(Gloss.Glowing);
        s.Box(V(.6f, 1.45f, -.05f), V(.2f, .12f, .02f), 0x70F0C8, bevel: 0);
    }).With(Counter(length: 2.4f, Patterns.Plain(color), body: color, top: Fascia)).With(TableLamp, V(-.8f, 1.2f, 0), scale: .7f);

    /// <summary>Hangs a tube light from a ceiling at the origin, in a coloured hood.</summary>
    public static Prop Hood(int color) => new Prop(s => s.Box(V(0, -.08f, 0), V(1.05f, .08f, .32f), color, bevel: .03f)).With(Strip, V(0, -.08f, 0));

    /// <summary>A tower of giant toy blocks with letters on them.</summary>
    public static Prop BlockTower { get; } = new Prop(s =>
    {
        (float X, float Y, float Z, float Yaw)[] blocks = [(-.5f, 0, 0, 8), (.55f, 0, .1f, -12), (0, 0, -.9f, 30), (0, .9f, -.3f, 20), (.1f, 1.8f, -.2f, -8)];
        // The y in the list is a block's foot, so .45 is added to reach its centre. A half size of
        // .44 leaves a gap of .02 between stacked blocks, and the top one ends at 2.69, inside the
        // solid height of 2.7.
        foreach (var (i, (x, y, z, yaw)) in blocks.Index())
        {
            using var block = s.At(V(x, y + .45f, z), yaw);
            s.Box(default, V(.44f, .44f, .44f), Coat.Soft(Pick(i + 90)), bevel: .08f);
            // Puts a panel on the four upright faces. Each is centred on the face and so stands
            // .02 proud of it.
            foreach (var side in Sides)
            {
                s.Box(V(0, 0, side * .44f), V(.25f, .25f, .02f), Cream, bevel: .02f);
                s.Box(V(side * .44f, 0, 0), V(.02f, .25f, .25f), Cream, bevel: .02f);
            }
        }
    }).Solid(width: 2, height: 2.7f, depth: 1.9f, at: V(0, 0, -.4f));
}
