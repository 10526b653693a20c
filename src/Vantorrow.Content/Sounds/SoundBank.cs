/*
 * Turns recipes for synthesised sound into clips and assembles the table of sounds and music.
 * Recipes with an id go through ById, while the clips for templates are static properties built
 * directly with Clip or Loop; both routes end in Clip, whose callback draws on a new Tape and
 * masters it to a level. Configure returns the table and, when a mixer is connected, starts
 * PrepareEffects, which works through the effects, the template clips and the Songbook tracks in
 * turn.
 */
using static Vantorrow.Content.Sounds.Instrument;

namespace Vantorrow.Content.Sounds;

/// <summary>Every sound effect: those that the rules ask for by id, and those that templates give to their own sources.</summary>
public static partial class SoundBank
{
    // The loudness of an effect's loudest tenth of a second. What plays many times a second stays below the rest.
    private const float Usual = 0.2f;
    private const float Soft = 0.11f;
    private const float Loud = 0.28f;

    /// <summary>
    /// Ids must be unique across the five lists: ToDictionary throws on a duplicate, and as this
    /// runs in the type's initialiser, the whole class would then be unusable. The lists may use
    /// constants and methods, but a static property declared below, such as Footsteps, would still
    /// be null at this point.
    /// </summary>
    private static readonly Dictionary<TypeSound, SoundClip> ById = Menus().Concat(Jingles()).Concat(Weapons()).Concat(Hazards()).Concat(Voices())
        .ToDictionary(recipe => recipe.Id, recipe => Clip(recipe.Id.ToString(), recipe.Seconds, recipe.Record, recipe.Level));

    public static IReadOnlyDictionary<TypeSound, SoundClip> Effects => ById;

    /// <summary>
    /// The tape is exactly four steps of 0.32 s, so the gap across the loop's seam equals the
    /// others; change the length and the pace together. The thumps alternate between 85 and 99.
    /// </summary>
    public static SoundClip Footsteps { get; } = Loop("Footsteps", 1.28f, level: 0.07f, record: t => t
        .Repeat(4, 0.32f, (at, i) => t.Thump(85 + i % 2 * 14, 0.09f, at).Noise(Pass.Band, 900 + i * 170, 0.07f, at + 0.015f, gain: 0.35f)));

    public static SoundClip WetFootsteps { get; } = Loop("Wet footsteps", 0.92f, t => t
        .Repeat(2, 0.46f, (at, i) => t.Splat(at, gain: 0.7f).Bubble(380 + i * 90, at + 0.18f, gain: 0.4f)));

    /// <summary>A giant shoe on a spring, chuckling to itself.</summary>
    public static SoundClip NextbotPresence { get; } = Loop("Nextbot presence", 3.2f, t => t
        .Repeat(8, 0.4f, (at, i) => t.Thump(70, 0.15f, at).Boing(130 + i % 2 * 25, 0.26f, at + 0.06f, gain: 0.3f))
        .Repeat(4, 0.17f, (at, i) => t.Say("eu", (150 - i * 12, 115 - i * 9), 0.13f, at, gain: 0.6f, throat: 0.85f, growl: 0.3f), from: 1.7f));

    public static SoundClip BossPresence { get; } = Loop("Boss presence", 4.2f, level: Usual, record: t => t
        .Say("muoau", (58, 72, 52), 1.3f, throat: 0.6f, growl: 0.7f)
        .Repeat(3, 0.3f, (at, i) => t.Say("oa", (84 - i * 7, 62), 0.24f, at, throat: 0.62f, growl: 0.5f), from: 2.2f)
        .Room(wet: 0.3f));

    public static SoundClip BossRoar { get; } = Clip("Boss roar", 2.3f, level: Loud, record: t => t
        .Say("uaaaao", (70, 135, 60), 1.9f, throat: 0.68f, growl: 0.9f)
        .Say("oaaau", (47, 88, 42), 1.9f, throat: 0.55f, growl: 0.7f)
        .Drive(1.8f).Room(wet: 0.35f));

