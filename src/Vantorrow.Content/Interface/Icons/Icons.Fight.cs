/*
 * Paints the icons for fighting, powers and hazards, each from a lambda that stacks outlined
 * stickers, plain fills and lines on a pen. Some icons are built from others: Speed draws Shoe,
 * Volley draws Fireball three times and Dizzy draws Star, so a change to one of those shows in its
 * users too. Moves and turns made with At last until their scope is disposed, and the loops rely
 * on this to start each round from the same place.
 */
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

public static partial class Icons
{
    /// <summary>
    /// One outline for Heart and Revive, so that the two stay the same shape.
    /// </summary>
    private const string HeartShape = "M0 42C-64 0 -44 -56 0 -22C44 -56 64 0 0 42Z";
    private const int Ice = 0x9BE4FF;
    private const int Spark = 0xFFF08A;

    public static Icon Heart { get; } = new(p =>
    {
        p.Sticker(HeartShape, Red);
        p.Line("M-30 -10Q-29 -22 -18 -22", White, 6, 0.8f);
    });

    public static Icon Revive { get; } = new(p =>
    {
        p.Sticker(HeartShape, Red);
        p.Line("M-28 2H-14L-6 -11L5 18L12 2H28", White, 6);
    });

    /// <summary>Attack speed.</summary>
    public static Icon Bolt { get; } = new(p => p.Sticker("M14 -46L-30 8H-4L-14 46L32 -12H5Z", Gold));

    /// <summary>Damage.</summary>
    public static Icon Burst { get; } = new(p =>
    {
        // Eighteen points alternate between a dip of 26 and a tip of about 44. The sine, in
        // radians, makes the nine tips uneven but the same each time: 44 at i = 0, about 41 at i =
        // 2 and about 48 at i = 4.
        p.Sticker(Polar(0, 0, 18, i => i % 2 == 1 ? 26 : 44 + 4 * MathF.Sin(i * 2)), Orange);
        // Paths.Star builds an outline; it is not the Star icon of this class.
        p.Fill(Paths.Star(0, 0, 7, 26, 13), Spark);
    });

    public static Icon Shoe { get; } = new(p =>
    {
        p.Sticker("M-36 -26Q-22 -14 -6 -28Q4 -6 30 -2Q46 2 45 20H-40Z", Red);
        p.Sticker(Card(-43, 15, 91, 15, 7), White);
        p.Line("M-4 -8L4 -15M6 -1L13 -8", White, 5);
    });

    public static Icon Speed { get; } = new(p =>
    {
        // The shoe is drawn first, so the wing lies over its heel.
        p.Draw(Shoe, 6, 8, 92, 12);
        p.Sticker("M-8 0Q-14 -36 -50 -42Q-52 -30 -40 -24Q-52 -20 -36 -10Q-40 2 -8 0Z", White, 7);
    });

    public static Icon Ammo { get; } = new(p =>
    {
        for (var i = -1; i <= 1; i++)
        {
            // Disposed at the end of each round, so the shifts do not add up. The rounds stand at
            // x = -27, 0 and 27, and the middle one sits 7 units higher, as y grows downward.
            using var _ = p.At(i * 27, i == 0 ? -4 : 3);
            p.Sticker("M-9 -12Q-10 -30 0 -41Q10 -30 9 -12Z", Orange, 8);
            p.Sticker(Card(-11, -12, 22, 50, 3), Gold, 8);
            p.Line("M-10 28H10", Ink, 3, 0.6f);
        }
    });

    public static Icon Shield { get; } = new(p =>
    {
        // Drawn twice from one outline: at full size in chrome, then at 0.72 in blue, which leaves
        // a rim about 11 units wide at the top corners.
        const string shield = "M0 -44Q18 -32 38 -32Q42 24 0 46Q-42 24 -38 -32Q-18 -32 0 -44Z";
        p.Sticker(shield, Chrome);
        using var _ = p.At(0, 0, 0.72f);
        p.Sticker(shield, Blue, 4);
        // Covers only the left half of the smaller shield, so the two halves differ in light.
        p.Fill("M0 -44Q-18 -32 -38 -32Q-42 24 0 46Z", White, 0.25f);
    });

    public static Icon Jump { get; } = new(p =>
    {
        p.Sticker("M0 -42L36 -2H15V20H-15V-2H-36Z", White);
        p.Cord("M-15 37H15", White, 6);
    });

