namespace Vantorrow.Game.UI;

/// <summary>The toast: a short message that a click anywhere dismisses early.</summary>
public sealed class PopupNotification : TimedPopup
{
    public required Label txtMessage;
    public required Button closeBG;

    public static void Show(string message, float duration = UsualSeconds)
    {
        var toast = Open<PopupNotification>(UiPanelType.PopupNotification);
        toast.txtMessage.Text = message;
        toast.AppearFor(duration);
    }

    public override UiPanelType GetId() => UiPanelType.PopupNotification;

    protected override void RegisterEvent() => closeBG.Clicked.Add(Close);

    protected override void UnregisterEvent() => closeBG.Clicked.Remove(Close);
}
