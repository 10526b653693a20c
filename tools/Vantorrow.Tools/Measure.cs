namespace Vantorrow.Tools;

/// <summary>The levels of one sound: how loud it peaks and sounds, and how large a step its ends make, and so its seam when it loops.</summary>
public sealed class Measure(string name, short[] samples, int channels, TimeSpan made)
{
    public const string Heading = "name                 seconds  made ms  peak dB  rms dB  loud dB  first  last   seam  steps";

    public string Line =>
        $"{name,-20} {samples.Length / channels / (float)SoundClip.SampleRate,7:0.00} {made.TotalMilliseconds,8:0} {Db(Peak),8:0.0} {Db(Rms(samples)),7:0.0} {Db(Loudest(0.1f)),8:0.0}" +
        $" {Level(samples[0]),6:0.000} {Level(samples[^1]),6:0.000} {Seam,6:0.000} {Steps,6:0.000}";

    private float Peak => samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;

    // The step from the last sample back to the first, which a loop makes at each turn.
    private float Seam => Enumerable.Range(0, channels).Max(channel => Math.Abs(Level(samples[channel]) - Level(samples[^(channels - channel)])));

    // The largest step between neighbours within ten milliseconds of the seam: a seam well below it is not heard.
    private float Steps
    {
        get
        {
            var (near, most) = (SoundClip.SampleRate / 100 * channels, 0);
            for (var i = channels; i < samples.Length; i++)
            {
                most = i < near || i > samples.Length - near ? Math.Max(most, Math.Abs(samples[i] - samples[i - channels])) : most;
            }

            return most / (float)short.MaxValue;
        }
    }

    private static float Level(short sample) => sample / (float)short.MaxValue;

    private static float Db(double level) => (float)(20 * Math.Log10(Math.Max(level, 1e-9)));

    private static double Rms(ReadOnlySpan<short> span)
    {
        double sum = 0;
        foreach (var sample in span)
        {
            sum += (double)sample * sample;
        }

        return Math.Sqrt(sum / Math.Max(span.Length, 1)) / short.MaxValue;
    }

    private double Loudest(float seconds)
    {
        var window = Math.Min((int)(seconds * SoundClip.SampleRate) * channels, samples.Length);
        var most = 0.0;
        for (var start = 0; start + window <= samples.Length; start += window / 4)
        {
            most = Math.Max(most, Rms(samples.AsSpan(start, window)));
        }

        return most;
    }
}
