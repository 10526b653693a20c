namespace Vantorrow.Game.DevScenes;

/// <summary>A popup that rises from the bottom edge, to try the panel framework.</summary>
public sealed class DemoBottomPopup : UIPanel, IDemoPanel
{
    public static DemoBottomPopup? Instance => Opened<DemoBottomPopup>();

    public static void Show() => Open<DemoBottomPopup>(UiPanelType.DemoBottomPopup).OnAppear();

    public override UiPanelType GetId() => UiPanelType.DemoBottomPopup;

    public void DemoShow() => Show();
}
