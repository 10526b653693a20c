/*
 * Offers Add, Remove and Clear on the type itself only to throw NotSupportedException, while reads
 * reach the wrapped map, whose later changes therefore show through.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>A view of a map that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    : System.Collections.ObjectModel.ReadOnlyDictionary<TKey, TValue>(dictionary) where TKey : notnull
{
    public void Add(TKey key, TValue value) => throw Refusal();

    public bool Remove(TKey key) => throw Refusal();

    public void Clear() => throw Refusal();

    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
