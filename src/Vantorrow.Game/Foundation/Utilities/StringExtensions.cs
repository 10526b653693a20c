namespace Vantorrow.Game.Foundation;

/// <summary>Takes apart names of the form "prefix_content", and reads enumeration values by name.</summary>
public static class StringExtensions
{
    public static string GetPrefix(this string text) => text[..Math.Max(text.IndexOf('_'), 0)];

    public static string GetContent(this string text) => text[(text.IndexOf('_') + 1)..];

    /// <summary>The value of that name in any case, or else the one called None.</summary>
    public static T ToEnum<T>(this string text) where T : struct, Enum
    {
        return Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : Enum.Parse<T>("None");
    }

    public static bool IsEnum<T>(this string text) where T : struct, Enum => text.ToEnum<T>().ToString() != "None";
}
