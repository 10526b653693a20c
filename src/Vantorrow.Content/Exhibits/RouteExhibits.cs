using Vantorrow.Content.Setup;

namespace Vantorrow.Content.Exhibits;

/// <summary>The way to the objective on the floor and on both minimaps, in a hotel run whose hint is brought forward.</summary>
public static class RouteExhibits
{
    public static IEnumerable<Exhibit> All => [new("maps/route", Stage)];

    private static void Stage(IShowroom room)
    {
        var save = new GameData { user = { isConsentUpdated = true, tutLevel = 2, hasPlayerDoneTutorial = true, hasIntroducedBoss = true, level = 6 } };
        room.StartGame(savedGame: SaveFormat.Write(save));
        room.RunUntil(Patiently(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        MainScreen.Instance!.StartGame();
        var page = MainScreen.Instance.roleSelectScreen;
        room.RunUntil(() => page.buttonSelectSurvivors.Any(card => card.Node.IsActive), limit: 10);
        room.Run(1);
        page.buttonSelectSurvivors.First(card => card.Node.IsActive).chooseSurvivorButton.Press();
        room.RunUntil(Patiently(() => PlayScreen.Instance is { IsShowing: true }), limit: 60);

        var level = LevelController.Instance.CurrentLevel;
        level.LevelTarget!.TurnHighlightHint(true);
        PlayScreen.Instance.ShowHintNoti(true);
        room.Run(1);
        room.Snap("corner");

        // The count before the hunt closes the full map.
        room.Run(3);
        PlayScreen.Instance.minimapController.TurnOnFullRect();
        room.Run(1);
        room.Snap("full");
    }

    private static Func<bool> Patiently(Func<bool> condition) => () =>
    {
        Thread.Sleep(4);
        return condition();
    };
}
