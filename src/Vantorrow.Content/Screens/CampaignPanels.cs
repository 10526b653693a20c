namespace Vantorrow.Content.Screens;

/// <summary>The screens and popups on the road from the main menu to a level's reward.</summary>
public static class CampaignPanels
{
    public static IEnumerable<PanelTemplate> All =>
    [
        Panel(UiPanelType.MainScreen, MainMenu.Build),
        Panel(UiPanelType.PlayScreen, PlayHud.Build),
        Panel(UiPanelType.PopupHalfTime, AirDropPopup.Build),
        Panel(UiPanelType.VictoryScreen, ResultScreens.Victory),
        Panel(UiPanelType.DefeatScreen, ResultScreens.Defeat),
        Panel(UiPanelType.PopupOfferItem, RewardPopups.OfferItem),
        Panel(UiPanelType.PopupReceiveItem, RewardPopups.ReceiveItem),
    ];

    public static PanelTemplate Panel(UiPanelType id, Func<UIPanel> build) => new(id, new Template<UIPanel>($"{id}", build));
}
