/*
 * Indexes a set of states once, in the constructor, for animators and their layers to read. They
 * look up a state by name with Find, and a layer then has Sample write a clip into a pose. That
 * pose is flat, with three vectors for each entry of Bones.
 */
namespace Vantorrow.Engine.Animation;

/// <summary>The states that an animator can be in. It holds no state itself and is shared.</summary>
public sealed class AnimationController
{
    /// <summary>
    /// One pose index per track, in track order: the turn of bone 2 is at 2 * 3 + 1 = 7.
    /// </summary>
    private readonly Dictionary<AnimationClip, int[]> _slots = new(ReferenceEqualityComparer.Instance);

    public AnimationController(params IEnumerable<AnimationState> states)
    {
        States = [.. states];
        Clips = [.. States.SelectMany(state => state.Clips).Distinct()];
        Bones = [.. Clips.SelectMany(clip => clip.Tracks).Select(track => track.Bone).Distinct()];
        LayerCount = States.Max(state => state.Layer) + 1;
        // Distinct leaves out clips that are equal but separate instances, and those need their
        // own entry in a table keyed by reference.
        foreach (var clip in States.SelectMany(state => state.Clips))
        {
            _slots[clip] = [.. clip.Tracks.Select(track => Array.IndexOf(Bones, track.Bone) * Pose.Channels + (int)track.Channel)];
        }
    }

    public IReadOnlyList<AnimationState> States { get; }
    public IReadOnlyList<AnimationClip> Clips { get; }
    internal string[] Bones { get; }
    internal int LayerCount { get; }

    /// <summary>The state of that name, on the given layer or else on any.</summary>
    public AnimationState? Find(string name, int layer = 0)
    {
        AnimationState? elsewhere = null;
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == name)
            {
                if (States[i].Layer == layer)
                {
                    return States[i];
                }

                elsewhere = States[i];
            }
        }

        return elsewhere;
    }

    /// <summary>Replaces the channels that the clip moves.</summary>
    internal void Sample(AnimationClip clip, float phase, Span<Vector3> pose)
    {
        var slots = _slots[clip];
        // A pass of its own, since resetting while adding would lose the first of two tracks on
        // one slot.
        foreach (var slot in slots)
        {
            pose[slot] = Pose.Neutral(slot);
        }

        for (var i = 0; i < slots.Length; i++)
        {
            var track = clip.Tracks[i];
            pose[slots[i]] = track.Channel == Channel.Scale ? pose[slots[i]] * track.At(phase) : pose[slots[i]] + track.At(phase);
        }
    }
}
