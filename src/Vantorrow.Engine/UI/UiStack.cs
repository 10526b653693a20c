namespace Vantorrow.Engine.UI;

/// <summary>
/// Lays its active children out in a row, a column or a grid. A child's offset counts from its slot, so it can still be tweened.
/// A child that stretches over the stack is a background and takes no slot.
/// </summary>
public sealed class UiStack : Component, ISizesItself
{
    /// <summary>Items to a line: 1 makes a column, the default a row.</summary>
    public int Columns { get; init; } = int.MaxValue;

    public Vector2 Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where the items gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The rectangle takes the size of its items on each axis where it does not stretch.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays the items out now, for code that reads their places in the frame in which it added them.</summary>
    public void Arrange() => UiLayout.ArrangeAround(Node);

    internal static UiRect? ItemOf(Node child) =>
        child.ActiveSelf && child.Get<UiRect>() is { } rect && rect.AnchorMin == rect.AnchorMax ? rect : null;

    internal void PlaceItems(UiBox area)
    {
        var inner = area.Grown(-Padding);
        var block = MeasureItems();
        float top = inner.Min.Y + (inner.Height - block.Y) * Align.Y + block.Y;
        for (int first = 0; first < Node.Children.Count;)
        {
            var line = MeasureLine(first, out int end);
            float left = inner.Min.X + (inner.Width - (Columns == 1 ? line.X : block.X)) * Align.X;
            for (; first < end; first++)
            {
                if (ItemOf(Node.Children[first]) is { } item)
                {
                    var corner = new Vector2(left, top - (line.Y + item.Size.Y) / 2);
                    item.Node.Origin = new Vector3(corner + item.Size * item.Pivot, 0);
                    left += item.Size.X + Spacing.X;
                }
            }

            top -= line.Y + Spacing.Y;
        }
    }

    void ISizesItself.Resize(UiRect rect)
    {
        if (FitsContent)
        {
            var wanted = MeasureItems() + 2 * Padding;
            rect.Size = new Vector2(
                rect.AnchorMin.X == rect.AnchorMax.X ? wanted.X : rect.Size.X,
                rect.AnchorMin.Y == rect.AnchorMax.Y ? wanted.Y : rect.Size.Y);
        }
    }

    private Vector2 MeasureItems()
    {
        var total = new Vector2(0, -Spacing.Y);
        for (int first = 0; first < Node.Children.Count;)
        {
            var line = MeasureLine(first, out first);
            if (line != Vector2.Zero)
            {
                total = new Vector2(MathF.Max(total.X, line.X), total.Y + line.Y + Spacing.Y);
            }
        }

        return Vector2.Max(total, Vector2.Zero);
    }

    private Vector2 MeasureLine(int first, out int end)
    {
        var size = Vector2.Zero;
        int count = 0;
        for (end = first; end < Node.Children.Count && count < Columns; end++)
        {
            if (ItemOf(Node.Children[end]) is { } item)
            {
                UiLayout.Measure(item);
                size = new Vector2(size.X + item.Size.X + (count++ > 0 ? Spacing.X : 0), MathF.Max(size.Y, item.Size.Y));
            }
        }

        return size;
    }
}
