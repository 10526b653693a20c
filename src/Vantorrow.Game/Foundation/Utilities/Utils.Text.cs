using System.Globalization;
using System.Text.Json;

namespace Vantorrow.Game.Foundation;

// Numbers, times and names as text.
public static partial class Utils
{
    private const int Minute = 60;
    private const int Hour = 3600;

    private static readonly PerWorld<NamesList?> _namesList = new();

    /// <summary>The made-up names; empty while the configuration has none.</summary>
    public static NamesList CurrentNamesList => (_namesList.Value ??= ReadNames()) ?? new NamesList([]);

    public static string GetRandomName() => Rng.Looks.Pick(CurrentNamesList.names);

    /// <summary>A random name outside <paramref name="taken"/>, or any name once every one is taken.</summary>
    public static string GetRandomName(IReadOnlySet<string> taken)
    {
        var free = CurrentNamesList.names.Where(name => !taken.Contains(name)).ToList();
        return free.Count > 0 ? Rng.Looks.Pick(free) : GetRandomName();
    }

    public static string GetNameByRank(int rank) => CurrentNamesList.names[rank % CurrentNamesList.names.Count];

    public static List<string> GetRandomNames(int nbNames)
    {
        return nbNames <= CurrentNamesList.names.Count
            ? CurrentNamesList.names.PickRandom(nbNames, Rng.Looks)
            : throw new ArgumentException("Asking for more random names than there actually are!");
    }

    /// <summary>With thousands separators and no decimals.</summary>
    public static string ToFormatString<T>(this T number) where T : INumber<T> => number.ToString("n0", CultureInfo.InvariantCulture);

    public static string ToQuantityString<T>(this T number) where T : INumber<T> => $"x{number.ToFormatString()}";

    public static string ToCountFormat(int value, int digits) => $"{value}".PadLeft(digits, '0');

    /// <summary>As a clock shows it: "04:05", or "27:04:05" from an hour on.</summary>
    public static string ToTimeFormatCompact(long seconds) => seconds switch
    {
        < 0 => "",
        < Hour => $"{seconds / Minute:D2}:{seconds % Minute:D2}",
        _ => $"{seconds / Hour}:{seconds % Hour / Minute:D2}:{seconds % Minute:D2}",
    };

    /// <summary>In its two largest units, leaving out whole days: "5s", "04m 05s", "3h 04m".</summary>
    public static string ToTimeFormat(long seconds) => seconds switch
    {
        <= 0 => "",
        < Minute => $"{seconds}s",
        < Hour => $"{seconds / Minute:D2}m {seconds % Minute:D2}s",
        _ => $"{seconds / Hour % 24}h {seconds % Hour / Minute:D2}m",
    };

    public static string GetRomanNumeralsForShipTier(int value) => value switch
    {
        0 => "I",
        1 => "II",
        2 => "III",
        3 => "IV",
        _ => "",
    };

    public static string StringReplaceAt(string value, int index, char newchar)
    {
        return index < value.Length ? $"{value[..index]}{newchar}{value[(index + 1)..]}" : value;
    }

    public static bool CheckArrayHasString(string[] c, string b) => c.Contains(b);

    private static NamesList? ReadNames()
    {
        return ConfigManager.Instance.gameCfg.extraFeatureConfig.nameList is { } json ? JsonSerializer.Deserialize<NamesList>(json) : null;
    }

    /// <summary>The stored form of the made-up names.</summary>
    public sealed record NamesList(List<string> names);
}
