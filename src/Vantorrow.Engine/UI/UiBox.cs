namespace Vantorrow.Engine.UI;

/// <summary>An upright rectangle, with Y growing upward.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public static readonly UiBox Unit = new(Vector2.Zero, Vector2.One);
    public static readonly UiBox Everything = new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiBox Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at the given shares of the width and height, counted from the bottom left.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The inverse of <see cref="At"/>.</summary>
    public Vector2 ShareOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new Vector2(1e-6f));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public UiBox Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public UiBox Within(UiBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
