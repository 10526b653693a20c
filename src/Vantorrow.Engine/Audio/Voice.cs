/*
 * Adds one clip to a stereo buffer, reading it at a fractional position that advances by the pitch
 * and blending neighbouring frames. Each AddTo call resumes from the position and gain the last
 * one left, until IsOver tells that the voice is done.
 */
namespace Vantorrow.Engine.Audio;

/// <summary>One sounding clip. The game's thread sets its wishes and the mixer's thread follows them.</summary>
internal sealed class Voice(SoundClip clip, float volume)
{
    // Gains glide over about 5 ms, so that starting, stopping and turning never click.
    private const float Glide = 1f / 220;
    private const float Inaudible = 1e-4f;

    private double _frame;
    private Vector2? _gain;

    public SoundClip Clip => clip;
    public float Volume => volume;
    public bool Loops { get; set; }
    public float Pitch { get; set; } = 1;
    public Vector2 Gain { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public bool IsOver { get; private set; }

    /// <summary>Adds to a buffer of left and right samples in turn.</summary>
    public void AddTo(Span<float> buffer, bool silenced)
    {
        var halted = silenced || IsPaused || IsStopped;
        var wanted = halted ? default : Gain;
        var gain = _gain ?? wanted;
        // A halted voice plays on until its gain has faded out; only then does its position stand
        // still. Without samples it stays silent, and is over only if stopped or if preparing the
        // clip failed.
        if ((halted && gain.Length() < Inaudible) || clip.Samples is not { } samples)
        {
            IsOver = IsStopped || clip.Prepare().IsFaulted;
            return;
        }

        var frames = samples.Length / clip.Channels;
        for (var i = 0; i + 1 < buffer.Length; i += 2, _frame += Pitch)
        {
            if (_frame >= frames)
            {
                if (!Loops || frames == 0)
                {
                    IsOver = true;
                    return;
                }

                // Keeps the overshoot: of 100 frames, 100.5 goes on at 0.5.
                _frame %= frames;
            }

            var at = (int)_frame;
            var next = at + 1 < frames ? at + 1 : Loops ? 0 : at;
            gain = Vector2.Lerp(gain, wanted, Glide);
            var sample = Vector2.Lerp(Frame(samples, at), Frame(samples, next), (float)(_frame - at)) * gain / short.MaxValue;
            buffer[i] += sample.X;
            buffer[i + 1] += sample.Y;
        }

        // The glide covers only a share of the remaining distance, so a near gain is set to its
        // target exactly.
        _gain = Vector2.Distance(gain, wanted) < Inaudible ? wanted : gain;
    }

    /// <summary>
    /// Mono gives both sides the same sample; in stereo, index 3 reads samples 6 and 7.
    /// </summary>
    private Vector2 Frame(short[] samples, int index) => new(samples[index * clip.Channels], samples[(index + 1) * clip.Channels - 1]);
}
