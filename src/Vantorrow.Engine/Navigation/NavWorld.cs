namespace Vantorrow.Engine.Navigation;

/// <summary>The enabled surfaces, links and agents. It moves the agents and shares out the time for their searches.</summary>
internal sealed class NavWorld : WorldSystem
{
    /// <summary>Polygons searched in a frame before further agents have to wait. A count, not a time, so that runs repeat.</summary>
    private const int SearchBudget = 1200;

    private readonly Crowd _crowd = new();
    private int _budget = SearchBudget;
    private int _nextToPlan;

    public override Phase Phase => Phase.Navigation;
    public List<NavSurface> Surfaces { get; } = [];
    public List<NavLink> Links { get; } = [];
    public List<NavAgent> Agents { get; } = [];
    public NavQuery Query { get; } = new();
    public Corridor SpareCorridor { get; } = new();

    public NavMesh MeshFor(int agentType)
    {
        for (var i = Surfaces.Count - 1; i >= 0; i--)
        {
            if (Surfaces[i].AgentType == agentType)
            {
                return Surfaces[i].Mesh;
            }
        }

        return NavMesh.Empty;
    }

    public void SetListed(NavLink link, bool listed)
    {
        Links.Remove(link);
        if (listed)
        {
            Links.Add(link);
        }

        Surfaces.ForEach(surface => surface.Rebuild());
    }

    public bool TryPlan(Corridor corridor, NavPoint goal)
    {
        if (_budget <= 0)
        {
            return false;
        }

        corridor.Plan(Query, goal);
        _budget -= Query.Iterations;
        return true;
    }

    protected internal override void Step()
    {
        foreach (var surface in Surfaces)
        {
            surface.Collect();
        }

        // Those kept waiting are served first and in turn, so that nobody's constant retargeting starves them.
        _budget = Math.Min(_budget, 0) + SearchBudget;
        for (var left = Agents.Count; left > 0 && _budget > 0; left--)
        {
            _nextToPlan = (_nextToPlan + 1) % Agents.Count;
            Agents[_nextToPlan].CatchUp();
        }

        if (Time.Delta > 0)
        {
            _crowd.Step(Agents, Time.Delta);
        }
    }
}
