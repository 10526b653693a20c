/*
 * Builds the three boss maps from their plans. Each plan pairs a place and its anchors with a
 * cover barrier, and TemplateOf wraps it in a template whose factory, Build, lays out the place,
 * the walkable surface, the named points and the cover, then hands those nodes to BossLevel and
 * BossMap. Static initialisers run from top to bottom, so the plans must stay above the lists and
 * templates that read them.
 */
using Vantorrow.Content.Places;

namespace Vantorrow.Content.Boss;

/// <summary>The boss maps: each builds its place with its walkable mesh, the anchors of one fight, and its cover.</summary>
public static class BossArenas
{
    /// <summary>How steeply the lobby's camera looks down over a map.</summary>
    private const float OverviewPitch = 14;

    /// <summary>
    /// The cover is laid out here, where the other two plans take theirs from their place: two
    /// pairs mirrored across x = 0 with opposite angles, and one barrier on the centre line at z =
    /// -6.
    /// </summary>
    public static BossArena Stadium { get; } = new(
        BossMapTheme.Arena,
        Places.Arena.Place,
        Places.Arena.BossAt,
        Places.Arena.PlayerAt,
        Places.Arena.Patrol,
        Places.Arena.Overview,
        Cover: [new(new(-7, 0, 1), 30), new(new(7, 0, 1), -30), new(new(0, 0, -6)), new(new(-13, 0, 10), 60), new(new(13, 0, 10), -60)],
        ArenaCover.Concrete);

    public static BossArena Canyon { get; } = new(
        BossMapTheme.Desert,
        Places.Desert.Place,
        Places.Desert.BossAt,
        Places.Desert.PlayerAt,
        Places.Desert.Patrol,
        Places.Desert.Overview,
        Places.Desert.Cover,
        ArenaCover.Sandstone);

    public static BossArena Yard { get; } = new(
        BossMapTheme.Industry,
        Places.Industry.Place,
        Places.Industry.BossAt,
        Places.Industry.PlayerAt,
        Places.Industry.Patrol,
        Places.Industry.Overview,
        Places.Industry.Cover,
        ArenaCover.Jersey);

    /// <summary>In the order of <see cref="BossMapTheme"/>.</summary>
    public static IReadOnlyList<BossArena> Plans { get; } = [Stadium, Canyon, Yard];

    public static Template<Node> Arena { get; } = TemplateOf(Stadium);
    public static Template<Node> Desert { get; } = TemplateOf(Canyon);
    public static Template<Node> Industry { get; } = TemplateOf(Yard);

    /// <summary>
    /// Must keep the order of Plans, because the lobby exhibit zips the two lists by position.
    /// </summary>
    public static IReadOnlyList<Template<Node>> All { get; } = [Arena, Desert, Industry];

    /// <summary>Every place that the boss scene may build, for its light to be baked while it loads.</summary>
    public static IReadOnlyList<Place> AllPlaces => [.. Plans.Select(plan => plan.Place)];

    /// <summary>
    /// The template starts inactive, so whoever spawns a map has to switch it on.
    /// </summary>
    private static Template<Node> TemplateOf(BossArena arena)
    {
        var name = $"{arena.Theme} map";
        return new(name, () => Build(name, arena), startsActive: false);
    }

    private static Node Build(string name, BossArena arena)
    {
        var map = new Node(name);
        arena.Place.Build(map);
        map.Child("Walkable").Add(new NavSurface { Layers = Layers.Blockers });

        var bossAt = Point(map, "Boss spot", arena.BossAt);
        var playerAt = Point(map, "Player spot", arena.PlayerAt);
        var wayPoints = map.Child("Waypoints");
        // Stops are numbered from 0 in patrol order, and BossLevel receives their container, not a
        // list.
        foreach (var (stop, i) in arena.Patrol.Select((stop, i) => (stop, i)))
        {
            Point(wayPoints, $"Waypoint {i}", stop);
        }

        var camera = Point(map, "Map camera", arena.Overview);
        // Replaces the rotation that Point took from the spot, keeping its yaw and adding the
        // downward pitch, so it has to follow that call.
        camera.Rotation = Maths.FromEuler(OverviewPitch, arena.Overview.Yaw, 0);
        camera.Add(new VirtualCamera());
        camera.SetActive(false);

        var props = map.Child("Cover");
        // Spread into an array so that each barrier is built once; a lazy query would build them
        // again on each pass.
        Node[] barriers = [.. arena.Cover.Select(spot => Barrier(props, spot, arena.Barrier))];
        map.Add(new BossLevel
        {
            data = new BossLevelConfigData
            {
                bossPosition = bossAt,
                playerPosition = playerAt,
                bossWayPointsContainer = wayPoints,
                levelCamera = camera,
                theme = arena.Theme,
            },
        });
        map.Add(new BossMap { mapProps = barriers });
        return map;
    }

    /// <summary>A low block to duck behind when a rock comes.</summary>
    private static Node Barrier(Node parent, Spot spot, ArenaBarrier kind)
    {
        var barrier = Point(parent, "Barrier", spot);
        barrier.Layer = Layers.Ground;
        barrier.Add(new Renderer(kind.Mesh));
        // The box is centred at half height but 0.1 taller than the mesh: with Half.Y = 0.5 it is
        // 1.1 high and runs from -0.05 to 1.05, a little into the ground and above the top.
        barrier.Add(new BoxCollider { Center = new(0, kind.Half.Y, 0), Size = kind.Half * 2 + new Vector3(0, .1f, 0) });
        return barrier;
    }

    private static Node Point(Node parent, string name, Spot spot)
    {
        var point = parent.Child(name, at: spot.At);
        point.Rotation = spot.Rotation;
        return point;
    }
}
