/*
 * Drives whole campaign runs through a CampaignRig and checks how a run starts, pauses, ends and
 * resumes after a revive. A test takes the rig from the menu to the HUD or into a started run,
 * provokes an event on rig.Level, then moves game time on with Run, Step or RunUntil. RunUntil
 * gives back the seconds it needed, which is how delays are measured. Popups and result screens
 * are reached through static Instance properties, so a null Instance means that the screen is not
 * up. Configuration is changed before ToRun, so that the run starts with it.
 */
namespace Vantorrow.Tests.Levels;

public sealed class LevelRunTests
{
    /// <summary>
    /// Level 0 with tutLevel 2 is the first level after the tutorial. The saved progress goes in
    /// through the callback, before ToMenu loads a level from it.
    /// </summary>
    private static CampaignRig Campaign(int level = 0) => new CampaignRig(data =>
    {
        (data.user.hasPlayerDoneTutorial, data.user.tutLevel, data.user.level) = (true, 2, level);
    }).ToMenu();

    [Fact]
    public void The_first_start_waits_out_the_countdown_and_an_end_during_it_keeps_the_run_from_starting()
    {
        using var rig = Campaign().ToHud();
        Assert.False(rig.Level.Started);
        Assert.All(rig.Level.NextbotList.Where(nextbot => nextbot.Node.ActiveSelf), nextbot => Assert.True(nextbot.IsStun));
        // After 3.9 seconds the run is still off, so the end reported next falls inside the
        // countdown.
        rig.Run(3.9f);
        Assert.False(rig.Level.Started);

        // Once the end is reported, neither a direct StartLevel(true) nor the rest of the
        // countdown may start the run.
        rig.Level.NotifyPlayerVictory(false, null, false);
        rig.Level.StartLevel(true);
        rig.Run(1);
        Assert.False(rig.Level.Started);
        Assert.False(rig.Level.CurPlayer.IsActive);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void An_end_takes_down_the_air_drop_and_nothing_that_closes_restarts_the_run(bool popupIsOpen, bool victory)
    {
        using var rig = Campaign();
        rig.Config.adTimeConfig.halfTimePace = 6;
        rig.ToRun();
        // The banner's coroutine marks the seconds before the air drop. Stopping here gives the
        // rows without a popup, and waiting on for PopupHalfTime gives the others.
        rig.RunUntil(() => rig.Hud.timeUpTimerContainer.IsRunningCoroutine);
        if (popupIsOpen)
        {
            rig.RunUntil(() => PopupHalfTime.Instance is not null);
        }

        rig.Level.NotifyPlayerVictory(victory, null, false);
        Assert.Null(PopupHalfTime.Instance);
        // Of the four rows only a defeat without the popup, (false, false), leaves the banner
        // running, because a revive has to be able to pick it up again. A victory stops it, and
        // with the popup open it is already over.
        Assert.Equal(!victory && !popupIsOpen, rig.Hud.timeUpTimerContainer.IsRunningCoroutine);
        // Seven seconds outlast the pace of 6 set above, so a leftover timer would have opened the
        // popup by now.
        rig.Run(7);
        Assert.Null(PopupHalfTime.Instance);
        Assert.False(rig.Level.Started);
        Assert.False(rig.Level.CurPlayer.IsActive);
    }

    [Fact]
    public void An_air_drop_banner_that_was_counting_when_the_player_was_caught_goes_on_after_the_revive()
    {
        using var rig = Campaign();
        rig.Config.adTimeConfig.halfTimePace = 12;
        rig.ToRun();
        var banner = rig.Hud.timeUpTimerContainer;
        rig.RunUntil(() => banner.timerText.Text == "AIR DROP IN 3");
        var killer = rig.Level.NextbotList.First(nextbot => nextbot.Node.ActiveSelf);
        rig.Level.CurPlayer.Kill(killer.Node, escaped: false);
        rig.RunUntil(() => DefeatScreen.Instance is not null);
        // These three seconds match what the banner had left, so a count that went on behind the
        // defeat screen would have opened the popup.
        rig.Run(3);
        Assert.Null(PopupHalfTime.Instance);

        DefeatScreen.Instance!.RevivePlayer();
        rig.Step();
        Assert.True(banner.timeUpTimerBG.Node.IsActive);
        Assert.Equal("AIR DROP IN 2", banner.timerText.Text);
        // The popup is still three seconds off after the revive, so the time spent on the defeat
        // screen was not taken from the count.
        Assert.Equal(3, rig.RunUntil(() => PopupHalfTime.Instance is not null), tolerance: 0.1f);
    }

    [Fact]
    public void The_run_timer_counts_only_running_time()
    {
        using var rig = Campaign().ToHud();
        rig.RunUntil(() => rig.Level.Started);
        rig.Run(10);
        // StartLevel(false) halts the run. The five seconds after it must not count, so the timer
        // stays at 10 and does not reach 15.
        rig.Level.StartLevel(false);
        rig.Run(5);
        Assert.Equal(10, rig.Level.LevelTimer, tolerance: 0.05f);
    }

    [Fact]
    public void A_revive_sends_a_living_killer_back_to_patrol_and_brings_the_player_back_whole()
    {
        using var rig = Campaign().ToRun();
        var player = rig.Level.CurPlayer;
        var killer = rig.Level.NextbotList.First(nextbot => nextbot.Node.ActiveSelf);
        // Moved off the origin first, so that the position check below can pass only if the revive
        // brings the player back to the centre.
        player.Node.Position = new Vector3(5, 0, 5);
        player.Kill(killer.Node, escaped: false);
        rig.RunUntil(() => DefeatScreen.Instance is not null);
        // The killer is set chasing, so that finding it on patrol later proves that the revive
        // changed its state.
        killer.StartChase(player.Node);

        DefeatScreen.Instance!.RevivePlayer();
        rig.Step();
        Assert.Equal(NextbotState.Patrolling, killer.CurState);
        Assert.True(player.IsAlive);
        Assert.True(player.IsInvicinble);
        Assert.Equal(player.MaxHealth, player.CurHealth);
        Assert.Equal(0, player.Node.Position.Flat().Length(), tolerance: 0.01f);
        Assert.True(rig.Level.Started);
        // The protection given by the revive is on at first and gone 3.1 seconds later.
        rig.Run(3.1f);
        Assert.False(player.IsInvicinble);
    }

    [Fact]
    public void A_revive_after_the_last_nextbot_fell_with_the_player_wins_the_run()
    {
        using var rig = Campaign().ToRun();
        var killer = rig.Level.NextbotList.First(nextbot => nextbot.Node.ActiveSelf);
        rig.Level.CurPlayer.Kill(killer.Node, escaped: false);
        // The nextbots die after the player but before the defeat screen, so the revive returns
        // the player to a run with no enemy left.
        rig.KillAll(rig.Level.NextbotList);
        rig.RunUntil(() => DefeatScreen.Instance is not null);

        DefeatScreen.Instance!.RevivePlayer();
        // The wait equals the 3 seconds of an ordinary victory. The killer is dead by then, so the
        // revive must not send it back to patrol as it does a living one.
        Assert.Equal(3.0f, rig.RunUntil(() => VictoryScreen.Instance is not null), tolerance: 0.1f);
        Assert.NotEqual(NextbotState.Patrolling, killer.CurState);
    }

    [Fact]
    public void In_an_objective_run_the_dead_far_from_the_player_come_back_one_every_fifteen_seconds()
    {
        using var rig = Campaign(level: 1).ToRun();
        Assert.True(rig.Level.HaveToFindObjective);
        var player = rig.Level.CurPlayer;
        // Long invincibility keeps the player alive through the half minute that follows, so a
        // defeat cannot cut the test short.
        player.MakeInvincible(1000);
        rig.KillAll(rig.Level.SurvivorList);
        var nextbots = rig.Level.NextbotList;
        rig.KillAll(nextbots);
        Assert.True(rig.Level.DoAllNextbotsDie);
        // The counter starts below zero: with four nextbots it is -3, and two revivals bring it to
        // -1.
        Assert.Equal(-(nextbots.Count - 1), rig.Level.NumberOfRevivedNextbot);
        // The first nextbot lies 3 units from the player and the others in a row at x = -27, -21
        // and -15, far away. Only those three may come back.
        nextbots[0].Node.Position = player.Node.Position + new Vector3(3, 0, 0);
        foreach (var (i, nextbot) in nextbots.Skip(1).Index())
        {
            nextbot.Node.Position = new Vector3(-27 + i * 6, 0, 27);
        }

        Assert.Equal(15, rig.RunUntil(() => nextbots.Any(nextbot => nextbot.IsAlive)), tolerance: 0.2f);
        Assert.Equal([false, true, false, false], nextbots.Select(nextbot => nextbot.IsAlive));
        // 14.5 seconds after the first return there is still one alive, and one second more passes
        // the 15 second mark for the second. They return in list order, with the near one passed
        // over.
        rig.Run(14.5f);
        Assert.Equal(1, nextbots.Count(nextbot => nextbot.IsAlive));
        rig.Run(1);
        Assert.Equal([false, true, true, false], nextbots.Select(nextbot => nextbot.IsAlive));
        Assert.Equal(-(nextbots.Count - 1) + 2, rig.Level.NumberOfRevivedNextbot);
        Assert.Null(VictoryScreen.Instance);
    }

    /// <summary>
    /// The delay depends on how the run ended: 1 second with a killer, 0.5 without, 3 for a victory
    /// and 4 for a rescue. The two sounds checked belong to a defeat without a killer and a victory
    /// without a rescue.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, 1f)]
    [InlineData(false, false, false, 0.5f)]
    [InlineData(true, false, false, 3f)]
    [InlineData(true, false, true, 4f)]
    public void The_result_screen_follows_the_end_after_its_own_delay(bool victory, bool killed, bool rescued, float delay)
    {
        using var rig = Campaign().ToRun();
        var killer = killed ? rig.Level.NextbotList.First(nextbot => nextbot.Node.ActiveSelf).Node : null;
        rig.Level.NotifyPlayerVictory(victory, killer, rescued);
        Assert.Equal(!victory && !killed, AudioAssistant.MixBuffer.Contains(TypeSound.PlayerDie));
        Assert.Equal(victory && !rescued, AudioAssistant.MixBuffer.Contains(TypeSound.MissionComplete));
        Assert.Equal(delay, rig.RunUntil(() => victory ? VictoryScreen.Instance is not null : DefeatScreen.Instance is not null), tolerance: 0.05f);
    }

    [Fact]
    public void When_a_duel_of_the_last_two_outlasts_two_air_drops_the_last_nextbot_hunts_the_player()
    {
        using var rig = Campaign().ToRun();
        var player = rig.Level.CurPlayer;
        player.MakeInvincible(1000);
        rig.KillAll(rig.Level.SurvivorList);
        var last = rig.Level.NextbotList.Last(nextbot => nextbot.Node.ActiveSelf);
        rig.KillAll(rig.Level.NextbotList.Where(nextbot => nextbot != last));
        // The player is the one survivor left, since the whole survivor list has been killed.
        Assert.True(rig.Level.OneNextbotLeft && rig.Level.OneSurvivorLeft);

        // Calling this directly stands for an air drop going by, which spares the test the wait.
        // The first call must not yet trigger the hunt.
        rig.Level.IncreaseMapGuideIndex();
        Assert.False(rig.Level.ShouldNextbotSuicide);
        // Put back on patrol, so that the chase found at the end can only come from the second
        // call.
        last.StartPatrol();
        rig.Level.IncreaseMapGuideIndex();
        Assert.True(rig.Level.ShouldNextbotSuicide);
        Assert.Equal((2, 2), (rig.Level.GuideShown, rig.Level.AirDropPassed));
        Assert.Equal(NextbotState.Chasing, last.CurState);
    }
}
