namespace Vantorrow.Content.Sounds;

internal sealed partial class Tape
{
    private const float Ceiling = 0.9f;
    private const float Knee = 0.6f;

    /// <summary>Overdrives what is recorded so far, which welds the layers into one punch.</summary>
    public Tape Drive(float amount)
    {
        foreach (ref var sample in Samples.AsSpan())
        {
            sample = MathF.Tanh(sample * amount);
        }

        return this;
    }

    /// <summary>Adds the reverberation of a room; a size of 1 is a large hall.</summary>
    public Tape Room(float wet, float size = 0.6f)
    {
        var tail = new float[Samples.Length];
        foreach (var milliseconds in (ReadOnlySpan<float>)[29.7f, 37.1f, 41.1f, 43.7f, 53.3f, 61.9f])
        {
            var line = new float[(int)(milliseconds * (0.5f + size) * Rate / 1000)];
            var damped = 0f;

            // A loop goes round twice, so that its start already holds the tail of its end.
            for (var i = 0; i < Samples.Length * (loops ? 2 : 1); i++)
            {
                var echo = line[i % line.Length];
                damped += (echo - damped) * 0.45f;
                line[i % line.Length] = Samples[i % Samples.Length] + damped * (0.55f + 0.25f * size) + 1e-12f;
                tail[i % Samples.Length] += !loops || i >= Samples.Length ? damped : 0;
            }
        }

        return Add(tail, at: 0, wet / 3);
    }

    /// <summary>The root mean square of the loudest window of that length.</summary>
    public float Loudness(float window)
    {
        var span = Math.Min((int)(window * Rate), Samples.Length);
        double sum = 0, most = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            sum += Samples[i] * Samples[i] - (i >= span ? Samples[i - span] * Samples[i - span] : 0);
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / span);
    }

    /// <summary>Scales the sound, rounds off its peaks, and takes out any offset and any step at its end.</summary>
    public float[] Master(float gain)
    {
        var rumble = new Filter(Pass.High, resonance: 0.7f);
        rumble.Tune(25);
        foreach (var sample in Samples.AsSpan(loops ? Math.Max(Samples.Length - Rate / 4, 0) : Samples.Length))
        {
            rumble.Next(sample);
        }

        for (var i = 0; i < Samples.Length; i++)
        {
            var sample = rumble.Next(Samples[i]) * gain;
            var over = MathF.Max(MathF.Abs(sample) - Knee, 0);
            sample -= MathF.CopySign(over - (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
            Samples[i] = sample * (loops ? 1 : MathF.Min((Samples.Length - 1 - i) / (0.03f * Rate), 1));
        }

        return Samples;
    }
}
