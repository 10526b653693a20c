/*
 * Bakes a square window of cell columns that is wider than the tile by a rim on each side. Bake
 * collects the floors of each column in one list, Join ties each floor to its neighbours along +X
 * and +Z, Trim peels the edges, and Merge covers what is left inside the tile with rectangles. The
 * steps share _cells, _firstCell and _isFree and must run in that order. The buffers are reused,
 * so one instance can bake only one tile at a time.
 */
namespace Vantorrow.Engine.Navigation;

/// <summary>A floor in one column, and the floors that can be stepped onto from it along +X and +Z.</summary>
internal record struct Cell(float Height, Vector2 Slope, int NextX = -1, int NextZ = -1)
{
    public readonly int Next(int axis) => axis == 0 ? NextX : NextZ;
}

/// <summary>Turns the colliders over one tile into rectangles: finds floors, joins them, trims their rims and merges the rest.</summary>
internal sealed class TileBaker
{
    public const int TileCells = 40;

    /// <summary>How far a floor may lie off the plane of the rectangle that takes it in.</summary>
    public const float Unevenness = 0.02f;

    private readonly BakeSettings _surface;
    private readonly int _rim;
    private readonly int _side;
    private readonly Columns _columns;
    /// <summary>
    /// The floors of column c are the cells from entry c up to entry c + 1. Columns run along X
    /// first, and the extra last entry closes the last run.
    /// </summary>
    private readonly int[] _firstCell;
    private readonly List<Cell> _cells = [];
    private readonly List<NavPolygon> _polygons = [];
    private bool[] _isFree = [];
    private bool[] _staysFree = [];

    public TileBaker(BakeSettings surface)
    {
        _surface = surface;
        // The agent's radius in whole cells, rounded up, and at least one. Taking off 0.01 keeps a
        // ratio such as 2.000001 from becoming 3.
        _rim = Math.Max(1, Maths.CeilToInt(surface.AgentRadius / surface.CellSize - 0.01f));
        _side = TileCells + 2 * _rim;
        _columns = new Columns(surface, _side);
        _firstCell = new int[_side * _side + 1];
    }

    /// <summary>How far beyond a tile a collider still shapes it.</summary>
    public float Margin => _rim * _surface.CellSize;

    public NavPolygon[] Bake(int tileX, int tileZ, List<BakedSolid> colliders)
    {
        // Counted in cells from the world's origin: with a rim of 2, tile 1 starts its window at
        // cell 38 and its own ground at cell 40.
        var (originX, originZ) = (tileX * TileCells - _rim, tileZ * TileCells - _rim);
        _columns.Fill(originX, originZ, colliders);
        _cells.Clear();
        for (var column = 0; column < _side * _side; column++)
        {
            _columns.AddFloors(column, _cells);
            _firstCell[column + 1] = _cells.Count;
        }

        Join();
        Trim();
        _polygons.Clear();
        for (var z = _rim; z < _rim + TileCells; z++)
        {
            for (var x = _rim; x < _rim + TileCells; x++)
            {
                for (var cell = _firstCell[z * _side + x]; cell < _firstCell[z * _side + x + 1]; cell++)
                {
                    if (_isFree[cell])
                    {
                        Merge(cell, originX + x, originZ + z, _rim + TileCells - x, _rim + TileCells - z);
                    }
                }
            }
        }

        return [.. _polygons];
    }

    private void Join()
    {
        for (var column = 0; column < _side * _side; column++)
        {
            for (var cell = _firstCell[column]; cell < _firstCell[column + 1]; cell++)
            {
                _cells[cell] = _cells[cell] with
                {
                    NextX = column % _side == _side - 1 ? -1 : StepFrom(_cells[cell], column + 1, Vector2.UnitX),
                    NextZ = column / _side == _side - 1 ? -1 : StepFrom(_cells[cell], column + _side, Vector2.UnitY),
                };
            }
        }
    }

