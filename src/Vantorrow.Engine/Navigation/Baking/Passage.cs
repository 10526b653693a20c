namespace Vantorrow.Engine.Navigation;

/// <summary>Two neighbouring polygons and the ends of their shared edge, as seen from the first.</summary>
internal readonly record struct Passage(int From, int To, Vector3 Left, Vector3 Right)
{
    /// <summary>Adds the passages that lead along +X or +Z from any of some polygons to any of some others.</summary>
    public static void Find(ReadOnlySpan<NavPolygon> polygons, Range from, Range to, float stepHeight, List<Passage> found)
    {
        // Between two tiles, only polygons that reach the second one's near sides need be tried.
        var nearSides = new Vector2(float.MaxValue);
        foreach (ref readonly var polygon in polygons[to])
        {
            nearSides = Vector2.Min(nearSides, polygon.Min);
        }

        for (var a = from.Start.Value; a < from.End.Value; a++)
        {
            ref readonly var near = ref polygons[a];
            for (var b = to.Start.Value; b < to.End.Value && Vector2.GreaterThanOrEqualAll(near.Max, nearSides); b++)
            {
                ref readonly var far = ref polygons[b];
                var alongX = near.Max.X == far.Min.X;
                if (!alongX && near.Max.Y != far.Min.Y)
                {
                    continue;
                }

                var (low, high) = (Vector2.Max(near.Min, far.Min), Vector2.Min(near.Max, far.Max));
                var middle = (low + high) / 2;
                if ((alongX ? low.Y < high.Y : low.X < high.X) && Math.Abs(near.PointAt(middle).Y - far.PointAt(middle).Y) <= stepHeight)
                {
                    found.Add(new Passage(a, b, far.PointAt(alongX ? high : low), far.PointAt(alongX ? low : high)));
                }
            }
        }
    }
}
