/*
 * Paints the icons for money, prizes and the shop, and offers builders for those that come in
 * several colours. KeyIn, StarIn, MedalIn and PotionIn take a colour and make a new icon, and the
 * properties that call them keep the result, so each fixed icon is made once. Larger pictures
 * reuse smaller ones: MoneyPile and OpenChest draw Money and Coin, and both chests finish with
 * ChestBase. As everywhere on the pen, what is drawn later lies in front.
 */
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Interface;

public static partial class Icons
{
    private const int NoteGreen = 0x3AA845;

    public static Icon Money { get; } = new(p =>
    {
        // The block ends the turn before the front note is placed. Left open, it would add to the
        // next one, and the front note would lie at -27 degrees in place of -5.
        using (p.At(0, 2, degrees: -22))
        {
            p.Sticker(Card(-42, -24, 84, 48, 6), NoteGreen);
        }

        using var _ = p.At(2, 6, degrees: -5);
        p.Sticker(Card(-42, -24, 84, 48, 6), Lime);
        p.Fill(Disc(0, 0, 18), Shade(NoteGreen, 0.15f));
        p.Text("$", 0, 0, 30, outlined: false);
    });

    public static Icon Coin { get; } = new(p =>
    {
        p.Sticker(Disc(0, 0, 41), Gold);
        p.Gradient(Disc(0, 0, 30), Orange, Gold);
        // The dark sign lies 1 to the right of and 3 below the cream one drawn next, and shows as
        // its shadow.
        p.Text("$", 1, 2, 46, Shade(Orange, 0.4f), outlined: false, flat: true);
        p.Text("$", 0, -1, 46, Cream, outlined: false);
    });

    public static Icon MoneyPile { get; } = new(p =>
    {
        // Notes first and coins last, so the coins lie in front of the heap.
        p.Draw(Money, 0, -18, 72, -8);
        p.Draw(Money, -16, 8, 70, -6);
        p.Draw(Money, 16, 14, 70, 18);
        p.Draw(Coin, -28, 32, 34);
        p.Draw(Coin, -6, 37, 30);
    });

    public static Icon MoneyBag { get; } = new(p =>
    {
        p.Sticker("M-12 -22L-24 -42Q-12 -48 0 -40Q12 -48 24 -42L12 -22Z", Tint(Wood));
        p.Sticker("M-12 -24H12Q46 2 41 26Q38 44 0 44Q-38 44 -41 26Q-46 2 -12 -24Z", Tint(Wood));
        p.Cord("M-14 -23H14", Red, 6);
        p.Text("$", 0, 12, 42, Lime);
    });

    public static Icon Key { get; } = KeyIn(Gold);
    /// <summary>
    /// The same key in the faded colour, so the two match in outline and can take each other's
    /// place.
    /// </summary>
    public static Icon LostKey { get; } = KeyIn(Faded);

    public static Icon Star { get; } = StarIn(Gold);
    public static Icon EmptyStar { get; } = StarIn(Faded);

    public static Icon Shop { get; } = new(p =>
    {
        p.Sticker(Card(-35, -10, 70, 50, 5), Cream);
        p.Sticker(Card(-25, 12, 24, 16, 3), Blue, 5);
        p.Sticker(Card(9, 12, 17, 28, 3), Wood, 5);
        // The stripes below are gradients without an outline, so this wide line round the whole
        // awning is laid first and its outer part stays visible as their border.
        p.Line("M-34 -38H34L45 -8Q36 10 27 -4Q18 10 9 -4Q0 10 -9 -4Q-18 10 -27 -4Q-36 10 -45 -8Z", Ink, 9);
        for (var i = 0; i < 5; i++)
        {
            var (top, bottom) = i % 2 == 0 ? (Tint(Red), Red) : (White, Cream);
            // Five stripes fan out from a top of 68 to a bottom of 90. Stripe 0 runs from -34 to
            // -20.4 above and from -45 to -27 below; stripe 4 ends at 34 and 45. The steps of 13.6
            // and 18 are the stripe widths, so the stripes meet without gaps.
            p.Gradient($"M{-34 + i * 13.6f} -38h13.6L{-27 + i * 18} -6q-9 16 -18 0Z", top, bottom);
        }
    });

