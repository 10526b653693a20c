namespace Vantorrow.Content.Sounds;

/// <summary>A stretch of sound onto which layers are recorded. On a loop, what runs over the end comes back in at the start.</summary>
internal sealed partial class Tape(float seconds, bool loops = false)
{
    private const int Rate = SoundClip.SampleRate;

    // Pitch, filter and envelope are worked out once for this many samples.
    private const int Block = 16;
    private const float Release = 0.012f;

    private readonly Rng _noise = new(7);

    public float[] Samples { get; } = new float[(int)MathF.Round(seconds * Rate)];
    public float Seconds => seconds;

    /// <summary>A pitched layer. It dies away by the power <paramref name="decay"/> of the time left; 0 holds it level.</summary>
    public Tape Tone(
        Wave wave, Glide pitch, float length, float at = 0, float gain = 1, float attack = 0.002f, float decay = 2,
        Glide? lowPass = null, Waver vibrato = default, Waver tremolo = default)
    {
        var oscillator = new Oscillator(wave);
        var filter = new Filter(Pass.Low, resonance: 1.1f);
        return Record(at, length, new Envelope(gain, attack, decay, tremolo), (block, t) =>
        {
            var hertz = pitch.At(t) * (1 + vibrato.At(t * length));
            filter.Tune(lowPass?.At(t) ?? 12000);
            foreach (ref var sample in block)
            {
                sample = filter.Next(oscillator.Next(hertz));
            }
        });
    }

    /// <summary>A layer of filtered noise. With a grain, it comes as that many separate crackles a second.</summary>
    public Tape Noise(
        Pass pass, Glide frequency, float length, float at = 0, float gain = 1, float attack = 0.001f, float decay = 2,
        float resonance = 0.8f, float grain = 0, Waver tremolo = default)
    {
        var filter = new Filter(pass, resonance);
        var crackle = 1f;
        return Record(at, length, new Envelope(gain, attack, decay, tremolo), (block, t) =>
        {
            // A narrow filter lets little through; making up for it keeps the gains of a recipe comparable.
            var hertz = frequency.At(t);
            var makeUp = pass == Pass.High ? 1 : MathF.Sqrt(9000 * (pass == Pass.Band ? resonance : 1) / MathF.Min(hertz, 9000));
            filter.Tune(hertz);
            foreach (ref var sample in block)
            {
                crackle = grain == 0 ? 1 : _noise.Chance(grain / Rate) ? _noise.Range(1f, 3f) : crackle * 0.993f;
                sample = filter.Next(_noise.Range(-1f, 1f) * crackle) * makeUp;
            }
        });
    }

    /// <summary>Something struck: sine partials at the given ratios, the higher ones dying sooner.</summary>
    public Tape Ring(float hertz, float length, ReadOnlySpan<float> partials, float at = 0, float gain = 1)
    {
        for (var i = 0; i < partials.Length && hertz * partials[i] < 16000; i++)
        {
            Tone(Wave.Sine, hertz * partials[i], length / (1 + i * 0.7f), at, gain / (1 + i * 1.2f), attack: 0.001f, decay: 4);
        }

        return this;
    }

    /// <summary>A cartoon voice that slides through the vowels of a word; "m" hums. A throat above 1 is smaller and brighter.</summary>
    public Tape Say(
        string vowels, Glide pitch, float length, float at = 0, float gain = 1, float throat = 1, float growl = 0, Waver vibrato = default)
    {
        var cords = new Oscillator(Wave.Saw);
        Filter[] formants = [new(Pass.Band, 5), new(Pass.Band, 8), new(Pass.Band, 9)];
        return Record(at, length, new Envelope(gain * 2.5f, Attack: 0.03f, Decay: 0.6f, new Waver(33, growl)), (block, t) =>
        {
            var place = t * (vowels.Length - 1);
            var mouth = Vector3.Lerp(Formants(vowels[(int)place]), Formants(vowels[(int)MathF.Ceiling(place)]), place % 1) * throat;
            var hertz = pitch.At(t) * (1 + vibrato.At(t * length) + Maths.Noise(t * length * 90) * (0.008f + growl * 0.1f));
            for (var i = 0; i < formants.Length; i++)
            {
                formants[i].Tune(mouth[i]);
            }

            foreach (ref var sample in block)
            {
                var breath = cords.Next(hertz) + _noise.Range(-1f, 1f) * (0.05f + growl * 0.5f);
                sample = formants[0].Next(breath) + formants[1].Next(breath) * 0.9f + formants[2].Next(breath) * 0.5f;
            }
        });
    }

    /// <summary>Records a layer several times at even intervals, telling it each time and how many came before.</summary>
    public Tape Repeat(int times, float every, Action<float, int> layer, float from = 0)
    {
        for (var i = 0; i < times; i++)
        {
            layer(from + i * every, i);
        }

        return this;
    }

    /// <summary>Plays notes one after another, each ringing on for its length.</summary>
    public Tape Notes(Instrument instrument, int[] notes, float every, float length, float at = 0, float gain = 1)
    {
        return Repeat(notes.Length, every, (time, i) => Add(instrument.Render(notes[i], length), time, gain), from: at);
    }

    public Tape Add(ReadOnlySpan<float> sound, float at, float gain)
    {
        var index = (int)(at * Rate);
        for (var i = 0; i < sound.Length && (loops || index + i < Samples.Length); i++)
        {
            Samples[(index + i) % Samples.Length] += sound[i] * gain;
        }

        return this;
    }

    private static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new(780, 1200, 2600),
        'e' => new(500, 1850, 2550),
        'i' => new(300, 2250, 3000),
        'o' => new(480, 820, 2500),
        'u' => new(320, 720, 2300),
        _ => new(240, 300, 400),
    };

    private Tape Record(float at, float length, Envelope envelope, Action<Span<float>, float> fill)
    {
        var layer = new float[(int)(length * Rate) / Block * Block];
        var level = 0f;
        for (var start = 0; start < layer.Length; start += Block)
        {
            var block = layer.AsSpan(start, Block);
            fill(block, start / (float)layer.Length);
            var slope = (envelope.At((start + Block) / (float)Rate, layer.Length / (float)Rate) - level) / Block;
            foreach (ref var sample in block)
            {
                sample *= level += slope;
            }
        }

        return Add(layer, at, gain: 1);
    }

    private readonly record struct Envelope(float Gain, float Attack, float Decay, Waver Tremolo)
    {
        public float At(float time, float length)
        {
            var left = MathF.Max(length - time, 0);
            var fall = MathF.Pow(MathF.Min(left / MathF.Max(length - Attack, Release), 1), Decay);
            return Gain * MathF.Min(time / Attack, 1) * fall * MathF.Min(left / Release, 1) * (1 + Tremolo.At(time));
        }
    }
}
