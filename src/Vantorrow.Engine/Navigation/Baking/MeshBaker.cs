/*
 * Sorts the solids into the tiles they touch, signs each tile's list, and has TileBaker redo only
 * tiles whose place is new or whose signature differs. Sew then strings the polygons of all tiles
 * together and finds the passages across tile borders; Finish drops small islands and lets
 * WithLinks append the links. Polygon numbers start at zero in each tile and shift in Sew and
 * again in Finish, so whatever holds such numbers must be shifted along with them. Tiles, links
 * and mesh stay in fields for the next bake to compare with or return.
 */
namespace Vantorrow.Engine.Navigation;

/// <summary>Keeps the baked tiles of one surface, bakes anew those whose colliders changed, and sews them into a mesh.
/// It reads only its copies of the solids, so it may run on another thread, one bake at a time.</summary>
internal sealed class MeshBaker(BakeSettings surface)
{
    /// <summary>
    /// The furthest that an end of a link may lie from the ground and still be joined to it.
    /// </summary>
    private const float LinkReach = 2;

    // Kept from one bake to the next: a door asks for one every few seconds.
    private readonly List<List<BakedSolid>> _solidsOfTile = [];
    private readonly List<Passage> _passages = [];

    private Dictionary<(int X, int Z), Tile> _tiles = [];
    private (Vector3 Start, Vector3 End)[] _links = [];
    private TileBaker? _tileBaker;
    private NavMesh _mesh = NavMesh.Empty;

    /// <summary>How many tiles the last bake had to make anew.</summary>
    public int TilesBaked { get; private set; }

    /// <summary>
    /// Returns the previous mesh instance itself when neither tiles nor links differ. The links
    /// array is kept for the next comparison, so a caller must pass a new array rather than alter
    /// the old one, which would equal itself.
    /// </summary>
    public NavMesh Bake(List<BakedSolid> solids, (Vector3 Start, Vector3 End)[] links)
    {
        TilesBaked = 0;
        if (solids.Count == 0)
        {
            // With no old tiles left, the next bake that has solids sees a different tile count
            // and sews anew.
            _tiles.Clear();
            return _mesh = NavMesh.Empty;
        }

        _tileBaker ??= new TileBaker(surface);
        var extent = solids.Aggregate(Bounds.Empty, (all, solid) => all.Including(solid.Bounds));
        extent = new Bounds(surface.Volume.ClosestPoint(extent.Min), surface.Volume.ClosestPoint(extent.Max));
        var grid = TileGrid.Over(extent, TileBaker.TileCells * surface.CellSize);
        // Each rectangle may lie Unevenness off its floors, so two floors one full step apart can
        // belong to planes 0.04 further apart. The bare step height would lose such passages.
        var stepHeight = surface.StepHeight + 2 * TileBaker.Unevenness;
        var (oldTiles, oldLinks) = (_tiles, _links);
        _links = links;
        _tiles = new(grid.Count);

        // Equal counts do not prove equal places, but a grid that moved has a place the old one
        // lacked, and baking that tile sets the flag below.
        var hasChanged = oldTiles.Count != grid.Count || !_links.SequenceEqual(oldLinks);
        Distribute(solids, grid, _tileBaker.Margin);
        var tiles = new Tile[grid.Count];
        for (var i = 0; i < tiles.Length; i++)
        {
            var place = grid.TileOf(i);
            var signature = SignatureOf(_solidsOfTile[i]);
            if (!oldTiles.TryGetValue(place, out var tile) || tile.Signature != signature)
            {
                tile = new Tile(signature, _tileBaker.Bake(place.X, place.Z, _solidsOfTile[i]), []);
                // These passages use the tile's own numbering, so they stay valid when other tiles
                // gain or lose polygons.
                Passage.Find(tile.Polygons, 0..tile.Polygons.Length, 0..tile.Polygons.Length, stepHeight, tile.Passages);
                hasChanged = true;
                TilesBaked++;
            }

            _tiles[place] = tiles[i] = tile;
        }

        return hasChanged ? _mesh = Sew(grid, tiles, stepHeight, surface.LeastIsland) : _mesh;
    }

    /// <summary>
    /// Folds the id and version of each solid into one number, order included. A solid that changes
    /// must therefore come with a new version, or its tiles are taken for unchanged.
    /// </summary>
    private static ulong SignatureOf(List<BakedSolid> solids)
    {
        const ulong Mixer = 0x9E3779B97F4A7C15;
        var signature = 0ul;
        foreach (var solid in solids)
        {
            signature = ((signature + (ulong)solid.Id) * Mixer + (ulong)solid.Version) * Mixer;
        }

        return signature;
    }

    /// <summary>
    /// Labels each polygon with the number of one member of its island, by union-find. Passages 0
    /// to 1 and 1 to 2 hang 1 under 0 and then 2 under 0, so all three read 0. The last loop leaves
    /// no chains, which Finish relies on when it moves the entries.
    /// </summary>
    private static int[] FindIslands(int count, List<Passage> passages)
    {
        int[] islands = [.. Enumerable.Range(0, count)];
        foreach (var passage in passages)
        {
            islands[Root(passage.To)] = Root(passage.From);
        }

        for (var i = 0; i < count; i++)
        {
            islands[i] = Root(i);
        }

        return islands;

        int Root(int polygon)
        {
            while (islands[polygon] != polygon)
            {
                // Pointing each visited entry at its grandparent shortens the climb for later
                // calls.
                polygon = islands[polygon] = islands[islands[polygon]];
            }

            return polygon;
        }
    }

