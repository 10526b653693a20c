namespace Vantorrow.Engine.Navigation;

/// <summary>What the top of a solid stretch is to someone walking.</summary>
internal enum Footing : byte { Floor, Steep, Forbidden }

/// <summary>The stretch of a column that one collider fills.</summary>
internal record struct Solid(float Bottom, float Top, Vector2 Slope, Footing Footing, int Next = -1);

/// <summary>A square of upright columns and the solids in them. Whatever grazes a column fills it, so no thin wall is missed.</summary>
internal sealed class Columns(BakeSettings surface, int side)
{
    /// <summary>Keeps a face that lies just on a cell's border out of the cell beyond.</summary>
    private const float Graze = 2e-3f;

    /// <summary>A wall that ends this little above a floor is taken to end within it.</summary>
    private const float Flush = 0.05f;

    private readonly float _cell = surface.CellSize;
    private readonly float _leastFlatness = MathF.Cos(surface.MaxSlope * Maths.ToRadians);
    private readonly int[] _first = new int[side * side];
    private readonly List<Solid> _solids = [];

    /// <summary>Fills the columns, given the number of the first one's cell in the world.</summary>
    public void Fill(int originX, int originZ, List<BakedSolid> colliders)
    {
        Array.Fill(_first, -1);
        _solids.Clear();
        foreach (var collider in colliders)
        {
            var (lowX, highX) = Cells(collider.Min.X, collider.Max.X, originX);
            var (lowZ, highZ) = Cells(collider.Min.Z, collider.Max.Z, originZ);
            for (var z = lowZ; z <= highZ; z++)
            {
                for (var x = lowX; x <= highX; x++)
                {
                    var middle = new Vector3(originX + x + 0.5f, 0, originZ + z + 0.5f) * _cell;
                    var solid = collider.Capsule is { } capsule ? Cut(collider, capsule, middle) : Cut(collider, middle);
                    if (solid.Bottom <= solid.Top)
                    {
                        var isAllowed = collider.IsWalkable && surface.Volume.Contains(middle with { Y = solid.Top });
                        _solids.Add(solid with { Footing = isAllowed ? solid.Footing : Footing.Forbidden, Next = _first[z * side + x] });
                        _first[z * side + x] = _solids.Count - 1;
                    }
                }
            }
        }
    }

    /// <summary>Adds the floors of a column that have room to stand on them.</summary>
    public void AddFloors(int column, List<Cell> floors)
    {
        for (var i = _first[column]; i >= 0; i = _solids[i].Next)
        {
            var floor = _solids[i];
            var isFree = floor.Footing == Footing.Floor;
            for (var j = _first[column]; j >= 0 && isFree; j = _solids[j].Next)
            {
                var other = _solids[j];
                var isAbove = other.Footing switch
                {
                    Footing.Floor => other.Top > floor.Top || (other.Top == floor.Top && j < i),
                    Footing.Steep => other.Top > floor.Top + surface.StepHeight,
                    _ => other.Top > floor.Top + Flush,
                };
                isFree = !isAbove || other.Bottom >= floor.Top + surface.AgentHeight;
            }

            if (isFree)
            {
                floors.Add(new Cell(floor.Top, floor.Slope));
            }
        }
    }

    private (int Low, int High) Cells(float min, float max, int origin) => (
        Math.Max(0, Maths.FloorToInt((min + Graze) / _cell) - origin),
        Math.Min(side - 1, Maths.FloorToInt((max - Graze) / _cell) - origin));

    private Solid Cut(BakedSolid shape, Vector3 middle)
    {
        var solid = new Solid(shape.Min.Y, float.MaxValue, default, Footing.Steep);
        foreach (var face in shape.Faces)
        {
            // A floor's height is taken at the column's middle; any other face is moved out to the column's farthest corner.
            var normal = face.Normal;
            var isFloor = normal.Y >= _leastFlatness;
            var outside = Plane.DotCoordinate(face, middle) - (isFloor ? 0 : (Math.Abs(normal.X) + Math.Abs(normal.Z)) * _cell / 2);
            if (Math.Abs(normal.Y) < 1e-4f)
            {
                solid.Bottom = outside > 0 ? float.PositiveInfinity : solid.Bottom;
            }
            else if (normal.Y < 0)
            {
                solid.Bottom = Math.Max(solid.Bottom, -outside / normal.Y);
            }
            else if (-outside / normal.Y < solid.Top)
            {
                solid = new Solid(solid.Bottom, -outside / normal.Y, -normal.Plan() / normal.Y, isFloor ? Footing.Floor : Footing.Steep);
            }
        }

        return solid.Top > shape.Max.Y + Graze ? solid with { Top = shape.Max.Y, Slope = default } : solid;
    }

    private Solid Cut(BakedSolid shape, Capsule capsule, Vector3 middle)
    {
        var (onAxis, onColumn) = capsule.NearestTo(middle with { Y = shape.Min.Y }, middle with { Y = shape.Max.Y });
        var reach = capsule.Radius + _cell / MathF.Sqrt(2);
        if (Vector3.Distance(onAxis, onColumn) > reach)
        {
            return new Solid(1, 0, default, Footing.Steep);
        }

        var axis = capsule.B - capsule.A;
        var half = capsule.Radius + reach * Math.Abs(axis.Y) / Math.Max(axis.Plan().Length(), 1e-4f);
        return new Solid(Math.Max(shape.Min.Y, onAxis.Y - half), Math.Min(shape.Max.Y, onAxis.Y + half), default, Footing.Steep);
    }
}
