using Vantorrow.Content.Setup;

namespace Vantorrow.Content.Exhibits;

/// <summary>Every popup of the game's panel list, each opened in the running game over the first menu, as it stands before
/// its own code fills it. The screens need a run behind them, so the game's own roads show those.</summary>
public static class PanelExhibits
{
    public static IEnumerable<Exhibit> All => [new("panels/all", Stage), new("panels/victory", StageVictory)];

    private static void Stage(IShowroom room)
    {
        room.StartGame();
        room.RunUntil(Patiently(() => PopupConsent.Instance is { agreeButton.Interactable: true }), limit: 30);
        PopupConsent.Instance!.agreeButton.Press();
        room.RunUntil(Patiently(() => MainScreen.Instance is not null && !Scenes.IsLoading), limit: 60);
        room.Run(1.5f);
        room.Snap("menu");
        var gui = GUIManager.Instance;
        foreach (var id in PanelCatalogue.All.Select(entry => entry.Id).Distinct().Where(id => GameHelper.GetPanelType($"{id}") == PanelType.Popup))
        {
            var panel = gui.NewPanel(id);
            room.Run(0.8f);
            room.Snap($"{id}");
            panel.Node.SetActive(false);
            gui.Dismiss(panel);
        }
    }

    /// <summary>A won run whose victory uncovers the skin on offer, and the popups that offer it and hand it over, over the result.</summary>
    private static void StageVictory(IShowroom room)
    {
        var save = new GameData
        {
            user = { isConsentUpdated = true, rated = true, tutLevel = 2, hasPlayerDoneTutorial = true, hasIntroducedBoss = true, level = 3 },
            victory = { levelPassCount = 1 },
        };
        room.StartGame(savedGame: SaveFormat.Write(save));
        room.RunUntil(Patiently(() => MainScreen.Instance is { IsOnFirstPage: true } && !Scenes.IsLoading), limit: 60);
        var menu = MainScreen.Instance!;
        menu.ShiftPhase(false);
        menu.roleSelectScreen.ChooseSurvivor(chooseRandomly: false);
        room.RunUntil(Patiently(() => PlayScreen.Instance is { IsShowing: true }), limit: 60);
        LevelController.Instance.CurrentLevel.NotifyPlayerVictory(true, null, false);
        room.RunUntil(Patiently(() => PopupOfferItem.Instance is not null), limit: 10);
        room.Run(1.2f);
        room.Snap("offer");
        PopupOfferItem.Instance!.claimButton.Press();
        room.RunUntil(Patiently(() => PopupReceiveItem.Instance is not null), limit: 10);
        room.Run(1.2f);
        room.Snap("received");
    }

    /// <summary>Lets real time pass between frames too: the stand-in ads and the light bakes keep to the wall clock.</summary>
    private static Func<bool> Patiently(Func<bool> condition) => () =>
    {
        Thread.Sleep(4);
        return condition();
    };
}
