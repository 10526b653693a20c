/*
 * Checks the widgets that sit over a run: the death feed, the big notices, the health number, the
 * timed banner and the full map. Running gives each test a started run with the tutorial behind
 * it. The tests about queues step frame by frame and record what is visible, because they care
 * about when a line appears and what shares the screen with it. The map test instead measures the
 * screen boxes of the graphics shown.
 */
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.UI;

public sealed class HudWidgetTests
{
    private static CampaignRig Running(bool survivor = true) =>
        new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel) = (true, 2)).ToMenu().ToRun(survivor);

    [Fact]
    public void Deaths_reach_the_feed_one_line_at_a_time_and_the_counters_follow()
    {
        using var rig = Running(survivor: false);
        var feed = rig.Hud.notificationZone;
        var victims = rig.Level.SurvivorList.Take(2).ToList();
        Assert.Equal("4", rig.Hud.gameProgressBar.numberOfSurvivorText.Text);
        victims.ForEach(victim => victim.Kill(null, escaped: false));
        Assert.Equal("2", rig.Hud.gameProgressBar.numberOfSurvivorText.Text);

        List<(float At, string Text)> appeared = [];
        for (float t = 0; t < 1.5f; t += rig.FrameSeconds)
        {
            rig.Step();
            // A line is new when its text has not been recorded yet, so the two victims need
            // different names to be told apart.
            foreach (var line in feed.Node.GetAllInChildren<NotificationEffect>().Where(line => appeared.All(seen => seen.Text != line.contentText.Text)))
            {
                appeared.Add((t, line.contentText.Text));
            }
        }

        Assert.Equal(victims.Select(victim => $"<color=#00FF1D>{victim.Name}</color> is down"), appeared.Select(line => line.Text));
        // Both deaths were sent in one frame, so the gap comes from the feed itself. The tolerance
        // allows for sampling once a frame.
        Assert.Equal(0.45f, appeared[1].At - appeared[0].At, tolerance: 0.04f);
    }

    [Fact]
    public void Big_notices_sent_together_show_one_after_the_other_and_a_kill_streak_stands_apart()
    {
        using var rig = Running();
        var zone = rig.Hud.playerNotificationZone;
        rig.Hud.ShowPlayerNotification("FASTER RELOADING!!!", false, false);
        rig.Hud.ShowPlayerNotification("Doubled Ammo!!!", false, false);
        rig.Hud.ShowPlayerNotification("DOUBLE KILL", true, false);

        List<string> seen = [];
        var mostAtOnce = 0;
        for (float t = 0; t < 4; t += rig.FrameSeconds)
        {
            var shown = zone.Node.GetAllInChildren<PlayerNotificationEffect>()
                .Where(notice => notice.group.Alpha > 0.02f)
                .Select(notice => notice.contentText.Text)
                .ToList();
            seen.AddRange(shown.Except(seen));
            mostAtOnce = Math.Max(mostAtOnce, shown.Count(text => !PlayerNotificationEffect.IsKillStreak(text)));
            // This first sample is taken before any step, so the kill streak and the first
            // ordinary notice must show at once, while the second ordinary one waits.
            if (t == 0)
            {
                Assert.Equal(["DOUBLE KILL", "FASTER RELOADING!!!"], shown.Order(StringComparer.Ordinal));
            }

            rig.Step();
        }

        // Ordinal order puts capitals first, so "DOUBLE KILL" sorts before "Doubled Ammo!!!".
        // Sorting drops the order of arrival, and the count below proves that ordinary notices
        // never overlapped.
        Assert.Equal(["DOUBLE KILL", "Doubled Ammo!!!", "FASTER RELOADING!!!"], seen.Order(StringComparer.Ordinal));
        Assert.Equal(1, mostAtOnce);
    }

    [Theory]
    [InlineData(49.5f, "50")]
    [InlineData(48.5f, "48")]
    public void The_health_number_rounds_halves_to_even(float health, string shown)
    {
        using var rig = Running();
        var bars = rig.Hud.playerBarController;
        bars.SetMaxHealth(100);
        bars.SetHealthFill(health);
        Assert.Equal(shown, bars.playerHealthBar.healthText.Text);
    }

    [Fact]
    public void A_banner_that_is_not_an_air_drop_ends_in_times_up_and_runs_its_action_once()
    {
        using var rig = Running();
        var banner = rig.Hud.timeUpTimerContainer;
        int done = 0;
        banner.ShowTimeUpTimer("HURRY", 5, isHalfTime: false, () => done++);
        // Just past four of the five seconds the closing text is up, but the action waits for the
        // fifth.
        rig.Run(4.05f);
        Assert.Equal("TIME'S UP", banner.timerText.Text);
        Assert.Equal(0, done);
        rig.Run(1);
        Assert.Equal(1, done);
        Assert.False(banner.IsRunningCoroutine);
        // The extra seconds would expose an action that ran again after the banner ended.
        rig.Run(3);
        Assert.Equal(1, done);
    }

    [Theory]
    [MemberData(nameof(TextRoomTests.Sizes), MemberType = typeof(TextRoomTests))]
    public void The_full_map_with_its_close_key_stays_below_the_counts_and_the_objective(int width, int height)
    {
        using var rig = Running();
        rig.World.Display.Size = new Vector2(width, height);
        rig.Hud.levelObjectiveText.Text = "Rescue the girl";
        rig.Hud.minimapController.TurnOnFullRect();
        rig.Run(0.5f);
        var shown = Ui.ShownGraphics().ToList();
        // Screen y grows upward, so the highest Max.Y among the graphics under a node is its top
        // edge.
        float Top(Node node) => shown.Where(graphic => graphic.Node.IsWithin(node)).Max(graphic => graphic.Rect.ScreenBox.Max.Y);
        float Bottom(Node node) => shown.Where(graphic => graphic.Node.IsWithin(node)).Min(graphic => graphic.Rect.ScreenBox.Min.Y);
        var map = rig.Hud.minimapController.fullRectMinimap.Node;
        // The limit is the lower of the two bottom edges, so the map clears both the counts and
        // the objective.
        Assert.InRange(Top(map), 0, MathF.Min(Bottom(rig.Hud.gameProgressBar.Node), Bottom(rig.Hud.levelObjectiveText.Node)));
    }
}