    public static SoundClip BossStomp { get; } = Clip("Boss stomp", 1.1f, level: Loud, record: t => t
        .Thump(48, 0.7f, gain: 1.5f).Noise(Pass.Low, (900, 90), 0.9f).Noise(Pass.Band, 1100, 0.7f, at: 0.12f, gain: 0.2f, grain: 40).Drive(1.5f));

    public static SoundClip BossThrow { get; } = Clip("Boss throw", 0.7f, t => t
        .Say("ua", (80, 105, 70), 0.3f, throat: 0.65f, growl: 0.6f).Whoosh((200, 900, 260), 0.55f, at: 0.1f));

    public static SoundClip BossWalk { get; } = HeavySteps("Boss walk", pace: 0.7f);
    public static SoundClip BossRun { get; } = HeavySteps("Boss run", pace: 0.38f);

    public static SoundClip Fuse { get; } = Clip("Fuse", 1.5f, level: Soft, record: t => t
        .Noise(Pass.High, 4500, 1.5f, attack: 0.05f, decay: 0.3f, grain: 420).Noise(Pass.Band, (2500, 5000), 1.5f, gain: 0.2f, decay: 0.3f));

    public static SoundClip GasPuff { get; } = Clip("Gas puff", 1.6f, level: Soft, record: t => t
        .Bubble(140).Noise(Pass.Band, (3800, 1500), 1.55f, gain: 0.5f, attack: 0.08f, decay: 1.2f));

    public static SoundClip Spring { get; } = Clip("Spring", 0.7f, t => t.Clack(500, gain: 0.5f).Boing(170, 0.68f));

    public static SoundClip Teleport { get; } = Clip("Teleport", 0.9f, t => t
        .Tone(Wave.Sine, (250, 2600), 0.55f, attack: 0.1f, decay: 1, vibrato: new(Rate: 28, Depth: 0.2f)).Sparkle(at: 0.35f).Room(wet: 0.3f));

    public static SoundClip DoorSlide { get; } = Clip("Door slide", 0.9f, t => t
        .Clack(420).Noise(Pass.Band, (300, 700, 350), 0.65f, at: 0.05f, gain: 0.35f, attack: 0.15f, decay: 0.6f).Thump(90, 0.2f, at: 0.68f));

    /// <summary>
    /// Each zap lasts 1.06 s but they start 1 s apart, so neighbours overlap by 0.06 s and no gap
    /// opens between them.
    /// </summary>
    public static SoundClip Hum { get; } = Loop("Electric hum", 2, t => t.Repeat(2, 1, (at, _) => t.Zap(1.06f, at, decay: 0.1f)));

    /// <summary>
    /// Four tones of 1 s start every 0.5 s, each with an attack of 0.5 s, so one swells while the
    /// one before it fades. The last reaches 2.5 s on a tape of 2 s, so the evenness of the seam
    /// rests on the tape being a looping one.
    /// </summary>
    public static SoundClip SawSpin { get; } = Loop("Saw spin", 2, t => t
        .Repeat(4, 0.5f, (at, _) => t.Tone(Wave.Saw, 310, 1, at, attack: 0.5f, decay: 1, lowPass: 2600, vibrato: new(Rate: 9, Depth: 0.02f))));

    /// <summary>
    /// Twelve notes at 0.4 s fill the 4.8 s exactly, so the tune comes round in time.
    /// </summary>
    public static SoundClip MusicBox { get; } = Loop("Music box", 4.8f, t => t
        .Notes(Bell, [81, 84, 88, 87, 88, 84, 80, 83, 86, 89, 88, 76], every: 0.4f, length: 0.3f).Room(wet: 0.4f));

