namespace Vantorrow.Game.UI;

/// <summary>Tells the player that an ad needs a network.</summary>
public sealed class PopupNoInternet : TimedPopup
{
    public static void Show() => Open<PopupNoInternet>(UiPanelType.PopupNoInternet).AppearFor(UsualSeconds);

    public override UiPanelType GetId() => UiPanelType.PopupNoInternet;
}
