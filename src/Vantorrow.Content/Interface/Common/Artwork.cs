using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>Larger drawings in the manner of the icons.</summary>
public static class Artwork
{
    private const float Outline = 4;

    /// <summary>The maker's sign: a Q whose tail is the arrow of a weather vane.</summary>
    public static Icon Vane { get; } = new(p =>
    {
        using var _ = p.At(0, 0, scale: 0.5f);
        p.Sticker(Star(0, 0, 4, 100, 42), Teal, 8);
        p.Sticker(Disc(0, 0, 70), Gold, 8);
        p.Sticker(Disc(0, 0, 42), Shade(Violet, 0.6f), 8);
        p.Line(Arc(0, 0, 57, -95, -60), White, width: 6, alpha: 0.8f);
        using var arrow = p.At(0, 0, degrees: 45);
        p.Cord("M-20 0H72", Cream, 11);
        p.Sticker("M66 -25L114 0L66 25L74 0Z", Red, 8);
        p.Sticker("M-34 -17H-12L2 0L-12 17H-34L-23 0Z", Pink, 7);
    });

    /// <summary>A survivor at full tilt, to the right.</summary>
    public static Icon Fleeing { get; } = new(p =>
    {
        p.Line("M-52 -8H-36M-60 6H-42M-50 20H-38", White, width: 2.5f, alpha: 0.7f);
        using var _ = p.At(0, 0, scale: 0.5f, degrees: 8);
        p.Cord("M-6 38L-24 66L-52 56M4 38L32 52L28 80", Shade(Blue, 0.6f), 18);
        p.Draw(Icons.Shoe, -62, 64, 46, 95);
        p.Draw(Icons.Shoe, 37, 87, 46);
        p.Cord("M-8 0L-38 4L-46 24", Blue, 14);
        p.Sticker(Card(-22, -14, 46, 58, 18), Blue, 8);
        p.Cord("M12 2L34 20L54 6", Blue, 14);
        p.Sticker(Disc(-47, 29, 10) + Disc(58, 2, 10), Icons.Peach, 8);
        p.Draw(Icons.Survivor, 6, -52, 104);
        p.Sticker("M-52 -84Q-66 -64 -55 -61Q-44 -62 -52 -84Z", Tint(Blue, 0.6f), 5);
    });

    /// <summary>A head on a spring in a big shoe. Each call makes a new sprite.</summary>
    public static Icon Hopper(Icon head, int shoe) => new(p =>
    {
        const string spring = "M-24 18L-6 12L-24 7L-4 1L-20 -5L-4 -10";
        p.Line(spring, Ink, width: 4 + Outline);
        p.Line(spring, Chrome, width: 4);
        p.Sticker("M-32 12Q-16 20 -2 11Q6 27 26 29Q41 31 40 43H-35Z", shoe, Outline);
        p.Sticker("M22 29Q41 30 40 43H17Q15 34 22 29Z", White, Outline / 2);
        p.Sticker(Card(-38, 40, 81, 10, 5), White, Outline);
        p.Line("M-3 23L4 18M3 28L10 23", White, width: 3);
        p.Fill(Star(-20, 29, 5, 7, 3.2f), White, alpha: 0.9f);
        p.Draw(head, -8, -26, 54, degrees: 8);
    });
}
