/*
 * Tests the line that NavmeshPathDraw draws along the navigation mesh between two nodes. The
 * constructor builds a walkable yard and a drawer, and Search moves the two ends, steps the yard
 * and returns the points of the world line. A failed or skipped search leaves the previous points
 * in place, so some tests clear the line first to tell a new result from an old one.
 */
using Vantorrow.Game.Characters;
using Vantorrow.Tests.Engine;

namespace Vantorrow.Tests.Characters;

public sealed class NavmeshPathDrawTests : IDisposable
{
    /// <summary>
    /// Height added to the drawn points; Drawn subtracts it again so that results compare directly
    /// with positions on the mesh.
    /// </summary>
    private const float Lift = 0.25f;

    private readonly Yard _yard = new(size: 80);
    private readonly NavmeshPathDraw _draw;

    public NavmeshPathDrawTests()
    {
        _yard.Root().Add<NavSurface>();
        _draw = _yard.Root().Add(new NavmeshPathDraw
        {
            start = _yard.Root(),
            destination = _yard.Root(),
            worldLineRenderer = _yard.Root().Add(new Line()),
            minimapLineRenderer = _yard.Root().Add(new Line()),
            minimapLineRoot = _yard.Root(),
            lineYOffset = Lift,
        });
    }

    private Vector3[] Drawn => [.. _draw.worldLineRenderer.Points.ToArray().Select(point => point - Vector3.UnitY * Lift)];

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void DrawsAFrameLaterAndOnlyWhenAnEndMovedOrItWasEnabled()
    {
        Vector3 from = new(1, 0, 1), to = new(2, 0, 2);
        _draw.SetMiniMapPathVisible(false);
        (_draw.start!.Position, _draw.destination!.Position) = (from, to);
        _yard.Step();
        Assert.Empty(Drawn);
        _yard.Step();
        Assert.Equal([from, to], Drawn);
        Assert.True(_draw.minimapLineRenderer.Points.IsEmpty);

        _draw.worldLineRenderer.SetPoints();
        // Moving an end by 0.005 is too little to count, so the cleared line stays empty.
        // Switching the component off and on then forces a search although the ends have hardly
        // moved.
        Assert.Empty(Search(from, to + Vector3.UnitX * 0.005f));
        _draw.Enabled = false;
        _draw.Enabled = true;
        Assert.Equal([from, to], Search(from, to));
        Assert.Equal([from], Search(from, from));
    }

    [Fact]
    public void KeepsTheOldLineWhenThereIsNoWayAndCrossesLinks()
    {
        // The wall is as wide as the yard and cuts it in two. The later target at height 11 fails
        // as well, being too far from the mesh, which makes two logged failures.
        _yard.Box(new(0, 2, 0), new(80, 4, 0.2f));
        Vector3 from = new(0, 0, -5), beyond = new(0, 0, 5), entry = new(5, 0, -1), exit = new(5, 0, 1);
        var old = Search(from, new(3, 0, -5));
        Assert.Equal(old, Search(from, beyond));
        Assert.Equal(old, Search(from, new(0, 11, -5)));
        Assert.Equal(2, _yard.Log.Lines.Count(line => line.Message.StartsWith("[NavmeshPathDraw] Nav query failed")));

        _yard.Root(at: entry).Add(new NavLink { End = _yard.Root(at: exit) });
        Assert.Equal([from, entry, exit, beyond], Search(from, beyond));
    }

    [Fact]
    public void GrowsItsNodePoolAndCutsALongWayAt256Points()
    {
        // Takes the yard's own ground out of use, leaving a zigzag of slabs joined by cross
        // pieces. The last slab is at 399 * 3 + 50 = 1247 with depth 4, exactly where the search
        // ends.
        _yard.Box(new(0, 2, 0), new(80, 4, 80)).Walkable = false;
        for (var i = 0; i < 400; i++)
        {
            _yard.Box(new(i * 3 + 50, 0, i % 2 * 4), new(5, 1, 2));
            _yard.Box(new(i * 3 + 51.5f, 0, 2), new(2, 1, 6));
        }

        for (var attempt = 0; attempt < 4; attempt++)
        {
            // Shifting the start by 0.1 is enough to trigger a new search on each attempt.
            Search(new(50, 0.5f, attempt * 0.1f), new(1247, 0.5f, 4));
        }

        Assert.Contains(_yard.Log.Lines, line => line.Message == "[NavmeshPathDraw] Increase node pool size to 2048");
        Assert.Equal(256, Drawn.Length);
    }

    [Fact]
    public void RandomLinesStayOnTheMeshAndAreAsShortAsAnAgentsWay()
    {
        _yard.Clutter(200);
        List<Vector3> corners = [];
        var ground = Nav.Mesh().Ground.ToArray();
        for (var i = 0; i < 300; i++)
        {
            var (from, to) = (_yard.RandomSpot(), _yard.RandomSpot());
            // Clearing first means a failed search returns an empty line and is skipped, not
            // compared using the previous pair's points.
            _draw.worldLineRenderer.SetPoints();
            if (Search(from, to) is { Length: > 0 } line)
            {
                Nav.FindPath(from, to, corners, tolerance: 10);
                Assert.Equal(LengthOf(corners), LengthOf(line), 0.05);
                var middles = line.Zip(line.Skip(1), (a, b) => (a + b) / 2);
                // Checks the middle of each leg, because corners can lie on the mesh while the leg
                // between them cuts across a hole.
                Assert.All(middles, point => Assert.Contains(ground, polygon => (polygon.Nearest(point) - point).Flat().Length() < 0.01f));
            }
        }

        Assert.InRange(_yard.Log.Lines.Count, 0, 30);

        static float LengthOf(IList<Vector3> points) => points.Zip(points.Skip(1), (a, b) => (b - a).Flat().Length()).Sum();
    }

    /// <summary>
    /// Two steps are needed because the line appears one frame after the ends move. The result may
    /// still be the old line if no new one was drawn.
    /// </summary>
    private Vector3[] Search(Vector3 from, Vector3 to)
    {
        (_draw.start!.Position, _draw.destination!.Position) = (from, to);
        _yard.Step(2);
        return Drawn;
    }
}
