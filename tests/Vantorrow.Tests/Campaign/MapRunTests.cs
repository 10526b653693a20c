namespace Vantorrow.Tests.Campaign;

/// <summary>
/// Every campaign map played to a win by the scripted player with no upgrades, in both roles and towards each kind of objective,
/// starting from a save that puts the player there and picking the role on the role page as a player would.
/// </summary>
public sealed class MapRunTests
{
    /// <summary>
    /// The saved levels: the first pass through the six maps as a survivor (which brings the speaker, the core and the girl on the
    /// way), and a level of each map where the menu offers the nextbot role.
    /// </summary>
    public static TheoryData<MapTheme, int, bool> Maps => new()
    {
        { MapTheme.Hotel, 0, true },
        { MapTheme.Mall, 1, true },
        { MapTheme.School, 2, true },
        { MapTheme.Subway, 3, true },
        { MapTheme.Prison, 4, true },
        { MapTheme.Park, 5, true },
        { MapTheme.Hotel, 6, false },
        { MapTheme.Mall, 13, false },
        { MapTheme.School, 8, false },
        { MapTheme.Subway, 9, false },
        { MapTheme.Prison, 10, false },
        { MapTheme.Park, 11, false },
    };

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_scripted_player_wins_the_map(MapTheme map, int level, bool survivor) => Win(map, level, survivor);

    /// <summary>The hotel's later layouts, each with its objective: the speaker, the core and the girl.</summary>
    [Theory]
    [InlineData(6, TargetType.Speaker)]
    [InlineData(12, TargetType.Core)]
    [InlineData(18, TargetType.Girl)]
    public void The_scripted_player_reaches_each_kind_of_objective_in_the_hotel(int level, TargetType objective) =>
        Win(MapTheme.Hotel, level, survivor: true, objective);

    private static bool ScenePlays(TargetType objective) => objective switch
    {
        TargetType.Speaker => SpeakerAttackController.Existing?.cutscene.IsPlaying == true,
        TargetType.Core => TitanInstallationController.Existing?.cutscene.IsPlaying == true,
        _ => PlayScreen.Instance is not { IsShowing: true },
    };

    private static void Win(MapTheme map, int level, bool survivor, TargetType? objective = null)
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: SaveFormat.Write(new GameData
        {
            user = { isConsentUpdated = true, tutLevel = 2, hasPlayerDoneTutorial = true, hasIntroducedBoss = true, level = level },
        }));

        me.StartRunAs(survivor);
        var run = ScriptedPlayer.Level;
        Assert.Equal(map, run.MapTheme);
        Assert.Equal(survivor, run.IsPlayerSurvivor());
        bool hasObjective = survivor && run.HaveToFindObjective;
        if (objective is not null)
        {
            Assert.True(hasObjective);
            Assert.Equal(objective, run.MissionType);
        }

        var began = game.Calendar.Now;
        static bool Won() => VictoryScreen.Instance is not null;
        string reached = "";
        if (!survivor)
        {
            me.ChaseSurvivors(Won, limit: 200);
        }
        else if (hasObjective)
        {
            me.ReachObjective(() => run.LevelTarget!.isPlayerReached, limit: 150);
            reached = $", reached in {(game.Calendar.Now - began).TotalSeconds:0.0} s";

            // The speaker and the core end the run through their scenes; the girl's thanks play over the victory delay.
            bool scenePlayed = false;
            me.ReachObjective(() => (scenePlayed |= ScenePlays(run.MissionType)) && Won(), limit: 60);
            Assert.True(scenePlayed, $"the {run.MissionType}'s scene played");
        }
        else
        {
            me.HuntNextbots(Won, limit: 200);
        }

        var seconds = (game.Calendar.Now - began).TotalSeconds;
        var goal = !survivor ? $"the survivors with {me.Volleys} volleys" : hasObjective ? $"the {run.MissionType}" : "the nextbots";
        TestContext.Current.TestOutputHelper?.WriteLine($"{map} at level {level} as a {(survivor ? "survivor" : "nextbot")} against {goal}: won in {seconds:0.0} s of play{reached}");
        Assert.Equal(level + 1, SavedUser.Read(game.Folder).Level);
    }
}
