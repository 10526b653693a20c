/*
 * Runs one state at a time and writes its clips into a pose that the layers share. Request only
 * notes a switch; the next Advance enters it, moves Progress on, raises clip events and may queue
 * the following state. The animator calls Sample after Advance, lowest layer first, so each layer
 * works on what those below have written.
 */
namespace Vantorrow.Engine.Animation;

/// <summary>One layer of an animator: its state, how far that has run, and the pose that it fades from.</summary>
internal sealed class AnimationLayer
{
    private readonly Animator _animator;
    private readonly AnimationController _controller;
    private readonly AnimationState _first;
    private readonly Vector3[] _shown;
    private readonly Vector3[] _fadingFrom;
    private (AnimationState State, float FadeSeconds)? _request;
    private float _fadeSeconds;
    private float _fadeLeft;

    public AnimationLayer(Animator animator, AnimationController controller, int index)
    {
        _animator = animator;
        _controller = controller;
        State = _first = controller.States.First(state => state.Layer == index);
        _shown = new Vector3[controller.Bones.Length * Pose.Channels];
        _fadingFrom = new Vector3[_shown.Length];
        Pose.Reset(_shown);
    }

    public AnimationState State { get; private set; }

    /// <summary>How many times the clip has run through.</summary>
    public float Progress { get; private set; }

    public void Reset() => (State, Progress, _request, _fadeLeft) = (_first, 0, null, 0);

    public void Request(AnimationState state, float fadeSeconds)
    {
        // Compares by reference, as records would compare by value. Asking for the loop that is
        // already playing also cancels a switch still waiting.
        var alreadyLooping = state == (object)State && state.Clips is [{ Loops: true }, ..];
        _request = alreadyLooping ? null : (state, fadeSeconds);
    }

    public float SecondsOf(AnimationState state)
    {
        if (state.Clips.Length == 0)
        {
            return 0;
        }

        var (low, high, weight) = Pick(state);
        var speed = state.SpeedBy is null ? 1 : _animator.GetFloat(state.SpeedBy, unset: 1);
        return float.Lerp(low.Length, high.Length, weight) / MathF.Max(speed, 1e-4f);
    }

    public void Advance(float seconds)
    {
        if (_request is var (state, fade))
        {
            _request = null;
            Enter(state, fade);
        }

        _fadeLeft -= seconds;
        if (State.Clips.Length == 0)
        {
            return;
        }

        var (low, high, weight) = Pick(State);
        // Events come from the heavier clip alone, so that two blended clips do not both raise
        // theirs.
        var leading = weight < 0.5f ? low : high;
        var before = Progress;
        Progress += seconds / MathF.Max(SecondsOf(State), 1e-4f);
        RaiseEvents(leading, before, Progress);
        // A switch that an event handler has just requested takes precedence over the following
        // state, which is entered at the next Advance.
        if (Progress >= 1 && _request is null && State.Next is { } next && _controller.Find(next, State.Layer) is { } following)
        {
            _request = (following, State.FadeSeconds);
        }
    }

    /// <summary>Lays this layer over the pose of those below.</summary>
    public void Sample(Span<Vector3> pose)
    {
        if (State.Clips.Length > 0)
        {
            var (low, high, weight) = Pick(State);
            var phase = low.Loops ? Progress % 1 : MathF.Min(Progress, 1);
            // Copied before the low clip is written, so that a channel moved by just one of the
            // two clips blends with the layers below. Without a blend it is empty.
            Span<Vector3> other = stackalloc Vector3[weight > 0 ? pose.Length : 0];
            pose[..other.Length].CopyTo(other);
            _controller.Sample(low, phase, pose);
            if (weight > 0)
            {
                _controller.Sample(high, phase, other);
                Pose.BlendToward(pose, other, weight);
            }
        }

        if (_fadeLeft > 0)
        {
            // The weight of the old pose falls from 1 to 0 as the time left runs out.
            Pose.BlendToward(pose, _fadingFrom, Maths.SmoothStep(0, _fadeSeconds, _fadeLeft));
        }

        // Kept with the fade included, so that a switch in the middle of a fade starts from what
        // was on show.
        pose.CopyTo(_shown);
    }

    private void Enter(AnimationState state, float fadeSeconds)
    {
        (State, Progress, _fadeSeconds, _fadeLeft) = (state, 0, fadeSeconds, fadeSeconds);
        _shown.CopyTo(_fadingFrom, 0);
    }

    /// <summary>
    /// Needs at least one clip. With three clips, a float of 1.25 gives clips 1 and 2 at weight
    /// 0.25; 2 or more gives the last clip twice at weight 0.
    /// </summary>
    private (AnimationClip Low, AnimationClip High, float Weight) Pick(AnimationState state)
    {
        var last = state.Clips.Length - 1;
        var blend = state.BlendBy is null ? 0 : Math.Clamp(_animator.GetFloat(state.BlendBy), 0, last);
        return (state.Clips[(int)blend], state.Clips[Math.Min((int)blend + 1, last)], blend % 1);
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var (phase, name) = clip.Events[i];
            // The first time at or after from that the loop reaches the phase: for phase 0.25 and
            // a step from 1.9 to 2.3, that is 0.25 + 2 = 2.25, which is due. Leaving out the end
            // of the step keeps the next one from raising it again.
            var due = clip.Loops ? phase + MathF.Ceiling(from - phase) : phase;
            if (from <= due && due < to)
            {
                _animator.Raise(name);
            }
        }
    }
}
