namespace Vantorrow.Engine.Core;

/// <summary>The maths that System.Numerics lacks. Angles are degrees; Euler angles are pitch, yaw and roll, applied Z, X, Y.</summary>
public static class Maths
{
    public const float Tiny = 1e-10f;
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never goes past its ends.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Halves round to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>The value brought into 0 to length, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn between two angles, -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float MoveToward(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveToward(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    public static Quaternion TurnToward(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Angle(from, to);
        return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
    }

    /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : default;

    public static Vector3 ClampLength(this Vector3 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Division by axis in which an axis scaled to nothing gives 0.</summary>
    public static Vector3 SafeDivide(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    /// <summary>0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * ToDegrees;

    /// <summary>Positive when turning about the axis takes the first vector toward the second.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);
    }

    /// <summary>The yaw that faces along a direction, -180 to 180.</summary>
    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    public static Quaternion AroundAxis(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * ToRadians);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float pitch, float yaw, float roll)
    {
        return Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);
    }

    /// <summary>Each angle in 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are one and the same turn.
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));

        static float Positive(float radians) => radians < -1e-5f ? radians * ToDegrees + 360 : MathF.Max(radians, 0) * ToDegrees;
    }

    /// <summary>Faces along the direction without rolling.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        return FromEuler(MathF.Atan2(-forward.Y, forward.Flat().Length()) * ToDegrees, YawOf(forward), 0);
    }

    /// <summary>Smooth noise in -1 to 1 that changes about once per unit; each channel is a different one.</summary>
    public static float Noise(float x, int channel = 0)
    {
        var cell = FloorToInt(x);
        return float.Lerp(Hash(cell), Hash(cell + 1), SmoothStep(0, 1, x - cell));

        float Hash(int n)
        {
            var bits = (uint)(n * 374761393 + channel * 668265263);
            bits = (bits ^ (bits >> 13)) * 1274126177;
            return ((bits ^ (bits >> 16)) & 0xFFFF) / 32767.5f - 1;
        }
    }
}
