using Vantorrow.Content.Places;
using Vantorrow.Harness;

namespace Vantorrow.Tests.Content;

public sealed class MapTests
{
    public static TheoryData<string> Campaign => [.. Maps.All.Select(map => map.Place.Name)];

    [Theory]
    [MemberData(nameof(Campaign))]
    public void Every_spawn_goal_route_and_pick_up_stands_free_on_one_walkable_whole(string name)
    {
        var place = Maps.All.Single(map => map.Place.Name == name).Place;
        using var box = new Sandbox();
        place.Build(box.Root());
        var surface = box.Root("Surface").Add(new NavSurface());
        var mesh = surface.Mesh;
        var plan = place.Plan;
        var spots = plan.Variants.SelectMany((variant, i) => new[] { ($"start {i}", variant.Start), ($"goal {i}", variant.Goal) })
            .Concat(plan.Nextbots.Select((spot, i) => ($"nextbot {i}", spot)))
            .Concat(plan.Survivors.Select((spot, i) => ($"survivor {i}", spot)))
            .Concat(plan.Routes.SelectMany((route, i) => route.Select((spot, k) => ($"route {i}.{k}", spot))))
            .Concat(plan.Marks.Where(mark => mark.Kind is not (MarkKind.Billboard or MarkKind.SlidingDoor or MarkKind.ElectricGate))
                .SelectMany(mark => mark.Spots.Select(spot => ($"{mark.Kind}", spot))));
        var problems = new List<string>();
        var island = -1;
        foreach (var (what, spot) in spots)
        {
            var found = mesh.Nearest(spot.At, reach: 1.2f);
            if (!found.IsValid)
            {
                problems.Add($"{what} at {spot.At} is off the mesh");
                continue;
            }

            island = island < 0 ? mesh.IslandOf(found.Polygon) : island;
            if (mesh.IslandOf(found.Polygon) != island)
            {
                problems.Add($"{what} at {spot.At} is cut off");
            }

            if (Probe.Touches(spot.At + new Vector3(0, 1.1f, 0), .3f, LayerMask.All))
            {
                problems.Add($"{what} at {spot.At} stands in something");
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
