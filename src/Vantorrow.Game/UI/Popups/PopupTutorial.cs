namespace Vantorrow.Game.UI;

/// <summary>A popup whose template says all there is to say.</summary>
public sealed class PopupTutorial : UIPanel
{
    public static PopupTutorial? Instance => Opened<PopupTutorial>();

    public static void Show() => Open<PopupTutorial>(UiPanelType.PopupTutorial).OnAppear();

    public override UiPanelType GetId() => UiPanelType.PopupTutorial;
}