    public static Icon Wheel { get; } = new(p =>
    {
        p.Sticker(Disc(0, 2, 43), Gold);
        // Eight colours at 45 degrees each fill the circle, so adding or removing one means
        // changing the angles too. Cream comes twice, never next to itself.
        foreach (var (i, color) in new[] { Red, Cream, Blue, Lime, Violet, Cream, Orange, Teal }.Index())
        {
            // The extra 22 degrees is about half a wedge. It puts the middle of a wedge, not a
            // border, under the pointer at the top: the last one starts at 337 and ends at 382.
            using var _ = p.At(0, 2, degrees: i * 45 + 22);
            p.Fill(Sector(0, 0, 34, 0, 45), color);
            p.Line(Sector(0, 0, 34, 0, 45), Ink, 2.5f);
            p.Fill(Disc(0, -39, 2.5f), White);
        }

        p.Sticker(Disc(0, 2, 7), Gold, 6);
        // Drawn outside the loop, after its turns have been undone, so the pointer stays upright.
        p.Sticker("M-10 -48H10L0 -27Z", Red, 7);
    });

    public static Icon Gift { get; } = new(p =>
    {
        foreach (var side in Sides)
        {
            p.Sticker($"M0 -20C{side * 10} -56 {side * 50} -42 {side * 24} -20Z", Gold);
        }

        p.Sticker(Card(-33, -4, 66, 46, 5), Red);
        p.Sticker(Card(-40, -21, 80, 21, 5), Red);
        // The ribbon runs from -21 to 42, the top of the lid to the foot of the box, so it must
        // follow both.
        p.Sticker(Card(-8, -21, 16, 63, 2), Gold, 4);
    });

    public static Icon Calendar { get; } = new(p =>
    {
        p.Sticker(Card(-37, -34, 74, 74, 10), White);
        p.Sticker("M-37 -12V-24Q-37 -34 -27 -34H27Q37 -34 37 -24V-12Z", Red, 5);
        p.Cord("M-18 -42v13M18 -42v13", Chrome, 5);
        p.Sticker(Paths.Star(0, 15, 5, 20, 10), Gold, 5);
    });

    public static Icon Chest { get; } = new(p =>
    {
        p.Sticker("M-42 -2V-12Q-42 -35 -20 -35H20Q42 -35 42 -12V-2Z", Tint(Wood, 0.1f), 8);
        p.Line("M-38 -18H38", Walnut, 2.5f);
        p.Sticker("M-31 -2V-32Q-26 -36 -19 -36V-2ZM31 -2V-32Q26 -36 19 -36V-2Z", Gold, 4);
        // The base goes on last, and its rim, from -3 to 6, hides the lid's lower edge at -2.
        ChestBase(p);
    });

    public static Icon OpenChest { get; } = new(p =>
    {
        p.Sticker("M-38 -2L-43 -32Q-43 -45 -28 -45H28Q43 -45 43 -32L38 -2Z", Gold, 8);
        p.Gradient("M-31 -2L-35 -31Q-35 -37 -27 -37H27Q35 -37 35 -31L31 -2Z", Shade(Walnut, 0.5f), Wood);
        // A blurred glow between the lining and the money, so that it lights the inside without
        // veiling the coins.
        p.Fill(Disc(0, -8, 24), Cream, 0.8f, blur: 7);
        p.Draw(Money, 6, -16, 44, -18);
        foreach (var (x, y) in new[] { (-24, -6), (25, -5), (-9, -9), (9, -2) })
        {
            p.Draw(Coin, x, y, 26);
        }

        // Coming after the money, the base covers the lower part of the coins, and they seem to
        // lie inside.
        ChestBase(p);
    });

