/*
 * Draws each particle picture in code with a Pen and keeps it as a static QuadStyle, made once
 * when the class is first used. Paint gives them all the same 128 by 128 canvas, so the
 * coordinates below run from 0 to 128 with the middle at 64, and y grows downwards. Shapes are
 * layered in drawing order, later ones on top.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Effects;

/// <summary>The small pictures that particles are made of. Most are white, and take their particle's colour.</summary>
public static class Flecks
{
    private const int Side = 128;
    private const float Middle = Side / 2f;
    private const int Shadowed = 0xE2CFE0;

    public static QuadStyle Cloud { get; } = Paint("Cloud", p =>
    {
        // The white discs are smaller and sit higher than these, so the darker colour shows mostly
        // along the underside as shading.
        string outline = Disc(64, 68, 38) + Disc(36, 56, 24) + Disc(62, 36, 26) + Disc(92, 54, 24) + Disc(88, 86, 22) + Disc(40, 86, 22);
        p.Fill(outline, Shadowed);
        p.Fill(Disc(60, 60, 32) + Disc(35, 53, 20) + Disc(60, 33, 21) + Disc(88, 50, 18), White);
    });

    /// <summary>A four-pointed glint.</summary>
    public static QuadStyle Glint { get; } = Paint("Glint", p =>
    {
        p.Fill(Disc(Middle, Middle, 22), White, alpha: 0.6f, blur: 10);
        p.Fill(Star(Middle, Middle, points: 4, outer: 62, inner: 15), White);
    });

    /// <summary>A golden, inked star.</summary>
    public static QuadStyle GoldStar { get; } = Paint("Star", p => p.Sticker(Star(Middle, 68, points: 5, outer: 54, inner: 27), Gold, outline: 11));

    public static QuadStyle Streak { get; } = Paint("Streak", p => p.Fill("M64 4Q104 30 64 124Q24 30 64 4Z", White));

    public static QuadStyle Ring { get; } = Paint("Ring", p =>
    {
        p.Line(Disc(Middle, Middle, 50), White, width: 12, alpha: 0.45f, blur: 4);
        p.Line(Disc(Middle, Middle, 55), White, width: 5);
    });

    /// <summary>A comic-book bang in its own colours: orange, yellow and white at the heart.</summary>
    public static QuadStyle Bang { get; } = Paint("Bang", p =>
    {
        // The three layers share one spike pattern at different reaches, so their points line up.
        p.Fill(Spikes(reach: 62), Orange);
        p.Fill(Spikes(reach: 50), 0xFFDD55);
        p.Fill(Spikes(reach: 32), White);
    });

    public static QuadStyle Splash { get; } = Paint("Splash", p =>
    {
        const int arms = 8;
        for (int i = 0; i < arms; i++)
        {
            using IDisposable arm = p.At(Middle, Middle, degrees: i * 360f / arms + 14 * Kit.Sculpt.Jitter(i));
            // The angle uses Jitter of i and the length Jitter of i + 20, so the two vary
            // separately. The arm is drawn upwards from the origin, and its transform ends with
            // each pass, so the centre disc below uses plain canvas coordinates again.
            float reach = 42 + 10 * Kit.Sculpt.Jitter(i + 20);
            p.Fill($"M-14 0Q-1 {-reach / 2} -5 {-reach}H5Q1 {-reach / 2} 14 0Z", White);
            p.Fill(Disc(0, -reach, 8), White);
        }

        p.Fill(Disc(Middle, Middle, 25), White);
    });

    /// <summary>A glossy puddle with a darker rim, for lying on the ground.</summary>
    public static QuadStyle Puddle { get; } = Paint("Puddle", p =>
    {
        // The same lobes grown by 3 lie underneath, leaving a rim 3 wide.
        p.Fill(Lobes(grow: 3), 0x8478A8);
        p.Fill(Lobes(grow: 0), 0xDADADA);
        p.Fill(Oval(52, 50, 14, 7) + Disc(74, 46, 3) + Disc(84, 78, 4), White);
    }) with
    { IsDecal = true };

    public static QuadStyle Snowflake { get; } = Paint("Snowflake", p =>
    {
        for (int i = 0; i < 6; i++)
        {
            using IDisposable arm = p.At(Middle, Middle, degrees: i * 60);
            p.Line("M0 0V-54M-14 -46L0 -32L14 -46", White, width: 9);
        }
    });

    public static QuadStyle Heart { get; } = Paint("Heart", p => p.Draw(Icons.Heart, Middle, Middle, size: 104));

    public static QuadStyle Chevron { get; } = Paint("Chevron", p => p.Line("M24 84L64 44L104 84", White, width: 24));

    public static QuadStyle Bubble { get; } = Paint("Bubble", p =>
    {
        p.Fill(Disc(Middle, Middle, 54), White, alpha: 0.3f);
        p.Line(Disc(Middle, Middle, 54), White, width: 8);
        p.Fill(Oval(44, 42, 14, 10), White);
    });

    private static QuadStyle Paint(string name, Action<Pen> draw) => new(Pen.Picture(Side, Side, draw, repeat: false, name));

    /// <summary>
    /// Even steps reach 0.6 to 1 times the reach, odd ones 0.4, which gives nine uneven points. At
    /// reach 50, step 0 lies at 40 and step 1 at 20.
    /// </summary>
    private static string Spikes(float reach) =>
        Polar(Middle, Middle, steps: 18, i => reach * (i % 2 == 0 ? 0.8f + 0.2f * MathF.Sin(i * 2.1f) : 0.4f));

    private static string Lobes(float grow) =>
        Disc(64, 64, 36 + grow) + Disc(36, 48, 19 + grow) + Disc(88, 44, 17 + grow) + Disc(92, 80, 20 + grow) + Disc(50, 94, 18 + grow)
        + Disc(14, 84, 6 + grow) + Disc(66, 13, 5 + grow) + Disc(108, 112, 6 + grow);
}
