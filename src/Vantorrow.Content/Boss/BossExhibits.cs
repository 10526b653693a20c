using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Places;

namespace Vantorrow.Content.Boss;

/// <summary>The bosses' bodies, the boss maps, and the boss mode's screens as a player meets them, for a look in the gallery.</summary>
public static class BossExhibits
{
    private const string OpenedBossMode =
        """{"user":{"tutLevel":2,"level":4,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true,"bossLevel":1}}""";

    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("boss/bodies", BossBodies.All.Select(body => (Action<Node>)(stand => body.Spawn(stand).SetActive(true))), yaw: 25),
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
        room.RunUntil(Patiently(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        MainScreen.Instance!.SwitchPlayMode();
        room.RunUntil(Patiently(() => BossMainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        var maps = ConfigManager.Instance.gameCfg.bossLevelManagerConfig;
        foreach (var (arena, map) in BossArenas.Plans.Zip(BossArenas.All))
        {
            maps.bossLevelList = [new() { bossLevelPrefab = map }];
            BossLevelController.Instance!.InitializeLevel();
            room.Run(1.5f);
            room.Snap(arena.Theme.ToString().ToLowerInvariant());
        }
    }

    /// <summary>A stomp of reach 2, early and late in its cloud.</summary>
    private static void Dust(IShowroom room)
    {
        Studio.Frame(room.Root, Bounds.Around(new Vector3(0, 1, 0), new Vector3(6, 2.5f, 6)), pitch: 20);
        var dust = BossProps.Dust.Spawn(room.Root);
        dust.LocalScale = new Vector3(2);
        dust.SetActive(true);
        foreach (var (moment, wait) in new[] { ("early", 0.1f), ("late", 0.45f) })
        {
            room.Run(wait);
            room.Snap(moment);
        }
    }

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
        room.Run(5);
        room.Snap("fight");
        var map = BossLevelController.Instance!.CurrentLevel!;
        map.NotifyPlayerVictory(true, null);
        room.RunUntil(Patiently(() => BossVictoryScreen.Instance is not null), limit: 10);
        room.Run(2.5f);
        room.Snap("victory");
        BossDefeatScreen.Show(true, 420);
        room.Run(2.2f);
        room.Snap("defeat");
    }

    /// <summary>Lets real time pass between frames too: the stand-in ads and the light bakes keep to the wall clock.</summary>
    private static Func<bool> Patiently(Func<bool> condition) => () =>
    {
        Thread.Sleep(4);
        return condition();
    };
}
