namespace Vantorrow.Game.UI;

/// <summary>The toast: a short message that a click anywhere dismisses early. It stands in the first of its places where it
/// covers no text of the screens and popups under it.</summary>
public sealed class PopupNotification : TimedPopup
{
    /// <summary>A picture over the whole window at least this opaque hides what lies under it.</summary>
    private const float CoverAlpha = 0.5f;

    public required Label txtMessage;
    public required Button closeBG;

    /// <summary>What moves the card to a place, and the places in the order of preference.</summary>
    public UiRect? placeHolder;
    public Vector2[] places = [];

    public static void Show(string message, float duration = UsualSeconds)
    {
        var toast = Open<PopupNotification>(UiPanelType.PopupNotification);
        toast.txtMessage.Text = message;
        toast.StandClear();
        toast.AppearFor(duration);
    }

    public override UiPanelType GetId() => UiPanelType.PopupNotification;

    protected override void RegisterEvent() => closeBG.Clicked.Add(Close);

    protected override void UnregisterEvent() => closeBG.Clicked.Remove(Close);

    private void StandClear()
    {
        if (placeHolder is null || places.Length == 0)
        {
            return;
        }

        // Only what is seen counts: a popup's dim or a backdrop hides the texts drawn before it.
        var window = new UiBox(Vector2.Zero, Screen.Size);
        List<UiBox> under = [];
        foreach (var graphic in Ui.ShownGraphics().Where(graphic => !graphic.Node.IsWithin(Node)))
        {
            if (graphic is Label label)
            {
                under.Add(label.LetterBox);
            }
            else if (graphic is Image { Alpha: >= CoverAlpha } && graphic.Rect.ScreenBox.Within(window).Equals(window))
            {
                under.Clear();
            }
        }

        var card = txtMessage.Node.Parent!.Need<UiRect>();
        card.Node.LocalScale = Vector3.One;
        foreach (var place in places)
        {
            placeHolder.Offset = place;
            var box = card.ScreenBox;
            if (!under.Exists(text => text.Within(box) is { IsEmpty: false }))
            {
                return;
            }
        }

        placeHolder.Offset = places[0];
    }
}
