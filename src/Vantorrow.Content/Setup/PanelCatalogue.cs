using Vantorrow.Content.Bonus;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Screens;

namespace Vantorrow.Content.Setup;

/// <summary>The templates of every screen and popup, by panel id.</summary>
public static class PanelCatalogue
{
    public static IEnumerable<PanelTemplate> All =>
        [.. CommonPanels.All, .. CampaignPanels.All, .. MetagamePanels.All, .. BossPanels.All, .. BonusPanels.All];
}
