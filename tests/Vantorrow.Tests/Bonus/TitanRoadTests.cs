using Vantorrow.Tests.Campaign;

namespace Vantorrow.Tests.Bonus;

/// <summary>
/// The road through a titan: a campaign level won at its core, the assembly, the titan's match in the city and the way back to the
/// campaign with the match's money and the next titan, played by the scripted player.
/// </summary>
public sealed class TitanRoadTests
{
    /// <summary>The hotel level whose objective is the core.</summary>
    private const int CoreLevel = 12;

    /// <summary>A later level of the objective cycle that holds a core, in the prison.</summary>
    private const int NextCoreLevel = 22;

    [Fact]
    public void Twice_in_one_launch_a_core_leads_through_the_assembly_and_the_match_back_to_the_campaign_with_the_next_titan()
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: Save(CoreLevel, TitanType.Camera));

        // The levels between two cores are played elsewhere: the campaign is moved on to the next core level before it is back.
        Travel(me, TitanType.Camera, MapTheme.Hotel, thenLevel: NextCoreLevel);
        Travel(me, TitanType.Nuclear, MapTheme.Prison);
        Assert.Equal(NextCoreLevel + 1, SavedUser.Read(game.Folder).Level);
    }

    [Theory]
    [InlineData(TitanType.Camera, TitanType.Nuclear)]
    [InlineData(TitanType.Nuclear, TitanType.Speaker)]
    [InlineData(TitanType.Speaker, TitanType.TV)]
    [InlineData(TitanType.TV, TitanType.Camera)]
    public void Each_titan_is_assembled_and_played_and_hands_on_to_the_next(TitanType titan, TitanType next)
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: Save(CoreLevel, titan));
        Assert.Equal(next, Travel(me, titan, MapTheme.Hotel));
    }

    [Fact]
    public void Quitting_with_a_core_held_brings_the_player_to_the_bonus_mode_at_the_next_launch()
    {
        using var folder = new TemporaryFolder();
        using (var first = new GameRig(folder: folder))
        {
            var me = new ScriptedPlayer(first);
            first.StartGame(savedGame: Save(CoreLevel, TitanType.Speaker));
            me.StartRunAs(survivor: true);
            me.ReachObjective(() => ScriptedPlayer.Level.LevelTarget!.isPlayerReached, limit: 150);

            // Quit in the middle of the assembly, the core counted and saved.
            me.Until(() => TitanInstallationController.Existing?.cutscene.IsPlaying == true, 5);
            Assert.Equal(1, Saved(folder).titanInstall.data.currentCollectedCore);
            first.World.Quit();
        }

        using var game = new GameRig(folder: folder);
        game.StartGame();
        new ScriptedPlayer(game).Until(() => BonusMainScreen.Instance is not null, 60);
        Assert.Equal((int)SceneIndex.Bonus, Scenes.Current);
        Assert.Equal(TitanType.Speaker, BonusLevel.Instance!.CurrentTitan);
    }

    /// <summary>
    /// Plays one core level of the titan to the end of its bonus match and back to the campaign's menu, checking the money and the
    /// titan progress saved on the way; answers the titan that comes next.
    /// </summary>
    private static TitanType Travel(ScriptedPlayer me, TitanType titan, MapTheme map, int? thenLevel = null)
    {
        var folder = me.Game.Folder;
        var began = me.Game.Calendar.Now;
        me.StartRunAs(survivor: true);
        int number = Gm.data.user.level;
        var run = ScriptedPlayer.Level;
        Assert.Equal((map, TargetType.Core), (run.MapTheme, run.MissionType));

        // The core is counted and saved the moment it is reached.
        // A nextbot that catches the player on the way is answered by the revive, as a player keen on the core would.
        for (int revives = 0; !run.LevelTarget!.isPlayerReached; revives++)
        {
            me.ReachObjective(() => run.LevelTarget!.isPlayerReached || DefeatScreen.Instance is not null, limit: 150);
            if (!run.LevelTarget!.isPlayerReached)
            {
                Assert.True(revives < 3, "the core is reached within three revives");
                me.Revive();
            }
        }

        Assert.Equal((titan, 1), (Saved(folder).titanInstall.data.currentType, Saved(folder).titanInstall.data.currentCollectedCore));

        // The assembly shows this titan, and its end wins the run.
        bool assembled = false;
        var assembly = TitanInstallationController.Existing!;
        TitanAppear? shown = null;
        me.ReachObjective(() =>
        {
            if (assembly.cutscene.IsPlaying)
            {
                assembled = true;
                shown = assembly.titanAppear.CurrentTitan ?? shown;
            }

            return assembled && VictoryScreen.Instance is not null;
        }, limit: 60);
        Assert.Same(assembly.titanAppear.titans[titan], shown);
        float campaign = (float)(me.Game.Calendar.Now - began).TotalSeconds;

        // The claim pays the campaign's reward and leads into the bonus mode instead of the menu.
        int reward = Road.ShownReward();
        int purse = Road.Purse;
        me.ClaimVictory(() => BonusMainScreen.Instance is not null);
        Assert.Equal((int)SceneIndex.Bonus, Scenes.Current);
        Assert.Equal(purse + reward, Gm.data.user.currentMoney);
        purse += reward;

        // The match, as this titan: kills pay at once, the victory clears the cores and moves on to the next titan.
        began = me.Game.Calendar.Now;
        int destroyed = me.PlayTheTitanMatch();
        var level = BonusLevel.Instance!;
        Assert.Equal(titan, level.CurrentTitan);
        Assert.True(destroyed > 0, "the cannon destroyed some of the crowd");
        int earned = Gm.data.user.currentMoney - purse;
        Assert.InRange(earned, destroyed * 10, destroyed * 30);
        var next = Enum.IsDefined(titan + 1) ? titan + 1 : TitanType.Camera;
        var afterMatch = Saved(folder).titanInstall;
        Assert.Equal((next, 0, true), (afterMatch.data.currentType, afterMatch.data.currentCollectedCore, afterMatch.playedBonusOnce));
        float match = (float)(me.Game.Calendar.Now - began).TotalSeconds;

        // Back in the campaign with the win reward, and saved so.
        Assert.Equal(number + 1, Gm.data.user.level);
        if (thenLevel is { } later)
        {
            Gm.data.user.level = later;
            LevelController.Instance.LoadLevelDataFromSave();
        }

        me.ClaimTheTitanVictory();
        int winValue = ConfigManager.Instance.gameCfg.bonusLevelConfig.winValue;
        Assert.Equal(purse + earned + winValue, SavedUser.Read(folder).Money);
        Assert.Equal(next, Saved(folder).titanInstall.data.currentType);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{titan} in the {map}: core level won in {campaign:0.0} s for {reward}$; match of {match:0.0} s with {destroyed} destroyed for {earned}$ and {winValue}$");
        return next;
    }

    private static string Save(int level, TitanType titan) => SaveFormat.Write(new GameData
    {
        user = { isConsentUpdated = true, tutLevel = 2, hasPlayerDoneTutorial = true, hasIntroducedBoss = true, level = level },
        titanInstall = { data = { currentType = titan }, playedBonusOnce = titan != TitanType.Camera },
    });

    /// <summary>The record as the data folder holds it.</summary>
    private static GameData Saved(TemporaryFolder folder) => SaveFormat.Read(File.ReadAllText(folder["GameData.json"]))!;

    private static GameManager Gm => GameManager.Instance;
}