    public static Icon Reload { get; } = new(p =>
    {
        // Runs the long way round a circle of radius 31, from the lower right to the upper right.
        // The arrowhead comes next and covers the arc's end.
        p.Cord("M29 12A31 31 0 1 1 18 -25", White, 13);
        p.Sticker("M40 -42L42 -2L4 -12Z", White);
    });

    public static Icon Gun { get; } = new(p =>
    {
        // The gun is drawn level and tilted as a whole, so its parts keep plain coordinates. The
        // body comes after the grip and the clip, hiding their tops: they start at y = 4 and it
        // ends at 6.
        using var _ = p.At(0, -2, degrees: -18);
        p.Sticker("M-2 4H12Q12 18 21 26L9 33Q-2 22 -2 4Z", Gold, 7);
        p.Sticker("M-21 4H-9L-14 25H-25Z", Wood, 7);
        p.Sticker("M-48 -8L-24 -10V5L-48 15Z", Orange, 7);
        p.Sticker("M24 -9H39V-16H44V-9H50V0H24Z", Chrome, 7);
        p.Sticker(Card(-27, -14, 56, 20, 5), Chrome, 7);
        p.Sticker(Card(12, -7, 20, 13, 4), Orange, 5);
    });

    public static Icon Fist { get; } = new(p =>
    {
        p.Sticker(Card(-22, 22, 46, 22, 6), White, 8);
        p.Sticker("M-28 -14Q-32 -43 2 -43Q40 -43 38 -8Q37 18 24 26H-20Z", Red);
        p.Sticker("M-20 26Q-44 12 -41 -6Q-36 -18 -22 -10Q-12 -2 -12 10", Red, 6);
        p.Line("M-12 -28Q-2 -35 12 -33", White, 6, 0.7f);
    });

    public static Icon Swords { get; } = new(p =>
    {
        // Each sword is drawn upright and turned about the centre; the second lies over the first
        // where they cross.
        foreach (var degrees in new[] { -42, 42 })
        {
            using var _ = p.At(0, 0, degrees: degrees);
            p.Cord("M0 28V46", Wood, 7);
            p.Sticker("M0 -56L9 -42V24H-9V-42Z", Chrome, 8);
            p.Cord("M-14 26H14", Gold, 6);
        }
    });

    public static Icon Fireball { get; } = new(p =>
    {
        using var _ = p.At(0, 0, degrees: 45);
        p.Sticker("M-25 18Q-28 -8 -19 -32L-10 -16Q-8 -38 0 -54Q8 -38 10 -16L19 -32Q28 -8 25 18A25 25 0 0 1 -25 18Z", Orange);
        p.Gradient("M-15 19Q-14 2 0 -16Q14 2 15 19A15 15 0 0 1 -15 19Z", Gold, Cream);
    });

    public static Icon Volley { get; } = new(p =>
    {
        p.Draw(Fireball, -20, -22, 56);
        p.Draw(Fireball, 24, 20, 56);
        // The largest comes last, in front of the two small ones.
        p.Draw(Fireball, -4, 6, 82);
    });

    public static Icon Berserk { get; } = new(p =>
    {
        p.Sticker("M2 -48Q6 -28 20 -20Q26 -26 26 -34Q44 -12 39 12A39 36 0 0 1 -39 12Q-42 -8 -28 -26Q-26 -16 -20 -13Q-20 -34 2 -48Z", Red);
        p.Gradient("M0 -20Q28 0 28 16A28 24 0 0 1 -28 16Q-28 0 0 -20Z", Orange, Gold);
        p.Sticker("M-24 0L-5 10Q-20 20 -24 0ZM24 0L5 10Q20 20 24 0Z", White, 5);
        p.Line("M-11 29Q0 22 11 29", Ink, 5);
    });

    public static Icon Freeze { get; } = new(p =>
    {
        // Colour is the outer loop on purpose: all six arms get their wide dark line before any
        // gets a lighter one. With the loops swapped, the dark line of each arm would cut across
        // the light ones already drawn at the centre. Widths 17 and 8 leave a dark edge of 4.5 on
        // each side.
        foreach (var (color, width) in new[] { (Ink, 17), (Ice, 8), (White, 3) })
        {
            for (var arm = 0; arm < 6; arm++)
            {
                using var _ = p.At(0, 0, degrees: arm * 60);
                p.Line("M0 0V-42M-12 -35L0 -24L12 -35", color, width);
            }
        }
    });

