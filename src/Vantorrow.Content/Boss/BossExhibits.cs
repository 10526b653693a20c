using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Places;

namespace Vantorrow.Content.Boss;

/// <summary>The bosses' bodies, the stadium, and the boss mode's screens as a player meets them, for a look in the gallery.</summary>
public static class BossExhibits
{
    private const string OpenedBossMode =
        """{"user":{"tutLevel":2,"level":4,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true,"bossLevel":1}}""";

    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("boss/bodies", BossBodies.All.Select(body => (Action<Node>)(stand => body.Spawn(stand).SetActive(true))), yaw: 25),
        .. PlaceExhibits.Of(Places.Arena.Place),
        new("boss/mode", Visit),
    ];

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
