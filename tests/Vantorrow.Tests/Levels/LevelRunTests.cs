namespace Vantorrow.Tests.Levels;

public sealed class LevelRunTests
{
    [Fact]
    public void Smoke()
    {
        using var rig = new CampaignRig(data => data.user.hasPlayerDoneTutorial = true).ToMenu();
        rig.ToRun();
        Assert.True(rig.Level.Started);
    }
}
