using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vantorrow.Engine.UI;

/// <summary>Formats an interpolated string for <see cref="Label.Set"/> without making a string.</summary>
[InterpolatedStringHandler]
public ref struct LabelText(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    internal readonly ReadOnlySpan<char> Characters => _text.Text;

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted(string? value) => _text.AppendFormatted(value);

    // Numbers have overloads of their own because the generic one boxes them until the JIT has optimised it.
    public void AppendFormatted(int value, string? format = null) => AppendNumber(value, format);

    public void AppendFormatted(long value, string? format = null) => AppendNumber(value, format);

    public void AppendFormatted(float value, string? format = null) => AppendNumber(value, format);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    internal void Release() => _text.Clear();

    private void AppendNumber<T>(T value, string? format)
        where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        value.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        _text.AppendFormatted(digits[..length]);
    }
}
