namespace Vantorrow.Engine.Navigation;

/// <summary>A two-way leap from its node to another, for path queries that allow links. Agents keep to the ground.</summary>
public sealed class NavLink : Component
{
    public required Node End { get; init; }

    protected override void OnEnable() => World.Current.System<NavWorld>().SetListed(this, true);

    protected override void OnDisable() => World.Current.System<NavWorld>().SetListed(this, false);
}
