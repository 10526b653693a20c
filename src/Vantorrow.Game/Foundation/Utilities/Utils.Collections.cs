/*
 * Gathers list checks, random picks and bit flags as stateless helpers. The picks that take an Rng
 * fall back to Rng.Game when given none. Those returning several elements shuffle a copy, so the
 * source keeps its order. The flag helpers return the new value and leave storing it to the
 * caller.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorrow.Game.Foundation;

// Lists, random picks and bit flags.
public static partial class Utils
{
    /// <summary>
    /// Throws on an empty list, which has no last index.
    /// </summary>
    public static T GetLast<T>(this IReadOnlyList<T> collection) => collection[^1];

    public static bool CheckIsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) => collection is null or { Count: 0 };

    public static bool CheckHaveItemNull<T>(this IEnumerable<T> collection) => collection.Any(item => item is null);

    public static List<T> Clone<T>(this IEnumerable<T> collection) => [.. collection];

    /// <summary>Whether the two are equally long and neither holds an element that the other lacks.</summary>
    public static bool Compare<T>(IReadOnlyCollection<T> list1, IReadOnlyCollection<T> list2)
    {
        // Order and repeat counts are ignored: [1, 1, 2] and [1, 2, 2] have equal lengths and
        // equal sets, so they compare as equal.
        return list1.Count == list2.Count && list1.ToHashSet().SetEquals(list2);
    }

    public static int GetMaxElementCount<T>(IReadOnlyCollection<T> source, int numberElementDesireToGet)
    {
        return Math.Min(source.Count, numberElementDesireToGet);
    }

    public static T? GetRandom<T>(this IReadOnlyList<T>? collection) => collection is null ? default : Rng.Game.Pick(collection);

    /// <summary>One element, or the default for an empty source.</summary>
    public static T? PickRandom<T>(this IEnumerable<T> source, Rng? random = null) => source.PickRandom(1, random).FirstOrDefault();

    public static List<T> PickRandom<T>(this IEnumerable<T> source, int count, Rng? random = null)
    {
        var items = source.Clone();
        Shuffle(items, random);
        // Take stops at the end, so a count above the size gives the whole list shuffled, and zero
        // or less gives an empty one.
        return [.. items.Take(count)];
    }

    /// <summary>A copy in random order.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> source) => source.PickRandom(int.MaxValue);

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(IList<T> list, Rng? random) => (random ?? Rng.Game).Shuffle(list);

    public static float GetRandomPercent() => Rng.Game.Range(0f, 100f);

    /// <summary>
    /// The upper bound goes in one higher so that y itself can come up: (1, 3) asks for Range(1,
    /// 4).
    /// </summary>
    public static int GetRandomValueBetweenInclusive(Int2 range) => Rng.Game.Range(range.x, range.y + 1);

    public static float GetRandomValueBetween(Vector2 range) => Rng.Game.Range(range.X, range.Y);

    /// <summary>
    /// The shift binds before the OR: value 1 with index 2 gives 1 | 4 = 5. Indexes run from 0 to
    /// 31, as an int shift wraps beyond that.
    /// </summary>
    public static int RaiseFlag(int value, int flagIdx) => value | 1 << flagIdx;

    public static bool CheckFlag(int value, int flagIdx) => (value & 1 << flagIdx) != 0;

    public static int DownFlag(int value, int flagIdx) => value & ~(1 << flagIdx);

    /// <summary>
    /// The 1L makes the shift 64 bits wide, so indexes up to 63 work.
    /// </summary>
    public static long RaiseFlagLong(long value, int flagIdx) => value | 1L << flagIdx;

    public static bool CheckFlagLong(long value, int flagIdx) => (value & 1L << flagIdx) != 0;

    public static long DownFlagLong(long value, int flagIdx) => value & ~(1L << flagIdx);
}