    /// <summary>
    /// Returns the first floor of the neighbouring column that is within a step, or -1 if none is.
    /// </summary>
    private int StepFrom(Cell from, int column, Vector2 direction)
    {
        for (var cell = _firstCell[column]; cell < _firstCell[column + 1]; cell++)
        {
            var to = _cells[cell];
            // Follows each floor's slope half a cell to the shared edge, so that only the gap
            // there counts as a step. With cells of 0.25 and a slope of 1 on both, heights 1 and
            // 1.25 leave no gap.
            var sloped = Vector2.Dot(from.Slope + to.Slope, direction) * _surface.CellSize / 2;
            if (Math.Abs(to.Height - from.Height - sloped) <= _surface.StepHeight)
            {
                return cell;
            }
        }

        return -1;
    }

    // Peeling along X and then along Z leaves square corners, which merge into far fewer rectangles than round ones.
    private void Trim()
    {
        if (_isFree.Length < _cells.Count)
        {
            (_isFree, _staysFree) = (new bool[_cells.Count * 2], new bool[_cells.Count * 2]);
        }

        Array.Fill(_isFree, true, 0, _cells.Count);
        // Each pass takes one cell off both ends of each run, so a run of five shrinks to three
        // and then to one. The window's own edge is peeled too, but the passes along an axis eat
        // just the rim, never the tile's own cells.
        for (var pass = 0; pass < 2 * _rim; pass++)
        {
            var axis = pass / _rim;
            Array.Clear(_staysFree, 0, _cells.Count);
            for (var cell = 0; cell < _cells.Count; cell++)
            {
                // Cells come in order, so by now the free one before this has left its mark.
                var next = _cells[cell].Next(axis);
                var joinsNext = _isFree[cell] && next >= 0 && _isFree[next];
                // A cell stays only if a free cell before it marked it and it leads on to a free
                // one itself.
                _staysFree[cell] &= joinsNext;
                if (joinsNext)
                {
                    _staysFree[next] = true;
                }
            }

            (_isFree, _staysFree) = (_staysFree, _isFree);
        }
    }

    /// <summary>
    /// Grows a rectangle from its lowest corner, first as wide as the row allows, then row by row
    /// while the full width fits. The first cell always matches itself, so the result is at least
    /// one cell.
    /// </summary>
    private void Merge(int first, int x, int z, int roomX, int roomZ)
    {
        var corner = _cells[first];
        var width = RowLength(corner, first, 0, roomX);
        var depth = 0;
        // Past the last row the index is -1, for which RowLength gives 0 and ends the loop.
        for (var row = first; depth < roomZ && RowLength(corner, row, depth, width) == width; row = _cells[row].NextZ, depth++)
        {
            for (int i = 0, cell = row; i < width; i++, cell = _cells[cell].NextX)
            {
                _isFree[cell] = false;
            }
        }

        var size = _surface.CellSize;
        // A cell's height is that at its centre, while a polygon's is that at Min, half a cell
        // back on both axes: height 1 with slope 1 along X and cells of 0.25 gives 0.875.
        var height = corner.Height - Vector2.Dot(corner.Slope, new Vector2(size / 2));
        // Corners come from whole cell numbers times the size, so rectangles that touch get
        // exactly equal coordinates, even across tiles. Passage.Find compares them with == and
        // depends on this.
        _polygons.Add(new NavPolygon(new Vector2(x, z) * size, new Vector2(x + width, z + depth) * size, height, corner.Slope));
    }

    /// <summary>
    /// Counts the free cells in a row that lie close enough to the corner's plane, up to the limit.
    /// </summary>
    private int RowLength(Cell corner, int cell, int row, int limit)
    {
        var length = 0;
        for (; length < limit && cell >= 0 && _isFree[cell]; length++, cell = _cells[cell].NextX)
        {
            var expected = corner.Height + Vector2.Dot(corner.Slope, new Vector2(length, row)) * _surface.CellSize;
            // Allows for a cell tilted against the plane. A full cell size exceeds the 0.71 from
            // centre to corner, so the whole cell stays within Unevenness, not just its centre.
            var twist = Vector2.Distance(_cells[cell].Slope, corner.Slope) * _surface.CellSize;
            if (Math.Abs(_cells[cell].Height - expected) + twist > Unevenness)
            {
                break;
            }
        }

        return length;
    }
}
