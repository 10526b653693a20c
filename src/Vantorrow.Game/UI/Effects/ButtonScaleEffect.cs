namespace Vantorrow.Game.UI;

/// <summary>Lets the button on its node give way under the pointer and spring back.</summary>
public sealed class ButtonScaleEffect : QVBehaviour, IPointerDown, IPointerUp
{
    public float duration = 0.15f;
    public float to = 0.95f;
    public float from = 1;

    private Tween? _scaling;

    public void OnPointerDown(Vector2 point)
    {
        if (Get<Button>() is { IsUsable: true })
        {
            ScaleTo(to, Ease.OutQuad);
        }
    }

    public void OnPointerUp(Vector2 point) => ScaleTo(from, Ease.OutBack);

    private void ScaleTo(float scale, Ease ease)
    {
        _scaling?.Kill();
        _scaling = Node.TweenScale(scale, duration).Eased(ease).Unscaled();
    }
}
