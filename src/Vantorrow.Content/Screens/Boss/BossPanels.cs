/*
 * Ties each boss panel's id to the method that builds it; the methods are passed on here, not
 * called.
 */
namespace Vantorrow.Content.Screens;

/// <summary>The boss mode's lobby, display and result screens.</summary>
public static class BossPanels
{
    /// <summary>
    /// Each read makes new templates, so two reads never share one.
    /// </summary>
    public static IEnumerable<PanelTemplate> All =>
    [
        CampaignPanels.Panel(UiPanelType.BossMainScreen, BossLobby.Build),
        CampaignPanels.Panel(UiPanelType.BossPlayScreen, BossHud.Build),
        CampaignPanels.Panel(UiPanelType.BossVictoryScreen, BossResults.Victory),
        CampaignPanels.Panel(UiPanelType.BossDefeatScreen, BossResults.Defeat),
        CampaignPanels.Panel(UiPanelType.PopupIntroduceBoss, BossLobby.Introduction),
    ];
}
