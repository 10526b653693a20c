/*
 * Serves glyph shapes and advances for a fixed set of characters from an embedded typeface.
 * Typeface, advances and sheet are lazy and separate, so measuring text loads the typeface but
 * does not build the atlas. The advances and the glyphs are both indexed by a character's position
 * in Characters.
 */
using SkiaSharp;

namespace Vantorrow.Content.Interface;

/// <summary>The game's two typefaces, each with a distance atlas that is made when it is first drawn.</summary>
public sealed class Lettering : Font
{
    private const int AtlasWidth = 1024;
    private const string Extras = "×·•…–—’“”°©é";

    private static readonly string Characters = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)) + Extras;

    private readonly Lazy<SKTypeface> _typeface;
    private readonly Lazy<float[]> _advances;
    private readonly Lazy<Sheet> _sheet;

    private Lettering(string resource)
    {
        _typeface = new(() => SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream(resource)));
        _advances = new(MeasureAdvances);
        _sheet = new(BuildSheet);
        Atlas = new Texture(resource, () => _sheet.Value.Pixels);
    }

    public static Lettering Upright { get; } = new("Black.ttf");

    /// <summary>For titles.</summary>
    public static Lettering Italic { get; } = new("BlackItalic.ttf");

    public override Texture Atlas { get; }

    /// <summary>
    /// In ems, to be multiplied by the text size. A line break is caught first, as IndexOf would
    /// turn it into a question mark.
    /// </summary>
    public override float AdvanceOf(char character) => character == '\n' ? 0 : _advances.Value[IndexOf(character)];

    public override Glyph GlyphOf(char character) => character == '\n' ? default : _sheet.Value.Glyphs[IndexOf(character)];

    internal SKFont AtSize(float size) =>
        new(_typeface.Value, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>
    /// Printable ASCII is found by subtraction, so 'A' gives 65 - 32 = 33. The extras follow from
    /// 95, and unknown characters become '?'.
    /// </summary>
    private static int IndexOf(char character) => character switch
    {
        >= ' ' and <= '~' => character - ' ',
        _ when Characters.IndexOf(character) is >= 0 and var index => index,
        _ => '?' - ' ',
    };

    private float[] MeasureAdvances()
    {
        using var font = AtSize(AtlasTexelsPerEm);
        return [.. Characters.Select(character => font.MeasureText([character]) / AtlasTexelsPerEm)];
    }

    private Sheet BuildSheet()
    {
        using var font = AtSize(AtlasTexelsPerEm);
        var fields = Characters.Select(character => new GlyphField(font, character)).ToArray();
        var places = new (int X, int Y)[fields.Length];
        // Fields are packed in rows. One that would pass the right edge starts a new row at the
        // lowest bottom so far; with x = 1000, a width of 40 wraps.
        var (x, y, height) = (0, 0, 0);
        foreach (var (index, field) in fields.Index())
        {
            (x, y) = x + field.Width > AtlasWidth ? (0, height) : (x, y);
            places[index] = (x, y);
            x += field.Width;
            height = Math.Max(height, y + field.Height);
        }

        var pixels = new Pixels(AtlasWidth, height);
        var glyphs = new Glyph[fields.Length];
        // The places are settled beforehand and do not overlap, so the fields can be painted in
        // parallel without locks.
        Parallel.For(0, fields.Length, i => glyphs[i] = fields[i].PaintInto(pixels, places[i].X, places[i].Y));
        return new Sheet(pixels, glyphs);
    }

    private sealed record Sheet(Pixels Pixels, Glyph[] Glyphs);
}
