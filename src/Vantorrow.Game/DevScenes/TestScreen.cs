/*
 * Opens through the id UiPanelType.TestScreen, which Show and GetId must both use; the constructor
 * only chooses the sounds for opening and closing.
 */
namespace Vantorrow.Game.DevScenes;

/// <summary>An empty screen beside the demo panels.</summary>
public sealed class TestScreen : UIPanel
{
    public TestScreen()
    {
        openSound = TypeSound.OpenPopup;
        closeSound = TypeSound.ClosePopup;
    }

    public static TestScreen? Instance => Opened<TestScreen>();

    public static void Show() => Open<TestScreen>(UiPanelType.TestScreen).OnAppear();

    public override UiPanelType GetId() => UiPanelType.TestScreen;
}
