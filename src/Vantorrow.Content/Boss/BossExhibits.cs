using Vantorrow.Content.Exhibits;

namespace Vantorrow.Content.Boss;

/// <summary>The bosses' bodies, for a look in the gallery.</summary>
public static class BossExhibits
{
    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("boss/bodies", BossBodies.All.Select(body => (Action<Node>)(stand => body.Spawn(stand).SetActive(true))), yaw: 25),
    ];
}