    private void Distribute(List<BakedSolid> solids, TileGrid grid, float margin)
    {
        _solidsOfTile.ForEach(list => list.Clear());
        while (_solidsOfTile.Count < grid.Count)
        {
            _solidsOfTile.Add([]);
        }

        foreach (var solid in solids)
        {
            // A solid must also reach tiles that it only touches with its margin: with tiles of 10
            // and a margin of 0.5, one from 9.6 to 9.9 goes to tiles 0 and 1. TileAt clamps, so a
            // solid off the grid lands in the border tiles.
            var bounds = solid.Bounds.Grown(margin);
            var (low, high) = (grid.TileAt(bounds.Min.Plan()), grid.TileAt(bounds.Max.Plan()));
            for (var z = low.Z; z <= high.Z; z++)
            {
                for (var x = low.X; x <= high.X; x++)
                {
                    _solidsOfTile[grid.IndexOf(x, z)].Add(solid);
                }
            }
        }
    }

    private NavMesh Sew(TileGrid grid, Tile[] tiles, float stepHeight, float leastIsland)
    {
        // Running totals with one extra entry for the end: tiles of 3, 0 and 2 polygons give 0, 3,
        // 3, 5, so an empty tile has an empty range.
        var firstOfTile = new int[tiles.Length + 1];
        for (var i = 0; i < tiles.Length; i++)
        {
            firstOfTile[i + 1] = firstOfTile[i] + tiles[i].Polygons.Length;
        }

        var polygons = new NavPolygon[firstOfTile[^1]];
        _passages.Clear();
        for (var i = 0; i < tiles.Length; i++)
        {
            var first = firstOfTile[i];
            tiles[i].Polygons.CopyTo(polygons, first);
            foreach (var passage in tiles[i].Passages)
            {
                _passages.Add(passage with { From = passage.From + first, To = passage.To + first });
            }

            // Find only looks along +X and +Z, so the lower tile goes first. Looking back rather
            // than ahead means that both tiles are already copied.
            if (i % grid.Width > 0)
            {
                Passage.Find(polygons, RangeOf(i - 1), RangeOf(i), stepHeight, _passages);
            }

            if (i >= grid.Width)
            {
                Passage.Find(polygons, RangeOf(i - grid.Width), RangeOf(i), stepHeight, _passages);
            }
        }

        return Finish(grid, polygons, firstOfTile, leastIsland);

        Range RangeOf(int tile) => firstOfTile[tile]..firstOfTile[tile + 1];
    }

    // Drops the small islands, renumbers what is left and adds the links.
    private NavMesh Finish(TileGrid grid, NavPolygon[] polygons, int[] firstOfTile, float leastIsland)
    {
        var islands = FindIslands(polygons.Length, _passages);
        var areas = new float[polygons.Length];
        for (var i = 0; i < polygons.Length; i++)
        {
            areas[islands[i]] += polygons[i].SquareMetres;
        }

        // Counts the kept polygons before each one, which is also the new number of a kept one. If
        // 1 is dropped out of 0 to 3, this reads 0, 1, 1, 2, 3, and polygon 3 becomes 2. The new
        // number never exceeds the old, so moving entries down in place overwrites none still to
        // be read.
        var keptBefore = new int[polygons.Length + 1];
        for (var i = 0; i < polygons.Length; i++)
        {
            var kept = keptBefore[i];
            keptBefore[i + 1] = kept + (areas[islands[i]] >= leastIsland ? 1 : 0);
            (polygons[kept], islands[kept]) = (polygons[i], islands[i]);
        }

        // Both ends of a passage share an island and go together, so testing one is enough. This
        // must precede the renumbering, as the table is indexed by old numbers.
        _passages.RemoveAll(passage => keptBefore[passage.From] == keptBefore[passage.From + 1]);
        for (var i = 0; i < _passages.Count; i++)
        {
            _passages[i] = _passages[i] with { From = keptBefore[_passages[i].From], To = keptBefore[_passages[i].To] };
        }

        firstOfTile = Array.ConvertAll(firstOfTile, first => keptBefore[first]);
        var ground = new NavMesh(polygons[..keptBefore[^1]], islands, grid, firstOfTile, _passages);
        // WithLinks looks up its ends in the ground mesh and extends _passages before the second
        // constructor reads them. The tile ranges still cover ground only, so Nearest never
        // returns a link.
        return _links.Length == 0 ? ground : new NavMesh(WithLinks(ground), islands, grid, firstOfTile, _passages);
    }

    private NavPolygon[] WithLinks(NavMesh ground)
    {
        List<NavPolygon> polygons = [.. ground.Polygons];
        foreach (var link in _links)
        {
            var (start, end) = (ground.Nearest(link.Start, LinkReach), ground.Nearest(link.End, LinkReach));
            // A link is left out if an end finds no ground within reach or both ends meet the same
            // polygon.
            if (start.IsValid && end.IsValid && start.Polygon != end.Polygon)
            {
                // The link's number is the list's count before it is added, so the Add comes last.
                // NavMesh makes portals both ways from each passage, which makes the link two-way.
                _passages.Add(new Passage(start.Polygon, polygons.Count, start.Position, start.Position));
                _passages.Add(new Passage(polygons.Count, end.Polygon, end.Position, end.Position));
                polygons.Add(new NavPolygon(start.Position.Plan(), start.Position.Plan(), start.Position.Y, default, NavArea.Link));
            }
        }

        return [.. polygons];
    }

    private sealed record Tile(ulong Signature, NavPolygon[] Polygons, List<Passage> Passages);
}
