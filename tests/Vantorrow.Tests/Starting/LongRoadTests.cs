/*
 * Plays the game from a new save through the tutorials and the campaign, with the boss fights and
 * titan matches that open on the way. The scripted player does the pressing and fighting, while
 * the test checks the saved counters after each stage and writes a line about it to the road.
 * Stages follow one another in a single game, so each must end back at the menu before the next
 * begins. Losing a boss fight is allowed; losing a level is not.
 */
using Vantorrow.Tests.Campaign;

namespace Vantorrow.Tests.Starting;

/// <summary>The game played for a long while in one launch from an empty data folder, by the scripted player alone.</summary>
public sealed class LongRoadTests
{
    private const int CampaignLevels = 20;
    private const int BossFights = 6;
    /// <summary>
    /// One match follows each level whose objective is a core, so this must agree with the number
    /// of such levels among the twenty.
    /// </summary>
    private const int TitanMatches = 4;

    [Fact]
    public void One_launch_plays_both_tutorials_twenty_levels_six_boss_fights_and_four_titan_matches()
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        var began = game.Calendar.Now;
        // Real time, kept beside the game's calendar so that the last line of the report can set
        // one against the other.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var road = new List<string>();

        game.StartGame();
        me.AgreeToConsent();
        for (int tutorial = 0; tutorial < 2; tutorial++)
        {
            me.ClearTheMenu();
            me.StartRun();
            me.FollowTheTutorial();
            me.WinTheRun();
            me.ClaimVictory();
        }

        Assert.True(Gm.data.user.hasPlayerDoneTutorial);
        int fights = 0, won = 0, matches = 0;
        for (int n = 0; n < CampaignLevels; n++)
        {
            me.ClearTheMenu();
            // Levels count from 0 and the tutorials don't raise the number, so before run n it
            // must equal n.
            Assert.Equal(n, Gm.data.user.level);

            // A core is found by a survivor; elsewhere the roles take turns where the menu offers both.
            var run = ScriptedPlayer.Level;
            bool core = run.HaveToFindObjective && run.MissionType == TargetType.Core;
            var start = game.Calendar.Now;
            // Odd levels are asked for as nextbot and even ones as survivor, but a core level is
            // always a survivor's: n = 3 is a nextbot run unless its objective is a core.
            me.StartRunInRole(nextbot: !core && n % 2 == 1);
            // Read during the run, as the weapon belongs to the player now on the map.
            string role = run.IsPlayerSurvivor() ? $"survivor with {ScriptedPlayer.Me.CurrentGunType}" : "nextbot";
            me.WinTheRun();
            road.Add($"level {n} ({run.MapTheme}, {role}{(run.IsPlayerSurvivor() && run.HaveToFindObjective ? $", {run.MissionType}" : "")}): {Since(start):0} s");

            if (core)
            {
                // Victory on a core level leads to the bonus screen instead of the menu, so the
                // claim waits for that screen and the match starts from there.
                me.ClaimVictory(() => BonusMainScreen.Instance is not null);
                start = game.Calendar.Now;
                int destroyed = me.PlayTheTitanMatch();
                me.ClaimTheTitanVictory();
                matches++;
                road.Add($"  titan match {matches}: {destroyed} destroyed, {Since(start):0} s");
            }
            else
            {
                me.ClaimVictory();
            }

            // The boss mode, once it is open: one fight after each level until all are fought.
            me.ClearTheMenu();
            if (fights < BossFights && MainScreen.Instance!.buttonBossMode.fightable.IsActive)
            {
                start = game.Calendar.Now;
                // Taken before the fight, since a win raises it by one and a loss leaves it as it
                // was.
                int bossLevel = Gm.data.user.bossLevel;
                me.EnterBossMode();
                string boss = ScriptedPlayer.BossMap.CurBoss!.BossName;
                bool beaten = me.FightTheBossToTheEnd();
                // A lost fight counts towards the six as well, so the final boss level equals the
                // wins, not the fights.
                fights++;
                won += beaten ? 1 : 0;
                Assert.Equal(bossLevel + (beaten ? 1 : 0), Gm.data.user.bossLevel);
                road.Add($"  boss fight {fights} at boss level {bossLevel + 1} against {boss}: {(beaten ? "won" : "lost")}, {Since(start):0} s");
                me.Press("BACK");
                // The next round starts from the first page of the menu, so the way back has to be
                // finished here.
                me.Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
            }
        }

        road.Add($"{Since(began) / 60:0.0} min of play in {wall.Elapsed.TotalSeconds:0} s; {won} of {fights} boss fights won");
        TestContext.Current.TestOutputHelper?.WriteLine(string.Join('\n', road));
        Assert.Equal((CampaignLevels, BossFights, TitanMatches), (Gm.data.user.level, fights, matches));
        Assert.Equal(won, Gm.data.user.bossLevel);

        // Four matches take the titans round once; the record on disk agrees.
        var saved = SaveFormat.Read(File.ReadAllText(game.Folder["GameData.json"]))!;
        Assert.Equal((CampaignLevels, won, TitanType.Camera), (saved.user.level, saved.user.bossLevel, saved.titanInstall.data.currentType));

        // Measures by the game's calendar, so the figures in the report are seconds of play,
        // however fast the test runs.
        double Since(DateTime from) => (game.Calendar.Now - from).TotalSeconds;
    }

    private static GameManager Gm => GameManager.Instance;
}
