namespace Vantorrow.Content.Screens;

/// <summary>The meta-game's screens and popups: gifts, the daily calendar, the wheel, the chest room, the shop, the leaderboard.</summary>
public static class MetagamePanels
{
    public static IEnumerable<PanelTemplate> All =>
    [
        CampaignPanels.Panel(UiPanelType.PopupGift, GiftPopups.Gift),
        CampaignPanels.Panel(UiPanelType.PopupOfflineIncome, GiftPopups.OfflineIncome),
        CampaignPanels.Panel(UiPanelType.PopupDailyReward, DailyReward.Build),
        CampaignPanels.Panel(UiPanelType.LuckyWheelScreen, LuckyWheel.Build),
        CampaignPanels.Panel(UiPanelType.ChestroomScreen, ChestRoomPanel.Build),
        CampaignPanels.Panel(UiPanelType.ShopScreen, Shop.Build),
        CampaignPanels.Panel(UiPanelType.PopupLeaderboard, LeaderboardPopup.Build),
        CampaignPanels.Panel(UiPanelType.LeaderboardScreen, LeaderboardPopup.Screen),
    ];
}
