using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Places;

/// <summary>A coarse solid-or-empty copy of a place, marched for shadows and ambient occlusion.</summary>
internal sealed class Voxels
{
    private const int OcclusionRays = 12;

    private static readonly Vector3[] Fan =
    [
        .. Enumerable.Range(0, OcclusionRays)
            .Select(i => Sculpt.Direction(i * 137.508f, MathF.Asin((i + .5f) * 2 / OcclusionRays - 1) * Maths.ToDegrees)),
    ];

    // One number holds a brick of 4 x 4 x 4 cells, so that a short ray stays within a few cache lines.
    private readonly ulong[] _bricks;
    private readonly Vector3 _origin;
    private readonly float _perMetre;
    private readonly int _wide;
    private readonly int _high;
    private readonly int _deep;

    public Voxels(Bounds extent, float cell)
    {
        Cell = cell;
        _origin = extent.Min;
        _perMetre = 1 / cell;
        var bricks = extent.Size / cell / 4;
        (_wide, _high, _deep) = ((int)bricks.X + 1, (int)bricks.Y + 1, (int)bricks.Z + 1);
        _bricks = new ulong[_wide * _high * _deep];
    }

    public float Cell { get; }

    public void Fill(Bounds box)
    {
        // Every cell whose middle lies inside, and at least one layer of them.
        var low = Vector3.Round(ToCells(box.Min));
        var high = Vector3.Max(Vector3.Round(ToCells(box.Max)), low + Vector3.One);
        for (var y = low.Y; y < high.Y; y++)
        {
            for (var z = low.Z; z < high.Z; z++)
            {
                for (var x = low.X; x < high.X; x++)
                {
                    Set(new(x, y, z));
                }
            }
        }
    }

    public void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var (corner, u, v) = (ToCells(a), (b - a) * _perMetre, (c - a) * _perMetre);
        var steps = (int)(MathF.Sqrt(MathF.Max(u.LengthSquared(), v.LengthSquared())) * 1.3f) + 1;
        (u, v) = (u / steps, v / steps);
        for (var i = 0; i <= steps; i++)
        {
            for (var j = 0; i + j <= steps; j++)
            {
                Set(corner + u * i + v * j);
            }
        }
    }

    /// <summary>A point just clear of the cells of the surface that it lies on.</summary>
    public Vector3 Lift(Vector3 point, Vector3 normal) => point + normal * Cell * 1.6f;

    /// <summary>The share of the ray that is free.</summary>
    public float Free(Vector3 from, Vector3 direction, float reach, float skip = 0, float stride = .95f)
    {
        var (start, end) = (ToCells(from), reach * _perMetre);
        for (var t = .5f + skip * _perMetre; t < end; t += stride)
        {
            if (!Find(start + direction * t, out var brick, out var bit))
            {
                break;
            }

            if ((_bricks[brick] & bit) != 0)
            {
                return t / end;
            }
        }

        return 1;
    }

    /// <summary>1 in the open, falling toward 0 in a crease.</summary>
    public float Openness(Vector3 point, Vector3 normal, float reach)
    {
        var (from, sum) = (Lift(point, normal), 0f);
        foreach (var direction in Fan)
        {
            sum += Free(from, Vector3.Normalize(normal * 1.1f + direction), reach, stride: 1.25f);
        }

        return sum / OcclusionRays;
    }

    private Vector3 ToCells(Vector3 point) => (point - _origin) * _perMetre;

    private void Set(Vector3 cell)
    {
        if (Find(cell, out var brick, out var bit) && (_bricks[brick] & bit) == 0)
        {
            Interlocked.Or(ref _bricks[brick], bit);
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private bool Find(Vector3 cell, out int brick, out ulong bit)
    {
        var x = float.ConvertToIntegerNative<int>(cell.X);
        var y = float.ConvertToIntegerNative<int>(cell.Y);
        var z = float.ConvertToIntegerNative<int>(cell.Z);
        brick = ((z >> 2) * _wide + (x >> 2)) * _high + (y >> 2);
        bit = 1UL << ((x & 3) | (y & 3) << 2 | (z & 3) << 4);
        return (uint)(x >> 2) < _wide && (uint)(y >> 2) < _high && (uint)(z >> 2) < _deep;
    }
}
