/*
 * Describes the sounds of weapons, blasts, traps and other dangers as recipes, each with an id, a
 * length in seconds, an action that draws on a Tape, and a level. Weapons and Hazards only build
 * the lists; ById joins them with the other lists, and Clip runs an action on a new tape and
 * masters the result to the recipe's level. The gain values inside an action therefore settle the
 * balance between its layers, while Level sets how loud the finished effect is. Magazine holds the
 * steps that several reload sounds share.
 */
namespace Vantorrow.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// Calls in a chain run in written order on the one tape, so their places matter: AK_Shoot adds
    /// its Clack before Drive, Shotgun_Shoot adds two after Drive and Room. Inside Repeat the
    /// callback gets the start time and the index from 0, and draws on the outer t. Machine_Reload
    /// uses this to lay eight clicks over the shared Magazine steps, 0.05 s apart from 0.4 to 0.75
    /// s, with i % 3 cycling through 1900, 2100 and 2300. A recipe without a Level gets Usual.
    /// </summary>
    private static Recipe[] Weapons() =>
    [
        new(TypeSound.Pistol_Shoot, 0.3f, t => t.Gunshot(crack: 3400, body: 170, tail: 0.18f).Drive(1.6f).Room(wet: 0.15f), Level: 0.17f),
        new(TypeSound.AK_Shoot, 0.35f, t => t.Gunshot(crack: 2300, body: 115, tail: 0.24f).Clack(1700, at: 0.05f, gain: 0.2f).Drive(2).Room(wet: 0.15f), Level: 0.16f),
        new(TypeSound.Machine_Shoot, 0.2f, t => t.Gunshot(crack: 1700, body: 92, tail: 0.15f).Clack(900, gain: 0.4f).Drive(2.4f), Level: 0.14f),
        new(TypeSound.Shotgun_Shoot, 0.85f, t => t
            .Gunshot(crack: 1400, body: 68, tail: 0.55f).Drive(3).Room(wet: 0.25f).Clack(620, at: 0.45f, gain: 0.5f).Clack(880, at: 0.6f, gain: 0.5f), Loud),
        new(TypeSound.Sniper_Shoot, 1.3f, t => t
            .Gunshot(crack: 4200, body: 85, tail: 0.7f).Tone(Wave.Saw, (3200, 500), 0.16f, gain: 0.4f).Drive(2.6f).Room(wet: 0.5f, size: 1), Loud),
        new(TypeSound.Rifle, 0.6f, t => t.Gunshot(crack: 2900, body: 105, tail: 0.4f).Drive(2).Room(wet: 0.3f)),
        new(TypeSound.Gatling, 0.75f, t => t
            .Repeat(10, 0.055f, (at, _) => t.Gunshot(crack: 2000, body: 110, tail: 0.1f, at)).Tone(Wave.Saw, (260, 420, 300), 0.72f, gain: 0.15f, decay: 0.5f).Drive(2)),
        new(TypeSound.TitanShot, 0.9f, t => t.Tone(Wave.Saw, (1500, 220, 60), 0.5f, gain: 0.7f, lowPass: (6000, 400)).Blast(depth: 60, 0.7f).Drive(1.8f)),
        new(TypeSound.Reload, 0.45f, t => t.Clack(750).Slide(1200, 2600, at: 0.05f).Clack(1250, at: 0.22f), Soft),
        new(TypeSound.Reloading, 1.1f, t => Magazine(t, hertz: 850, seconds: 1), Soft),
        new(TypeSound.Pistol_Reload, 0.9f, t => Magazine(t, hertz: 1300, seconds: 0.8f), Soft),
        new(TypeSound.AK_Reload, 1.3f, t => Magazine(t, hertz: 700, seconds: 1.2f), Soft),
        new(TypeSound.Machine_Reload, 1.7f, t => Magazine(t, hertz: 430, seconds: 1.6f).Repeat(8, 0.05f, (at, i) => t.Clack(1900 + i % 3 * 200, at, gain: 0.3f), from: 0.4f), Soft),
        new(TypeSound.Shotgun_Reload, 1.4f, t => t
            .Repeat(3, 0.28f, (at, _) => t.Slide(700, 1300, at, length: 0.08f).Clack(520, at + 0.08f, gain: 0.6f)).Clack(620, at: 1).Clack(880, at: 1.17f), Soft),
        new(TypeSound.Sniper_Reload, 1.4f, t => t
            .Clack(1500).Slide(2400, 900, at: 0.1f, length: 0.25f).Coin(100, at: 0.45f, gain: 0.3f).Slide(900, 2400, at: 0.8f, length: 0.25f).Clack(1000, at: 1.08f).Clack(1600, at: 1.2f), Soft),
        new(TypeSound.AmmoOut, 0.3f, t => t.Clack(2100).Clack(1750, at: 0.14f, gain: 0.7f), Soft),
        new(TypeSound.Smash, 0.45f, t => t.Whoosh((400, 2400), 0.16f, gain: 0.7f).Thump(105, 0.25f, at: 0.12f).Noise(Pass.Low, (3500, 400), 0.16f, at: 0.12f).Drive(1.6f)),
        new(TypeSound.Push, 0.5f, t => t.Whoosh((1800, 300), 0.25f, gain: 0.6f).Boing(200, 0.42f, at: 0.04f, gain: 0.7f).Thump(110, 0.15f, at: 0.1f)),
        new(TypeSound.PlayerKill, 0.6f, t => t.Splat().Ring(520, 0.25f, [1, 2.6f], gain: 0.8f).Coin(88, at: 0.14f, gain: 0.5f)),
        new(TypeSound.Jump, 0.28f, t => t.Tone(Wave.Triangle, (190, 480, 620), 0.25f, attack: 0.01f, decay: 1.2f).Whoosh((500, 1400), 0.2f, gain: 0.2f), Soft),
    ];

    /// <summary>
    /// BombPip passes every: 0 and works out its own times, so that the pips close up: 0, 0.244,
    /// 0.456, 0.636 and 0.784 s. That formula peaks near i = 8, so a tenth pip would land before
    /// the ninth. In LiquidDrop, i * 370 % 600 multiplies first and scatters the bubbles over 520,
    /// 890, 660 and 1030. TitanAssembly starts its parts at 0, 0.42 and 0.84 s, each with a clang
    /// 0.27 s later, so the last clang at 1.11 s is over the starting line before the closing tone
    /// enters at 1.25 s.
    /// </summary>
    private static Recipe[] Hazards() =>
    [
        new(TypeSound.Explode, 1.1f, t => t.Blast(depth: 70, 1).Drive(1.8f), Loud),
        new(TypeSound.BigExplode, 2.6f, t => t.Blast(depth: 42, 2.3f).Blast(depth: 58, 1.4f, at: 0.22f).Drive(2).Room(wet: 0.3f, size: 1), Loud),
        new(TypeSound.TNT, 1.6f, t => t.Noise(Pass.High, 4500, 0.2f, gain: 0.4f, decay: 0.3f, grain: 400).Blast(depth: 58, 1.35f, at: 0.18f).Clang(310, 0.5f, at: 0.2f, gain: 0.4f).Drive(2), Loud),
        new(TypeSound.BombPip, 0.9f, t => t.Repeat(5, every: 0, (_, i) => t.Tone(Wave.Square, 1760, 0.06f, at: i * (0.26f - i * 0.016f), decay: 0.2f, lowPass: 4000)), Soft),
        new(TypeSound.BompExplo, 1.3f, t => t.Clack(1400).Blast(depth: 82, 1.1f, at: 0.03f).Splat(at: 0.15f, gain: 0.6f).Drive(1.8f), Loud),
        new(TypeSound.Saw, 1, t => t
            .Tone(Wave.Saw, (320, 780, 520), 0.95f, attack: 0.04f, decay: 0.8f, vibrato: new(Rate: 55, Depth: 0.06f)).Noise(Pass.Band, (3000, 5200), 0.9f, gain: 0.5f, resonance: 4).Drive(1.5f)),
        new(TypeSound.Spike, 0.6f, t => t.Noise(Pass.Band, (2500, 8000), 0.13f, attack: 0.08f, resonance: 5).Clang(1900, 0.5f, at: 0.09f, gain: 0.7f).Thump(130, 0.12f, at: 0.09f)),
        new(TypeSound.Hole, 1.6f, t => t.Tone(Wave.Sine, (1700, 1000, 330), 1.15f, gain: 0.6f, attack: 0.04f, decay: 0.5f).Thump(65, 0.3f, at: 1.15f).Room(wet: 0.4f)),
        new(TypeSound.Electric, 0.9f, t => t.Zap(0.88f)),
        new(TypeSound.CollapseGround, 1.7f, t => t
            .Noise(Pass.Low, (420, 90), 1.65f, attack: 0.08f, decay: 1.4f).Noise(Pass.Band, (1500, 500), 1.5f, gain: 0.7f, decay: 1, grain: 38).Repeat(4, 0.23f, (at, i) => t.Thump(80 - i * 7, 0.25f, at))),
        new(TypeSound.Freeze, 1.3f, t => t.Whoosh((7000, 1800), 0.7f, gain: 0.6f).Noise(Pass.High, 5000, 0.9f, at: 0.2f, grain: 70).Notes(Instrument.Bell, [100, 95, 91, 88], every: 0.08f, length: 0.1f, gain: 0.4f)),
        new(TypeSound.CageUnlock, 1.3f, t => t
            .Clack(900).Clang(340, 0.8f, at: 0.1f).Tone(Wave.Saw, (620, 900, 760), 0.5f, at: 0.35f, gain: 0.18f, attack: 0.1f, decay: 0.7f, vibrato: new(31, 0.05f)).Clang(460, 0.4f, at: 0.85f, gain: 0.6f)),
        new(TypeSound.Spit, 0.6f, t => t.Noise(Pass.Band, (500, 1500), 0.22f, gain: 0.4f, attack: 0.15f, grain: 200).Bubble(170, at: 0.22f).Noise(Pass.Band, (4200, 1200), 0.3f, at: 0.23f, resonance: 2)),
        new(TypeSound.LiquidDrop, 0.6f, t => t.Splat(gain: 0.7f).Repeat(4, 0.09f, (at, i) => t.Bubble(520 + i * 370 % 600, at, gain: 0.8f - i * 0.15f), from: 0.1f)),
        new(TypeSound.Raise, 1.9f, t => t
            .Noise(Pass.Low, (90, 500), 1.6f, attack: 0.9f, decay: 0.8f).Say("uoa", (70, 180), 1.5f, gain: 0.6f, throat: 0.8f, vibrato: new(Rate: 6, Depth: 0.05f)).Room(wet: 0.5f, size: 0.9f)),
        // Its crack is all treble, which the ear hears as louder than the booms beside it.
        new(TypeSound.Lightning, 2.2f, t => t.Zap(0.25f).Noise(Pass.High, 1500, 0.3f, gain: 1.5f, decay: 3).Noise(Pass.Low, (1600, 160, 70), 2, at: 0.06f, tremolo: new(7, 0.4f)).Drive(1.6f), Level: 0.22f),
        new(TypeSound.ToiletDie, 1.4f, t => t
            .Noise(Pass.Band, (1700, 900, 300), 1.2f, gain: 0.4f, attack: 0.15f, decay: 0.8f, resonance: 3, tremolo: new(Rate: 8, Depth: 0.7f))
            .Repeat(10, 0.11f, (at, i) => t.Bubble(560 - i * 38, at, gain: 0.5f)).Bubble(800, at: 1.25f)),
        new(TypeSound.TitanAssembly, 2.2f, t => t
            .Repeat(3, 0.42f, (at, i) => t.Tone(Wave.Saw, (140 + i * 40, 300 + i * 70), 0.28f, at, gain: 0.3f, decay: 0.3f, lowPass: 1600).Clang(190 + i * 45, 0.45f, at + 0.27f).Thump(65, 0.25f, at + 0.27f))
            .Tone(Wave.Triangle, (110, 880), 0.8f, at: 1.25f, gain: 0.6f, attack: 0.4f, decay: 0.6f).Room(wet: 0.3f), Loud),
    ];

    /// <summary>A magazine out, a magazine in and the bolt, over the given time.</summary>
    private static Tape Magazine(Tape tape, float hertz, float seconds)
    {
        // The later steps are placed as shares of seconds, while the first slide stays at 0.04 s;
        // pitches are multiples of hertz, so one number shifts the whole mechanism. For
        // Pistol_Reload, with 1300 and 0.8, the slide out falls from 2600 to 1300, the slide in
        // starts at 0.336 s, the click and thump of seating come together at 0.44 s, and the bolt
        // follows at 0.64 and 0.752 s. Callers pass 0.1 s less than the length of their tape,
        // which leaves room for the last click.
        return tape
            .Clack(hertz * 1.3f, gain: 0.6f).Slide(hertz * 2, hertz, at: 0.04f)
            .Slide(hertz, hertz * 2, at: seconds * 0.42f).Clack(hertz, at: seconds * 0.55f).Thump(hertz / 5, 0.08f, at: seconds * 0.55f, gain: 0.5f)
            .Clack(hertz * 1.2f, at: seconds * 0.8f, gain: 0.7f).Clack(hertz * 1.7f, at: seconds * 0.94f);
    }
}
