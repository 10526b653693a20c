/*
 * Times the air drop in a real campaign run whose halfTimePace is set by hand. CampaignRig steps
 * the frames, and RunUntil gives back the seconds it took, so the tests can measure when the
 * banner starts and when PopupHalfTime opens. Only running play counts toward the pace.
 */
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.UI;

public sealed class AirDropTests
{
    [Fact]
    public void The_banner_counts_the_last_five_seconds_of_each_pace_of_running_play_and_then_the_drop_opens()
    {
        using var rig = new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel) = (true, 2)).ToMenu();
        rig.Config.adTimeConfig.halfTimePace = 12;
        rig.ToHud();
        var banner = rig.Hud.timeUpTimerContainer;
        // Four seconds of opening countdown come first, then 12 - 5 = 7 seconds of play before the
        // banner takes the last five.
        Assert.Equal(4 + 7, rig.RunUntil(() => banner.IsRunningCoroutine), tolerance: 0.05f);
        List<string> shown = [];
        rig.AfterFrame = () =>
        {
            if (banner.timerText.Node.IsActive && shown.LastOrDefault() != banner.timerText.Text)
            {
                shown.Add(banner.timerText.Text);
            }
        };
        Assert.Equal(5, rig.RunUntil(() => PopupHalfTime.Instance is not null), tolerance: 0.05f);
        Assert.Equal(["AIR DROP IN 4", "AIR DROP IN 3", "AIR DROP IN 2", "AIR DROP IN 1", "AIR DROP"], shown.Where(text => text.Length > 0));
        Assert.Equal("AIR DROP", PopupHalfTime.Instance!.titleText.Text);

        // Twenty seconds exceed the pace of 12, so a timer that kept counting behind the open
        // popup would start the banner here.
        rig.Run(20);
        Assert.False(banner.IsRunningCoroutine);
        PopupHalfTime.Instance!.ShrinkAllButton();
        rig.Run(0.3f);
        Assert.Equal(7, rig.RunUntil(() => banner.IsRunningCoroutine), tolerance: 0.05f);
    }

    [Fact]
    public void No_air_drop_comes_during_the_tutorial()
    {
        using var rig = new CampaignRig().ToMenu();
        rig.Config.adTimeConfig.halfTimePace = 6;
        rig.ToHud();
        rig.Hud.tutorialPanel.controlGuide.Clicked.Raise();
        rig.Hud.tutorialPanel.targetPoint.targetButton.Clicked.Raise();
        // Long enough for two paces of 6 seconds.
        rig.Run(15);
        Assert.True(rig.Level.Started);
        Assert.False(rig.Hud.timeUpTimerContainer.IsRunningCoroutine);
        Assert.Null(PopupHalfTime.Instance);
    }
}
