namespace Vantorrow.Content.Places;

/// <summary>Clipped hedges: walls of leaves that hide a runner but not the sky.</summary>
internal static class Hedges
{
    /// <summary>Wide enough for a nextbot at a run.</summary>
    public const float Gap = 3.6f;

    public const float Height = 1.9f;
    public const float Thickness = .9f;

    /// <summary>A square of hedges between two corners, open in the middle of the sides that the yaws name.</summary>
    public static void Ring(Area area, (float X, float Z) low, (float X, float Z) high, float[] gaps)
    {
        var (west, south, east, north) = (low.X, low.Z, high.X, high.Z);
        Side(area, (west, south), (east, south), gaps.Contains(Compass.South));
        Side(area, (west, north), (east, north), gaps.Contains(Compass.North));
        Side(area, (west, south + Thickness / 2), (west, north - Thickness / 2), gaps.Contains(Compass.West));
        Side(area, (east, south + Thickness / 2), (east, north - Thickness / 2), gaps.Contains(Compass.East));
    }

    /// <summary>A straight hedge along x or z, whose middle runs from one point to the other.</summary>
    public static void Line(Area area, (float X, float Z) from, (float X, float Z) to)
    {
        var alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Z - from.Z);
        var length = MathF.Abs(alongX ? to.X - from.X : to.Z - from.Z) + (alongX ? Thickness : 0);
        var (width, depth) = alongX ? (length, Thickness) : (Thickness, length);
        var (x, z) = ((from.X + to.X) / 2, (from.Z + to.Z) / 2);
        area.Block(x, z, width, depth, Height, ParkStyles.Hedge, ParkStyles.Leaves);
        area.Put(Cushion(width, depth), x, z, up: Height - .2f);
    }

    // The soft rounded top that a clipped hedge grows.
    private static Prop Cushion(float width, float depth) => new(s =>
        s.Blob(new(0, .2f, 0), new(width / 2 + .08f, .32f, depth / 2 + .08f), (0x2E9C48, 0x72D052), squareness: 5));

    private static void Side(Area area, (float X, float Z) from, (float X, float Z) to, bool open)
    {
        if (!open)
        {
            Line(area, from, to);
            return;
        }

        var middle = ((from.X + to.X) / 2, (from.Z + to.Z) / 2);
        var toward = (Math.Sign(to.X - from.X) * Gap / 2, Math.Sign(to.Z - from.Z) * Gap / 2);
        var thick = (Math.Sign(to.X - from.X) * Thickness / 2, 0f);
        Line(area, from, (middle.Item1 - toward.Item1 - thick.Item1, middle.Item2 - toward.Item2 - thick.Item2));
        Line(area, (middle.Item1 + toward.Item1 + thick.Item1, middle.Item2 + toward.Item2 + thick.Item2), to);
    }
}
