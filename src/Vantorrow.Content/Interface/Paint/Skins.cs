using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>The sprites that widgets are made of. Equal arguments give the same sprite; white ones are for tinting.</summary>
public static class Skins
{
    /// <summary>The inside of dialogs and the empty part of bars.</summary>
    public const int Dusk = 0x45336E;

    /// <summary>Hairlines and quiet text on dark plates.</summary>
    public const int Lilac = 0xB9A6FF;

    private const float InkWidth = 10.5f;
    private const float ShadowBleed = 27;

    private static readonly ConcurrentDictionary<(string, object), Sprite> Made = new();

    public static Sprite Dot { get; } = Pen.Sprite(100, 100, p => p.Fill(Disc(50, 50, 50), White), bleed: 3);

    public static Sprite Glow { get; } = Pen.Sprite(100, 100, p => p.Fill(Disc(50, 50, 28), White, blur: 9), bleed: 6, maxDensity: 2);

    public static Sprite Sparkle { get; } = Pen.Sprite(100, 100, p => p.Fill(Star(50, 50, 4, 50, 13), White), bleed: 2);

    public static Sprite Rays { get; } = Pen.Sprite(512, 512, maxDensity: 2, draw: p =>
    {
        var rays = string.Concat(Enumerable.Range(0, 14).Select(i => Sector(256, 256, 256, i * 360f / 14, (i + 0.5f) * 360f / 14)));
        p.Radial(rays, 256, 256, 256, White, White, outerAlpha: 0);
    });

    /// <summary>Clear in the middle and white at the edges, to lay over the whole screen.</summary>
    public static Sprite Vignette { get; } = Pen.Sprite(128, 128, maxDensity: 2, draw: p =>
    {
        p.Clear(White);
        p.Erase(Disc(64, 64, 66), blur: 12);
    });

    /// <summary>White at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } =
        Pen.Sprite(64, 64, p => p.Gradient(Card(0, 0, 64, 64), White, White, bottomAlpha: 0), maxDensity: 2);

    /// <summary>The sprite for a recipe's arguments, made once. The calling method's name keeps recipes apart.</summary>
    public static Sprite Once(object arguments, Func<Sprite> make, [CallerMemberName] string recipe = "") =>
        Made.GetOrAdd((recipe, arguments), _ => make());

    /// <summary>How much of a candy's height is its dark lip.</summary>
    public static float LipOf(float height) => Math.Clamp(height * 0.09f, 6, 13.5f);

    public static Sprite Candy(float width, float height, int color, float radius) => Once((width, height, color, radius), () =>
        Pen.Sprite(width, height, p => p.Candy(0, 0, width, height, radius, color), ShadowBleed));

    /// <summary>Drop shadow, ink outline, dark lip, gradient face, gloss band, bright inner edge and glint.</summary>
    public static void Candy(this Pen p, float x, float y, float width, float height, float radius, int color)
    {
        using var _ = p.At(x, y);
        var faceHeight = height - LipOf(height);
        var r = MathF.Min(radius, faceHeight / 2);
        var (whole, face) = (Card(0, 0, width, height, r), Card(0, 0, width, faceHeight, r));
        p.Fill(Card(-3, 9, width + 6, height + 3, r), Ink, alpha: 0.5f, blur: 6);
        p.Line(whole, Ink, InkWidth);
        p.Fill(whole, Shade(color, 0.55f));
        p.Gradient(face, Tint(color, 0.28f), Shade(color, 0.1f));
        using (p.Inside(face))
        {
            p.Fill(Card(6, 6, width - 12, MathF.Min(height * 0.42f, 66), MathF.Min(r * 0.8f, height * 0.2f)), White, alpha: 0.2f);
            p.Line(face, Tint(color, 0.7f), width: 6, alpha: 0.6f);
        }

        if (r < width * 0.4f)
        {
            using var glint = p.At(r * 0.5f + 10, r * 0.3f + 9, degrees: -32);
            p.Fill(Oval(0, 0, 8, 4.5f), White, alpha: 0.85f);
        }
    }

    /// <summary>A white rounded rectangle of any size.</summary>
    public static Sprite Rounded(float radius) => Once(radius, () => Sliced(radius, bleed: 3, (p, shape) => p.Fill(shape, White)));

    /// <summary>Ink with a lilac hairline, of any size.</summary>
    public static Sprite Plate(float radius) => Once(radius, () => Sliced(radius, bleed: 3, (p, shape) =>
    {
        p.Fill(shape, Ink);
        p.Line(shape, Lilac, width: 2.4f, alpha: 0.45f);
    }));

    /// <summary>One flat colour inside an ink outline, of any size.</summary>
    public static Sprite Outlined(float radius, int color) => Once((radius, color), () => Sliced(radius, bleed: 6, (p, shape) =>
    {
        p.Line(shape, Ink, width: 9);
        p.Fill(shape, color);
    }));

    /// <summary>A bright border with a halo, of any size, to mark what is chosen.</summary>
    public static Sprite Halo(float radius, int color) => Once((radius, color), () => Sliced(radius + 12, bleed: 27, (p, _) =>
    {
        var shape = Card(0, 0, SideFor(radius + 12), SideFor(radius + 12), radius);
        p.Line(shape, color, width: 20, alpha: 0.8f, blur: 7);
        p.Line(shape, color, width: 10);
        p.Line(shape, Tint(color, 0.8f), width: 4);
    }));

