/*
 * Holds the background music as text patterns and turns it into clips. When the type is
 * initialised, Tracks calls Pieces once and converts each Piece with ToClip, which hands the clip
 * its Perform method, the one that reads the patterns and mixes the stereo loop.
 * SoundBank.Configure lists the clips by name, and its PrepareEffects renders the first entry
 * ahead of all other sounds, so the order of the array matters as well as its content. The key
 * constants and scale arrays supply the numbers from which Piece works out each pitch.
 */
using static Vantorrow.Content.Sounds.Instrument;

namespace Vantorrow.Content.Sounds;

/// <summary>The game's music: one looping piece for each track name.</summary>
public static class Songbook
{
    /// <summary>
    /// Semitone numbers of the key notes, twelve to the octave. The melody is played straight from
    /// this number and the harmony twelve below it, so the octave chosen here is audible; the bass
    /// is not affected, as PlayLine folds each chord's root into 33 to 44. B is 59, a semitone
    /// under C, so degree 1 of a piece in B lies eleven semitones below that of one in BFlat.
    /// </summary>
    private const int C = 60, CSharp = 61, D = 62, EFlat = 63, E = 64, F = 65, FSharp = 66, G = 67, AFlat = 68, A = 69, BFlat = 70, B = 59;

    /// <summary>
    /// Semitones above the key note for the seven degrees. Piece.NoteOf looks a degree up modulo 7
    /// and adds 12 for each octave, so a scale needs seven entries. In F, the pattern character 3
    /// gives 65 + 4 = 69, and "a", the same degree an octave up, gives 65 + 12 + 4 = 81.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// The seventh is 11 where Minor has 10, which makes the chord on 5 a major one: in D it is 69,
    /// 73 and 76, where Minor would give 69, 72 and 76.
    /// </summary>
    private static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];
    private static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];

    /// <summary>
    /// Must stay below the scale arrays, because static initialisers run in textual order. Placed
    /// above them, the pieces would be built with a null Scale, and that would only show when
    /// NoteOf reads it during Perform.
    /// </summary>
    public static IReadOnlyList<SoundClip> Tracks { get; } = [.. Pieces().Select(piece => piece.ToClip())];

    /// <summary>
    /// Without spaces, a melody, bass or harmony must have a length that divides eight times the
    /// number of chords; PlayLine throws otherwise, but only when the piece is performed. Drum
    /// patterns are not checked: they simply wrap, 16 characters to a bar. A hold is counted only
    /// to the end of its pattern and does not run on into the repeat.
    /// </summary>
    private static Piece[] Pieces() =>
    [
        // Tiptoeing, with a grin.
        new("LoadingTheme", A, Dorian, Tempo: 112)
        {
            // Twelve chords make 96 eighths of 30 / 112 = 0.268 s, a loop of about 25.7 s. The 96
            // melody steps play once and the 8 bass steps twelve times. In the fifth bar, chord 3,
            // the root 72 is folded down to 36 for the bass, and its "5" sounds at 43. A swing of
            // 0.2 delays each odd eighth by about 0.054 s.
            Chords = "1141 3475 1141", Swing = 0.2f,
            Melody = (Marimba, "1.3.5.35 8.7.5... 4.6.8.64 5.3.1... 3.5.7.53 4.6.8.9. 7.9.7.42 5---.z2. 1.3.5.35 8.9.a.8. 8.6.4.68 5.321..."),
            Bass = (RoundBass, "1..15.1."), Harmony = (Pluck, "..X...X."),
            Drums = ("X... ..x. X... ....", ".... x... .... x...", "X.x. X.x. X.x. X.x."),
        },

        // A game show's drum roll of choices.
        new("SelectTheme", BFlat, Mixolydian, Tempo: 132)
        {
            Chords = "1174 1174 6745 1741",
            Melody = (Chip, "5.58.5.3 1.35-... 4.47.4.2 4-6-8-6- 5.58.5.3 1.35-.89 9-7-4.79 8---.654 3.68.6.3 4.79.7.4 6.8b.8.6 5-7-9-7- 8.85.3.5 7.74.2.4 6-4-6-7- 8---...."),
            Bass = (GrowlBass, "1.81.181"), Harmony = (Brass, "X..X..X."),
            Drums = ("X... X... X... X...", ".... X... .... X..x", "..X. ..X. ..X. ..Xx"),
        },

        // The menus: a swaggering parade of monsters.
        new("BossMainTheme", D, HarmonicMinor, Tempo: 118)
        {
            Chords = "1145 1651 4161 4155", Swing = 0.28f,
            Melody = (Reed, "5-.58-5- 3451-... 4-.46-89 7-5-.567 8-.85-3- 6-8-a-8- 9-7-5432 1---.135 6-.64-6- 5-.53-1- 3-6-8-a9 8---.5-5 6-8-b-a9 8-5-3-58 7-9-7-5- 2-z-2345"),
            Bass = (RoundBass, "1.5.8.5. 1.5.8531"), Harmony = (Organ, ".X.X.X.X"),
            Drums = ("X... .... X... ..x.", ".... X... .... X...", "X... X.x. X... X.x."),
        },

        // Toe to toe with a giant.
        new("BossFightTheme", E, Minor, Tempo: 156)
        {
            Chords = "1167 1165 4613 4675",
            Melody = (Brass, "1-.1-.35 4-3-2-3- 1-.3-.68 7---4-2- 1-.1-.35 8-7-8-9- a--8--6- 5---7-9- b--8--6- a--8--6- 8-5-3-58 7---5-7- 8-6-4-68 a-8-6-8a 9-7-4-79 9---7-5-"),
            Bass = (GrowlBass, "11811815"), Harmony = (Strings, "X--X--X-"),
            Drums = ("X... ..X. X.X. ....", ".... X... .... X... .... X... .... X.xX", "X.x. X.x. X.x. X.xx"),
        },

        // Alarm: the boss is up to something.
        new("BossSkillTheme", CSharp, Phrygian, Tempo: 174)
        {
            Chords = "1212 1272 4321 4622",
            Melody = (Chip, "8.858.9a 9.969-6- 8.858.9a b-a-9-6- c.c8c.ba 9.969-b- 9-7-4-79 b---9--- b.b8b.86 a.a7a.75 9.969.64 8---5-8- b-8-6-8b a-8-6-8a 9696b9b9 b-a-9-9-"),
            Bass = (GrowlBass, "18181818"), Harmony = (Brass, "X.X..X.."),
            Drums = ("X... X... X... X.X.", ".... X..x .... X.x.", "XxXx XxXx XxXx XxXx"),
        },

        // A bubbling cauldron.
        new("JuanPoison", FSharp, HarmonicMinor, Tempo: 96)
        {
            Chords = "1515 4165 1451", Swing = 0.12f,
            Melody = (Whistle, "5--65-3- 2--z2-5- 8--78-5- 7---5... 6--86-4- 5--31-3- 6-8-a-8- 7---9-7- 8-5-3-5- 4-6-8-6- 5-432-z- 1---...."),
            Bass = (RoundBass, "1...5..5"), Harmony = (Marimba, "58a858a8"),
            Drums = ("X... .... x... ....", ".... .... .... x...", "..x. ..x. ..x. x.x."),
        },

        // The house band of a grand hotel, long after midnight.
        new("HotelMain", C, HarmonicMinor, Tempo: 126)
        {
            Chords = "1144 5515 6415 1451", Swing = 0.32f,
            Melody = (Keys, ".58a-8a9 8-5-..56 8-b-a8-6 4---.456 7-9-.7-5 9-b-c-b9 a-8-5-8- 7---.567 8-a-.8-6 b-8-.6-8 a-c-a-85 9---7-9- a98-5-8a b-a-8-6- 5-7-9a97 8---...."),
            Bass = (RoundBass, "1-3-5-3- 8-5-3-5-"), Harmony = (Reed, "X..X.... ..X..X.."),
            Drums = ("X... .... x... ....", ".... x... .... x.x.", "X... X.x. X... X.x."),
        },

        // Shopping music with a disco floor.
        new("MallMain", EFlat, Major, Tempo: 122)
        {
            Chords = "1625 1625 4536 2455",
            Melody = (Bell, "5.8a.9.8 ..a.8.6. 4.69.8.6 ..9.7.5. 5.8a.c.a ..a.8.a. b.a9.6.9 9---.... 8.6.8.b. 9.7.9.c. a.7.5.7. 8-a-6... 6.9b.9.6 8.b8.6.4 5.79.7.9 c.b.a.9."),
            Bass = (GrowlBass, "1818181."), Harmony = (Keys, ".X.X..X."),
            Drums = ("X... X... X... X...", ".... X... .... X...", "x.X. x.X. x.X. xxX."),
        },

        // The marching band has got out of class.
        new("SchoolMain", F, Major, Tempo: 138)
        {
            Chords = "1151 4125 1164 2551",
            Melody = (Brass, "1.135.3. 8-5-3.35 7.752.57 8---5... 6.68b.8. a-8-5.58 9.964.69 9---7.5. a.a8a.c. a-8-5.35 6.68a.8. b-8-6... 9.b.9.6. 7.9.c.b9 7-5-9-7- 8-..8..."),
            Bass = (RoundBass, "1.5.1.5."), Harmony = (Marimba, ".X.X.X.X"),
            Drums = ("X... .... X... ....", "..x. X.xx ..x. X... ..x. X.xx X.xx X.X.", "X... X... X... X..."),
        },

        // Wheels on rails in the dark.
        new("SubwayMain", AFlat, Dorian, Tempo: 144)
        {
            Chords = "1111 3344 1177 3455",
            Melody = (Pluck, "1..3..5. 4-3-1... 1..3..5. 7-8-5... 7..5..3. 5-7-9-7- 8..6..4. 6---.... 8..5..8. a-9-8-5- 9..7..4. 7-9-b-9- a..7..5. 8..6..4. 5-7-9-7- 5-4-3-2-"),
            Bass = (GrowlBass, "1.11.1.5"), Harmony = (Strings, "X-------"),
            Drums = ("X... .... ..X. .x..", ".... X..x .x.. X...", "Xxx. Xxx. Xxx. Xxx."),
        },

        // A chain gang's stomp, with a harmonica.
        new("PrisonMain", B, Minor, Tempo: 104)
        {
            Chords = "1111 4411 6515", Swing = 0.33f,
            Melody = (Reed, "8-a8-75- 78--.... 8-a8-bcb a8--.... b-b8-68- b-a-8... c-ba8-57 8---.... a-a8-6-8 9-97-5-7 8-ab-a87 5---.457"),
            Bass = (GrowlBass, "1-.13-45"), Harmony = (Organ, "..X-..X."),
            Drums = ("X... ..X. X... ....", ".... X... .... X...", "X.x. X.x. X.x. X.x."),
        },

        // A whistled stroll in the sun.
        new("ParkMain", G, Major, Tempo: 116)
        {
            Chords = "1415 1451 6345 1425", Swing = 0.15f,
            Melody = (Whistle, "3-58-5a- b-a8-6-. 5-8a-985 9---.567 8-a8-53- 4-68-ba8 9-7-5-79 8---.... a-86-8a- a-75-7a- b-86-8b- c-b-a-9- a-c-a-85 6-8-b-8- 9-b9-6-8 7-9-5-4-"),
            Bass = (RoundBass, "1--5--8."), Harmony = (Pluck, "X.XX.XXX"),
            Drums = ("X... ..x. X... ....", ".... x... .... x...", "x.Xx x.X. x.Xx x.X."),
        },
    ];
}
