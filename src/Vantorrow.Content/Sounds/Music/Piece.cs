namespace Vantorrow.Content.Sounds;

/// <summary>
/// A looping piece, written as patterns of one character a step. In all of them "." rests, "-" holds and spaces only help the eye.
/// </summary>
internal sealed record Piece(string Name, int Key, int[] Scale, float Tempo)
{
    private const float Loudness = 0.15f;
    private const int StepsPerBar = 8;

    // Scale degrees from three below the key note upward.
    private const string Degrees = "xyz123456789abc";

    /// <summary>The scale degree of each bar's chord.</summary>
    public required string Chords { get; init; }

    /// <summary>Eighth notes as scale degrees: 1 is the key note, 8 its octave, a to c lie above 9 and x to z below 1.</summary>
    public required (Instrument On, string Notes) Melody { get; init; }

    /// <summary>Eighth notes as degrees counted from the bar's chord.</summary>
    public required (Instrument On, string Notes) Bass { get; init; }

    /// <summary>As the bass; "X" strikes the whole chord.</summary>
    public required (Instrument On, string Notes) Harmony { get; init; }

    /// <summary>Sixteenth notes: "X" is a hit and "x" a soft one.</summary>
    public required (string Kick, string Snare, string Hat) Drums { get; init; }

    /// <summary>The share of an eighth note by which off-beats come late.</summary>
    public float Swing { get; init; }

    private string Bars => Chords.Replace(" ", "");
    private float Step => 30 / Tempo;
    private float Seconds => Bars.Length * StepsPerBar * Step;

    public SoundClip ToClip() => new(Name, Seconds, Perform, channels: 2);

    private float[] Perform()
    {
        var hall = new Band(Seconds);
        PlayLine(hall, Melody, octave: 0, gain: 0.5f, pan: 0.15f, followsChords: false);
        PlayLine(hall, Harmony, octave: -1, gain: 0.24f, pan: -0.4f, followsChords: true);
        hall.Left.Room(wet: 0.3f, size: 0.7f);
        hall.Right.Room(wet: 0.3f, size: 0.78f);
        PlayLine(hall, Bass, octave: -2, gain: 0.42f, pan: 0, followsChords: true, lowest: 33);
        PlayDrum(hall, Drums.Kick, new Tape(0.22f).Thump(62, 0.22f).Clack(900, gain: 0.1f), gain: 0.6f, pan: 0);
        PlayDrum(hall, Drums.Snare, new Tape(0.18f).Noise(Pass.Band, 2600, 0.18f, decay: 3).Thump(190, 0.09f, gain: 0.6f), gain: 0.34f, pan: 0.1f);
        PlayDrum(hall, Drums.Hat, new Tape(0.06f).Noise(Pass.High, 7500, 0.06f, decay: 3), gain: 0.2f, pan: 0.5f);
        for (var bar = 0; bar < Bars.Length; bar += 8)
        {
            hall.Play(new Tape(1.4f).Cymbal(at: 0, 1.4f).Samples, TimeOf(bar * StepsPerBar), gain: 0.3f, pan: -0.3f);
        }

        return hall.Master(Loudness);
    }

    private void PlayLine(Band band, (Instrument On, string Notes) line, int octave, float gain, float pan, bool followsChords, int? lowest = null)
    {
        var (bars, pattern) = (Bars, line.Notes.Replace(" ", ""));
        if (bars.Length * StepsPerBar % pattern.Length != 0)
        {
            throw new InvalidOperationException($"A line of '{Name}' has {pattern.Length} steps, which do not fill its bars.");
        }

        Dictionary<(int Note, int Steps), float[]> played = [];
        for (var step = 0; step < bars.Length * StepsPerBar; step++)
        {
            var at = step % pattern.Length;
            if (pattern[at] is '.' or '-')
            {
                continue;
            }

            var held = 1 + pattern.Skip(at + 1).TakeWhile(symbol => symbol == '-').Count();
            var root = followsChords ? bars[step / StepsPerBar] - '1' : 0;

            // The bass takes each chord's root in one and the same octave.
            var shift = lowest is { } floor ? floor + (NoteOf(root) - floor) % 12 - NoteOf(root) : octave * 12;
            int[] degrees = pattern[at] == 'X' ? [0, 2, 4] : [Degrees.IndexOf(pattern[at]) - Degrees.IndexOf('1')];
            foreach (var note in degrees.Select(degree => NoteOf(root + degree) + shift))
            {
                if (!played.TryGetValue((note, held), out var sound))
                {
                    played[(note, held)] = sound = line.On.Render(note, held * Step * 0.9f);
                }

                band.Play(sound, TimeOf(step), gain / MathF.Sqrt(degrees.Length) * (step % 2 == 0 ? 1 : 0.85f), pan);
            }
        }
    }

    private void PlayDrum(Band band, string hits, Tape drum, float gain, float pan)
    {
        var pattern = hits.Replace(" ", "");
        for (var step = 0; step < Bars.Length * StepsPerBar * 2; step++)
        {
            if (pattern[step % pattern.Length] is var hit and not '.')
            {
                band.Play(drum.Samples, TimeOf(step / 2f), hit == 'X' ? gain : gain * 0.45f, pan);
            }
        }
    }

    private float TimeOf(float step) => (step + Swing * (1 - MathF.Abs(step % 2 - 1))) * Step;

    private int NoteOf(int degree) => Key + 12 * Maths.FloorToInt(degree / 7f) + Scale[(degree + 7) % 7];

    /// <summary>A stereo pair of looping tapes.</summary>
    private sealed class Band(float seconds)
    {
        public Tape Left { get; } = new(seconds, loops: true);
        public Tape Right { get; } = new(seconds, loops: true);

        public void Play(float[] sound, float at, float gain, float pan)
        {
            Left.Add(sound, at, gain * MathF.Sqrt(1 - pan));
            Right.Add(sound, at, gain * MathF.Sqrt(1 + pan));
        }

        public float[] Master(float loudness)
        {
            var gain = 2 * loudness / (Left.Loudness(seconds) + Right.Loudness(seconds));
            var (left, right) = (Left.Master(gain), Right.Master(gain));
            var both = new float[left.Length * 2];
            for (var i = 0; i < left.Length; i++)
            {
                (both[2 * i], both[2 * i + 1]) = (left[i], right[i]);
            }

            return both;
        }
    }
}
