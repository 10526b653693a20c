/*
 * Checks the guided overlay that stands between the player and a started level, in the two
 * tutorial levels and in the later guide to the minimap. Each test builds a CampaignRig from
 * edited save data, takes it to the menu and then to the HUD or the run, and raises the buttons'
 * Clicked events itself. Level.Started shows whether play is held back: it must stay false while a
 * guide waits, and time alone must not change it.
 */
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.UI;

public sealed class TutorialTests
{
    private static TutorialPanel Overlay(CampaignRig rig) => rig.Hud.tutorialPanel;

    [Fact]
    public void The_first_tutorial_level_starts_after_the_control_guide_and_the_spotlight_on_the_first_nextbot()
    {
        using var rig = new CampaignRig().ToMenu().ToHud();
        var overlay = Overlay(rig);
        Assert.True(overlay.controlGuide.Node.ActiveSelf);
        Assert.False(rig.Hud.playPanel.ActiveSelf);
        Assert.False(rig.Hud.CapturesMouse);
        // Five seconds without a click show that only the click moves the guide on.
        rig.Run(5);
        Assert.False(rig.Level.Started);

        overlay.controlGuide.Clicked.Raise();
        Assert.False(overlay.controlGuide.Node.ActiveSelf);
        Assert.Equal("Kill this Bad Guy", overlay.targetPoint.guideText.Text);
        rig.Step();
        Assert.False(rig.Level.Started);

        overlay.targetPoint.targetButton.Clicked.Raise();
        Assert.False(overlay.Node.ActiveSelf);
        Assert.True(rig.Hud.playPanel.ActiveSelf);
        Assert.True(rig.Level.Started);
        Assert.True(rig.Hud.CapturesMouse);
        Assert.All(rig.Level.NextbotList.Where(nextbot => nextbot.Node.ActiveSelf), nextbot => Assert.NotNull(nextbot.TutTarget));
    }

    [Fact]
    public void The_second_tutorial_level_makes_the_player_a_nextbot_and_points_at_the_first_survivor()
    {
        using var rig = new CampaignRig(data => data.user.tutLevel = 1).ToMenu().ToHud();
        Assert.False(rig.Level.IsPlayerSurvivor());
        Assert.False(Overlay(rig).controlGuide.Node.ActiveSelf);
        Assert.Equal("Kill this Survivor", Overlay(rig).targetPoint.guideText.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_player_turned_away_from_the_first_enemy_is_turned_to_it_and_the_ring_stands_on_it(int tutLevel)
    {
        using var rig = new CampaignRig(data => data.user.tutLevel = tutLevel).ToMenu().ToHud();
        var overlay = Overlay(rig);
        // Aims 1.5 above the position the level gives, the same point that the ring is later
        // measured against.
        var enemy = (tutLevel == 0 ? rig.Level.GetFirstNextbotPosition() : rig.Level.GetFirstSurvivorPosition()) + new Vector3(0, 1.5f, 0);
        // At tutLevel 0 the control guide comes before the spotlight, so there is time to turn the
        // player away first; at tutLevel 1 the spotlight is already up.
        if (tutLevel == 0)
        {
            var eye = rig.Level.CurPlayer.CameraHolder.Eye.Position;
            // Mirrors the enemy through the eye to get a point straight behind the player: with
            // the eye at 2 and the enemy at 5 on one axis, 2 + 2 - 5 = -1, as far behind as the
            // enemy is in front.
            rig.Level.MakePlayerLookAt(eye + eye - enemy);
            rig.Step();
            Assert.False(TargetPoint.CanStandOn(enemy));
            overlay.controlGuide.Clicked.Raise();
        }

        rig.Step(2);
        var seen = Camera.Main!.WorldToScreen(enemy);
        Assert.True(TargetPoint.CanStandOn(enemy));
        // The ring may be off by at most 1 from where the camera projects the enemy.
        Assert.InRange(Vector2.Distance(new Vector2(seen.X, seen.Y), overlay.targetPoint.fakeMask.Position.AsVector2()), 0, 1);
    }

    [Fact]
    public void The_first_objective_hint_pauses_the_run_for_a_two_step_guide_that_never_comes_again()
    {
        using var rig = new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel, data.user.level) = (true, 2, 1))
            .ToMenu().ToRun();
        rig.Hud.ShowHintNoti(true);
        Assert.True(rig.Hud.minimapController.rectMinimap.guide.guideArrow.IsActive);
        // Brackets the pause: play still runs 1.9 seconds after the hint and is held by 2.1, and
        // the overlay must follow within another 1.1.
        rig.Run(1.9f);
        Assert.True(rig.Level.Started);
        rig.Run(0.2f);
        Assert.False(rig.Level.Started);
        rig.RunUntil(() => Overlay(rig).Node.ActiveSelf, limit: 1.1f);
        var spotlight = Overlay(rig).targetPoint;
        Assert.Equal("The target hint is shown", spotlight.guideText.Text);

        spotlight.targetButton.Clicked.Raise();
        Assert.Equal("Follow this to reach the target", spotlight.guideText.Text);
        Assert.False(rig.Level.Started);
        spotlight.targetButton.Clicked.Raise();
        Assert.True(rig.Level.Started);
        Assert.True(rig.Data.user.hasShownMinimapGuideOnce);
        Assert.False(Overlay(rig).AwaitsClick);
    }

    [Fact]
    public void An_end_before_the_map_guide_calls_it_off()
    {
        using var rig = new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel, data.user.level) = (true, 2, 1))
            .ToMenu().ToRun();
        rig.Hud.ShowHintNoti(true);
        rig.Run(1);
        // Ends the run one second after the hint, before the pause is due at about two. The three
        // seconds that follow outlast the moment the guide would have appeared, so its absence
        // shows that it was called off.
        rig.Level.NotifyPlayerVictory(false, null, false);
        rig.Run(3);
        Assert.False(Overlay(rig).Node.ActiveSelf);
        Assert.False(rig.Level.Started);
        Assert.False(rig.Data.user.hasShownMinimapGuideOnce);
    }
}
