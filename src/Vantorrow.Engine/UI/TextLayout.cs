using System.Runtime.InteropServices;

namespace Vantorrow.Engine.UI;

/// <summary>Breaks a label's text into lines and places its letters around the point that it is aligned to.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 6;

    private readonly List<Letter> _letters = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    public void Build(ReadOnlySpan<char> text, Font font, float size, Vector2 room, Vector2 align, bool wraps)
    {
        RichText.Read(text, font, _letters);
        while (true)
        {
            var ems = Place(wraps && room.X > 0 ? room.X / size : float.MaxValue, align.X);
            float fit = room.X > 0 ? room.X / (ems.X * size) : 1;

            // One line is never too tall: its capitals need far less than the line's height.
            fit = room.Y > 0 && ems.Y > LineHeight ? MathF.Min(fit, room.Y / (ems.Y * size)) : fit;
            if (fit >= 0.999f || size <= SmallestSize)
            {
                Scale(size, ems, align.Y);
                return;
            }

            size *= wraps ? ShrinkStep : fit;
        }
    }

    public string? LinkAt(Vector2 point, ReadOnlySpan<char> text)
    {
        foreach (ref readonly var letter in Letters)
        {
            var middle = letter.Pen + new Vector2(letter.Advance / 2, Font.HalfCapHeight) * FontSize;
            if (letter.Link is { } link && UiBox.Around(middle, new Vector2(letter.Advance, LineHeight) * FontSize).Contains(point))
            {
                return text[link].ToString();
            }
        }

        return null;
    }

    /// <summary>Places the letters in ems, downward from zero, and returns the size of the block.</summary>
    private Vector2 Place(float limit, float align)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        var block = Vector2.Zero;
        for (int first = 0; first < letters.Length;)
        {
            int end = EndOfLine(letters, first, limit, out float width);
            var pen = new Vector2(-width * align, -block.Y - LineHeight / 2 - Font.HalfCapHeight);
            for (; first < Math.Min(end + 1, letters.Length); first++)
            {
                letters[first].Pen = pen;
                pen.X += letters[first].Advance;
            }

            block = new Vector2(MathF.Max(block.X, width), block.Y + LineHeight);
        }

        return block;
    }

    /// <summary>The index of the blank or line break that ends the line, or the end of the text.</summary>
    private static int EndOfLine(ReadOnlySpan<Letter> letters, int first, float limit, out float width)
    {
        (int Index, float Width)? blank = null;
        width = 0;
        for (int i = first; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
            {
                return i;
            }

            blank = letters[i].Character == ' ' && i > first ? (i, width) : blank;
            width += letters[i].Advance;
            if (width > limit && blank is { } last)
            {
                width = last.Width;
                return last.Index;
            }
        }

        return letters.Length;
    }

    private void Scale(float size, Vector2 ems, float align)
    {
        FontSize = size;
        Size = ems * size;
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters))
        {
            letter.Pen = (letter.Pen + new Vector2(0, ems.Y * (1 - align))) * size;
        }
    }
}

/// <summary>One character of a label, with the colour and link that its tags give it.</summary>
internal record struct Letter(char Character, float Advance, Color? Color, Range? Link)
{
    public Vector2 Pen { get; set; }
}
