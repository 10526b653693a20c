using Vantorrow.Content.Kit;
using Vantorrow.Content.Places;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>The boss maps: the anchors of one fight in a place, and the cover that a newcomer's first fight goes without.</summary>
public static class BossArenas
{
    private static readonly Vector3 BarrierHalf = new(1.6f, .55f, .35f);

    private static readonly Mesh BarrierMesh = Toy.Mesh("Arena barrier", reach: 1.8f, s =>
    {
        s.Box(V(0, .5f, 0), V(1.6f, .5f, .35f), (0xC8C0D4, 0xE8E0F0), bevel: .08f);
        for (var i = -1; i <= 1; i++)
        {
            s.Box(V(i * 1.05f, .55f, -.37f), V(.32f, .3f, .02f), i == 0 ? Gold : Red, bevel: 0);
            s.Box(V(i * 1.05f, .55f, .37f), V(.32f, .3f, .02f), i == 0 ? Gold : Red, bevel: 0);
        }

        s.Box(V(0, 1.06f, 0), V(1.62f, .06f, .37f), Violet, bevel: .03f);
    });

    public static Template<Node> Arena { get; } = new("Arena map", () => Build(
        "Arena map",
        BossMapTheme.Arena,
        Places.Arena.BossAt,
        Places.Arena.PlayerAt,
        Places.Arena.Patrol,
        Places.Arena.Overview,
        cover: [new(new(-7, 0, 1), 30), new(new(7, 0, 1), -30), new(new(0, 0, -6)), new(new(-13, 0, 10), 60), new(new(13, 0, 10), -60)]), startsActive: false);

    public static IReadOnlyList<Template<Node>> All => [Arena];

    private static Node Build(string name, BossMapTheme theme, Spot boss, Spot player, Spot[] patrol, Spot overview, Spot[] cover)
    {
        var map = new Node(name);
        var bossAt = Point(map, "Boss spot", boss);
        var playerAt = Point(map, "Player spot", player);
        var wayPoints = map.Child("Waypoints");
        foreach (var (stop, i) in patrol.Select((stop, i) => (stop, i)))
        {
            Point(wayPoints, $"Waypoint {i}", stop);
        }

        var camera = Point(map, "Map camera", overview);
        camera.Rotation = Maths.FromEuler(14, overview.Yaw, 0);
        camera.Add(new VirtualCamera());
        camera.SetActive(false);

        var props = map.Child("Cover");
        Node[] barriers = [.. cover.Select(spot => Barrier(props, spot))];
        map.Add(new BossLevel
        {
            data = new BossLevelConfigData
            {
                bossPosition = bossAt,
                playerPosition = playerAt,
                bossWayPointsContainer = wayPoints,
                levelCamera = camera,
                theme = theme,
            },
        });
        map.Add(new BossMap { mapProps = barriers });
        return map;
    }

    /// <summary>A low concrete block to duck behind when a rock comes.</summary>
    private static Node Barrier(Node parent, Spot spot)
    {
        var barrier = Point(parent, "Barrier", spot);
        barrier.Layer = Layers.Ground;
        barrier.Add(new Renderer(BarrierMesh));
        barrier.Add(new BoxCollider { Center = new(0, BarrierHalf.Y, 0), Size = BarrierHalf * 2 + new Vector3(0, .1f, 0) });
        return barrier;
    }

    private static Node Point(Node parent, string name, Spot spot)
    {
        var point = parent.Child(name, at: spot.At);
        point.Rotation = spot.Rotation;
        return point;
    }
}
