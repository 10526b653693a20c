namespace Vantorrow.Engine.Navigation;

/// <summary>Points and directions as seen from above, with X and Z in a 2D vector.</summary>
internal static class Plans
{
    public static Vector2 Plan(this Vector3 point) => new(point.X, point.Z);

    /// <summary>Positive when the second direction lies to the right of the first.</summary>
    public static float Turn(Vector2 from, Vector2 to) => from.Y * to.X - from.X * to.Y;
}
