/*
 * Checks the campaign's maps in two ways: from their plans alone, by counting and measuring what
 * each plan lists, and from the built map, by probing its colliders at the plan's spots. The plan
 * checks need no world. The physical check builds the place in a sandbox, steps it once, and only
 * then casts its probes. Tests that run per map receive a name and look the map up again with
 * Single, so a name shared by two maps fails them.
 */
using Vantorrow.Content.Places;
using Vantorrow.Engine.Physics;
using Vantorrow.Harness;

namespace Vantorrow.Tests.Content;

public sealed class MapLayoutTests
{
    /// <summary>
    /// Height above a spot's foot at which the probes start, about chest level, so that low
    /// unevenness of the floor does not count as an obstacle.
    /// </summary>
    private const float Reach = 1.2f;
    /// <summary>
    /// Radius kept clear around the chest of whoever stands on a spot; the posing cast is given
    /// twice as much.
    /// </summary>
    private const float Body = .3f;

    /// <summary>
    /// Tutorial maps are left out here, so the counts and distances below do not bind them.
    /// </summary>
    public static TheoryData<string> Campaign => [.. Maps.All.Where(map => !map.IsTutorial).Select(map => map.Place.Name)];

    [Fact]
    public void At_least_two_campaign_maps_have_an_upper_floor_with_its_own_minimap_picture()
    {
        var upstairs = Maps.All.Where(map => !map.IsTutorial && map.Place.Minimap.Floors.Count == 2).Select(map => map.Place.Name).ToList();
        Assert.True(upstairs.Count >= 2, $"upper floors in: {string.Join(", ", upstairs)}");
    }

    [Theory]
    [MemberData(nameof(Campaign))]
    public void A_campaign_map_has_three_layouts_and_a_crowd_with_the_goal_far_from_the_start(string name)
    {
        var plan = Maps.All.Single(map => map.Place.Name == name).Place.Plan;
        Assert.Equal(3, plan.Variants.Count);
        Assert.True(plan.Nextbots.Count >= 6 && plan.Survivors.Count >= 6, $"{plan.Nextbots.Count} nextbots, {plan.Survivors.Count} survivors");
        Assert.NotEmpty(plan.Routes);
        // Exactly one mark of this kind is allowed: none fails, and so does a second.
        Assert.Single(plan.Marks, mark => mark.Kind == MarkKind.Key);
        foreach (var variant in plan.Variants)
        {
            Assert.True(Apart(variant.Start, variant.Goal) > 20, $"goal {variant.Goal} is near its start");
            // Checked against the start of each layout, since the same nextbots and survivors are
            // listed once for the whole plan.
            Assert.All(plan.Nextbots.Concat(plan.Survivors), spawn => Assert.True(Apart(spawn, variant.Start) > 8, $"{spawn} crowds a start"));
        }
    }

    /// <summary>Between them the campaign's maps show the player every trap and hazard that the game has.</summary>
    [Fact]
    public void Every_kind_of_trap_and_hazard_is_met_somewhere_in_the_campaign()
    {
        MarkKind[] hazards =
        [
            MarkKind.Saw, MarkKind.Spikes, MarkKind.Manhole, MarkKind.ElectricGate, MarkKind.PoisonPlant, MarkKind.SlidingDoor,
            MarkKind.Teleporters, MarkKind.MusicBox, MarkKind.Barrel, MarkKind.Slime, MarkKind.JumpPad,
        ];
        var met = Maps.All.SelectMany(map => map.Place.Plan.Marks).Select(mark => mark.Kind).ToHashSet();
        // Except leaves the kinds that no map has, so a failure names what is missing. A kind
        // added to the enum is checked only once it is listed above.
        Assert.Equal([], hazards.Except(met));
    }

    /// <summary>Everyone and everything that the game puts on a spot must stand on a floor, in the open; and the cast needs room to pose.</summary>
    [Theory]
    [MemberData(nameof(Campaign))]
    public void Every_spot_of_a_campaign_map_stands_on_open_floor(string name)
    {
        var place = Maps.All.Single(map => map.Place.Name == name).Place;
        using var sandbox = new Sandbox();
        place.Build(sandbox.Root());
        sandbox.Step();

        var plan = place.Plan;
        var solid = LayerMask.Of(Layers.Ground, Layers.Wall);
        // Marks of these kinds are exempt from both the floor check and the open-space check.
        var onWalls = new[] { MarkKind.Billboard, MarkKind.SlidingDoor };
        var spots = plan.Variants.SelectMany(variant => new[] { ("start", variant.Start), ("goal", variant.Goal) })
            .Concat(plan.Nextbots.Select(spot => ("nextbot", spot)))
            .Concat(plan.Survivors.Select(spot => ("survivor", spot)))
            .Concat(plan.Routes.SelectMany(route => route.Select(spot => ("waypoint", spot))))
            .Concat(plan.Marks.Where(mark => !onWalls.Contains(mark.Kind)).SelectMany(mark => mark.Spots.Select(spot => ($"{mark.Kind}", spot))));
        var faults = new List<string>();
        foreach (var (what, spot) in spots)
        {
            var chest = spot.At + new Vector3(0, Reach, 0);
            // The ray starts 1.2 above the spot and is 1.5 long, so it ends 0.3 below it. For a
            // spot at height 3, a floor at 2.8 is found, while one at 2.5 is out of reach and
            // counts as missing.
            if (!Probe.Ray(chest, -Vector3.UnitY, Reach + .3f, solid, out var floor) || floor.Point.Y < spot.At.Y - .3f)
            {
                faults.Add($"{what} at {spot.At} has no floor under it");
            }
            else if (Probe.Touches(chest, Body, solid))
            {
                faults.Add($"{what} at {spot.At} stands in something");
            }
        }

        // The menu's cast poses on the floor ahead of the start.
        foreach (var start in plan.Variants.Select(variant => variant.Start))
        {
            // Eight points, one metre apart, are tried in front of each start, each with a radius
            // of 0.6 at chest height.
            for (var ahead = 1; ahead <= 8; ahead++)
            {
                if (Probe.Touches(start.Step(ahead: ahead, up: Reach).At, Body * 2, solid))
                {
                    faults.Add($"something stands {ahead} m ahead of the start at {start.At}");
                }
            }
        }

        // Faults are gathered rather than asserted one by one, so a single run reports every bad
        // spot of the map.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Distance over the ground only: height is dropped, so a spot straight above another is 0
    /// apart, however many floors lie between.
    /// </summary>
    private static float Apart(Spot one, Spot other) => Vector2.Distance(new(one.At.X, one.At.Z), new(other.At.X, other.At.Z));
}
