namespace Vantorrow.Tests.Campaign;

/// <summary>The campaign played from an empty data folder by the scripted player, through keys, mouse and clicks alone.</summary>
public sealed class RoadTests
{
    [Fact]
    public void From_an_empty_folder_through_both_tutorials_to_a_won_hotel_with_a_defeat_a_revive_and_an_air_drop()
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        var finance = Tuning.financeConfig;

        game.StartGame();
        me.AgreeToConsent();
        Assert.Equal(new SavedUser(0, 0, 0, false, 0), SavedUser.Read(game.Folder));

        // The first tutorial: a survivor with the machine gun, three nextbots, a guide to click through.
        me.StartRun();
        Assert.True(ScriptedPlayer.Level.IsPlayerSurvivor());
        Assert.Equal(GunType.MachineGun, ScriptedPlayer.Me.CurrentGunType);
        me.FollowTheTutorial();
        me.HuntNextbots(() => VictoryScreen.Instance is not null, limit: 60);
        int reward = Road.ShownReward();
        Assert.Equal(finance.baseBonusEachVictory + (finance.baseBonusEachKill * me.Kills), reward);
        me.ClaimVictory();
        var afterFirst = SavedUser.Read(game.Folder);
        Assert.Equal(new SavedUser(reward, 0, 1, false, 0), afterFirst);

        // The second tutorial: a nextbot that runs into the survivors.
        me.StartRun();
        Assert.False(ScriptedPlayer.Level.IsPlayerSurvivor());
        me.FollowTheTutorial();
        me.ChaseSurvivors(() => VictoryScreen.Instance is not null, limit: 90);
        reward = Road.ShownReward();
        Assert.Equal(finance.baseBonusEachVictory + (finance.baseBonusEachKill * ScriptedPlayer.Level.SurvivorList.Count), reward);
        int purse = Road.Purse;
        Assert.True(purse >= afterFirst.Money, "coins picked up on the way only add");
        me.ClaimVictory();
        var afterTutorial = SavedUser.Read(game.Folder);
        Assert.Equal(new SavedUser(purse + reward, 0, 2, true, 0), afterTutorial);

        // The hotel, where the first level offers only the survivor. Lose once, looking at the floor so that the gun finds nothing,
        // and come back through the revive ad.
        int killsInTutorial = me.Kills;
        me.StartRun();
        Assert.Equal(MapTheme.Hotel, ScriptedPlayer.Level.MapTheme);
        Assert.True(ScriptedPlayer.Level.IsPlayerSurvivor());
        me.LetTheNextbotsWin();
        Assert.True(DefeatScreen.Instance!.defeatReason.imageDied.IsActive);
        Assert.Equal(0, me.Kills - killsInTutorial);

        // Hunt until the air drop comes, and buy its first buff with money. Its pace is shortened so that it comes before the last
        // nextbot falls; the revive starts it afresh.
        Tuning.adTimeConfig.halfTimePace = 8;
        me.Revive();
        me.HuntNextbots(() => PopupHalfTime.Instance is not null, limit: 30);
        Assert.True(ScriptedPlayer.Sees("AIR DROP"));
        purse = Road.Purse;
        me.Press(PopupHalfTime.Instance!.buttonBuff1.buttonByGold);
        Assert.Equal(purse - Tuning.buffConfig.buffPrice, Road.Purse);
        me.Until(() => PopupHalfTime.Instance is null && ScriptedPlayer.Level.Started, 5);
        int killsBeforeDrop = me.Kills;

        me.HuntNextbots(() => VictoryScreen.Instance is not null, limit: 120);
        Assert.True(me.Kills > killsBeforeDrop);
        Assert.Equal(finance.baseBonusEachVictory + (finance.baseBonusEachKill * (me.Kills - killsInTutorial)), Road.ShownReward());

        // The victory screen moves the counters on and saves them at once; the claim pays and leads to the next map's menu,
        // whose arrival writes the money.
        var won = SavedUser.Read(game.Folder);
        Assert.Equal((1, 2, true), (won.Level, won.TutLevel, won.HasDoneTutorial));
        purse = Road.Purse;
        int hotelReward = Road.ShownReward();
        me.ClaimVictory();
        me.Until(() => MainScreen.Instance is not null && ScriptedPlayer.Level.MapTheme == MapTheme.Mall, 60);
        Assert.Equal(new SavedUser(purse + hotelReward, 1, 2, true, 0), SavedUser.Read(game.Folder));
    }

    private static GameConfig Tuning => ConfigManager.Instance.gameCfg;
}
