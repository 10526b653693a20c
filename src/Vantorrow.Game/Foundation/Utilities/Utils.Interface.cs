using System.Globalization;

namespace Vantorrow.Game.Foundation;

// Tweens of labels, images and scroll views.
public static partial class Utils
{
    /// <summary>Scrolls so that the item stands where the content's origin would at rest.</summary>
    public static void SnapTo(ScrollView scroller, UiRect child, float duration = 0, float delay = 0, Action? onComplete = null)
    {
        var content = scroller.Content;
        var offset = scroller.Node.PointToLocal(content.Node.Position) - scroller.Node.PointToLocal(child.Node.Position);
        var to = new Vector2(scroller.Horizontal ? offset.X : content.Offset.X, scroller.Vertical ? offset.Y : content.Offset.Y);
        if (duration > 0)
        {
            content.TweenOffset(to, duration).After(delay).Then(onComplete);
        }
        else
        {
            content.Offset = to;
            onComplete?.Invoke();
        }
    }

    /// <summary>Counts the label from one whole number to another, whatever the time scale.</summary>
    public static Tween ChangeText(Label label, double start, double end, float duration, string format = "{0}")
    {
        void Write(float t) => label.Text = string.Format(CultureInfo.InvariantCulture, format, (long)Math.Round(double.Lerp(start, end, t)));
        return Tween.Value(label, 0, 1, duration, Write).Unscaled();
    }

    public static Tween ChangeImageFill(Image image, float start, float end, float duration) => image.TweenFill(end, duration).From(start);

    public static Tween ChangeImageWidth(Image image, float end, float duration) => image.Rect.TweenSize(image.Rect.Size with { X = end }, duration);

    public static bool HasElementAtMousePos() => Ui.InputAt(Input.MousePosition) is { Layer: not Layers.IgnoreRaycast };
}
