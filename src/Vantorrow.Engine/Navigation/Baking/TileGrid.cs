namespace Vantorrow.Engine.Navigation;

/// <summary>A block of square tiles, counted from the world's origin so that a tile keeps its place when the level grows.</summary>
internal readonly record struct TileGrid(float TileSize, int FirstX, int FirstZ, int Width, int Depth)
{
    public int Count => Width * Depth;

    public static TileGrid Over(Bounds bounds, float tileSize)
    {
        var (x, z) = (Maths.FloorToInt(bounds.Min.X / tileSize), Maths.FloorToInt(bounds.Min.Z / tileSize));
        var (lastX, lastZ) = (Maths.FloorToInt(bounds.Max.X / tileSize), Maths.FloorToInt(bounds.Max.Z / tileSize));
        return new TileGrid(tileSize, x, z, lastX - x + 1, lastZ - z + 1);
    }

    /// <summary>The tile under a point, or the nearest one.</summary>
    public (int X, int Z) TileAt(Vector2 point) => (
        Maths.FloorToInt(Math.Clamp(point.X / TileSize, FirstX, FirstX + Width - 1)),
        Maths.FloorToInt(Math.Clamp(point.Y / TileSize, FirstZ, FirstZ + Depth - 1)));

    public int IndexOf(int x, int z) => (z - FirstZ) * Width + x - FirstX;

    public (int X, int Z) TileOf(int index) => (FirstX + index % Width, FirstZ + index / Width);

    public float SquaredDistance(int x, int z, Vector2 point) =>
        Vector2.DistanceSquared(point, Vector2.Clamp(point, new Vector2(x, z) * TileSize, new Vector2(x + 1, z + 1) * TileSize));
}
