/*
 * Darkens the vertex colours of a shape where its own surface closes in. Bake records the
 * triangles as a set of coarse cells, then marches rays from each vertex through that set and
 * scales the colour by how far they got. All of Fill must come before the first Openness, and a
 * second Bake would tint the tinted colours again.
 */
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Kit;

/// <summary>Tints the creases of a toy violet, by marching short rays through a coarse solid copy of it.</summary>
public sealed class Creases
{
    private const int CellsAcross = 96;
    private const int ReachInCells = 8;
    private const int Rays = 10;

    private static readonly Vector3 Deepest = new(.7f, .54f, .7f);
    private static readonly Vector3[] Fan =
        [.. Enumerable.Range(0, Rays).Select(i => Direction(i * 137.5f, float.RadiansToDegrees(MathF.Asin((i + .5f) * 2 / Rays - 1))))];

    private readonly HashSet<int> solid = [];
    private readonly Vector3 origin;
    private readonly float cell;

    private Creases(Shape shape)
    {
        var low = shape.Points.Aggregate(Vector3.Min);
        cell = Vector3.Distance(low, shape.Points.Aggregate(Vector3.Max)) / CellsAcross;
        // With unit normals a ray ends under 10 cells from its vertex, so a margin of 16 keeps
        // cell indices positive. At 96 cells across they also stay below 256, which the 8-bit
        // fields in CellOf need.
        origin = low - new Vector3(cell * ReachInCells * 2);
    }

    public static void Bake(Shape shape)
    {
        if (shape.Triangles.Count == 0)
        {
            return;
        }

        var creases = new Creases(shape);
        var (points, corners) = (shape.Points, shape.Triangles);
        for (int i = 0; i < corners.Count; i += 3)
        {
            if (shape.Colors[corners[i]].W < Gloss.Glowing)
            {
                creases.Fill(points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            }
        }

        for (int i = 0; i < points.Count; i++)
        {
            if (shape.Colors[i].W < Gloss.Glowing)
            {
                shape.Colors[i] *= new Vector4(Vector3.Lerp(Deepest, Vector3.One, creases.Openness(points[i], shape.Normals[i])), 1);
            }
        }
    }

    private int CellOf(Vector3 point)
    {
        var at = (point - origin) / cell;
        return (int)at.X << 16 | (int)at.Y << 8 | (int)at.Z;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        int steps = (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) / cell * 1.3f) + 1;
        for (int i = 0; i <= steps; i++)
        {
            for (int j = 0; i + j <= steps; j++)
            {
                solid.Add(CellOf(a + ((b - a) * i + (c - a) * j) / steps));
            }
        }
    }

    private float Openness(Vector3 point, Vector3 normal)
    {
        // 1.8 cells is more than a cell's diagonal, about 1.73, so the start lies outside the
        // vertex's own cell.
        var start = point + normal * cell * 1.8f;
        int free = 0;
        foreach (var ray in Fan)
        {
            var step = Unit(normal * 1.1f + ray) * cell;
            for (int i = 1; i <= ReachInCells && !solid.Contains(CellOf(start + step * i)); i++)
            {
                free++;
            }
        }

        // 40 free cells of 80 give .5, which turns a white vertex into (.85, .77, .85).
        return free / (float)(Rays * ReachInCells);
    }
}
