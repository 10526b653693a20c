/*
 * Describes the sounds of buttons, popups, rewards and rounds, and the short jingles, as recipes
 * that ById collects and Clip renders. Menus and Jingles build the lists, and each action draws
 * its layers on the tape it is given. Ratchet and Streak take that tape, add a pattern worked out
 * from their arguments and return it, so a recipe can go on drawing, as MegaKill does with its
 * voice.
 */
using static Vantorrow.Content.Sounds.Instrument;

namespace Vantorrow.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// CollectMoney climbs in a zigzag: i * 5 % 9 + i gives 0, 6, 3, 9, 6, 12, 9 above note 88,
    /// while the gain falls from 1 to 0.52. GameSignal uses the index for length, so its second
    /// whistle lasts 0.54 s after a first of 0.16 s.
    /// </summary>
    private static Recipe[] Menus() =>
    [
        new(TypeSound.Button, 0.14f, t => t.Bubble(420).Clack(1500, gain: 0.2f), Soft),
        new(TypeSound.OpenPopup, 0.45f, t => t.Whoosh((500, 2600), 0.2f, gain: 0.25f).Notes(Marimba, [76, 83], every: 0.07f, length: 0.05f, at: 0.03f), Soft),
        new(TypeSound.ClosePopup, 0.45f, t => t.Whoosh((2200, 450), 0.2f, gain: 0.25f).Notes(Marimba, [79, 72], every: 0.07f, length: 0.05f), Soft),
        // A trail of coins plays it every few frames, so it stays soft.
        new(TypeSound.CollectMoney, 0.8f, t => t.Repeat(7, 0.06f, (at, i) => t.Coin(88 + i * 5 % 9 + i, at, gain: 1 - i * 0.08f)), Soft),
        new(TypeSound.SpendMoney, 0.9f, t => t.Clack(700).Slide(900, 2000, at: 0.03f).Clack(1100, at: 0.13f).Chord(Bell, [91, 96], 0.1f, at: 0.16f)),
        new(TypeSound.Collect, 0.5f, t => t.Bubble(600, gain: 0.6f).Coin(86, at: 0.03f).Coin(93, at: 0.11f)),
        new(TypeSound.Unlock, 1.1f, t => t.Clack(1300).Clack(800, at: 0.1f).Notes(Bell, [81, 85, 88, 93], every: 0.07f, length: 0.1f, at: 0.18f, gain: 0.6f)),
        new(TypeSound.LuckyWheel, 8, t => Ratchet(t, ticks: 110), Soft),
        new(TypeSound.TikTok1, 0.16f, t => t.Ring(1250, 0.13f, [1, 2.7f]).Clack(2200, gain: 0.3f), Soft),
        new(TypeSound.TikTok2, 0.16f, t => t.Ring(840, 0.14f, [1, 2.7f]).Clack(1500, gain: 0.3f), Soft),
        new(TypeSound.GameSignal, 0.8f, t => t.Repeat(2, 0.22f, (at, i) => t.Tone(Wave.Sine, 2350, 0.16f + i * 0.38f, at, attack: 0.015f, decay: 0.3f, vibrato: new(42, 0.04f)))),
        new(TypeSound.Timeup, 1.3f, t => t.Repeat(16, 0.05f, (at, i) => t.Clang(1180 + i % 2 * 90, 0.5f, at))),
        new(TypeSound.RoleSelect, 0.9f, t => t.Whoosh((300, 3200), 0.22f, gain: 0.6f).Thump(80, 0.3f, at: 0.18f).Chord(Brass, [57, 64, 69], 0.3f, at: 0.18f).Room(wet: 0.3f)),
        new(TypeSound.Buff, 0.95f, t => t.Tone(Wave.Triangle, (220, 1320), 0.45f, decay: 0.6f, vibrato: new(Rate: 22, Depth: 0.07f)).Sparkle(at: 0.32f, gain: 0.5f)),
        new(TypeSound.JuanTransition, 1.2f, t => t.Whoosh((350, 1800, 500), 0.7f, gain: 0.5f).Notes(Pluck, [62, 65, 68, 71, 74, 77, 80, 83], every: 0.07f, length: 0.3f).Room(wet: 0.3f)),
    ];

    /// <summary>
    /// Layers are lined up by absolute times, so a change of pace means moving each "at" that
    /// belongs to the same beat. In Victory the six notes start from 0 to 0.65 s, one chord follows
    /// at 0.8 s, and the last chord, the thump and the cymbal share 1.12 s.
    /// </summary>
    private static Recipe[] Jingles() =>
    [
        new(TypeSound.Startup, 1.1f, t => t.Chord(Brass, [62, 66, 69], 0.08f).Chord(Brass, [67, 71, 74, 79], 0.55f, at: 0.15f).Cymbal(at: 0.15f, 0.9f).Room(wet: 0.25f)),
        new(TypeSound.Victory, 2.7f, t => t
            .Notes(Brass, [67, 71, 74, 72, 76, 79], every: 0.13f, length: 0.1f).Chord(Brass, [62, 69, 78], 0.22f, at: 0.8f)
            .Chord(Brass, [55, 67, 74, 83], 1.1f, at: 1.12f).Thump(70, 0.5f, at: 1.12f).Cymbal(at: 1.12f).Sparkle(at: 1.2f, count: 12).Room(wet: 0.3f)),
        new(TypeSound.BossVictory, 3.4f, t => t
            .Repeat(8, 0.07f, (at, i) => t.Thump(90, 0.15f, at, gain: 0.4f + i * 0.1f))
            .Chord(Brass, [46, 58, 65, 70], 0.4f, at: 0.6f).Chord(Brass, [48, 60, 67, 72], 0.4f, at: 1.1f).Chord(Brass, [50, 62, 69, 74, 78], 1.3f, at: 1.6f)
            .Thump(55, 0.8f, at: 1.6f, gain: 1.5f).Cymbal(at: 1.6f, 1.7f, gain: 0.6f).Room(wet: 0.4f, size: 0.9f)),
        new(TypeSound.MissionComplete, 2.2f, t => t
            .Notes(Chip, [72, 77, 81, 79, 82, 86], every: 0.1f, length: 0.08f).Chord(Chip, [77, 84, 89], 0.8f, at: 0.68f)
            .Chord(Strings, [53, 60, 69], 1.1f, at: 0.68f).Cymbal(at: 0.68f).Room(wet: 0.3f)),
        new(TypeSound.Defeated, 2.6f, t => t
            .Notes(Reed, [64, 60, 61, 57], every: 0.27f, length: 0.2f).Chord(Strings, [45, 52, 60], 1.1f, at: 1.1f)
            .Tone(Wave.Saw, (196, 185, 110), 1.2f, at: 1.1f, gain: 0.6f, attack: 0.04f, decay: 0.7f, lowPass: (1300, 350), vibrato: new(6, 0.03f)).Room(wet: 0.25f)),
        new(TypeSound.Reward, 1.7f, t => t.Notes(Bell, [72, 76, 79, 83, 86, 91], every: 0.07f, length: 0.2f).Chord(Strings, [60, 67, 76], 0.8f, at: 0.2f).Sparkle(at: 0.5f, count: 10)),
        new(TypeSound.Reach, 1.6f, t => t.Whoosh((600, 5000), 0.4f, gain: 0.4f).Chord(Organ, [65, 72, 77], 0.12f, at: 0.2f).Chord(Organ, [70, 74, 77, 82], 0.8f, at: 0.4f).Sparkle(at: 0.4f).Room(wet: 0.3f)),
        new(TypeSound.DoubleKill, 1, t => Streak(t, [62, 69])),
        new(TypeSound.TripleKill, 1.2f, t => Streak(t, [64, 68, 71])),
        new(TypeSound.MegaKill, 1.7f, t => Streak(t, [64, 67, 69, 71, 76]).Say("eao", (110, 150, 95), 0.8f, at: 0.55f, throat: 0.8f, growl: 0.4f), Loud),
    ];

    /// <summary>A pointer ticking over the pegs of a wheel that gathers speed and then runs out.</summary>
    private static Tape Ratchet(Tape tape, int ticks)
    {
        // Time advances in steps of 5 ms and each step can add one click at most. LuckyWheel asks
        // for 110 ticks in 8 s; at the middle of a cubic in-out curve that is about 41 a second,
        // or 24 ms apart, so the steps are fine enough. Beyond roughly 530 ticks in that time the
        // clicks would fall behind the curve.
        for (var (at, passed) = (0f, 0); at < tape.Seconds; at += 0.005f)
        {
            // The eased share of the time, times ticks, is how far the wheel has turned in pegs; a
            // click is due once that exceeds the pegs already counted.
            if (Ease.InOutCubic.At(at / tape.Seconds) * ticks > passed)
            {
                // The increment inside the argument is what counts the peg; without it each
                // further step would click. The old value picks the pitch, so clicks alternate
                // between 950 and 1080.
                tape.Clack(950 + passed++ % 2 * 130, at);
            }
        }

        return tape;
    }

    /// <summary>One rising hit for each kill of the streak.</summary>
    private static Tape Streak(Tape tape, int[] notes)
    {
        // Needs at least one note, as the cymbal is placed on the last hit at (Length - 1) * 0.14
        // s. Each chord is a note with the fifth above it, and only the last one is held. MegaKill
        // has five notes, so its last hit falls at 0.56 s, just after its voice enters at 0.55 s.
        return tape
            .Repeat(notes.Length, 0.14f, (at, i) => tape.Thump(75, 0.2f, at).Chord(Brass, [notes[i], notes[i] + 7], i == notes.Length - 1 ? 0.45f : 0.08f, at))
            .Cymbal(at: (notes.Length - 1) * 0.14f, 0.8f)
            .Room(wet: 0.3f);
    }
}
