using Vantorrow.Content.Exhibits;

namespace Vantorrow.Content.Boss;

/// <summary>How the boss exhibits reach a fight in the stadium: through the menu, the lobby and the gun choice, as a player does.</summary>
internal static class BossExhibitFight
{
    private const string BossModeOpened =
        """{"user":{"tutLevel":2,"level":4,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true,"bossLevel":1}}""";

    /// <summary>Starts a game with the boss mode open and plays into the first fight, the player made invincible.</summary>
    public static BossLevel Enter(IShowroom room)
    {
        room.StartGame(savedGame: BossModeOpened);
        room.RunUntil(Patiently(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        MainScreen.Instance!.SwitchPlayMode();
        room.RunUntil(Patiently(() => BossMainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        room.Run(1.5f);
        BossMainScreen.Instance!.StartGame();
        room.Run(1);
        BossMainScreen.Instance!.roleSelectScreen.buttonSelectRandom.Press();
        room.RunUntil(Patiently(() => BossPlayScreen.Instance is { IsShowing: true }), limit: 20);
        room.Run(5);

        var map = BossLevelController.Instance!.CurrentLevel!;
        map.CurPlayer.SetInvincinble(true);
        return map;
    }

    /// <summary>Lets real time pass between frames too: the stand-in ads and the light bakes keep to the wall clock.</summary>
    public static Func<bool> Patiently(Func<bool> condition) => () =>
    {
        Thread.Sleep(4);
        return condition();
    };
}
