namespace Vantorrow.Content.Places;

/// <summary>Polygons of another pattern that lie on an area and borrow its light. They wind clockwise, seen from above.</summary>
/// <param name="Middle">The point on which the pattern is centred.</param>
/// <param name="Half">Set for a rectangle, which hides whatever lies under it.</param>
internal sealed record Patch(Pattern Pattern, Vector2 Middle, Vector2[][] Polygons, Vector2? Half = null)
{
    public static Patch Rectangle(Pattern pattern, Vector2 middle, Vector2 half) =>
        new(pattern, middle, [new Cutout(middle - half, middle + half).Corners], half);
}
