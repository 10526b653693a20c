/*
 * Turns a press or drag into a value between Min and Max, with each route going through the Value
 * setter, which clamps it, moves the fill and handle to match and then raises Changed if it
 * differs.
 */
namespace Vantorrow.Engine.UI;

/// <summary>A value along a horizontal track; not interactable, it is a progress bar.</summary>
public sealed class Slider : Control, IPointerDown, IPointerDrag
{
    public Relay<float> Changed { get; } = new();

    /// <summary>
    /// The bounds are applied only as Value is assigned, so set them first.
    /// </summary>
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public Image? FillImage { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            float old = field;
            field = MathF.Max(Min, MathF.Min(value, Max));
            Show();
            if (field != old)
            {
                Changed.Raise(field);
            }
        }
    }

    public void OnPointerDown(Vector2 point)
    {
        if (IsUsable)
        {
            // From 0 to 10, a press a quarter of the way along gives 2.5; a drag past either end
            // is clamped by the setter.
            Value = Min + (Max - Min) * Rect.Area.ShareOf(Rect.ToLocal(point)).X;
        }
    }

    public void OnPointerDrag(Vector2 point, Vector2 movement) => OnPointerDown(point);

    public void OnDragEnd()
    {
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        FillImage?.Fill = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