    public static Sprite BarTrack(float height) => Once(height, () => Capsule(height, bleed: 9, (p, shape) =>
    {
        p.Line(shape, Ink, MathF.Min(12, height * 0.6f));
        p.Gradient(shape, Shade(Dusk, 0.25f), Dusk);
    }));

    public static Sprite BarFill(float height, int color) => Once((height, color), () => Capsule(height, bleed: 1.5f, (p, shape) =>
    {
        p.Gradient(shape, Tint(color), Shade(color, 0.2f));
        p.Fill(Card(height * 0.3f, height * 0.14f, height * 1.4f, height * 0.26f, height * 0.13f), White, alpha: 0.4f);
    }));

    /// <summary>A white ring; its thickness is a share of its diameter.</summary>
    public static Sprite Ring(float thickness) => Once(thickness, () =>
        Pen.Sprite(100, 100, p => p.Line(Disc(50, 50, 50 - thickness * 50), White, thickness * 100), bleed: 3));

    /// <summary>An inked metal ring around a circle of this diameter, as on the minimap.</summary>
    public static Sprite Bezel(float size, int color) => Once((size, color), () => Pen.Sprite(size, size, bleed: 15, draw: p =>
    {
        var r = size / 2;
        p.Line(Disc(r, r, r + 2), Ink, width: 19);
        p.Line(Disc(r, r, r + 2), color, width: 9);
        p.Line(Arc(r, r, r + 2, -64, -16), White, width: 3.7f, alpha: 0.8f);
    }));

    /// <summary>A dark window with rays and a glow, to set an icon or a portrait in.</summary>
    public static Sprite Showcase(float width, float height, int color) => Once((width, height, color), () =>
        Pen.Sprite(width, height, bleed: 1.5f, draw: p =>
        {
            var (x, y, side) = (width / 2, height / 2, MathF.Min(width, height));
            p.Clip(Card(0, 0, width, height, 18));
            p.Gradient(Card(0, 0, width, height), Shade(color, 0.7f), Shade(color, 0.35f));
            p.Fill(string.Concat(Enumerable.Range(0, 10).Select(i => Sector(x, y, width + height, i * 36 - 9, i * 36 + 9))), White, 0.1f);
            p.Radial(Card(0, 0, width, height), x, y, side * 0.62f, Tint(color, 0.6f), Tint(color, 0.2f), innerAlpha: 0.8f, outerAlpha: 0);
        }));

    /// <summary>A candy frame around a dark inside.</summary>
    public static Sprite Dialog(float width, float height, int color) => Once((width, height, color), () =>
        Pen.Sprite(width, height, bleed: ShadowBleed, draw: p =>
        {
            const float rim = 21;
            var inside = Card(rim, rim, width - 2 * rim, height - 2 * rim - LipOf(height), 36);
            p.Candy(0, 0, width, height, radius: 54, color);
            p.Line(inside, Shade(color, 0.8f), width: 8);
            p.Gradient(inside, Blend(Shade(color, 0.62f), Dusk, 0.55f), Blend(Shade(color, 0.9f), Ink, 0.6f));
            p.Clip(inside);
            p.Radial(inside, width / 2, 0, MathF.Min(width, height) * 0.9f, color, color, innerAlpha: 0.4f, outerAlpha: 0);
            for (var x = -height; x < width; x += 96)
            {
                p.Fill($"M{x} {height}l{height} {-height}h48l{-height} {height}Z", White, alpha: 0.025f);
            }
        }));

    /// <summary>The forked end of a ribbon, pointing right.</summary>
    public static Sprite RibbonTail(int color) => Once(color, () =>
        Pen.Sprite(80, 56, p => p.Sticker("M0 0H80L58 28L80 56H0Z", Shade(color, 0.35f), outline: 7), bleed: 6));

    /// <summary>A glossy outlined ball, for badges, knobs and map markers.</summary>
    public static Sprite Bead(int color) => Once(color, () => Pen.Sprite(28, 28, p => p.Sticker(Disc(14, 14, 14), color, 7), bleed: 5));

    public static Sprite KeyCap { get; } = Pen.Sprite(40, 38, bleed: 6, border: new Vector2(12, 18), draw: p =>
    {
        p.Line(Card(0, 0, 40, 38, 9), Ink, width: 7.5f);
        p.Fill(Card(0, 0, 40, 38, 9), Blend(Chrome, Violet, 0.25f));
        p.Fill(Card(0, 0, 40, 32, 9), White);
    });

    /// <summary>An opaque pool of light that darkens to violet at the edges of the screen.</summary>
    public static Sprite Backdrop(int color) => Once(color, () => Pen.Sprite(256, 256, maxDensity: 1.5f, draw: p =>
    {
        var whole = Card(0, 0, 256, 256);
        p.Radial(whole, 128, 118, 175, color, Blend(Shade(color, 0.9f), Shade(Violet, 0.95f), 0.75f));
        p.Radial(whole, 128, 118, 90, Tint(color, 0.4f), color, innerAlpha: 0.55f, outerAlpha: 0);
    }));

    private static float SideFor(float corner) => 2 * corner + 12;

    private static Sprite Sliced(float radius, float bleed, Action<Pen, string> draw)
    {
        var side = SideFor(radius);
        return Pen.Sprite(side, side, p => draw(p, Card(0, 0, side, side, radius)), bleed, new Vector2(radius));
    }

    private static Sprite Capsule(float height, float bleed, Action<Pen, string> draw) =>
        Pen.Sprite(2 * height, height, p => draw(p, Card(0, 0, 2 * height, height, height / 2)), bleed, new Vector2(height / 2));
}
