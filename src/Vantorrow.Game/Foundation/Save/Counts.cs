namespace Vantorrow.Game.Foundation;

/// <summary>
/// The bounds of every count in the record: money, levels, keys, upgrades, spins, scores. Nine digits fit every label that shows
/// one, and the sum of any two stays within an int, so a displayed level or a price drawn from them cannot wrap round either.
/// </summary>
public static class Counts
{
    public const int Most = 999_999_999;

    /// <summary>The sum, held at the bound that it would pass.</summary>
    public static int Add(int count, int more) => (int)Math.Clamp((long)count + more, -Most, Most);

    /// <summary>The product, held at the bound that it would pass.</summary>
    public static int Times(int count, int factor) => (int)Math.Clamp((long)count * factor, -Most, Most);

    /// <summary>A count as a record may hold it: none below zero and none past the bound.</summary>
    public static int Mend(int count) => Math.Clamp(count, 0, Most);
}
