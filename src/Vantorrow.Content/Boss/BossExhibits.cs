/*
 * Lists the gallery's boss exhibits and stages those that need more than a line-up. Bodies, rocks
 * and barriers are stood in rows, while Lobbies and Visit start a game from the same save and
 * drive its screens, waiting on each one before they act on it. Their waits go through Patiently,
 * which lets wall-clock time pass as well as game time.
 */
using Vantorrow.Content.Cast;
using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Places;

namespace Vantorrow.Content.Boss;

/// <summary>The bosses' bodies, the boss maps, and the boss mode's screens as a player meets them, for a look in the gallery.</summary>
public static class BossExhibits
{
    private const string OpenedBossMode =
        """{"user":{"tutLevel":2,"level":4,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true,"bossLevel":1}}""";

    /// <summary>
    /// Built anew on each read, with one sheet for every three clips of a body, so a new body or
    /// map in the source lists shows up here by itself.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("boss/bodies", BossBodies.All.Select(Standing), yaw: 25, perRow: 3),
        Studio.LineUp("boss/bodies-side", BossBodies.All.Select(Standing), yaw: 100),
        .. BossBodies.WithMoves.SelectMany(body => Sheets(body.Template, body.Moves)),
        Studio.LineUp("boss/rocks", [.. new[] { BossProps.BoulderMesh, BossProps.SlabMesh }.Select(mesh => (Action<Node>)(stand => stand.Child("Rock", new Vector3(0, 1, 0)).Add(new Renderer(mesh))))], yaw: 30),
        Studio.LineUp("boss/cover", [.. BossArenas.Plans.Select(arena => (Action<Node>)(stand => stand.Child("Barrier").Add(new Renderer(arena.Barrier.Mesh))))], yaw: 30),
        new("boss/dust", Dust),
        .. SkillExhibits.All,
        .. ExplosiveExhibits.All,
        .. BossArenas.AllPlaces.SelectMany(PlaceExhibits.Of),
        new("boss/mode", Visit),
        new("boss/lobbies", Lobbies),
    ];

    /// <summary>The lobby over each map in turn, its cover standing.</summary>
    private static void Lobbies(IShowroom room)
    {
        room.StartGame(savedGame: OpenedBossMode);
        // The pattern is false while the instance is still null, so the wait covers both the
        // screen's creation and the end of loading.
        room.RunUntil(Patiently(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        MainScreen.Instance!.SwitchPlayMode();
        room.RunUntil(Patiently(() => BossMainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        var maps = ConfigManager.Instance.gameCfg.bossLevelManagerConfig;
        // Pairs plan and template by position; if the two lists differed in order, pictures would
        // carry another map's name.
        foreach (var (arena, map) in BossArenas.Plans.Zip(BossArenas.All))
        {
            // The list is cut to this one map before InitializeLevel, which takes no argument and
            // so cannot be told which map to show.
            maps.bossLevelList = [new() { bossLevelPrefab = map }];
            BossLevelController.Instance!.InitializeLevel();
            room.Run(1.5f);
            room.Snap(arena.Theme.ToString().ToLowerInvariant());
        }
    }

    private static Action<Node> Standing(Template<Node> body) => stand => body.Spawn(stand).SetActive(true);

    /// <summary>Every clip of a body at a few moments, its blows at the quarter where the fight arms them: three clips to a picture.</summary>
    private static IEnumerable<Exhibit> Sheets(Template<Node> body, AnimationController moves)
    {
        // Fractions of a clip. A smash or trample lands at 0.25, so 0.26 catches it just after the
        // blow, and 0.5 is where the skill is released.
        float[] moments = [.05f, .18f, .26f, .5f, .85f];
        // Each row is one clip and each column one moment: nine clips give three pictures of 15
        // stands. A last chunk of one or two clips makes a shorter picture.
        return moves.Clips.Chunk(3).Select(row => Studio.LineUp($"boss/moves/{body.Name}-{string.Join('-', row.Select(clip => clip.Name))}",
            from clip in row
            from moment in moments
            select (Action<Node>)(stand =>
            {
                var root = body.Spawn(stand);
                // The pose is set before the body is switched on.
                CastExhibits.Freeze(root.Need<Animator>(), clip, moment);
                root.SetActive(true);
            }),
            yaw: -40, perRow: moments.Length));
    }

    /// <summary>A stomp of reach 2, early and late in its cloud.</summary>
    private static void Dust(IShowroom room)
    {
        Studio.Frame(room.Root, Bounds.Around(new Vector3(0, 1, 0), new Vector3(6, 2.5f, 6)), pitch: 20);
        var dust = BossProps.Dust.Spawn(room.Root);
        dust.LocalScale = new Vector3(2);
        dust.SetActive(true);
        // The waits add up, so the pictures fall at 0.1 and 0.55 seconds: the second comes after
        // the ring's 0.5 second life but within the puffs' shortest, 0.6.
        foreach (var (moment, wait) in new[] { ("early", 0.1f), ("late", 0.45f) })
        {
            room.Run(wait);
            room.Snap(moment);
        }
    }

    /// <summary>
    /// Walks one game from menu to defeat screen, taking a picture at each stage; every step relies
    /// on the screen that the one before it opened.
    /// </summary>
    private static void Visit(IShowroom room)
    {
        room.StartGame(savedGame: OpenedBossMode);
        room.RunUntil(Patiently(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        room.Run(1.5f);
        room.Snap("menu");
        MainScreen.Instance!.SwitchPlayMode();
        room.RunUntil(Patiently(() => BossMainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        room.Run(1.5f);
        room.Snap("lobby");
        var lobby = BossMainScreen.Instance!;
        lobby.StartGame();
        room.Run(1);
        room.Snap("guns");
        lobby.roleSelectScreen.buttonSelectRandom.Press();
        room.Run(0.8f);
        room.Snap("intro");
        room.RunUntil(Patiently(() => BossPlayScreen.Instance is { IsShowing: true }), limit: 20);
        room.Run(1.2f);
        room.Snap("count-down");
        // Gives the count-down time to finish before the fight is pictured.
        room.Run(5);
        room.Snap("fight");
        var map = BossLevelController.Instance!.CurrentLevel!;
        // Reports the win directly, so the victory screen comes without the boss being beaten.
        map.NotifyPlayerVictory(true, null);
        room.RunUntil(Patiently(() => BossVictoryScreen.Instance is not null), limit: 10);
        room.Run(2.5f);
        room.Snap("victory");
        // Shown by a direct call as well, in the same game and after the victory picture, so no
        // lost fight is needed.
        BossDefeatScreen.Show(true, 420);
        room.Run(2.2f);
        room.Snap("defeat");
    }

    /// <summary>Lets real time pass between frames too: the stand-in ads and the light bakes keep to the wall clock.</summary>
    private static Func<bool> Patiently(Func<bool> condition) => () =>
    {
        // Sleeps on every check, so a condition that takes 250 checks lets at least one real
        // second pass.
        Thread.Sleep(4);
        return condition();
    };
}
