using SkiaSharp;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

public sealed partial class Pen
{
    private const int ShadedWhite = 0xE4E2FF;

    public static float WidthOf(string text, float size) => text.Sum(Lettering.Upright.AdvanceOf) * size;

    /// <summary>Painted lettering, centred on y: a dropped ink copy, a round ink outline, then a fattened gradient face.</summary>
    /// <param name="align">0 starts the text at x, 0.5 centres it, 1 ends it there.</param>
    public void Text(
        string text, float x, float y, float size, int color = White,
        float align = 0.5f, bool slant = false, bool outlined = true, bool flat = false)
    {
        using var font = (slant ? Lettering.Italic : Lettering.Upright).AtSize(size);
        var left = x - font.MeasureText(text) * align;
        var baseline = y + size * Font.HalfCapHeight;
        if (outlined)
        {
            using var ink = Brush(Ink, alpha: 1, width: 2 + size * 0.17f);
            _canvas.DrawText(text, left, baseline + size * 0.085f, SKTextAlign.Left, font, ink);
            _canvas.DrawText(text, left, baseline, SKTextAlign.Left, font, ink);
        }

        var (top, bottom) = flat ? (color, color) : color == White ? (White, ShadedWhite) : (Tint(color, 0.55f), color);
        using var face = Fade(y - size * 0.3f, baseline, ToSkia(top), ToSkia(bottom));
        face.Style = SKPaintStyle.StrokeAndFill;
        face.StrokeWidth = size > 24 ? size * 0.022f : 0;
        face.StrokeJoin = SKStrokeJoin.Round;
        _canvas.DrawText(text, left, baseline, SKTextAlign.Left, font, face);
    }
}
