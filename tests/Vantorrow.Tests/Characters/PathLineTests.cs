using Vantorrow.Content.Actors;
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.Characters;

public sealed class PathLineTests
{
    private const float HalfWall = 15;

    /// <summary>A run on a level with an objective, a wall across the way to it, and the path line.</summary>
    private static (CampaignRig Rig, Line Line) Run(bool survivor)
    {
        var rig = new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel, data.user.level) = (true, 2, 1)).ToMenu();
        rig.Level.Node.Child("Wall", new Vector3(0, 1, 12)).Add(new BoxCollider { Size = new(HalfWall * 2, 2, 0.5f) });
        rig.Level.Node.Child("Walkable").Add<NavSurface>();
        var line = PathLine.Place(rig.Level.Node).pathDraw.worldLineRenderer;
        rig.ToRun(survivor);
        return (rig, line);
    }

    [Fact]
    public void Leads_a_survivor_round_a_wall_from_the_objective_hint_until_the_run_ends()
    {
        var (rig, line) = Run(survivor: true);
        using var _ = rig;
        rig.Step(3);
        Assert.False(line.Enabled);

        rig.Level.ShowObjectiveHint();
        rig.Step(3);
        Assert.True(line.Enabled);
        var (player, goal) = (rig.Level.CurPlayer.Node.Position, rig.Level.LevelTarget!.Node.Position);
        var points = line.Points.ToArray();
        Near(player, points[0]);
        Near(goal, points[^1]);
        Assert.Contains(points, point => MathF.Abs(point.X) > HalfWall && MathF.Abs(point.Z - 12) < 1);
        Assert.All(points, point => Assert.InRange(point.Y, 0.02f, 0.2f));

        rig.Level.NotifyPlayerVictory(false, null, false);
        rig.Step();
        Assert.False(line.Enabled);
        Assert.True(line.Points.IsEmpty);

        // A revive carries the same run on.
        rig.Level.RevivePlayer();
        rig.Step(3);
        Assert.True(line.Enabled);
        Near(goal, line.Points[^1]);
    }

    private static void Near(Vector3 expected, Vector3 actual) => Assert.InRange((actual - expected).Flat().Length(), 0, 0.05f);

    [Fact]
    public void Never_shows_a_nextbot_player_the_way()
    {
        var (rig, line) = Run(survivor: false);
        using var _ = rig;
        rig.Level.ShowObjectiveHint();
        rig.Step(3);
        Assert.False(line.Enabled);
    }
}
