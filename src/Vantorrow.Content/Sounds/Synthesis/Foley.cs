/*
 * Builds ready-made effects by stacking tones, noise and struck partials on a tape. Each recipe
 * records straight onto the tape it extends and returns that same tape, so recipes chain and can
 * use one another, as the splat does with the thump and the bubble. Layers add up where they
 * overlap. Times are seconds from the tape's start, and a layer running past the end is cut unless
 * the tape loops.
 */
namespace Vantorrow.Content.Sounds;

/// <summary>The small sounds that effects are put together from.</summary>
internal static class Foley
{
    extension(Tape tape)
    {
        public Tape Thump(float hertz, float length, float at = 0, float gain = 1)
        {
            // The pitch drops fast, then settles: 120 Hz starts at 288, passes 96 halfway and ends
            // at 66.
            return tape.Tone(Wave.Sine, (hertz * 2.4f, hertz * 0.8f, hertz * 0.55f), length, at, gain);
        }

        /// <summary>A small piece of machinery snapping into place.</summary>
        public Tape Clack(float hertz, float at = 0, float gain = 1)
        {
            return tape.Noise(Pass.Band, hertz * 1.6f, 0.04f, at, gain, decay: 4, resonance: 2).Ring(hertz, 0.07f, [1, 2.3f, 3.7f], at, gain * 0.6f);
        }

        public Tape Clang(float hertz, float length, float at = 0, float gain = 1)
        {
            // Ratios must stay in rising order, because the ring stops at the first partial that
            // reaches 16000 Hz.
            return tape.Ring(hertz, length, [1, 1.59f, 2.76f, 4.07f, 5.4f], at, gain).Noise(Pass.High, 3000, 0.03f, at, gain * 0.6f);
        }

        public Tape Slide(float from, float to, float at, float length = 0.12f)
        {
            // An attack of half the length puts the peak in the middle, so the sound swells and
            // fades instead of striking.
            return tape.Noise(Pass.Band, (from, to), length, at, gain: 0.3f, attack: length / 2, resonance: 3);
        }

        public Tape Whoosh(Glide hertz, float length, float at = 0, float gain = 1)
        {
            return tape.Noise(Pass.Band, hertz, length, at, gain, attack: length * 0.45f, resonance: 1.6f);
        }

        public Tape Bubble(float hertz, float at = 0, float gain = 1) => tape.Tone(Wave.Sine, (hertz, hertz * 2.6f), 0.09f, at, gain);

        public Tape Splat(float at = 0, float gain = 1)
        {
            return tape.Noise(Pass.Band, (2200, 350), 0.22f, at, gain, resonance: 2.5f, grain: 260).Thump(120, 0.14f, at, gain).Bubble(260, at + 0.06f, gain * 0.5f);
        }

        public Tape Boing(float hertz, float length, float at = 0, float gain = 1)
        {
            return tape.Tone(Wave.Triangle, (hertz, hertz * 1.9f, hertz * 2.2f), length, at, gain, vibrato: new(Rate: 17, Depth: 0.13f));
        }

        public Tape Coin(int note, float at = 0, float gain = 1) => tape.Ring(Glide.Note(note), 0.35f, [1, 2.4f, 4.1f], at, gain);

        public Tape Sparkle(float at, int count = 7, float gain = 0.25f)
        {
            // Steps of seven semitones wrapped into one octave scatter the notes: 93, 100, 95, 102
            // and so on. Dividing by count + 1 keeps the last coin audible, at a quarter of the
            // gain when there are seven.
            return tape.Repeat(count, 0.055f, (time, i) => tape.Coin(93 + i * 7 % 12, time, gain * (1 - i / (count + 1f))), from: at);
        }

        public Tape Cymbal(float at, float length = 1.2f, float gain = 0.35f) => tape.Noise(Pass.High, 5500, length, at, gain, decay: 3);

        /// <summary>A crack, a body of the given depth and a tail.</summary>
        public Tape Gunshot(float crack, float body, float tail, float at = 0)
        {
            return tape
                .Noise(Pass.High, crack, 0.035f, at, gain: 1.2f, decay: 3)
                .Noise(Pass.Low, (crack * 2.2f, body * 7, body * 3), tail, at, gain: 0.9f, decay: 4)
                .Thump(body, tail * 0.5f, at, gain: 1.1f);
        }

        public Tape Blast(float depth, float length, float at = 0)
        {
            // The late crackle ends at 0.1 + 0.8 × length, so a blast shorter than half a second
            // needs room on the tape beyond its length.
            return tape
                .Noise(Pass.Low, (4200, depth * 6, depth * 2), length, at, gain: 1.1f, decay: 3)
                .Thump(depth, length * 0.55f, at, gain: 1.4f)
                .Noise(Pass.Band, (2400, 700), length * 0.8f, at + 0.1f, gain: 0.3f, grain: 45);
        }

        public Tape Zap(float length, float at = 0, float decay = 0.6f)
        {
            // A decay below 1 holds the level up for most of the length and drops it near the end;
            // both layers share it to fade together.
            return tape
                .Tone(Wave.Saw, 100, length, at, gain: 0.5f, decay: decay, lowPass: 3500, vibrato: new(Rate: 37, Depth: 0.3f), tremolo: new(23, 0.6f))
                .Noise(Pass.High, 3200, length, at, gain: 0.7f, decay: decay, grain: 110);
        }

        public Tape Chord(Instrument instrument, int[] notes, float length, float at = 0, float gain = 0.6f)
        {
            // No interval between the notes starts them together, and their levels add up, so the
            // gain is per note.
            return tape.Notes(instrument, notes, every: 0, length, at, gain);
        }
    }
}
