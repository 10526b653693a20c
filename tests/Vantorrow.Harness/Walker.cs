namespace Vantorrow.Harness;

/// <summary>Keeps the scripted player's way along the navigation mesh, planned again as the goal moves or the feet stray.</summary>
internal sealed class Walker
{
    /// <summary>A corner this near counts as passed.</summary>
    private const float Reach = 0.7f;

    private const float ReplanDistance = 1.5f;
    private const int ReplanFrames = 30;

    private readonly List<Vector3> _path = [];
    private Vector3 _goal = new(float.NaN);
    private int _next;
    private int _age;

    /// <summary>The next corner to walk to; the goal itself when the mesh knows no way.</summary>
    public Vector3 NextCorner(Vector3 feet, Vector3 goal, List<Vector3> spare)
    {
        if (++_age > ReplanFrames || !(Vector3.Distance(goal, _goal) < ReplanDistance) || _next >= _path.Count)
        {
            Plan(feet, goal, spare);
        }

        while (_next < _path.Count - 1 && (_path[_next] - feet).Flat().Length() < Reach)
        {
            _next++;
        }

        return _next < _path.Count ? _path[_next] : goal;
    }

    /// <summary>Drops the way planned, so that the next corner is planned afresh from where the feet are.</summary>
    public void Forget() => _next = _path.Count;

    private void Plan(Vector3 feet, Vector3 goal, List<Vector3> spare)
    {
        _goal = goal;
        _age = 0;
        _path.Clear();
        _next = 0;
        Nav.FindPath(feet, goal, spare);
        _path.AddRange(spare);
        if (_path.Count == 0)
        {
            _path.Add(goal);
        }

        // The first corner is where the feet stand.
        if (_path.Count > 1)
        {
            _next = 1;
        }
    }
}
