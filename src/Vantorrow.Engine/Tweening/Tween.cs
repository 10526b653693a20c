namespace Vantorrow.Engine.Tweening;

/// <summary>What a tween does when a loop ends.</summary>
public enum LoopMode { Restart, Yoyo, Incremental }

/// <summary>A change over time. It starts by itself, goes on while its owner is inactive and dies with it.</summary>
public abstract class Tween
{
    /// <summary>A number of loops.</summary>
    public const int Forever = -1;

    private const double Slack = 1e-5;

    private double _time;
    private int _cycle;
    private bool _begun;

    private protected Tween(Entity? owner, float seconds)
    {
        Owner = owner;
        Duration = MathF.Max(seconds, 0);
        World.Current.System<TweenSystem>().Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsPlaying { get; internal set; } = true;

    internal Entity? Owner { get; }
    internal bool IsListed { get; set; }
    internal bool IsFinished { get; private set; }
    internal TweenClock Clock { get; set; }
    internal float StartDelay { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal Curve? Curve { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Seconds from the start to the end of the last loop; an endless tween counts one loop.</summary>
    internal float Span => StartDelay + Duration * Math.Max(LoopCount, 1);

    internal bool HasLostOwner => Owner is { IsDestroyed: true };

    public static ValueTween<float> Value(Entity? owner, float from, float to, float seconds, Action<float> set)
    {
        return To(owner, () => from, set, to, seconds);
    }

    /// <summary>Runs a value from where it stands when the tween begins, after any delay.</summary>
    public static ValueTween<float> To(Entity? owner, Func<float> get, Action<float> set, float to, float seconds)
    {
        return new(owner, get, set, to, seconds, float.Lerp, static (a, b) => a + b);
    }

    public static ValueTween<Vector2> To(Entity? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds)
    {
        return new(owner, get, set, to, seconds, Vector2.Lerp, Vector2.Add);
    }

    public static ValueTween<Vector3> To(Entity? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds)
    {
        return new(owner, get, set, to, seconds, Vector3.Lerp, Vector3.Add);
    }

    public static ValueTween<Color> To(Entity? owner, Func<Color> get, Action<Color> set, Color to, float seconds)
    {
        return new(owner, get, set, to, seconds, Color.Lerp, static (a, b) => Color.From(a.Rgba + b.Rgba));
    }

    /// <summary>Calls the action later. Without an owner the call also outlives the scene.</summary>
    public static Tween Delay(Entity? owner, float seconds, Action action) => Sequence(owner).Interval(seconds).Then(action);

    public static TweenSequence Sequence(Entity? owner) => new(owner);

    /// <summary>Stops where it stands or, when asked, jumps to the end and runs the completion.</summary>
    public void Kill(bool complete = false)
    {
        if (IsPlaying && complete && LoopCount != Forever)
        {
            Seek(Span);
        }

        IsPlaying = false;
    }

    /// <summary>Stops, and puts back what it has changed.</summary>
    public void Rewind()
    {
        IsPlaying = false;
        _time = 0;
        SeekBack(-1);
    }

    /// <summary>Plays again from the same start values.</summary>
    public void Restart()
    {
        Rewind();
        IsPlaying = true;
        World.Current.System<TweenSystem>().Add(this);
    }

    internal void Advance(float seconds) => Seek(_time += seconds);

    internal void Seek(double time)
    {
        var local = time - StartDelay + Slack;
        if (local < 0 || IsFinished || HasLostOwner)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        var done = Duration == 0 || (LoopCount != Forever && local >= Duration * LoopCount);
        var cycle = done ? Math.Max(LoopCount, 1) - 1 : (int)(local / Duration);
        for (; _cycle < cycle; _cycle++)
        {
            Show(Duration, _cycle);
            if (LoopMode != LoopMode.Yoyo)
            {
                ResetLoop();
            }
        }

        Show(done ? Duration : (float)Math.Max(local - Slack - cycle * (double)Duration, 0), cycle);
        if (done && !WasInterrupted)
        {
            IsFinished = true;
            IsPlaying = false;
            Completed?.Invoke();
        }
    }

    /// <summary>Goes to an earlier time without running any callback.</summary>
    internal void SeekBack(double time)
    {
        if (_begun && time < Span && !HasLostOwner)
        {
            var local = (float)Math.Max(time - StartDelay, 0);
            IsFinished = false;
            _cycle = Duration > 0 ? (int)(local / Duration) : 0;
            if (local > 0)
            {
                Show(local - _cycle * Duration, _cycle);
            }
            else
            {
                Undo();
            }
        }
    }

    /// <summary>Set on the steps of a sequence, which play only as far as the sequence takes them.</summary>
    internal bool IsStep { get; set; }

    private protected bool WasInterrupted => !IsPlaying && !IsStep;

    private protected virtual void Begin()
    {
    }

    private protected virtual void ResetLoop()
    {
    }

    private protected virtual void Undo() => Apply(0);

    /// <summary>Shows the state at an eased progress, which may lie outside 0 to 1.</summary>
    private protected abstract void Apply(float progress);

    private void Show(float position, int cycle)
    {
        var t = Duration > 0 ? position / Duration : 1;
        t = LoopMode == LoopMode.Yoyo && cycle % 2 == 1 ? 1 - t : t;
        Apply((Curve?.Evaluate(t) ?? Ease.At(t)) + (LoopMode == LoopMode.Incremental ? cycle : 0));
    }
}
