namespace Vantorrow.Engine.Audio;

/// <summary>Sums a world's sounds. A sound device connects, then pulls from any thread; until then no sample is made.</summary>
public sealed class Mixer : WorldSystem
{
    private const int MostVoices = 48;
    private const float Ceiling = 0.95f;

    // The limiter lets go over about a quarter of a second.
    private const float Recovery = 4f / SoundClip.SampleRate;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();
    private float _limit = 1;
    private volatile bool _silenced;

    public override Phase Phase => Phase.Audio;

    /// <summary>Whether a device listens.</summary>
    public bool IsConnected { get; set; }

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public Relay<SoundClip> Played { get; } = new();

    internal Roster<SoundSource> Sources { get; } = new();

    /// <summary>Fills a buffer with left and right samples in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(buffer, _silenced);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }

        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            _limit = MathF.Min(_limit + (1 - _limit) * Recovery, Ceiling / MathF.Max(peak, Ceiling));
            buffer[i] *= _limit;
            buffer[i + 1] *= _limit;
        }
    }

    /// <summary>A voice for the clip, or null when nobody listens.</summary>
    internal Voice? Open(SoundClip clip, float volume, Action<Voice> tune)
    {
        Played.Raise(clip);
        if (!IsConnected)
        {
            return null;
        }

        if (clip.Prepare().Exception is { } failure)
        {
            Log.Exception(failure, $"Synthesising '{clip.Name}'");
        }

        var voice = new Voice(clip, volume);
        tune(voice);
        lock (_lock)
        {
            if (_voices.Count >= MostVoices && _voices.Find(static old => old is { Loops: false, IsStopped: false }) is { } oldest)
            {
                oldest.IsStopped = true;
            }

            _voices.Add(voice);
        }

        return voice;
    }

    protected internal override void Step()
    {
        _silenced = Time.IsStopped;
        Sources.ForEach(static source => source.Advance(Time.RealDelta));
    }
}
