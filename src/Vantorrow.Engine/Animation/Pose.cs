namespace Vantorrow.Engine.Animation;

/// <summary>Operations on a pose: for each bone, one vector for each channel.</summary>
internal static class Pose
{
    public const int Channels = 3;

    public static Vector3 Neutral(int slot) => slot % Channels == (int)Channel.Scale ? Vector3.One : default;

    public static void Reset(Span<Vector3> pose)
    {
        for (var slot = 0; slot < pose.Length; slot++)
        {
            pose[slot] = Neutral(slot);
        }
    }

    public static void BlendToward(Span<Vector3> pose, ReadOnlySpan<Vector3> other, float weight)
    {
        for (var slot = 0; slot < pose.Length; slot++)
        {
            // Angles would swing a limb the long way round, and unwind a rotor that has spun three times.
            pose[slot] = slot % Channels == (int)Channel.Turn && pose[slot] != other[slot]
                ? Maths.ToEuler(Quaternion.Slerp(Maths.FromEuler(pose[slot]), Maths.FromEuler(other[slot]), weight))
                : Vector3.Lerp(pose[slot], other[slot], weight);
        }
    }
}
