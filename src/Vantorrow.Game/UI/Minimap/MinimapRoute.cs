namespace Vantorrow.Game.UI;

/// <summary>The way to the objective drawn over a minimap's picture: a chain of bars, each over its casing, kept to the floor that
/// the picture shows.</summary>
public sealed class MinimapRoute : Component
{
    /// <summary>The bars, one per leg of the way, above all of the casings so that no casing cuts across a joint.</summary>
    public required Node[] strokes;
    public required Node[] casings;
    public float thickness = 6;

    /// <summary>How much wider a casing is than its bar.</summary>
    public float casing = 4;

    /// <summary>Lays the legs between the points that lie on the floor shown; the rest are hidden.</summary>
    public void Draw(ReadOnlySpan<Vector3> points, Func<Vector3, Vector3> toMap, Func<Vector3, bool> isShown)
    {
        var used = 0;
        for (var i = 1; i < points.Length && used < strokes.Length && used < casings.Length; i++)
        {
            // A leg up the stairs belongs to the floor that its middle is on.
            if (!isShown((points[i - 1] + points[i]) / 2))
            {
                continue;
            }

            var (from, to) = (toMap(points[i - 1]), toMap(points[i]));
            var length = Vector3.Distance(from, to);
            if (length < 1e-3f)
            {
                continue;
            }

            var turn = new Vector3(0, 0, MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.ToDegrees);
            Lay(strokes[used], (from + to) / 2, turn, new Vector2(length + thickness, thickness));
            Lay(casings[used], (from + to) / 2, turn, new Vector2(length + thickness + casing, thickness + casing));
            used++;
        }

        for (var i = used; i < strokes.Length; i++)
        {
            strokes[i].SetActive(false);
        }

        for (var i = used; i < casings.Length; i++)
        {
            casings[i].SetActive(false);
        }
    }

    public void Hide() => Draw([], point => point, _ => false);

    private static void Lay(Node bar, Vector3 middle, Vector3 turn, Vector2 size)
    {
        bar.LocalPosition = middle;
        bar.LocalEuler = turn;
        bar.Need<UiRect>().Size = size;
        bar.SetActive(true);
    }
}
