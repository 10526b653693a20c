namespace Vantorrow.Engine.Core;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A function drawn through keys in order of time, level beyond its ends.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Rising { get; } = Linear((0, 0), (1, 1));

    /// <summary>From (0, 0) to (1, 1), slow at both ends.</summary>
    public static Curve EaseInOut { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);
    }

    /// <summary>A smooth line through the points, level at its first and last.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))]);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        // Hermite, written as a straight line plus a bend so that straight stretches come out exact.
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        var bend = (1 - t) * (from.OutSlope * span - rise) - t * (to.InSlope * span - rise);
        return from.Value + rise * t + t * (1 - t) * bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        return from < 0 || to >= points.Length ? 0 : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
    }
}
