namespace Vantorrow.Content.Kit;

/// <summary>The shorthand that shape recipes are written in. Angles are degrees.</summary>
public static class Sculpt
{
    private const float Radian = MathF.PI / 180;

    /// <summary>Left, then right.</summary>
    public static readonly IReadOnlyList<int> Sides = [-1, 1];

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A point on a tube's spine, with the tube's radius there.</summary>
    public static Vector4 Knot(float x, float y, float z, float radius) => new(x, y, z, radius);

    public static Vector4 Knot(Vector3 at, float radius) => new(at, radius);

    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;

    public static float Saturate(float x) => Math.Clamp(x, 0, 1);

    public static float Mix(float from, float to, float amount) => from + (to - from) * amount;

    public static float SignedPow(float x, float power) => MathF.CopySign(MathF.Pow(MathF.Abs(x), power), x);

    public static float SinDeg(float degrees) => MathF.Sin(degrees * Radian);

    public static float CosDeg(float degrees) => MathF.Cos(degrees * Radian);

    /// <summary>The unit vector turned <paramref name="yaw"/> to the right of +Z and raised by <paramref name="up"/>.</summary>
    public static Vector3 Direction(float yaw, float up = 0) => new(SinDeg(yaw) * CosDeg(up), SinDeg(up), CosDeg(yaw) * CosDeg(up));

    public static Quaternion Turn(float yaw = 0, float pitch = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Radian, pitch * Radian, roll * Radian);

    /// <summary>Irregularity that is the same on every run, thread and level of detail: -1 to 1 for each seed.</summary>
    public static float Jitter(int seed)
    {
        uint bits = (uint)seed * 0x9E3779B1 + 0x7F4A7C15;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>The smooth curve through evenly spaced keys, for <paramref name="t"/> from 0 to 1.</summary>
    public static Vector4 Spline(ReadOnlySpan<Vector4> keys, float t)
    {
        float x = Saturate(t) * (keys.Length - 1);
        int i = Math.Min((int)x, keys.Length - 2);
        float f = x - i;
        var (b, c) = (keys[i], keys[i + 1]);
        var a = i > 0 ? keys[i - 1] : 2 * b - c;
        var d = i + 2 < keys.Length ? keys[i + 2] : 2 * c - b;
        return b + .5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    }

    /// <summary>The knots of a tube that follows a formula, for t from 0 to 1.</summary>
    public static Vector4[] Along(int steps, Func<float, Vector4> knot) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => knot(i / (float)steps))];
}