    public static Icon Crown { get; } = new(p =>
    {
        p.Sticker("M-34 26L-43 -22L-20 -2L0 -34L20 -2L43 -22L34 26Z", Gold);
        p.Sticker(Disc(-42, -24, 6) + Disc(0, -36, 7) + Disc(42, -24, 6), Gold, 7);
        p.Sticker(Card(-37, 22, 74, 15, 6), Orange, 7);
        p.Sticker("M0 -8L9 4L0 16L-9 4Z", Red, 4);
    });

    public static Icon Trophy { get; } = new(p =>
    {
        p.Cord("M-26 -30H-41Q-43 -4 -18 0M26 -30H41Q43 -4 18 0", Gold, 5);
        p.Sticker("M-28 -42H28Q31 4 7 12V22L16 31H-16L-7 22V12Q-31 4 -28 -42Z", Gold);
        p.Sticker(Card(-26, 29, 52, 15, 4), Walnut, 8);
        p.Fill(Paths.Star(0, -18, 5, 15, 7), White, 0.9f);
    });

    public static Icon Medal { get; } = MedalIn(Gold);

    public static Icon Gem { get; } = new(p =>
    {
        p.Sticker("M-24 -32H24L44 -8L0 42L-44 -8Z", Blue);
        // The facets are clear white laid over one blue shape, at 0.45 above and 0.25 below, so a
        // new base colour needs no other change.
        p.Fill("M-24 -32L-16 -8H-44ZM0 -32L16 -8H-16Z", White, 0.45f);
        p.Fill("M-16 -8H16L0 42Z", White, 0.25f);
    });

    public static Icon Paw { get; } = new(p =>
    {
        p.Sticker("M0 -4C16 -4 18 10 28 18C38 30 26 44 12 39Q0 35 -12 39C-26 44 -38 30 -28 18C-18 10 -16 -4 0 -4Z", Cream);
        p.Sticker(Oval(-35, -6, 9, 12) + Oval(-14, -28, 10, 14) + Oval(14, -28, 10, 14) + Oval(35, -6, 9, 12), Cream, 8);
    });

    public static Icon Shirt { get; } = new(p =>
    {
        p.Sticker("M-14 -37Q0 -22 14 -37L32 -31L47 -6L31 4L25 -5V39H-25V-5L-31 4L-47 -6L-32 -31Z", Blue);
        p.Sticker(Paths.Star(0, 6, 5, 14, 7), Gold, 4);
    });

    public static Icon Potion { get; } = PotionIn(Pink);

    public static Icon Core { get; } = new(p =>
    {
        // Six points at an equal radius of 46 make a hexagon.
        p.Sticker(Polar(0, 0, 6, _ => 46), Steel);
        p.Line("M0 -30V-41M26 15L35 20M-26 15L-35 20", Gold, 8);
        p.Line(Disc(0, 0, 26), Ink, 7);
        // The gradient's centre is moved up and to the left of the disc's, which makes the core
        // look round.
        p.Radial(Disc(0, 0, 26), -4, -5, 30, White, Teal);
        p.Fill(Paths.Star(0, 0, 4, 21, 6), White);
    });

    public static Icon Speaker { get; } = new(p =>
    {
        p.Sticker(Card(-32, -44, 64, 88, 10), Steel);
        p.Sticker(Disc(0, 15, 21), Pink, 6);
        p.Fill(Disc(0, 15, 13), Night);
        p.Sticker(Disc(0, 15, 6), Chrome, 3);
        p.Sticker(Disc(0, -24, 9), Gold, 6);
    });

