namespace Vantorrow.Game.DevScenes;

/// <summary>A popup in the middle of the screen, to try the panel framework.</summary>
public sealed class DemoPopup : UIPanel, IDemoPanel
{
    public static DemoPopup? Instance => Opened<DemoPopup>();

    public static void Show() => Open<DemoPopup>(UiPanelType.DemoPopup).OnAppear();

    public override UiPanelType GetId() => UiPanelType.DemoPopup;

    public void DemoShow() => Show();
}
