namespace Vantorrow.Content.Exhibits;

/// <summary>The display of a campaign run as a player meets it: the opening count, notices that come together, the air-drop
/// banner, and a toast over the air drop's cards.</summary>
public static class HudExhibits
{
    private const string Played =
        """{"user":{"tutLevel":2,"level":3,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true,"rated":true}}""";

    public static IEnumerable<Exhibit> All => [new("hud/play", Play)];

    private static void Play(IShowroom room)
    {
        room.StartGame(savedGame: Played);
        room.RunUntil(Patiently(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        room.Run(1.5f);
        var menu = MainScreen.Instance!;
        menu.StartGame();
        room.Run(0.5f);
        menu.roleSelectScreen.ChooseSurvivor(chooseRandomly: false);
        room.RunUntil(Patiently(() => PlayScreen.Instance is { IsShowing: true }), limit: 20);
        room.Run(1.2f);
        room.Snap("count-down");
        room.RunUntil(() => LevelController.Instance.CurrentLevel.Started, limit: 10);
        var hud = PlayScreen.Instance;
        hud.ShowPlayerNotification("FASTER RELOADING!!!", shouldShake: false);
        hud.ShowPlayerNotification("Doubled Ammo!!!", shouldShake: false);
        hud.ShowPlayerNotification("DOUBLE KILL", shouldShake: true);
        hud.ShowNotification("<color=#FF0000>Stomper</color> has killed <color=#00FF1D>Quill</color>");
        room.Run(0.3f);
        room.Snap("notices");
        room.Run(1.2f);
        room.Snap("next-notice");
        hud.timeUpTimerContainer.ShowTimeUpTimer("AIR DROP IN", 5, isHalfTime: true, countDoneAction: null);
        room.Run(1.2f);
        room.Snap("banner");
        hud.timeUpTimerContainer.HideTimeUpTimer();
        PopupHalfTime.Show(true);
        room.Run(0.8f);
        PopupNotification.Show("Not enough money");
        room.Run(0.5f);
        room.Snap("toast");
    }

    /// <summary>Lets real time pass between frames too: the stand-in ads and the light bakes keep to the wall clock.</summary>
    private static Func<bool> Patiently(Func<bool> condition) => () =>
    {
        Thread.Sleep(4);
        return condition();
    };
}
