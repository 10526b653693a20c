/*
 * Opens the settings popup from its button, listening only while enabled so that repeated showings
 * do not stack up handlers.
 */
namespace Vantorrow.Game.UI;

/// <summary>The settings button.</summary>
public sealed class UtilZone : QVBehaviour
{
    public required Button buttonSetting;

    protected override void OnEnable()
    {
        buttonSetting.Clicked.Add(ShowSetting);
    }

    protected override void OnDisable()
    {
        buttonSetting.Clicked.Remove(ShowSetting);
    }

    private static void ShowSetting()
    {
        Feedback.Press();
        PopupSetting.Show();
    }
}