    public static Icon AirDrop { get; } = new(p =>
    {
        // The cords come first: the canopy covers their upper ends at -12, and the crate, whose
        // top is at 16, covers the lower ends at 20.
        p.Line("M-40 -12L-12 20M40 -12L12 20M-13 -12L-5 20M13 -12L5 20", Ink, 4);
        p.Sticker("M-43 -10C-40 -56 40 -56 43 -10Q28 -20 14 -10Q0 -20 -14 -10Q-28 -20 -43 -10Z", Red, 8);
        p.Gradient("M0 -44Q16 -34 14 -10Q0 -20 -14 -10Q-16 -34 0 -44Z", White, Cream);
        p.Sticker(Card(-18, 16, 36, 30, 4), Tint(Wood), 8);
        p.Line("M-15 19L15 43M15 19L-15 43", Walnut, 3.5f);
    });

    /// <summary>A medal in a rank's metal. Keep the answer: each call makes a new sprite.</summary>
    public static Icon MedalIn(int color) => new(p =>
    {
        // The two ribbons cross, and the disc painted after them hides their lower ends.
        p.Sticker("M-32 -44H-10L12 -8H-10Z", Blue, 8);
        p.Sticker("M32 -44H10L-12 -8H10Z", Red, 8);
        p.Sticker(Disc(0, 14, 30), color);
        p.Gradient(Disc(0, 14, 22), Shade(color), color);
        p.Fill(Paths.Star(0, 15, 5, 17, 8), White, 0.9f);
    });

    /// <summary>A flask of any brew. Keep the answer: each call makes a new sprite.</summary>
    public static Icon PotionIn(int color) => new(p =>
    {
        const string flask = "M-10 -32H10V-16A31 31 0 1 1 -10 -16Z";
        p.Sticker(Card(-9, -47, 18, 16, 4), Wood, 8);
        p.Sticker(flask, Chrome);
        // Cuts the brew to a disc of 27 inside a flask of 31, so about 4 units of glass show round
        // it. The wavy shape itself is wider than the flask and would spill out without this. The
        // cut must end before the collar is drawn, which lies outside that disc.
        using (p.Inside(Disc(0, 13, 27)))
        {
            p.Gradient("M-32 2Q-16 -6 0 2T32 2V46H-32Z", Tint(color, 0.2f), Shade(color));
        }

        p.Fill(Disc(9, 17, 5) + Disc(-4, 28, 3.5f), White, 0.6f);
        p.Line(Arc(0, 13, 21, -85, -45), White, 5, 0.85f);
        p.Sticker(Card(-15, -35, 30, 9, 4), Chrome, 7);
    });

    private static Icon KeyIn(int color) => new(p =>
    {
        // The key is drawn upright and turned whole, hole included.
        using var _ = p.At(0, 2, degrees: 40);
        p.Sticker("M-9 0A24 24 0 1 1 9 0V12H25V23H9V30H25V42H-9Z", color);
        // The hole is painted in ink, not cut out, so nothing behind the icon shows through it.
        p.Fill(Disc(0, -24, 8), Ink);
    });

    private static Icon StarIn(int color) => new(p =>
    {
        p.Sticker(Paths.Star(0, 4, 5, 47, 25), color);
        // The shine drops from 0.75 to 0.2 on the faded star, so that an empty star does not gleam
        // like a won one.
        p.Line("M-2 -24L-8 -11L-22 -8", White, 4, color == Faded ? 0.2f : 0.75f);
    });

    /// <summary>
    /// The front of both chests, closed and open. It paints over what is there, so callers draw the
    /// lid and the contents first.
    /// </summary>
    private static void ChestBase(Pen p)
    {
        p.Sticker(Card(-42, 0, 84, 38, 5), Wood, 8);
        p.Line("M-38 21H38", Walnut, 2.5f);
        p.Sticker(Card(-31, 2, 12, 36) + Card(19, 2, 12, 36), Gold, 4);
        p.Sticker(Card(-44, -3, 88, 9, 3), Gold, 5);
        p.Sticker(Card(-9, -7, 18, 25, 6), Gold, 6);
        p.Fill(Disc(0, 3, 3.5f) + Card(-1.5f, 3, 3, 9), Ink);
    }
}
