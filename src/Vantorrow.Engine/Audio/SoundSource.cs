namespace Vantorrow.Engine.Audio;

/// <summary>Plays one clip that can loop and pause, and any number of one-shots. It falls silent when disabled.</summary>
public sealed class SoundSource : Component
{
    private const float WidestPan = 0.7f;
    private const int LoudnessWindow = 1024;

    private readonly List<Voice> _oneShots = [];
    private readonly Action<Voice> _tune;
    private Voice? _voice;
    private bool _paused;
    private bool _started;

    public SoundSource() => _tune = Tune;

    /// <summary>A source that is playing goes on with the new clip, from its start.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            var restart = field != value && (IsPlaying || (field is null && PlaysOnEnable && IsRunning));
            field = value;
            if (restart)
            {
                Play();
            }
        }
    }

    public bool Loop { get; set; }
    public bool PlaysOnEnable { get; set; }
    public bool Muted { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Whether it is heard from where it stands, as the main camera would hear it.</summary>
    public bool Positional { get; set; }

    /// <summary>Metres within which a positional source is at full volume.</summary>
    public float Near { get; set; } = 3;

    /// <summary>Metres beyond which a positional source is silent.</summary>
    public float Far { get; set; } = 30;

    public bool IsPlaying => _started && !_paused;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>
    /// How loud the clip or the latest one-shot is at this moment, 0 to 1, whatever the volume. For looks only. A clip that is
    /// still being synthesised is waited for, so that what moves with the sound moves the same in every game.
    /// </summary>
    public float Loudness => MathF.Max(IsPlaying ? LoudnessOf(Clip, Position) : 0, LoudnessOf(_lastShot.Clip, _lastShot.Position));

    private (SoundClip? Clip, float Position) _lastShot;

    private Mixer Mixer => Node.World.System<Mixer>();
    private bool CanSound => Enabled && Node is { IsActive: true };

    public void Play()
    {
        StopClip();
        if (Clip is { } clip && CanSound)
        {
            _started = true;
            _voice = Mixer.Open(clip, 1, _tune);
        }
    }

    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && CanSound)
        {
            _lastShot = (clip, 0);
            if (Mixer.Open(clip, volume, _tune) is { } voice)
            {
                _oneShots.Add(voice);
            }
        }
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopClip();
        _oneShots.ForEach(static voice => voice.IsStopped = true);
        _oneShots.Clear();
        _lastShot = default;
    }

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    internal void Advance(float seconds)
    {
        _lastShot.Position += seconds * Pitch;
        if (IsPlaying && Clip is { } clip)
        {
            Position += seconds * Pitch;
            _started = Loop || Position < clip.Length;
            Position %= MathF.Max(clip.Length, Maths.Tiny);
        }

        if (_voice is not null)
        {
            Tune(_voice);
            (_voice.Loops, _voice.IsPaused) = (Loop, _paused);
        }

        _oneShots.RemoveAll(static voice => voice.IsOver);
        _oneShots.ForEach(_tune);
    }

    protected override void OnEnable()
    {
        Mixer.Sources.Add(this);
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Mixer.Sources.Remove(this);
        Stop();
    }

    private void StopClip()
    {
        _voice?.IsStopped = true;
        (_voice, _started, _paused, Position) = (null, false, false, 0);
    }

    private void Tune(Voice voice)
    {
        voice.Pitch = MathF.Max(Pitch, 0.01f);
        voice.Gain = Muted ? default : Placement() * (Volume * voice.Volume);
    }

    private Vector2 Placement()
    {
        if (!Positional || Camera.Main is not { Node: var ear })
        {
            return Vector2.One;
        }

        var offset = Node.Position - ear.Position;
        var closeness = 1 - Maths.InverseLerp(Near, Far, offset.Length());
        var pan = Vector3.Dot(offset, ear.Right) / MathF.Max(offset.Length(), Near) * WidestPan;
        return new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * closeness * closeness;
    }

    private float LoudnessOf(SoundClip? clip, float position)
    {
        if (clip is null || position >= clip.Length || !Node.World.HasWindow || clip.AwaitSamples() is not { } samples)
        {
            return 0;
        }

        var start = Math.Min((int)(position * SoundClip.SampleRate) * clip.Channels, samples.Length);
        var peak = 0;
        foreach (var sample in samples.AsSpan(start, Math.Min(LoudnessWindow, samples.Length - start)))
        {
            peak = Math.Max(peak, Math.Abs((int)sample));
        }

        return peak / (float)short.MaxValue;
    }
}
