/*
 * Each method hands Tween.To the component as owner, a getter, a setter, the goal and the seconds,
 * so the value changes through the component's own property.
 */
namespace Vantorrow.Engine.UI;

/// <summary>Tweens of the interface's components, each owned by its component.</summary>
public static class UiTweens
{
    public static ValueTween<float> TweenAlpha(this UiGroup group, float to, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds);

    public static ValueTween<float> TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, to, seconds);

    /// <summary>
    /// Moves the node's local X and Y and leaves its Z alone.
    /// </summary>
    public static ValueTween<Vector2> TweenOffset(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(rect, () => rect.Offset, value => rect.Offset = value, to, seconds);

    /// <summary>
    /// On a stretched rectangle Size is a margin: -20 leaves it 20 smaller than its parent. A
    /// UiStack that fits its content sets Size again at layout wherever the anchors meet.
    /// </summary>
    public static ValueTween<Vector2> TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(rect, () => rect.Size, value => rect.Size = value, to, seconds);
}
