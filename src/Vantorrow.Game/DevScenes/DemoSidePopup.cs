namespace Vantorrow.Game.DevScenes;

/// <summary>A popup that slides in from the side, to try the panel framework.</summary>
public sealed class DemoSidePopup : UIPanel, IDemoPanel
{
    public static DemoSidePopup? Instance => Opened<DemoSidePopup>();

    public static void Show() => Open<DemoSidePopup>(UiPanelType.DemoSidePopup).OnAppear();

    public override UiPanelType GetId() => UiPanelType.DemoSidePopup;

    public void DemoShow() => Show();
}