    public static Icon Scan { get; } = new(p =>
    {
        p.Sticker(Disc(0, 0, 43), Chrome);
        p.Sticker(Disc(0, 0, 34), Shade(Teal, 0.6f), 4);
        p.Line(Disc(0, 0, 19) + "M-33 0H33M0 -33V33", Lime, 2.5f, 0.6f);
        // Angles run clockwise from straight up. The hand below, to (27, -19), is 33 long and
        // points at about 55 degrees, so it lies on the leading edge of this sector and the two
        // must be changed together.
        p.Fill(Sector(0, 0, 33, -10, 55), Lime, 0.65f);
        p.Line("M0 0L27 -19", White, 4);
        p.Sticker(Disc(-15, 14, 5) + Disc(9, -21, 5), Red, 4);
    });

    public static Icon Eye { get; } = new(p =>
    {
        p.Sticker("M-46 0Q0 -56 46 0Q0 56 -46 0Z", White);
        p.Sticker(Disc(0, 0, 19), Blue, 5);
        p.Fill(Disc(0, 0, 9), Ink);
        p.Fill(Disc(-7, -8, 5), White);
    });

    public static Icon Target { get; } = new(p =>
    {
        // Each smaller disc covers the middle of the one before, leaving rings 12, 11 and 11 wide
        // about a centre of 8. Drawn in another order, the large discs would hide the small.
        p.Sticker(Disc(0, 0, 42), Red);
        p.Fill(Disc(0, 0, 30), White);
        p.Fill(Disc(0, 0, 19), Red);
        p.Fill(Disc(0, 0, 8), White);
    });

    public static Icon Bomb { get; } = new(p =>
    {
        p.Cord("M14 -18L22 -30Q28 -38 34 -32", Cream, 4);
        p.Cord("M12 -14L17 -22", Chrome, 15);
        // The ball follows the neck, whose lower end is about 30 units from the ball's centre and
        // so hidden under its radius of 33.
        p.Sticker(Disc(-5, 11, 33), Steel);
        p.Line(Arc(-5, 11, 23, -80, -30), White, 6, 0.7f);
        p.Sticker(Paths.Star(37, -34, 6, 13, 6), Gold, 5);
    });

    public static Icon Dizzy { get; } = new(p =>
    {
        p.Cord(Oval(0, 6, 38, 17), Cream, 4);
        // The stars grow from 36 to 52 as they go down the ring, so the lowest looks nearest. The
        // mark after Star only quiets the null check of the compiler and tests nothing at run
        // time.
        p.Draw(Star!, 14, -14, 36, 10);
        p.Draw(Star!, -30, 2, 44, -15);
        p.Draw(Star!, 18, 21, 52, 20);
    });

    public static Icon Snail { get; } = new(p =>
    {
        p.Cord("M30 -4L26 -22M38 -4L43 -21", Lime, 3);
        p.Sticker("M-46 36Q-30 22 16 20Q22 16 22 2A12 12 0 0 1 46 2Q48 36 22 36Z", Lime, 8);
        p.Sticker(Disc(-10, -2, 29), Orange, 8);
        // Relative arcs with radii of 5, 11 and 17 wind outward from the shell's centre, so moving
        // the shell means moving only this path's first point.
        p.Line("M-10 -2a5 5 0 0 1 9 3a11 11 0 0 1 -21 2a17 17 0 0 1 30 -15", Shade(Orange, 0.7f), 4.5f);
        p.Fill(Disc(37, 4, 3.5f), Ink);
    });

    public static Icon Cage { get; } = new(p =>
    {
        p.Cord("M-32 34V-8C-32 -46 32 -46 32 -8V34M-11 34V-8Q-11 -30 0 -37Q11 -30 11 -8V34M-32 -6H32", Chrome, 4);
        p.Sticker(Card(-40, 31, 80, 13, 5) + Disc(0, -41, 6), Gold, 8);
    });

    public static Icon Flag { get; } = new(p =>
    {
        p.Sticker("M-28 -36Q-10 -46 6 -35Q22 -26 40 -34V8Q22 16 6 7Q-10 -4 -28 6Z", Red);
        // Painted after the cloth: seven wide about x = -30, the pole covers the cloth's edge at
        // -28.
        p.Cord("M-30 -40V42", Cream, 7);
    });
}
