namespace Vantorrow.Game.Foundation;

/// <summary>What the tuning sections share.</summary>
internal static class Tuning
{
    /// <summary>A difficulty value, which runs from its initial to its maximum value along a curve of progress.</summary>
    public static float Along(this Curve curve, float progress, float initial, float max) => initial + (max - initial) * curve.Evaluate(progress);

    public static int CountAlong(this Curve curve, float progress, int initial, int max)
    {
        return initial + Maths.RoundToInt(curve.Evaluate(progress) * (max - initial));
    }

    /// <summary>Gives each catalogue entry the value at its own position, as far as the values go.</summary>
    public static void Fill<TEntry, TValue>(this TEntry[] entries, TValue[] values, Action<TEntry, TValue> set)
    {
        foreach (var (entry, value) in entries.Zip(values))
        {
            set(entry, value);
        }
    }
}
