using System.Runtime.InteropServices;

namespace Vantorrow.Engine.UI;

/// <summary>
/// Text, with the tags &lt;color=#RRGGBB&gt; and &lt;link=id&gt;. It shrinks where it would not fit its rectangle; a side of zero
/// length sets no limit.
/// </summary>
public sealed class Label : Graphic, ISizesItself
{
    private const float StrokeUnits = 1.5f;
    private const float StrokeEms = 0.085f;
    private const float DropEms = 0.085f;
    private const float FattenEms = 0.011f;
    private const float Paleness = 0.55f;

    private static readonly Color Highlight = Color.Hex(0xFFFBE6);
    private static readonly Color ShadedWhite = Color.Hex(0xE4E2FF);

    private readonly List<char> _characters = [];
    private readonly TextLayout _layout = new();
    private string? _text = "";
    private (Font Font, float Size, Vector2 Room, Vector2 Align, bool Wraps)? _laidOutFor;

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            Replace(value);
            _text = value ?? "";
        }
    }

    public Font? Font { get; set; }
    public float FontSize { get; set; } = 36;

    /// <summary>Where the text gathers in the rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>The colour of the stroke and its drop. With none, the face is flat too.</summary>
    public Color? Outline { get; set; }

    /// <summary>The rectangle takes the size of the text, so that a stack can close up around it.</summary>
    public bool FitsText { get; set; }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => LayOut(Rect.Area).Size;

    /// <summary>
    /// The box that the letters fill as they are shown, in the node's own space: from the capitals of the first line to the
    /// baseline of the last, the stroke left out. Empty for an empty text.
    /// </summary>
    public UiBox LetterArea
    {
        get
        {
            UiLayout.ArrangeAround(Node);
            var area = Rect.Area;
            var layout = LayOut(area);
            if (layout.Letters.IsEmpty)
            {
                return default;
            }

            var origin = area.At(Align);
            var block = new UiBox(origin - layout.Size * Align, origin + layout.Size * (Vector2.One - Align));
            var leading = new Vector2(0, (TextLayout.LineHeight / 2 - Font.HalfCapHeight) * layout.FontSize);
            return new UiBox(block.Min + leading, block.Max - leading);
        }
    }

    /// <summary>The upright box around <see cref="LetterArea"/>, in window pixels.</summary>
    public UiBox LetterBox => LetterArea is { IsEmpty: false } letters ? UiRect.BoxAround(letters, Node.ToWorld) : default;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Sets the text without allocating: <c>label.Set($"{ammo}/{full}")</c>.</summary>
    public void Set(ref LabelText text)
    {
        Replace(text.Characters);
        text.Release();
    }

    public void Set(int number) => Set($"{number}");

    /// <summary>The id of the link under a point of the window, if any.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var area = Rect.Area;
        return LayOut(area).LinkAt(Rect.ToLocal(screenPoint) - area.At(Align), Characters);
    }

    void ISizesItself.Resize(UiRect rect)
    {
        if (FitsText)
        {
            rect.Size = LayOut(default).Size;
        }
    }

    internal override void Draw(UiDrawList list, UiBox area)
    {
        var layout = LayOut(area);
        var origin = area.At(Align);
        float size = layout.FontSize;
        var block = new UiBox(origin - layout.Size * Align, origin + layout.Size * (Vector2.One - Align));
        if (Font is null || layout.Letters.IsEmpty || !list.Reaches(block.Grown(new Vector2(size))))
        {
            return;
        }

        list.Use(UiShading.Lettering, Font.Atlas);
        if (Outline is { } ink)
        {
            // Squared, so that the stroke does not show through a fading face.
            ink = ink with { A = ink.A * Alpha * Alpha * list.Opacity };
            float stroke = MathF.Min(StrokeEms + StrokeUnits / size, Font.Reach * 0.85f);
            foreach (ref readonly var letter in layout.Letters)
            {
                var glyph = Font.GlyphOf(letter.Character);
                list.AddGlyph(glyph, origin + letter.Pen - new Vector2(0, DropEms * size), size, stroke, ink, ink);
                list.AddGlyph(glyph, origin + letter.Pen, size, stroke, ink, ink);
            }
        }

        float fatten = Outline is not null && size > 36 ? FattenEms : 0;
        foreach (ref readonly var letter in layout.Letters)
        {
            var (top, bottom) = FaceOf(letter.Color ?? Color);
            var glyph = Font.GlyphOf(letter.Character);
            list.AddGlyph(glyph, origin + letter.Pen, size, fatten, top.WithAlpha(Alpha), bottom.WithAlpha(Alpha));
        }
    }

    private (Color Top, Color Bottom) FaceOf(Color color)
    {
        if (Outline is null)
        {
            return (color, color);
        }

        return color is { R: > 0.99f, G: > 0.99f, B: > 0.99f } ? (color, ShadedWhite) : (Color.Lerp(color, Highlight, Paleness), color);
    }

    private void Replace(ReadOnlySpan<char> characters)
    {
        if (!characters.SequenceEqual(Characters))
        {
            _characters.Clear();
            _characters.AddRange(characters);
            _text = null;
            _laidOutFor = null;
        }
    }

    private TextLayout LayOut(UiBox area)
    {
        var room = FitsText ? Vector2.Zero : area.Size;
        if (Font is not null && _laidOutFor != (Font, FontSize, room, Align, Wraps))
        {
            _laidOutFor = (Font, FontSize, room, Align, Wraps);
            _layout.Build(Characters, Font, FontSize, room, Align, Wraps);
        }

        return _layout;
    }
}
