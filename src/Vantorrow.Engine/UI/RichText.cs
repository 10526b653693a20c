/*
 * Turns marked-up text into letters in one pass, each with its advance, colour and link. Colours
 * nest on a small stack, whereas a new link tag simply replaces the current link. A tag that
 * matches no case is added character by character.
 */
using System.Globalization;

namespace Vantorrow.Engine.UI;

/// <summary>Reads the tags out of a label's text. What is not a known tag stays as text.</summary>
internal static class RichText
{
    private const int DeepestColor = 8;

    public static void Read(ReadOnlySpan<char> text, Font font, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[DeepestColor];
        int depth = 0;
        Range? link = null;
        letters.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            // Without a closing bracket this is -1, so the bracket becomes a letter.
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            var tag = length > 0 ? text[(i + 1)..(i + length)] : default;
            if (tag.StartsWith("color=") && depth < DeepestColor && ColorOf(tag["color=".Length..].Trim('"')) is { } color)
            {
                colors[depth++] = color;
            }
            else if (tag is "/color")
            {
                depth = Math.Max(depth - 1, 0);
            }
            else if (tag.StartsWith("link="))
            {
                int quote = tag is [_, _, _, _, _, '"', .., '"'] ? 1 : 0;
                // A range into the text, not a copy, so it only fits these same characters;
                // <link="a"> at 0 gives 7..8.
                link = (i + "<link=".Length + quote)..(i + length - quote);
            }
            else if (tag is "/link")
            {
                link = null;
            }
            else if (tag is not ("b" or "/b"))
            {
                letters.Add(new Letter(text[i], font.AdvanceOf(text[i]), depth > 0 ? colors[depth - 1] : null, link));
                continue;
            }

            // Jumps to the closing bracket, and the loop steps past it; b tags end here too,
            // without effect.
            i += length;
        }
    }

    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "red" => Color.Hex(0xFF3030),
        "green" => Color.Hex(0x30E030),
        "yellow" => Color.Hex(0xFFE030),
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb)
            => Color.Hex(rgb),
        _ => null,
    };
}
