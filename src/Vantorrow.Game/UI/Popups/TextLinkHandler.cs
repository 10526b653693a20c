namespace Vantorrow.Game.UI;

/// <summary>Opens the web link that is clicked in the label on its node.</summary>
public sealed class TextLinkHandler : Component, IPointerClick
{
    private Label _text = null!;

    public void OnPointerClick(Vector2 point)
    {
        if (_text.LinkAt(point) is { } id && id.Contains("www"))
        {
            WebPage.Open(id.StartsWith("www.", StringComparison.Ordinal) ? $"https://{id}" : id);
        }
    }

    protected override void OnCreate()
    {
        _text = Node.Need<Label>();
        _text.Rect.TakesInput = true;
    }
}
