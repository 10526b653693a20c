namespace Vantorrow.Engine.Audio;

/// <summary>
/// A sound that is synthesised on a worker when first needed. Its length is known beforehand. A long one, such as a piece of
/// music, lets go of its samples when a scene has not played it (see <see cref="Keeping"/>).
/// </summary>
/// <param name="synthesise">Answers with samples from -1 to 1; for two channels, left and right in turn.</param>
public sealed class SoundClip : IKept
{
    public const int SampleRate = 44100;

    private const float ShortestLetGo = 8;

    private readonly Func<float[]> _synthesise;
    private readonly Lock _gate = new();
    private volatile Task<short[]>? _making;
    private int _lastWanted;

    public SoundClip(string name, float seconds, Func<float[]> synthesise, int channels = 1)
    {
        (Name, Length, Channels, _synthesise) = (name, seconds, channels, synthesise);
        _lastWanted = Keeping.ScenesBegun;
        if (seconds >= ShortestLetGo)
        {
            Keeping.Add(this);
        }
    }

    public string Name { get; }
    public float Length { get; }
    public int Channels { get; }

    int IKept.LastWanted => _lastWanted;

    /// <summary>Null until the worker has finished; asking sets it going.</summary>
    internal short[]? Samples => Prepare() is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>
    /// The samples, waiting for the worker if it is not done yet; null if the synthesis failed. For what the frame reads, which
    /// must not depend on how far a worker has got.
    /// </summary>
    internal short[]? AwaitSamples()
    {
        var making = Prepare();
        if (!making.IsCompleted)
        {
            ((IAsyncResult)making).AsyncWaitHandle.WaitOne();
        }

        return making.IsCompletedSuccessfully ? making.Result : null;
    }

    /// <summary>Starts the synthesis, so that the sound is on time when it is first played.</summary>
    public Task<short[]> Prepare()
    {
        _lastWanted = Keeping.ScenesBegun;
        if (_making is { } making)
        {
            return making;
        }

        lock (_gate)
        {
            return _making ??= Task.Run(() => Array.ConvertAll(_synthesise(), Quantise));
        }
    }

    void IKept.Release() => _making = null;

    private static short Quantise(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
