namespace Vantorrow.Engine.Audio;

/// <summary>A sound that is synthesised on a worker when first needed. Its length is known beforehand.</summary>
/// <param name="synthesise">Answers with samples from -1 to 1; for two channels, left and right in turn.</param>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise, int channels = 1)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<short[]>> _making = new(() => Task.Run(() => Array.ConvertAll(synthesise(), Quantise)));

    public string Name => name;
    public float Length => seconds;
    public int Channels => channels;

    /// <summary>Null until the worker has finished; asking sets it going.</summary>
    internal short[]? Samples => Prepare() is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts the synthesis, so that the sound is on time when it is first played.</summary>
    public Task<short[]> Prepare() => _making.Value;

    private static short Quantise(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
