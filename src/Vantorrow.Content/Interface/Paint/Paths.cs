using System.Text;

namespace Vantorrow.Content.Interface;

/// <summary>SVG path strings of common shapes, for the <see cref="Pen"/>. Y grows downward; joined strings make one path.</summary>
public static class Paths
{
    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z";

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>A rectangle from its top left corner.</summary>
    public static string Card(float x, float y, float width, float height, float radius = 0)
    {
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var corner = $"a{r} {r} 0 0 1";
        return $"M{x + r} {y}h{width - 2 * r}{corner} {r} {r}v{height - 2 * r}{corner} {-r} {r}"
            + $"h{2 * r - width}{corner} {-r} {-r}v{2 * r - height}{corner} {r} {-r}Z";
    }

    /// <summary>A polygon whose corners stand at even angles, clockwise from the top.</summary>
    public static string Polar(float x, float y, int steps, Func<int, float> radius)
    {
        var path = new StringBuilder();
        for (var i = 0; i < steps; i++)
        {
            path.Append(i == 0 ? 'M' : 'L').Append(OnCircle(x, y, radius(i), i * 360f / steps));
        }

        return path.Append('Z').ToString();
    }

    public static string Star(float x, float y, int points, float outer, float inner) =>
        Polar(x, y, points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>An open arc, in degrees clockwise from the top.</summary>
    public static string Arc(float x, float y, float radius, float from, float to) =>
        $"M{OnCircle(x, y, radius, from)}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {OnCircle(x, y, radius, to)}";

    public static string Sector(float x, float y, float radius, float from, float to) => $"{Arc(x, y, radius, from, to)}L{x} {y}Z";

    private static string OnCircle(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return $"{x + sin * radius:F2} {y - cos * radius:F2}";
    }
}
