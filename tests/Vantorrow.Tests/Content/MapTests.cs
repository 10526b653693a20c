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

    private const float Knee = .5f;
    private const float Jump = 3;
    private const float Height = 1.8f;
    private const float Body = .3f;

    /// <summary>
    /// Nothing catches a fall, so a map must hold the player in: from every edge of every walkable surface, at every height
    /// that a jump lifts the body to, something stands between the player and the outside, both straight out and away from the middle.
    /// </summary>
    [Theory]
    [MemberData(nameof(Campaign))]
    public void No_jump_from_any_walkable_edge_leaves_the_map(string name)
    {
        var place = Maps.All.Single(map => map.Place.Name == name).Place;
        using var box = new Sandbox();
        place.Build(box.Root());
        var mesh = box.Root("Surface").Add(new NavSurface()).Mesh;
        box.Step();

        var extent = place.Plan.Extent.Grown(Plan.Lining + .3f);
        var middle = extent.Center;
        var across = extent.Size.Length();
        var problems = new List<string>();
        foreach (var polygon in mesh.Ground)
        {
            var (min, max) = (polygon.Min, polygon.Max);
            if (!extent.Contains(polygon.PointAt(min)) || !extent.Contains(polygon.PointAt(max)))
            {
                problems.Add($"walkable ground {min}..{max} lies outside the map");
                continue;
            }

            var edges = new[]
            {
                (new Vector2(min.X, min.Y), new Vector2(max.X, min.Y), -Vector3.UnitZ),
                (new Vector2(min.X, max.Y), new Vector2(max.X, max.Y), Vector3.UnitZ),
                (new Vector2(min.X, min.Y), new Vector2(min.X, max.Y), -Vector3.UnitX),
                (new Vector2(max.X, min.Y), new Vector2(max.X, max.Y), Vector3.UnitX),
            };
            foreach (var (from, to, normal) in edges)
            {
                var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / .5f));
                for (var k = 0; k <= steps; k++)
                {
                    var foot = polygon.PointAt(Vector2.Lerp(from, to, k / (float)steps));
                    var outward = Vector3.Normalize(new Vector3(foot.X - middle.X, 0, foot.Z - middle.Z));
                    if (Escape(foot, normal) is { } high)
                    {
                        problems.Add($"{name}: from {foot} a jump clears the edge going {normal} at {high:0.0} m");
                        break;
                    }

                    if (float.IsFinite(outward.X) && Escape(foot, outward) is { } higher)
                    {
                        problems.Add($"{name}: from {foot} a jump clears the edge going away from the middle at {higher:0.0} m");
                        break;
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));

        // The lowest height above the foot at which a level ray leaves the map without a hit, if there is one; a ceiling caps the jump.
        float? Escape(Vector3 foot, Vector3 direction)
        {
            var top = Jump + Height;
            if (Probe.Ray(foot + new Vector3(0, Knee, 0), Vector3.UnitY, top - Knee, LayerMask.All, out var roof))
            {
                top = roof.Point.Y - foot.Y - .05f;
            }

            var heights = Enumerable.Range(0, Math.Max(0, (int)((top - Knee) / .4f) + 1)).Select(i => Knee + i * .4f).Append(top);
            foreach (var up in heights.Where(up => up >= Knee))
            {
                // A body is through only where rays along both its sides and its middle are, and a hand higher too: the seams where
                // two boxes meet at a corner or where a wall stands on a floor let a ray past but not a player.
                var eye = foot + new Vector3(0, up, 0);
                var (side, hand) = (new Vector3(-direction.Z, 0, direction.X) * Body, new Vector3(0, Body / 2, 0));
                if (new[] { eye - side, eye, eye + side, eye - side + hand, eye + hand, eye + side + hand }.All(ray => !Probe.Ray(ray, direction, across, LayerMask.All, out var hit) || !extent.Contains(hit.Point)))
                {
                    return up;
                }
            }

            return null;
        }
    }
}
