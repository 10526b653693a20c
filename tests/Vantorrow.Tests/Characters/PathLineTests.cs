/*
 * Tests the guiding line to the objective within a whole campaign run, both in the world and on
 * the corner map. Run prepares a level with a wall in the way and starts it as a survivor or a
 * nextbot. The tests then ask for the objective hint, step a few frames and compare the line with
 * the player, the goal and the map's strokes. Ending the run must clear the line again.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.Characters;

public sealed class PathLineTests
{
    /// <summary>
    /// Half the wall's width; the wall spans -15 to 15, so a way round it needs a point beyond
    /// either value.
    /// </summary>
    private const float HalfWall = 15;

    /// <summary>A run on a level with an objective, a wall across the way to it, and the path line.</summary>
    private static (CampaignRig Rig, Line Line) Run(bool survivor) => Run(survivor, out _);

    /// <summary>
    /// Adds the wall, walkable surface and path line while still in the menu, before the run
    /// starts. The caller owns the returned rig and must dispose it.
    /// </summary>
    private static (CampaignRig Rig, Line Line) Run(bool survivor, out NavmeshPathDraw draw)
    {
        var rig = new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel, data.user.level) = (true, 2, 1)).ToMenu();
        rig.Level.Node.Child("Wall", new Vector3(0, 1, 12)).Add(new BoxCollider { Size = new(HalfWall * 2, 2, 0.5f) });
        rig.Level.Node.Child("Walkable").Add<NavSurface>();
        draw = PathLine.Place(rig.Level.Node).pathDraw;
        rig.ToRun(survivor);
        return (rig, draw.worldLineRenderer);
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
        // Demands a corner beside the wall's end, at its depth of 12, which a straight line
        // through the wall would lack.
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

    [Fact]
    public void The_corner_map_draws_the_same_way_from_the_player_and_only_its_legs_on_the_floor_shown()
    {
        var (rig, line) = Run(survivor: true, out var draw);
        using var _ = rig;
        var map = rig.Hud.minimapController.rectMinimap;
        var route = map.route!;
        rig.Level.ShowObjectiveHint();
        rig.Step(3);
        var legs = route.strokes.Where(leg => leg.ActiveSelf).ToArray();
        // A line of n points has n - 1 legs, and each visible leg has a casing of its own.
        Assert.Equal(line.Points.Length - 1, legs.Length);
        Assert.Equal(legs.Length, route.casings.Count(casing => casing.ActiveSelf));

        // The corner map keeps the player at its middle, so the first leg starts where the route's layer is scrolled from.
        var first = legs[0];
        // A stroke is longer than its leg by one thickness, half at each end. Removing that and
        // going back half the length from the stroke's middle, along its angle, gives the point
        // where the leg starts.
        var half = (first.Need<UiRect>().Size.X - route.thickness) / 2;
        var turn = first.LocalEuler.Z * Maths.ToRadians;
        var start = first.LocalPosition - new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0) * half;
        Assert.InRange(Vector3.Distance(-route.Node.LocalPosition, start), 0, 0.5f);

        // On a map of two floors, a leg whose middle is upstairs waits until the player goes up.
        var picture = map.minimapTransforms[MapTheme.Hotel].Node;
        picture.DestroyChildren();
        rig.Step();
        picture.Child("Ground floor").SetActive(true);
        picture.Child("Upper floor").SetActive(true);
        var player = rig.Level.CurPlayer.Node.Position;
        // The legs' middles lie 0, 2 and 4 above the player. The first two still count as the
        // lower floor, and only the third is hidden.
        draw.minimapLineRenderer.SetPoints(player, player + new Vector3(4, 0, 0), player + new Vector3(8, 4, 0), player + new Vector3(8, 4, 6));
        rig.Step();
        Assert.Equal([true, true, false], route.strokes.Take(3).Select(leg => leg.ActiveSelf));

        rig.Level.NotifyPlayerVictory(false, null, false);
        rig.Step();
        Assert.DoesNotContain(route.strokes, leg => leg.ActiveSelf);
    }

    /// <summary>
    /// Compares only horizontally, since the line floats slightly above the floor.
    /// </summary>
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
