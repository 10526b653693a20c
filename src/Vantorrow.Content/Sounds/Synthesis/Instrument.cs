/*
 * Holds the playable voices and turns a note number into samples. Rendering makes a fresh tape
 * long enough for the held time plus the ring, lets the voice record its layers there, and returns
 * that tape's samples, which Tape.Notes then mixes into a tune or chord. The voices are shared,
 * and keep no state between notes.
 */
namespace Vantorrow.Content.Sounds;

/// <summary>A way to play one note, given its frequency and how long it is held.</summary>
/// <param name="Ring">Seconds that it sounds on after that.</param>
internal sealed record Instrument(float Ring, Action<Tape, float, float> Play)
{
    public static readonly Instrument Bell = new(0.9f, (tape, hertz, _) => tape.Ring(hertz, tape.Seconds, [1, 2, 3.01f, 5.4f]));

    /// <summary>
    /// The strike is capped at 0.6 seconds, so a note held for one second gets a 1.3 second tape
    /// that is silent after the strike.
    /// </summary>
    public static readonly Instrument Marimba = new(0.3f, (tape, hertz, _) => tape.Ring(hertz, MathF.Min(tape.Seconds, 0.6f), [1, 4, 9.2f], gain: 1.4f));

    public static readonly Instrument Keys = new(0.3f, (tape, hertz, _) => tape
        .Ring(hertz, tape.Seconds, [1, 2, 3, 7])
        .Tone(Wave.Triangle, hertz, tape.Seconds, gain: 0.4f, tremolo: new(Rate: 5, Depth: 0.3f)));

    public static readonly Instrument Pluck = new(0.15f, (tape, hertz, _) => tape
        .Tone(Wave.Saw, hertz, tape.Seconds, decay: 2.5f, lowPass: (hertz * 10, hertz * 2.5f, hertz * 1.5f)));

    /// <summary>
    /// The two saws sit 0.3% below and above the note, which makes them beat slowly, about 2.6
    /// times a second at 440 Hz.
    /// </summary>
    public static readonly Instrument Brass = new(0.06f, (tape, hertz, _) => tape
        .Tone(Wave.Saw, hertz * 0.997f, tape.Seconds, gain: 0.5f, attack: 0.025f, decay: 0.4f, lowPass: (hertz * 3, hertz * 7, hertz * 3))
        .Tone(Wave.Saw, hertz * 1.003f, tape.Seconds, gain: 0.4f, attack: 0.03f, decay: 0.5f, lowPass: hertz * 4, vibrato: new(5.5f, 0.004f)));

    public static readonly Instrument Chip = new(0.04f, (tape, hertz, _) => tape
        .Tone(Wave.Pulse, hertz, tape.Seconds, gain: 0.55f, decay: 0.7f, lowPass: 4500, vibrato: new(Rate: 6, Depth: 0.005f)));

    public static readonly Instrument Reed = new(0.05f, (tape, hertz, _) => tape
        .Tone(Wave.Square, hertz, tape.Seconds, gain: 0.5f, attack: 0.02f, decay: 0.4f, lowPass: hertz * 3.5f, vibrato: new(5, 0.007f)));

    public static readonly Instrument Whistle = new(0.08f, (tape, hertz, _) => tape
        .Tone(Wave.Sine, hertz, tape.Seconds, gain: 0.75f, attack: 0.035f, decay: 0.4f, vibrato: new(Rate: 6, Depth: 0.012f))
        .Noise(Pass.Band, hertz * 2, tape.Seconds, gain: 0.04f, attack: 0.02f, resonance: 6));

    /// <summary>
    /// With no interval, the four repeats become harmonics sounding at once, at gains of 0.5, 0.25,
    /// 0.17 and 0.125.
    /// </summary>
    public static readonly Instrument Organ = new(0.05f, (tape, hertz, _) => tape
        .Repeat(4, every: 0, (_, i) => tape.Tone(Wave.Sine, hertz * (i + 1), tape.Seconds, gain: 0.5f / (i + 1), attack: 0.01f, decay: 0.3f, tremolo: new(6, 0.2f))));

    public static readonly Instrument Strings = new(0.25f, (tape, hertz, _) => tape
        .Repeat(3, every: 0, (_, i) => tape.Tone(Wave.Saw, hertz * (0.995f + 0.005f * i), tape.Seconds, gain: 0.3f, attack: 0.09f, decay: 0.6f, lowPass: 1900)));

    public static readonly Instrument RoundBass = new(0.06f, (tape, hertz, _) => tape
        .Tone(Wave.Triangle, hertz, tape.Seconds, attack: 0.005f, decay: 0.9f)
        .Tone(Wave.Saw, hertz, tape.Seconds, gain: 0.4f, decay: 3, lowPass: (900, 250)));

    /// <summary>
    /// The drive comes last because it reshapes only what is already on the tape; a layer added
    /// after it would stay clean.
    /// </summary>
    public static readonly Instrument GrowlBass = new(0.03f, (tape, hertz, _) => tape
        .Tone(Wave.Saw, hertz, tape.Seconds, gain: 0.6f, decay: 0.7f, lowPass: (1700, 300))
        .Tone(Wave.Sine, hertz, tape.Seconds, gain: 0.6f, decay: 0.5f)
        .Drive(1.5f));

    public float[] Render(int note, float seconds)
    {
        // The voices here read the tape's length, ring included, and ignore the held time they are
        // passed. Note 69 held for half a second on the bell gives 440 Hz over 1.4 seconds.
        var tape = new Tape(seconds + Ring);
        Play(tape, Glide.Note(note), seconds);
        return tape.Samples;
    }
}
