namespace Vantorrow.Game.DevScenes;

/// <summary>One tab of the demo shop: its marker slides to show whether it is chosen, and it opens its page.</summary>
public sealed class DemoTabButton : QVBehaviour
{
    private const float SlideSeconds = 0.2f;

    public required Node graphic;
    public required Node selectedTrans;
    public required Node notSelectedTrans;
    public required DemoTabContent content;
    public Button? _btn;

    private Tween? _slide;

    public void SetSelected(bool selected)
    {
        if (_btn is not null)
        {
            _btn.Interactable = !selected;
        }

        _slide?.Kill();
        var to = (selected ? selectedTrans : notSelectedTrans).Position;
        _slide = Tween.To(graphic, () => graphic.Position, value => graphic.Position = value, to, SlideSeconds);
        if (!selected)
        {
            content.Hide();
            return;
        }

        Node.BringToFront();
        content.Show();
    }

    protected override void OnCreate() => _btn = Node.Get<Button>();
}
