/*
 * Checks how long campaign buffs last, which side the permanent ones work on, and what the revive
 * offer shows. The first three tests start a CampaignRig, drive it to a going run and then read
 * timers from BuffController.Instance or flags from the player. That controller is reached through
 * its static Instance, so a rig has to be running before a test touches it. The offer test needs
 * no campaign and works on a bare Sandbox with eight named child nodes.
 */
namespace Vantorrow.Tests.Levels;

public sealed class BuffTests
{
    /// <summary>
    /// With the tutorial marked as done, ToRun goes through the role page, which is where the
    /// survivor argument takes effect.
    /// </summary>
    private static CampaignRig Running(bool survivor = true) =>
        new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel) = (true, 2)).ToMenu().ToRun(survivor);

    /// <summary>
    /// Single throws when the buff is missing or listed twice, so each timer read also proves that
    /// there is exactly one entry.
    /// </summary>
    private static Buff Running(BuffType type) => BuffController.Instance.buffList.Single(buff => buff.BuffType == type);

    [Theory]
    [InlineData(true, false, 999999f)]
    [InlineData(false, false, 15f)]
    [InlineData(true, true, 6f)]
    public void A_buff_lasts_six_seconds_from_a_pick_up_and_the_run_or_its_tuning_when_bought(bool wholeRun, bool picked, float seconds)
    {
        using var rig = Running();
        rig.Config.buffConfig.entireLevelAvailable = wholeRun;
        BuffController.Instance.AddBuff(BuffType.Scan, picked);
        Assert.Equal(seconds, Running(BuffType.Scan).BuffTimer);
    }

    [Fact]
    public void A_second_pick_up_restarts_the_six_seconds_unless_the_buff_was_bought_and_time_stands_still_in_a_pause()
    {
        using var rig = Running();
        var buffs = BuffController.Instance;
        buffs.AddBuff(BuffType.SpeedUp, isTemporary: true);
        rig.Run(4);
        buffs.AddBuff(BuffType.SpeedUp, isTemporary: true);
        Assert.Equal(6, Running(BuffType.SpeedUp).BuffTimer);

        PopupHalfTime.Show(isHalfTime: false);
        rig.Run(10);
        Assert.Equal(6, Running(BuffType.SpeedUp).BuffTimer);
        PopupHalfTime.Instance!.ShrinkAllButton();
        // 5.9 of the 6 seconds leave the buff on; the next 0.5 brings the total to 6.4, past its
        // end.
        rig.Run(5.9f);
        Assert.True(rig.Level.CurPlayer.IsSpeedUp);
        rig.Run(0.5f);
        Assert.False(buffs.CheckIfBuffIsExist(BuffType.SpeedUp));
        Assert.False(rig.Level.CurPlayer.IsSpeedUp);

        // Even with entireLevelAvailable off, the bought Invisible reads 999999, and the pick-up
        // after it does not cut that to 6.
        rig.Config.buffConfig.entireLevelAvailable = false;
        buffs.AddBuff(BuffType.Invisible, isTemporary: false);
        buffs.AddBuff(BuffType.Invisible, isTemporary: true);
        Assert.Equal(999999, Running(BuffType.Invisible).BuffTimer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_permanent_buffs_take_only_on_their_own_side(bool survivor)
    {
        using var rig = Running(survivor);
        var player = rig.Level.CurPlayer;
        rig.Level.ToggleBerserkerBuff(true);
        rig.Level.ToggleFastReloadBuff(true);
        rig.Level.ToggleDoubleAmmoBuff(true);
        Assert.Equal((!survivor, survivor, survivor), (player.IsBerserker, player.IsInFastReload, player.IsAmmoDoubled));
    }

    [Fact]
    public void The_revive_offer_never_again_shows_the_first_buff_it_offered()
    {
        using var box = new Sandbox();
        var pictures = box.Root("Offer");
        // Children are added in enum order, so a buff cast to int is the index of its own picture.
        for (int i = 0; i < 8; i++)
        {
            pictures.Child($"{(BuffType)i}");
        }

        var offer = pictures.Add<DefeatBuffContainer>();
        var first = offer.ShowRandomBuff();
        var later = Enumerable.Range(0, 60).Select(_ => offer.ShowRandomBuff()).ToHashSet();
        Assert.DoesNotContain(first, later);
        Assert.Equal(3, later.Count);
        Assert.True(pictures.Children[(int)later.Last()].ActiveSelf);
        Assert.Single(pictures.Children, child => child.ActiveSelf);
    }
}
