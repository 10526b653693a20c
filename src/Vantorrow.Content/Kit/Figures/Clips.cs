namespace Vantorrow.Content.Kit;

/// <summary>Bakes a motion, a pose for each progress from 0 to 1, into a clip of only the channels that it moves.</summary>
public static class Clips
{
    private const float FramesPerSecond = 40;
    private const int FewestFrames = 16;

    public static AnimationClip Loop(string name, float seconds, Action<Pose, float> motion) => Once(name, seconds, motion) with { Loops = true };

    public static AnimationClip Once(string name, float seconds, Action<Pose, float> motion)
    {
        int last = Math.Max(FewestFrames, (int)(seconds * FramesPerSecond));
        Pose[] frames = [.. Enumerable.Range(0, last + 1).Select(i => Pose.Of(motion, i / (float)last))];
        var tracks = new List<Track>();
        foreach (var bone in frames.SelectMany(frame => frame.Posed).Distinct())
        {
            void Add<T>(Channel channel, T rest, Func<Pose.Stance, T> read, Func<T, T, float, Vector3> between)
                where T : IEquatable<T>
            {
                T[] keys = [.. frames.Select(frame => read(frame[bone]))];
                if (keys.Any(key => !key.Equals(rest)))
                {
                    tracks.Add(new(bone.Name, channel, phase =>
                    {
                        int before = Math.Min((int)(phase * last), last - 1);
                        return between(keys[before], keys[before + 1], phase * last - before);
                    }));
                }
            }

            Add(Channel.Move, Vector3.Zero, stance => stance.Position - bone.RestOffset, Vector3.Lerp);
            Add(Channel.Turn, Quaternion.Identity, stance => stance.Rotation, (a, b, t) => Maths.ToEuler(Quaternion.Lerp(a, b, t)));
            Add(Channel.Scale, Vector3.One, stance => stance.Scale, Vector3.Lerp);
        }

        return new(name, seconds, tracks);
    }

    /// <summary>A state of one looping clip of the same name.</summary>
    public static AnimationState Looping(string name, float seconds, Action<Pose, float> motion) => new(name, Loop(name, seconds, motion));

    /// <summary>A state of one clip of the same name, which holds its last pose unless a next state is given.</summary>
    public static AnimationState Single(string name, float seconds, Action<Pose, float> motion, string? next = null) =>
        new(name, Once(name, seconds, motion)) { Next = next };
}
