/*
 * Lets the player walk onto coins, chests, buffs and keys in a running campaign level and checks
 * what the touch gives. Place builds a pick-up at Spot, and MovePlayerTo brings the player there
 * to trigger it. A second touch needs the player to step off and come back, which several steps
 * below rely on. The key belongs to the level itself, and its taken mark outlives the run, so that
 * test goes through a defeat, the menu and a victory.
 */
namespace Vantorrow.Tests.Levels;

public sealed class PickupTests
{
    private static CampaignRig Running(bool survivor = true) =>
        new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel) = (true, 2)).ToMenu().ToRun(survivor);

    private static readonly Vector3 Spot = new(3, 0, 0);

    /// <summary>
    /// The effect and model nodes are handed to the callback, so each test can create its own kind
    /// of pick-up around them.
    /// </summary>
    private static T Place<T>(CampaignRig rig, Func<(Node Effect, Node Model), T> make)
        where T : Collectible => CampaignRig.Pickup(rig.Root("Pick-ups"), Spot, make);

    private static List<string> Notices(CampaignRig rig) =>
        [.. rig.Hud.playerNotificationZone.Node.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>
    /// The two rows sit on either side of the limit: 10 coins pass silently, 11 are announced.
    /// </summary>
    [Theory]
    [InlineData(true, 10, false)]
    [InlineData(false, 11, true)]
    public void Either_side_picks_up_coins_and_only_more_than_ten_are_announced(bool survivor, int gold, bool announced)
    {
        using var rig = Running(survivor);
        int before = rig.Money;
        var coin = Place(rig, look => new Coin { goldAmount = gold, collectEffect = look.Effect, collectModel = look.Model });
        rig.MovePlayerTo(Spot);
        Assert.True(coin.IsCollected);
        Assert.False(coin.collectModel.ActiveSelf);
        Assert.Equal(before + gold, rig.Money);
        Assert.Equal(announced, Notices(rig).Contains($"+{gold} golds"));
        // Stepping off and back on touches the same spot again, and a collected coin must not pay
        // twice.
        rig.MovePlayerTo(Vector3.Zero);
        rig.MovePlayerTo(Spot);
        Assert.Equal(before + gold, rig.Money);
    }

    [Fact]
    public void A_chest_touched_while_the_popup_is_open_waits_for_the_next_touch()
    {
        using var rig = Running();
        var chest = Place(rig, look => new Chest { collectEffect = look.Effect, collectModel = look.Model });
        PopupHalfTime.Show(isHalfTime: true);
        rig.MovePlayerTo(Spot);
        Assert.False(chest.IsCollected);
        PopupHalfTime.Instance!.ShrinkAllButton();
        // Gives the popup time to close before the chest is touched again.
        rig.Run(0.35f);
        // The player is already on the chest, so it must leave first for the return to count as a
        // new touch.
        rig.MovePlayerTo(Vector3.Zero);
        rig.MovePlayerTo(Spot);
        Assert.True(chest.IsCollected);
        Assert.Equal("BUFF SELECT", PopupHalfTime.Instance!.titleText.Text);
    }

    [Fact]
    public void A_speed_pick_up_gives_six_seconds_of_speed()
    {
        using var rig = Running();
        Place(rig, look => new SpeedUpBuff { collectEffect = look.Effect, collectModel = look.Model });
        rig.MovePlayerTo(Spot);
        Assert.True(rig.Level.CurPlayer.IsSpeedUp);
        // Single also checks that one touch adds one buff. The tolerance covers the time already
        // used up while moving.
        Assert.Equal(6, BuffController.Instance.buffList.Single().BuffTimer, tolerance: 0.1f);
    }

    [Fact]
    public void A_key_taken_stays_gone_from_its_level_until_the_level_is_won()
    {
        using var rig = Running();
        // Keeps hold of the first level, because rig.Level is read again after the return to the
        // menu.
        var lost = rig.Level;
        rig.MovePlayerTo(new Vector3(10, 0, 10));
        rig.Run(2);
        Assert.Equal(1, rig.Data.user.currentKeyCollected);
        Assert.True(GameManager.Instance.CheckLevelGotKey(lost.Index));

        // A defeat must leave the key marked as taken, which is why the reloaded level has it
        // switched off. Only the victory further down clears the mark.
        lost.CurPlayer.Kill(null, escaped: false);
        rig.RunUntil(() => DefeatScreen.Instance is not null);
        DefeatScreen.Instance!.BackToMainScreen();
        rig.ToMenu();
        rig.Step();
        Assert.False(rig.Level.levelKey!.Node.ActiveSelf);

        rig.Level.NotifyPlayerVictory(true, null, false);
        rig.RunUntil(() => VictoryScreen.Instance is not null);
        Assert.False(GameManager.Instance.CheckLevelGotKey(lost.Index));
    }
}
