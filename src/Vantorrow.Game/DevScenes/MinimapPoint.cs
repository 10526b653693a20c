namespace Vantorrow.Game.DevScenes;

/// <summary>The minimap prototypes' one sum: a world position as a point of the map's rectangle.</summary>
public static class MinimapPoint
{
    public static Vector2 Of(Vector3 world, BoxCollider threeDMapBound, UiRect minimapRect)
    {
        var bounds = threeDMapBound.Bounds;
        var (centre, size) = (bounds.Center, bounds.Size);
        return new Vector2((world.X - centre.X) / size.X * minimapRect.Width, (world.Z - centre.Z) / size.Z * minimapRect.Height);
    }

    public static float Yaw(Node node) => node.Euler.Y;
}
