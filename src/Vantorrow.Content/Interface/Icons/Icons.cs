/*
 * Draws the control icons as vector shapes in a square around the origin, where Y grows downward.
 * Initialising the class only stores the callbacks and prepares sprites; a callback runs when its
 * sprite is first painted or when another picture draws the icon. Within a callback later shapes
 * cover earlier ones, so the order of calls is the stacking order. A transform held by a using
 * declaration lasts until the callback ends. The list of icons is found by reflection, so a new
 * public static property of type Icon joins it unregistered.
 */
using System.Reflection;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>The game's stickers. This file holds the signs of the controls; the others hold rewards, fighting and faces.</summary>
public static partial class Icons
{
    /// <summary>The colour of what is missing, locked or switched off.</summary>
    public const int Faded = 0x5E4E92;

    /// <summary>Every icon by its name.</summary>
    public static IEnumerable<(string Name, Icon Icon)> All => typeof(Icons)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(Icon))
        .Select(property => (property.Name, (Icon)property.GetValue(null)!));

    public static Icon Gear { get; } = new(p =>
    {
        // The 48 corners stand 7.5 degrees apart and repeat in groups of six, which gives eight
        // teeth. Adding 1 to i centres a tooth on the top: corners 47, 0 and 1 lie at radius 43,
        // and corners 2, 3 and 4 at 32.
        p.Sticker(Polar(0, 0, 48, i => (i + 1) % 6 < 3 ? 43 : 32), Chrome);
        p.Fill(Disc(0, 0, 14), Ink);
    });

    public static Icon Tick { get; } = new(p => p.Sticker("M-42 4L-26 -12L-11 4L27 -36L43 -20L-11 36Z", Lime));

    public static Icon Cross { get; } = new(p => p.Cord("M-25 -25L25 25M25 -25L-25 25", White, 19));

    public static Icon Plus { get; } = new(p => p.Cord("M-28 0H28M0 -28V28", White, 19));

    public static Icon ArrowUp { get; } = Arrow(degrees: 0, White);
    public static Icon ArrowRight { get; } = Arrow(degrees: 90, White);
    public static Icon ArrowDown { get; } = Arrow(degrees: 180, White);
    public static Icon ArrowLeft { get; } = Arrow(degrees: 270, White);
    public static Icon Upgrade { get; } = Arrow(degrees: 0, Lime);

    /// <summary>Points up: the way to an objective, or the player on a map.</summary>
    public static Icon Guide { get; } = new(p => p.Sticker("M0 -44L36 40L0 21L-36 40Z", Gold, 11));

    public static Icon Chevron { get; } = new(p => p.Cord("M-26 -13L0 14L26 -13", White, 16));

    public static Icon Play { get; } = new(p => p.Sticker("M-26 -32Q-26 -41 -17 -36L35 -6Q43 0 35 6L-17 36Q-26 41 -26 32Z", White));

    public static Icon Pause { get; } = new(p => p.Sticker(Card(-31, -36, 22, 72, 7) + Card(9, -36, 22, 72, 7), White));

    public static Icon Skip { get; } = new(p =>
    {
        // The right triangle comes first, because the tip of the left one reaches x = 4 and has to
        // cover its edge at x = 0.
        p.Sticker("M0 -30L44 0L0 30Z", White);
        p.Sticker("M-40 -30L4 0L-40 30Z", White);
    });

    public static Icon Home { get; } = new(p =>
    {
        p.Sticker("M-30 -6L0 -30L30 -6V40H-30Z", Cream);
        p.Sticker(Card(-10, 10, 20, 30, 5), Wood, 5);
        p.Cord("M-40 -2L0 -37L40 -2", Red, 12);
    });

    public static Icon Lock { get; } = new(p =>
    {
        // The shackle ends at y = -4 and the body starts at y = -8, so drawing the body afterwards
        // hides the round ends.
        p.Cord("M-20 -4V-18A20 20 0 0 1 20 -18V-4", Chrome, 10);
        p.Sticker(Card(-35, -8, 70, 52, 11), Gold);
        p.Fill(Disc(0, 11, 8) + "M-3 12L-5 31H5L3 12Z", Ink);
    });

    public static Icon Clock { get; } = new(p =>
    {
        p.Sticker(Card(-12, -47, 24, 12, 4), Gold, 8);
        p.Cord("M27 -25L34 -32", Gold, 8);
        p.Sticker(Disc(0, 7, 38), Red);
        p.Sticker(Disc(0, 7, 27), White, 5);
        // Angles run clockwise from the top, so this wedge covers the first third of the dial. Its
        // radius of 23 keeps it within the white face of 27.
        p.Fill(Sector(0, 7, 23, 0, 120), Gold, 0.7f);
        p.Line("M0 -11V7L14 15", Ink, 6);
    });

    public static Icon Music { get; } = new(p =>
    {
        const string notes = "M-18 -30L38 -44V18A16 14 0 1 1 27 5V-19L-7 -10V30A16 14 0 1 1 -18 17Z";
        p.Sticker(notes, Pink);
    });

    public static Icon Sound { get; } = new(p =>
    {
        p.Cord(Arc(2, 0, 21, 55, 125) + Arc(2, 0, 39, 50, 130), White, 7);
        p.Sticker("M-44 -15H-27L2 -38V38L-27 15H-44Z", Gold);
    });

    public static Icon Vibration { get; } = new(p =>
    {
        p.Cord("M-38 -22L-45 -11L-37 0L-45 11L-38 22M38 -22L45 -11L37 0L45 11L38 22", Gold, 5);
        // The waves above are already drawn and stay upright; only the phone below is turned.
        using var _ = p.At(0, 0, degrees: 8);
        p.Sticker(Card(-22, -40, 44, 80, 9), White);
        p.Sticker(Card(-15, -31, 30, 52, 3), Teal, 3);
        p.Fill(Disc(0, 30, 3.5f), Ink);
    });

    public static Icon Video { get; } = new(p =>
    {
        p.Sticker(Card(-38, -14, 76, 54, 8), Violet);
        p.Sticker("M-10 -2L17 13L-10 28Z", White, 5);
        // The origin moves to the left end of the clapper, which makes it the hinge. Turning 12
        // degrees anticlockwise lifts the far end, 77 units away, by about 16 units.
        using var _ = p.At(-38, -16, degrees: -12);
        p.Sticker(Card(0, -16, 77, 17, 4), White, 8);
        p.Fill("M14 -16h11l-8 17h-11ZM37 -16h11l-8 17h-11ZM60 -16h11l-8 17h-11Z", Ink);
    });

    /// <summary>The fingertip is at the top, a little left of the middle.</summary>
    public static Icon Hand { get; } = new(p =>
    {
        const string fingers = "M-19 10V-38A9 9 0 0 1 -1 -38V-14Q12 -20 14 -8Q26 -14 28 -2Q40 -6 40 8";
        p.Sticker(fingers + "Q40 26 30 36H-10Q-22 28 -38 8Q-40 -6 -27 0Z", White);
        p.Line("M-1 -14V2M14 -8V4M28 -2V7", Ink, 3.5f);
        p.Sticker(Card(-15, 34, 50, 14, 6), Blue, 8);
    });

    public static Icon Mouse { get; } = new(p =>
    {
        p.Sticker(Card(-28, -43, 56, 86, 28), White);
        // The arc has the same radius of 28 as the corners of the body, so the coloured button
        // follows its edge. Change both together.
        p.Gradient("M0 -43A28 28 0 0 0 -28 -15V-5H0Z", Tint(Gold), Orange);
        p.Line("M-28 -5H28M0 -43V-5", Ink, 4);
        p.Sticker(Card(-4, -31, 8, 17, 4), Blue, 5);
    });

    public static Icon Map { get; } = new(p =>
    {
        p.Sticker("M-43 -24L-15 -34L15 -24L43 -34V30L15 40L-15 30L-43 40Z", Cream);
        p.Fill("M-15 -34L15 -24V40L-15 30Z", Shade(Cream, 0.25f));
        p.Line("M-32 24L-26 16M-19 11L-10 11M-2 15L6 17", Teal, 5);
        // Pin is declared further down and is still null while this property is initialised; that
        // works because the callback reads it only when painting. At size 60 the pin shrinks to
        // 0.6, so its tip at y = 46 lands at y = -14 + 27.6 = 13.6, near the end of the trail.
        p.Draw(Pin!, 19, -14, 60);
    });

    public static Icon Pin { get; } = new(p =>
    {
        p.Sticker("M0 46Q-32 6 -32 -13A32 32 0 0 1 32 -13Q32 6 0 46Z", Red, 11);
        p.Sticker(Disc(0, -13, 12), White, 6);
    });

    public static Icon Warning { get; } = new(p =>
    {
        p.Sticker("M-8 -37Q0 -48 8 -37L44 26Q48 38 35 38H-35Q-48 38 -44 26Z", Gold);
        // The second stroke is only 0.1 long; the brush's round caps turn it into a dot 11 units
        // wide.
        p.Line("M0 -16V8M0 24v0.1", Ink, 11);
    });

    public static Icon Question { get; } = new(p =>
    {
        p.Cord("M-20 -20C-20 -46 22 -46 22 -20C22 -4 0 -6 0 10", Gold, 16);
        p.Sticker(Disc(0, 36, 9), Gold);
    });

    public static Icon Offline { get; } = new(p =>
    {
        p.Cord(Arc(0, 28, 58, -44, 44) + Arc(0, 28, 33, -44, 44), Chrome, 11);
        p.Sticker(Disc(0, 24, 10), Chrome);
        p.Sticker(Disc(28, 25, 17), Red, 8);
        p.Line("M22 19L34 31M34 19L22 31", White, 5);
    });

    public static Icon Dice { get; } = new(p =>
    {
        using var _ = p.At(0, 0, degrees: 14);
        p.Sticker(Card(-35, -35, 70, 70, 14), White);
        p.Fill(Disc(-17, -17, 7) + Disc(17, -17, 7) + Disc(-17, 17, 7) + Disc(17, 17, 7), Ink);
        p.Fill(Disc(0, 0, 7), Red);
    });

    public static Icon Bulb { get; } = new(p =>
    {
        // The base goes first so that the glass, which reaches down to y = 24, overlaps its top
        // edge at y = 20.
        p.Sticker(Card(-13, 20, 26, 24, 7), Chrome, 8);
        p.Sticker("M-15 24Q-15 14 -24 4A31 31 0 1 1 24 4Q15 14 15 24Z", Gold);
        p.Line("M-18 -18Q-16 -30 -5 -33", White, 6, 0.8f);
        p.Line("M-5 22L-9 -2L0 4L9 -2L5 22", Orange, 4);
    });

    /// <summary>
    /// The path points up and the canvas is turned clockwise, so 90 points right. The sticker's
    /// shading turns along with it: the light end of the gradient stays at the tip in each
    /// direction.
    /// </summary>
    private static Icon Arrow(float degrees, int color) => new(p =>
    {
        using var _ = p.At(0, 0, degrees: degrees);
        p.Sticker("M0 -40L38 2H16V38H-16V2H-38Z", color);
    });
}
