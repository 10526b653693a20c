namespace Vantorrow.Game.Foundation;

/// <summary>A map that templates and the tuning fill, which can also be read as two parallel lists.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keyData => [.. Keys];
    public List<TValue> valueData => [.. Values];
}
