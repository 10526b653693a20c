/*
 * Plays runs to victory or defeat and checks that rewards, level progress and revival each take
 * effect once. Running starts an ordinary run, and a test then ends it through kills or
 * NotifyPlayerVictory and waits for the result screen. Money is read when that screen is up and
 * again after leaving it, so the difference is exactly what the screen paid. The level object is
 * kept from before, because rig.Level changes to the new one on the way back to the menu.
 */
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.UI;

public sealed class ResultScreenTests
{
    private static CampaignRig Running() => new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel) = (true, 2))
        .ToMenu().ToRun();

    private static void KillNextbots(CampaignRig rig, int count)
    {
        // The list is fixed before the first kill, since the filter depends on IsAlive, which the
        // loop changes. If fewer than count are alive, all of those are killed.
        foreach (var nextbot in rig.Level.NextbotList.Where(nextbot => nextbot.Node.ActiveSelf && nextbot.IsAlive).Take(count).ToList())
        {
            nextbot.Kill(rig.Level.CurPlayer.Node, escaped: false);
        }
    }

    [Fact]
    public void A_victory_is_claimed_once_however_often_its_buttons_are_pressed()
    {
        using var rig = Running();
        var won = rig.Level;
        rig.KillAll(rig.Level.NextbotList);
        rig.RunUntil(() => VictoryScreen.Instance is not null);
        var screen = VictoryScreen.Instance!;
        var input = screen.Node.Need<UiGroup>();
        Assert.Equal("Just 100$", screen.ordinaryRewardText.Text);
        // The screen takes no input for its first half second or so.
        Assert.False(input.Interactable);
        rig.Run(0.55f);
        Assert.True(input.Interactable);
        // The level goes up before any claim, and the same value is checked at the end to show
        // that claiming does not raise it again.
        Assert.Equal(1, rig.Data.user.level);
        int before = rig.Money;

        screen.ClaimBaseMoney();
        screen.ClaimBaseMoney();
        // Three presses over two different buttons must pay only the first, the plain 100.
        screen.ClaimMultipliedReward();
        rig.RunUntil(() => rig.Level != won && MainScreen.Instance is not null);
        Assert.Equal(before + 100, rig.Money);
        Assert.Equal(1, rig.Data.user.level);
    }

    [Fact]
    public void A_defeat_pays_its_kill_bonus_once_and_a_late_revive_does_nothing()
    {
        using var rig = Running();
        KillNextbots(rig, 2);
        var lost = rig.Level;
        lost.CurPlayer.Kill(null, escaped: false);
        rig.RunUntil(() => DefeatScreen.Instance is not null);
        var screen = DefeatScreen.Instance!;
        int before = rig.Money;

        screen.BackToMainScreen();
        screen.BackToMainScreen();
        screen.RevivePlayer();
        Assert.False(lost.CurPlayer.IsAlive);
        // Longer than the six-second revive offer, so its timer would have had time to pay a
        // second bonus.
        rig.Run(7);
        // Two kills at 20 each.
        Assert.Equal(before + 40, rig.Money);
        Assert.NotEqual(lost, rig.Level);
        Assert.Equal(0, rig.Data.user.level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_revive_offer_runs_out_after_six_seconds_unless_the_player_revives(bool revives)
    {
        using var rig = Running();
        KillNextbots(rig, 1);
        var lost = rig.Level;
        lost.CurPlayer.Kill(null, escaped: false);
        rig.RunUntil(() => DefeatScreen.Instance is not null);
        int before = rig.Money;
        if (revives)
        {
            DefeatScreen.Instance!.RevivePlayer();
        }

        // Checks both sides of the six seconds: nothing is paid at 5.9, and by 6.1 the one kill
        // has brought 20, unless the player revived.
        rig.Run(5.9f);
        Assert.Equal(before, rig.Money);
        rig.Run(0.2f);
        Assert.Equal(revives ? before : before + 20, rig.Money);
        Assert.Equal(revives, lost.CurPlayer.IsAlive);
        Assert.Equal(revives, PlayScreen.Instance.IsShowing);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(40, 5)]
    [InlineData(40.01f, 3)]
    [InlineData(-150, 3)]
    [InlineData(150.01f, 2)]
    [InlineData(-300, 2)]
    public void The_marker_nearer_the_middle_multiplies_more(float x, int coefficient)
    {
        using var box = new Sandbox();
        var bar = box.Root().Add(new MultiplierBar { indicator = box.Root("Marker", new Vector3(x, 0, 0)) });
        Assert.Equal(coefficient, bar.GetMutiplyCoefficient());
    }

    [Fact]
    public void The_second_victory_uncovers_the_skin_on_offer_and_the_claim_shows_the_multiplied_reward()
    {
        using var rig = Running();
        for (int victory = 1; victory <= 2; victory++)
        {
            var level = rig.Level;
            level.NotifyPlayerVictory(true, null, false);
            rig.RunUntil(() => VictoryScreen.Instance is not null);
            var screen = VictoryScreen.Instance!;
            // One frame lets the button text catch up with the marker before the two are compared.
            rig.Step();
            int coefficient = screen.multipliersBar.GetMutiplyCoefficient();
            // The base reward is 100, so a coefficient of 3 must read "CLAIM 300$".
            Assert.Equal($"CLAIM {coefficient * 100}$", screen.claimMultiplyButton.Node.GetInChildren<Label>()!.Text);
            rig.Run(0.6f);
            Assert.Equal(victory == 2, PopupOfferItem.Instance is not null);
            if (victory == 1)
            {
                screen.ClaimBaseMoney();
                rig.RunUntil(() => rig.Level != level && MainScreen.Instance is not null);
                // Starts the next run, which the second victory needs.
                rig.ToRun();
            }
        }

        // After the offer, one offer is counted, the passed levels are back at zero and the skin
        // is marked as received.
        Assert.Equal((1, 0, true), (rig.Data.victory.offerCount, rig.Data.victory.levelPassCount, rig.Data.victory.receivedPreviousSkin));
    }
}