    /// <summary>The giant speaker: a rising whine, then a beat that shakes the map.</summary>
    public static SoundClip SpeakerBlast { get; } = Clip("Speaker blast", 12, level: Loud, record: t => t
        .Tone(Wave.Saw, (45, 700), 3, gain: 0.35f, attack: 2.6f, decay: 0.3f, lowPass: (300, 3500), tremolo: new(Rate: 9, Depth: 0.4f))
        .Repeat(20, 0.43f, (at, i) => t.Thump(52, 0.35f, at, gain: 1.3f).Cymbal(at + 0.215f, 0.12f).Chord(GrowlBass, [i % 8 < 6 ? 40 : 43], 0.18f, at + 0.215f), from: 3)
        .Repeat(5, 1.72f, (at, _) => t.Chord(Brass, [64, 67, 71], 0.35f, at, gain: 0.35f), from: 3));

    /// <summary>The clips that templates give to their own sources.</summary>
    public static IReadOnlyList<SoundClip> Others =>
    [
        Footsteps, WetFootsteps, NextbotPresence, BossPresence, BossRoar, BossStomp, BossThrow, BossWalk, BossRun,
        Fuse, GasPuff, Spring, Teleport, DoorSlide, Hum, SawSpin, MusicBox, SpeakerBlast,
    ];

    /// <summary>
    /// Throws KeyNotFoundException for an id that has no recipe.
    /// </summary>
    public static SoundClip Of(TypeSound id) => ById[id];

    /// <summary>The game's sound table. While a device listens every sound is synthesised ahead on a worker, one at a time, so that each is on time when first played.</summary>
    public static SoundConfig Configure()
    {
        if (World.Current.System<Mixer>().IsConnected)
        {
            // The task is discarded on purpose of order: Configure returns the table without
            // waiting for the rendering to finish.
            _ = PrepareEffects();
        }

        // Effects are listed by id and music by track name. The clips in Others are left out,
        // since templates hold them directly.
        return new SoundConfig
        {
            listSfx = [.. ById.Select(effect => new Sfx(effect.Key, effect.Value))],
            listBgm = [.. Songbook.Tracks.Select(track => new Bgm(track.Name, track))],
        };
    }

    // The loading music is heard first, then any effect may be asked for; the other pieces follow, ready long before their scenes.
    private static async Task PrepareEffects()
    {
        // Relies on LoadingTheme being the first entry of Songbook. Skip(1) keeps that track from
        // coming up a second time after Prepend has put it in front.
        foreach (var clip in ById.Values.Concat(Others).Concat(Songbook.Tracks.Skip(1)).Prepend(Songbook.Tracks[0]))
        {
            // Awaiting inside the loop is what keeps the work to one clip at a time and in this
            // order.
            await clip.Prepare();
        }
    }

    private static SoundClip HeavySteps(string name, float pace)
    {
        // The tape is two paces long, so the steps stay even across the seam: 1.4 s for BossWalk
        // and 0.76 s for BossRun. The second step is slightly higher, 58 against 52.
        return Loop(name, pace * 2, level: Usual, record: t => t
            .Repeat(2, pace, (at, i) => t.Thump(52 + i * 6, 0.3f, at).Noise(Pass.Low, (600, 120), 0.25f, at, gain: 0.5f)));
    }

    /// <summary>
    /// Loops default to Soft where Clip and Recipe default to Usual, so a loop that should stand
    /// out has to pass its level, as BossPresence does.
    /// </summary>
    private static SoundClip Loop(string name, float seconds, Action<Tape> record, float level = Soft) => Clip(name, seconds, record, level, loops: true);

    private static SoundClip Clip(string name, float seconds, Action<Tape> record, float level = Usual, bool loops = false)
    {
        // The callback makes its own tape on each run, so runs share no samples. What record draws
        // must be on that tape, as nothing is returned from it.
        return new SoundClip(name, seconds, () =>
        {
            var tape = new Tape(seconds, loops);
            record(tape);
            // Measured after all layers and effects are on the tape, so the loudest 0.1 s lands on
            // the level whatever gains the recipe used: a measured 0.5 with a level of 0.2 gives a
            // gain of 0.4. The loudness is the divisor, so a recipe has to leave some sound on the
            // tape.
            return tape.Master(level / tape.Loudness(window: 0.1f));
        });
    }

    private sealed record Recipe(TypeSound Id, float Seconds, Action<Tape> Record, float Level = Usual);
}
