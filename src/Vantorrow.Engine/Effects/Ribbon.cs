using System.Runtime.InteropServices;

namespace Vantorrow.Engine.Effects;

/// <summary>A strip through points whose width and colour run from its start to its end.</summary>
public abstract class Ribbon : Drawable
{
    private readonly List<StripPoint> _strip = [];

    public QuadStyle Style { get; set; } = QuadStyle.Plain;
    public float Width { get; set; } = 0.1f;
    public float? EndWidth { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }

    /// <summary>The way that it faces; without one it faces the camera.</summary>
    public Vector3? Normal { get; set; }

    /// <summary>Metres after which the texture repeats, counted from the end; 0 stretches it over the whole.</summary>
    public float TileLength { get; set; }

    /// <summary>Tiles a second by which the texture flows toward the end.</summary>
    public float Flow { get; set; }

    private protected void DrawThrough(DrawList list, ReadOnlySpan<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            length += Vector3.Distance(points[i - 1], points[i]);
        }

        _strip.Clear();
        var travelled = 0f;
        for (var i = 0; i < points.Length && length > 0; i++)
        {
            travelled += Vector3.Distance(points[Math.Max(i - 1, 0)], points[i]);
            var t = travelled / length;
            var u = TileLength > 0 ? (travelled - length) / TileLength - Time.Elapsed * Flow % 1 : t;
            _strip.Add(new StripPoint(points[i], float.Lerp(Width, EndWidth ?? Width, t), Color.Lerp(Color, EndColor ?? Color, t), u));
        }

        list.Strip(Style, CollectionsMarshal.AsSpan(_strip), Normal);
    }
}
