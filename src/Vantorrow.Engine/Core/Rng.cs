namespace Vantorrow.Engine.Core;

/// <summary>A seeded random generator that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    private const int Resolution = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    /// <summary>For whatever changes the course of the game.</summary>
    public static Rng Game => World.Current.GameRng;

    /// <summary>For what is only seen or heard, so that drawing never changes the game.</summary>
    public static Rng Looks => World.Current.LooksRng;

    /// <summary>0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)Resolution;

    /// <summary>Includes its maximum.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>Excludes its maximum; an empty range gives its minimum.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => probability >= 1 || Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Picks an item and removes it from the list.</summary>
    public T Take<T>(List<T> items)
    {
        var index = Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    public Vector3 OnSphere()
    {
        var z = Range(-1f, 1f);
        return new Vector3(OnCircle() * MathF.Sqrt(1 - z * z), z);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());

    // SplitMix64.
    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
