/*
 * Keeps its own copy of the given points and draws the ribbon through them.
 */
using System.Runtime.InteropServices;

namespace Vantorrow.Engine.Effects;

/// <summary>A ribbon through given points in the world.</summary>
public sealed class Line : Ribbon
{
    private readonly List<Vector3> _points = [];

    /// <summary>
    /// A view of the list's own storage, so do not hold it across SetPoints.
    /// </summary>
    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(_points);

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    protected internal override void Draw(DrawList list) => DrawThrough(list, Points);
}
