/*
 * Paints the heads and faces among the icons, each as a lambda that lays shapes on a pen from back
 * to front. Coordinates centre on zero and y grows downward, so hair and crowns have negative y. A
 * later shape covers an earlier one, which is how joints are hidden, so the order of the calls is
 * part of the picture. Survivor and Girl share PaintFace, and Boss draws the Monster icon whole.
 */
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Interface;

public static partial class Icons
{
    private const int Peach = 0xFFC49A;

    public static Icon Monster { get; } = new(p =>
    {
        // The tuft goes first, so that the head, whose top is at -35, covers its lower edge at -28
        // to -26.
        p.Sticker("M-16 -28L-14 -48L-3 -38L4 -52L10 -37L20 -45L17 -26Z", Pink, 7);
        p.Sticker("M0 -35C34 -35 44 -4 42 12C40 50 -40 50 -42 12C-44 -4 -34 -35 0 -35Z", Lime);
        // Each x is multiplied by side, so one set of numbers draws an eye and its mirror image.
        foreach (var side in Sides)
        {
            p.Sticker($"M{side * 4} -8L{side * 29} -21Q{side * 34} 2 {side * 17} 2Q{side * 7} 2 {side * 4} -8Z", White, 5);
            p.Fill(Disc(side * 16, -6, 4.5f), Red);
        }

        p.Sticker("M-29 10Q0 20 29 10Q22 34 0 34Q-22 34 -29 10Z", White, 6);
        p.Line("M-15 15V29M0 16V34M15 15V29", Ink, 3);
    });

    public static Icon Boss { get; } = new(p =>
    {
        p.Draw(Monster, 0, 9, 92);
        // The tilt starts only after the monster is drawn, so it turns the crown alone.
        using var _ = p.At(2, -26, degrees: 8);
        p.Sticker("M-26 6L-32 -24L-14 -10L0 -30L14 -10L32 -24L26 6Z", Gold, 8);
    });

    public static Icon Survivor { get; } = new(p =>
    {
        PaintFace(p);
        p.Sticker("M-38 4Q-48 -40 -4 -40Q16 -40 32 -48Q34 -38 30 -32Q44 -20 38 4Q30 -8 26 -14Q-6 -6 -26 -14Z", Wood, 7);
    });

    public static Icon Girl { get; } = new(p =>
    {
        // The bunches reach in to x = -28 and 28, and the face, 37 wide each way, is painted over
        // their inner edges.
        p.Sticker(Oval(-39, 16, 11, 22) + Oval(39, 16, 11, 22), Orange, 8);
        PaintFace(p);
        p.Sticker("M-38 8Q-44 -38 0 -38Q44 -38 38 8Q20 -4 6 -20Q-12 -2 -38 8Z", Orange, 7);
        p.Sticker("M22 -32L8 -48L4 -26ZM22 -32L42 -40L36 -16Z", Pink, 6);
        p.Sticker(Disc(22, -32, 5), Pink, 5);
    });

    public static Icon Titan { get; } = new(p =>
    {
        p.Cord("M0 -30V-42", Chrome, 4);
        p.Sticker(Disc(0, -44, 6), Red, 7);
        // Spans -47 to 47 behind a head of -36 to 36, so 11 units show at each side as ears.
        p.Sticker(Card(-47, -6, 94, 26, 7), Orange, 8);
        p.Sticker(Card(-36, -30, 72, 72, 18), Chrome);
        p.Sticker(Card(-27, -14, 54, 25, 12), Night, 4);
        p.Line("M-18 -5L-8 0M18 -5L8 0", Tint(Teal, 0.5f), 8);
        p.Line("M-15 22V32M-5 22V32M5 22V32M15 22V32", Ink, 4);
    });

    public static Icon Skull { get; } = new(p =>
    {
        p.Sticker("M-22 22Q-40 16 -40 -6C-40 -54 40 -54 40 -6Q40 16 22 22V35Q22 42 15 42H-15Q-22 42 -22 35Z", White);
        p.Fill(Oval(-17, -3, 11, 12) + Oval(17, -3, 11, 12) + "M0 10L6 21H-6Z", Ink);
        p.Line("M-8 31V42M8 31V42", Ink, 4);
    });

    public static Icon Ghost { get; } = new(p =>
    {
        p.Sticker("M-35 42V-8A35 35 0 0 1 35 -8V42L23 31L12 42L0 31L-12 42L-23 31Z", White);
        p.Fill(Oval(-13, -9, 6, 9) + Oval(13, -9, 6, 9) + Oval(0, 12, 6, 7), Ink);
    });

    /// <summary>
    /// Paints skin, eyes and mouth without hair. Callers add the hair afterwards, or the face would
    /// cover it.
    /// </summary>
    private static void PaintFace(Pen p)
    {
        p.Sticker(Oval(0, 6, 37, 36), Peach);
        p.Fill(Oval(-14, 7, 5, 7) + Oval(14, 7, 5, 7), Ink);
        p.Line("M-11 24Q0 32 11 24", Ink, 4);
    }
}
