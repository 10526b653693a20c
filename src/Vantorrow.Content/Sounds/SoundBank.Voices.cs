/*
 * Describes cries, laughs, thanks and other vocal sounds as recipes that ById collects and Clip
 * renders. Most of the work is done by Say, which takes a string of sounds, a pitch or a run of
 * pitches, and a length; thumps, splats and bubbles are laid around it by start time. Thanks draws
 * one phrase for both MaleThank and FemaleThank, which differ only in pitch and throat.
 */
namespace Vantorrow.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// Shared by the female voices, Ara and Kiss. The monsters here go down to 0.8 and the boss
    /// clips to 0.55, so lower values belong to the bigger creatures.
    /// </summary>
    private const float SmallThroat = 1.2f;

    /// <summary>
    /// FemaleFlirt lowers both ends of its glide by 30 for each of five syllables, from 620 to 540
    /// at first down to 500 to 420.
    /// </summary>
    private static Recipe[] Voices() =>
    [
        new(TypeSound.PlayerDie, 1.2f, t => t.Thump(90, 0.2f).Say("uaaou", (210, 250, 105), 0.85f, vibrato: new(Rate: 7, Depth: 0.03f)).Thump(65, 0.3f, at: 0.85f)),
        new(TypeSound.SurvivorDie, 0.7f, t => t.Say("uaau", (260, 390, 190), 0.55f, throat: 1.08f).Splat(at: 0.4f, gain: 0.4f)),
        new(TypeSound.FemaleKill, 0.7f, t => t.Say("iii", (520, 880, 620), 0.45f, throat: SmallThroat, vibrato: new(Rate: 11, Depth: 0.03f)).Splat(at: 0.4f, gain: 0.4f)),
        new(TypeSound.FemaleMoan, 0.8f, t => t.Say("ou", (400, 380), 0.2f, throat: SmallThroat).Say("mou", (330, 250), 0.45f, at: 0.3f, throat: SmallThroat)),
        new(TypeSound.FemaleFlirt, 0.8f, t => t.Repeat(5, 0.13f, (at, i) => t.Say("ie", (620 - i * 30, 540 - i * 30), 0.1f, at, throat: SmallThroat))),
        new(TypeSound.Ara, 0.85f, t => t.Say("iu", (470, 560), 0.28f, throat: SmallThroat).Say("uu", (440, 400), 0.45f, at: 0.34f, throat: SmallThroat, vibrato: new(6, 0.02f))),
        new(TypeSound.Kiss, 0.8f, t => t.Say("mm", (330, 400), 0.22f, gain: 0.5f).Bubble(1100, at: 0.22f).Clack(2600, at: 0.22f, gain: 0.4f).Say("ua", (480, 380), 0.22f, at: 0.26f, throat: SmallThroat).Sparkle(at: 0.35f, count: 4)),
        new(TypeSound.MaleThank, 0.8f, t => Thanks(t, pitch: 165, throat: 1)),
        new(TypeSound.FemaleThank, 0.8f, t => Thanks(t, pitch: 340, throat: SmallThroat)),
        new(TypeSound.MonsterDie, 1.1f, t => t.Say("eaaou", (170, 200, 60), 0.9f, throat: 0.8f, growl: 0.7f).Boing(110, 0.5f, at: 0.55f, gain: 0.4f)),
        new(TypeSound.MonsterDie2, 1.1f, t => t.Say("iauaua", (340, 210, 85), 0.9f, throat: 0.9f, growl: 0.4f, vibrato: new(Rate: 12, Depth: 0.12f)).Splat(at: 0.8f, gain: 0.6f)),
        new(TypeSound.JumpScare, 1.4f, t => t
            .Chord(Instrument.Brass, [49, 61, 67, 72, 73], 0.7f, gain: 0.4f).Say("uaaa", (150, 330, 240), 0.9f, throat: 0.85f, growl: 0.8f).Thump(55, 0.5f).Cymbal(at: 0).Room(wet: 0.3f), Loud),
        new(TypeSound.Near, 0.9f, t => t.Thump(58, 0.22f).Thump(50, 0.3f, at: 0.24f, gain: 0.8f).Chord(Instrument.Strings, [76, 77], 0.6f, gain: 0.12f)),
        new(TypeSound.JuanDrink, 1.3f, t => t.Repeat(3, 0.26f, (at, i) => t.Bubble(150 + i * 22, at).Say("mu", (120, 170), 0.13f, at + 0.05f, gain: 0.4f)).Say("aa", (170, 125), 0.4f, at: 0.85f, gain: 0.5f, growl: 0.15f)),
        new(TypeSound.JuanDie, 1.6f, t => t.Say("iu", (380, 600), 0.11f).Say("uouou", (230, 170, 80), 0.9f, at: 0.3f, growl: 0.3f, vibrato: new(Rate: 8, Depth: 0.1f)).Thump(70, 0.35f, at: 1.2f, gain: 1.3f)),
    ];

    /// <summary>Two cheerful syllables with the lilt of a thank-you.</summary>
    private static Tape Thanks(Tape tape, float pitch, float throat)
    {
        // Each syllable is led in by a short noise that overlaps or meets its start: 0 to 0.06 s
        // before the voice at 0.05 s, and 0.32 to 0.35 s before the one at 0.35 s. The first rises
        // and the second falls back to the given pitch; with 340 they run from 391 to 476 and from
        // 425 to 340. The phrase ends at 0.75 s, inside the callers' 0.8 s.
        return tape
            .Noise(Pass.High, 5000, 0.06f, gain: 0.15f, attack: 0.02f).Say("aem", (pitch * 1.15f, pitch * 1.4f), 0.24f, at: 0.05f, throat: throat)
            .Noise(Pass.Band, 2200, 0.03f, at: 0.32f, gain: 0.3f).Say("iuu", (pitch * 1.25f, pitch), 0.4f, at: 0.35f, throat: throat);
    }
}
