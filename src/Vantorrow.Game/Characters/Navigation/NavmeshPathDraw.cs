/*
 * Keeps two lines drawn along the way from start to destination, and searches again only when an
 * end has moved. In each frame OnFrame first collects and draws the pair of jobs scheduled
 * earlier, then clears the results and schedules the next pair if one is needed. The query, the
 * result boxes and the path array are shared with the worker, so they may be touched only between
 * a Complete and the next Schedule.
 */
using System.Runtime.CompilerServices;

namespace Vantorrow.Game.Characters;

/// <summary>Draws the way between two nodes in the world and on the minimap. A search begun in one frame is drawn in the next.</summary>
public sealed class NavmeshPathDraw : Component
{
    private const int c_maxPathLength = 256;
    /// <summary>
    /// A squared distance: 0.0001 stands for a move of 0.01 units.
    /// </summary>
    private const float LeastSquaredMove = 0.0001f;

    public Node? start;
    public Node? destination;
    public required Line worldLineRenderer;
    public required Line minimapLineRenderer;
    public required Node minimapLineRoot;
    public float lineYOffset;

    [NavMeshAgentType]
    public int agentTypeID;

    [NavMeshArea]
    public int navMeshAreaMask = NavQuery.AllAreas;

    private readonly Vector3[] _resultPath = new Vector3[c_maxPathLength];
    private readonly StrongBox<QueryResult> _queryResultRef = new();
    private readonly StrongBox<ProcessResult> _processResultRef = new();
    private readonly PathJobPair _jobs = new();
    private NavQuery _navMeshQuery = null!;
    private int _pathNodePoolSize = 1024;
    /// <summary>
    /// Set on enabling, so that the first search runs even if neither end has moved since the last
    /// one.
    /// </summary>
    private bool _forceUpdate;
    private Vector3 _lastStartPosition;
    private Vector3 _lastDestinationPosition;
    private bool _isUpdateScheduled;

    public void SetDestination(Node? destination) => this.destination = destination;

    public void SetWorldPathVisible(bool visible) => worldLineRenderer.Enabled = visible;

    public void SetMiniMapPathVisible(bool visible) => minimapLineRenderer.Enabled = visible;

    public void SetMiniMapLineSize(float size) => minimapLineRoot.LocalScale = new Vector3(size);

    protected override void OnCreate() => _navMeshQuery = new NavQuery(_pathNodePoolSize);

    protected override void OnEnable()
    {
        // A pair left in flight at the last disabling may still be writing its results.
        _jobs.Complete();
        ClearResults();
        _forceUpdate = true;
    }

    protected override void OnFrame()
    {
        // A pair in flight is left alone here and collected in the first later frame that gets
        // past this test.
        if (!start.IsLive() || !destination.IsLive() || !(worldLineRenderer.Enabled || minimapLineRenderer.Enabled))
        {
            return;
        }

        if (_isUpdateScheduled)
        {
            HandlePathResult();
        }

        ClearResults();
        TryScheduleUpdate(start.Position, destination.Position);
    }

    private void HandlePathResult()
    {
        _jobs.Complete();
        var status = _queryResultRef.Value.finalStatus;
        var result = _processResultRef.Value;
        // Compares the whole value, so a success that carries a further flag is treated as a
        // failure too.
        if (status != NavStatus.Success)
        {
            Log.Warning($"[{nameof(NavmeshPathDraw)}] Nav query failed with the status: {status}");
            if (status.HasFlag(NavStatus.OutOfNodes))
            {
                // Doubles from 1024 to 2048 and so on, for the next search. Replacing the query is
                // possible here because Complete has already ended the worker's use of the old
                // one.
                _pathNodePoolSize *= 2;
                _navMeshQuery = new NavQuery(_pathNodePoolSize);
                Log.Info($"[{nameof(NavmeshPathDraw)}] Increase node pool size to {_pathNodePoolSize}");
            }
        }
        else if (result is { isValid: true, status: NavStatus.Success })
        {
            Draw(worldLineRenderer, result.pathLength);
            Draw(minimapLineRenderer, result.pathLength);
        }
        else if (result.isValid)
        {
            Log.Warning($"[{nameof(NavmeshPathDraw)}] Nav process failed with the status: {result.status}");
        }
    }

    private void Draw(Line line, int count)
    {
        // A hidden line keeps the points it had.
        if (line.Enabled)
        {
            line.SetPoints(_resultPath.AsSpan(0, count));
        }
    }

    /// <summary>
    /// Call it only with no pair in flight, since it overwrites the boxes that the jobs write to.
    /// </summary>
    private void ClearResults()
    {
        _queryResultRef.Value = default;
        _processResultRef.Value = default;
        _isUpdateScheduled = false;
    }

    private void TryScheduleUpdate(Vector3 from, Vector3 to)
    {
        // Measured from the last search and not from the last frame, so that slow movement adds
        // up: at 0.004 units a frame, the third frame reaches 0.012 and starts a search.
        if (!_forceUpdate && Vector3.DistanceSquared(from, _lastStartPosition) <= LeastSquaredMove
            && Vector3.DistanceSquared(to, _lastDestinationPosition) <= LeastSquaredMove)
        {
            return;
        }

        _forceUpdate = false;
        (_lastStartPosition, _lastDestinationPosition) = (from, to);

        // A mesh never changes, so a door may rebuild the surface while the worker still reads this one.
        _navMeshQuery.Mesh = Nav.Mesh(agentTypeID);
        // Both jobs get the same query and query box: the second reads what the first has found,
        // so their order matters.
        _jobs.Schedule(
            new QueryJob(_navMeshQuery, from, to, navMeshAreaMask, _queryResultRef),
            new ProcessQueryResultJob(
                _navMeshQuery, from, to, _queryResultRef, _resultPath, c_maxPathLength, lineYOffset, _processResultRef));
        _isUpdateScheduled = true;
    }
}
