namespace Vantorrow.Game.Foundation;

/// <summary>The template that a panel id is made from.</summary>
public sealed record PanelTemplate(UiPanelType Id, ITemplate<UIPanel> Template);

/// <summary>The templates of all screens and popups. Of two with one id, the later counts.</summary>
public sealed class UiConfig
{
    public List<PanelTemplate> panelInstances = [];
}
