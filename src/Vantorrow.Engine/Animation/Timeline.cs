namespace Vantorrow.Engine.Animation;

/// <summary>A cutscene: signals and stretches of continuous change, laid out in seconds of game time.</summary>
public sealed class Timeline : Component
{
    private readonly List<Cue> _cues = [];

    public float Length { get; private set; }
    public float Position { get; private set; }
    public bool IsPlaying { get; private set; }
    public Relay Finished { get; } = new();

    /// <summary>Adds a signal. Signals run in order of time, however long the frame.</summary>
    public Timeline At(float time, Action signal) => During(time, time, _ => signal());

    /// <summary>Adds a stretch that is told its progress every frame; the last call always passes 1.</summary>
    public Timeline During(float from, float to, Action<float> show)
    {
        _cues.Insert(_cues.FindLastIndex(cue => cue.From <= from) + 1, new Cue(from, to, show));
        Length = MathF.Max(Length, to);
        return this;
    }

    /// <summary>Switches a node on at one time and, if given, off at another.</summary>
    public Timeline Showing(Node node, float from, float? to = null)
    {
        At(from, () => node.SetActive(true));
        return to is { } end ? At(end, () => node.SetActive(false)) : this;
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Position = 0;
        IsPlaying = true;
        _cues.ForEach(cue => cue.IsOver = false);
    }

    public void Stop() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        Position += seconds;
        for (var i = 0; i < _cues.Count && IsPlaying && _cues[i].From <= Position; i++)
        {
            if (_cues[i] is { IsOver: false } cue)
            {
                cue.IsOver = Position >= cue.To;
                cue.Show(cue.IsOver ? 1 : Maths.InverseLerp(cue.From, cue.To, Position));
            }
        }

        if (IsPlaying && Position >= Length)
        {
            IsPlaying = false;
            Finished.Raise();
        }
    }

    protected override void OnEnable() => Node.World.System<AnimationSystem>().Timelines.Add(this);

    protected override void OnDisable()
    {
        Stop();
        Node.World.System<AnimationSystem>().Timelines.Remove(this);
    }

    private sealed record Cue(float From, float To, Action<float> Show)
    {
        public bool IsOver { get; set; }
    }
}
