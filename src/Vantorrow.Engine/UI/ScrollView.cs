namespace Vantorrow.Engine.UI;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>Moves a larger child about by wheel and drag. Give its node a <see cref="UiMask"/>.</summary>
public sealed class ScrollView : Control, IPointerDrag, IPointerWheel
{
    private const float UnitsPerNotch = 130;
    private const float Friction = 7;
    private const float SpringBack = 14;
    private const float PullBeyondEnd = 0.35f;

    private Vector2 _velocity;
    private Vector2 _dragged;
    private bool _isDragging;
    private bool _isWheeling;

    public required UiRect Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }

    /// <summary>A child of a track, which is anchored over the share of the content that is in view.</summary>
    public UiRect? Thumb { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content's rectangle in the view's space.</summary>
    private UiBox ContentBox
    {
        get
        {
            var area = Content.Area;
            var pivot = Content.AnchorIn(Rect.Area) + Content.Offset;
            return new UiBox(area.Min + pivot, area.Max + pivot);
        }
    }

    /// <summary>Brings an item of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(UiRect item)
    {
        _velocity = Vector2.Zero;
        Content.Offset += (Rect.Area.Center - Rect.ToLocal(item.ScreenBox.Center)) * Axes;
        Content.Offset -= Overshoot();
    }

    public void OnPointerDrag(Vector2 point, Vector2 movement)
    {
        if (IsUsable)
        {
            (_isDragging, _isWheeling) = (true, false);
            var step = (Rect.ToLocal(point) - Rect.ToLocal(point - movement)) * Axes;
            _dragged += step;
            Content.Offset += Movement == ScrollMovement.Elastic && Overshoot() != Vector2.Zero ? step * PullBeyondEnd : step;
        }
    }

    public void OnDragEnd() => _isDragging = false;

    public void OnWheel(float notches)
    {
        if (IsUsable)
        {
            _isWheeling = true;
            _velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch * Friction;
        }
    }

    protected override void OnDisable() => (_velocity, _isDragging) = (Vector2.Zero, false);

    protected override void OnLateFrame()
    {
        float seconds = Time.RealDelta;
        if (_isDragging)
        {
            _velocity = Vector2.Lerp(_velocity, _dragged / MathF.Max(seconds, 1e-3f), 0.5f);
            _dragged = Vector2.Zero;
        }
        else if (_velocity != Vector2.Zero)
        {
            Content.Offset += _velocity * seconds;
            _velocity = _velocity.LengthSquared() < 1 ? Vector2.Zero : _velocity * MathF.Exp(-Friction * seconds);
        }

        KeepInView(seconds);
        ShowThumb();
    }

    private void KeepInView(float seconds)
    {
        var overshoot = Overshoot();
        if (Movement == ScrollMovement.Unrestricted || overshoot == Vector2.Zero)
        {
            return;
        }

        if (Movement == ScrollMovement.Clamped || _isWheeling || overshoot.LengthSquared() < 0.01f)
        {
            Content.Offset -= overshoot;
            _velocity = Vector2.Zero;
        }
        else if (!_isDragging)
        {
            Content.Offset -= overshoot * (1 - MathF.Exp(-SpringBack * seconds));
            _velocity *= MathF.Exp(-2 * SpringBack * seconds);
        }
    }

    /// <summary>How far the content has gone past its ends. Content that is too small rests at the top left.</summary>
    private Vector2 Overshoot()
    {
        var (view, content) = (Rect.Area, ContentBox);
        var slack = Vector2.Max(content.Size - view.Size, Vector2.Zero);
        var shift = content.At(Anchor.TopLeft) - view.At(Anchor.TopLeft);
        return (shift - Vector2.Clamp(shift, new Vector2(-slack.X, 0), new Vector2(0, slack.Y))) * Axes;
    }

    private void ShowThumb()
    {
        if (Thumb is not null)
        {
            var (view, content) = (Rect.Area, ContentBox);
            var seen = new UiBox(content.ShareOf(view.Min), content.ShareOf(view.Max)).Within(UiBox.Unit);
            Thumb.AnchorMin = seen.Min * Axes;
            Thumb.AnchorMax = Vector2.One - (Vector2.One - seen.Max) * Axes;
        }
    }
}
