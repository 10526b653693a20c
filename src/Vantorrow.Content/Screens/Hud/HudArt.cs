using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The sprites and easing curves that only the play displays use.</summary>
public static class HudArt
{
    public const int Foe = 0xFF5560;
    public const int Friend = 0x3CC4FF;

    /// <summary>Out quickly and slowly back.</summary>
    public static Curve Beat { get; } = Curve.Smooth((0, 0), (0.18f, 0.6f), (0.55f, 0.12f), (1, 0));

    /// <summary>Past the end and back to it.</summary>
    public static Curve Spring { get; } = Curve.Smooth((0, 0), (0.22f, 1.15f), (0.45f, 0.95f), (1, 1));

    public static Curve Flick { get; } = Curve.Smooth((0, 0), (0.3f, 2), (1, 0));

    public static Sprite Crosshair { get; } = Inked(60, "M30 4v12M30 44v12M4 30h12M44 30h12M30 30h.1", width: 4.5f);

    public static Sprite Fangs { get; } = Inked(84, "M8 26L19 12L29 27L42 8L55 27L65 12L76 26M8 58L19 72L29 57L42 76L55 57L65 72L76 58M42 42h.1", 4.5f);

    /// <summary>The top left one of the four corners of a viewfinder.</summary>
    public static Sprite Bracket { get; } = Inked(44, "M4 40V16Q4 4 16 4H40", width: 3.5f);

    public static Sprite Reticle { get; } = Inked(130, string.Concat(Enumerable.Range(0, 4).Select(i => Arc(65, 65, 60, i * 90 + 14, i * 90 + 76))), 3);

    /// <summary>A tooth that hangs from a stretch of gum.</summary>
    public static Sprite Tooth { get; } = Pen.Sprite(150, 110, bleed: 8, draw: p =>
        p.Sticker("M8 -4H142Q128 62 83 102Q75 109 67 102Q22 62 8 -4Z", Cream, outline: 10));

    /// <summary>What the player sees ahead, from the bottom middle of the picture.</summary>
    public static Sprite ViewCone { get; } = Pen.Sprite(150, 110, p => p.Radial(Sector(75, 110, 110, -40, 40), 75, 110, 110, White, White, 0.4f, 0.05f));

    /// <summary>Darkness wide enough for any window, around a soft hole.</summary>
    public static Sprite Spotlight { get; } = Pen.Sprite(7200, 7200, maxDensity: 0.1f, draw: p =>
    {
        p.Clear(Shade(Ink));
        p.Erase(Disc(3600, 3600, 190), blur: 16);
    });

    private static Sprite Inked(float side, string path, float width) => Pen.Sprite(side, side, bleed: 6, draw: p =>
    {
        p.Line(path, Ink, width * 2.1f, alpha: 0.8f);
        p.Line(path, White, width);
    });
}
