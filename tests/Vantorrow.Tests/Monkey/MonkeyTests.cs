using System.Diagnostics;
using System.Globalization;

namespace Vantorrow.Tests.Monkey;

/// <summary>A random hand on every screen of the game, from several players' saves, with the watchdog's rules checked all along.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>Game seconds that each player of the short run is played, going home once on the way and once at the end.</summary>
    private const double ShortRunSeconds = 240;

    /// <summary>Game seconds of one stretch of the long run, from a fresh start: an hour plays every player.</summary>
    private const double StretchSeconds = 600;

    public static TheoryData<string, int> Players => new(MonkeySaves.All.Select((player, index) => (player, 11 + index)));

    [Theory]
    [MemberData(nameof(Players))]
    public void A_random_hand_breaks_nothing_and_always_finds_the_way_home(string player, int seed)
    {
        var (monkey, fault, _) = Roam(player, seed, ShortRunSeconds);
        output.WriteLine(Summary(player, seed, monkey));
        Assert.Null(fault);
        Assert.True(monkey.ButtonsPressed > 10, $"The monkey pressed only {monkey.ButtonsPressed} buttons; lately:\n{string.Join('\n', monkey.Diary)}");
        Assert.True(monkey.WaysHome >= 2);
    }

    /// <summary>
    /// Hours of game time spread over the players and many seeds; set VANTORROW_MONKEY_HOURS to run it, and VANTORROW_MONKEY_SEED
    /// to begin at another seed than 100.
    /// </summary>
    [Fact]
    public void A_long_run_on_request()
    {
        var asked = Environment.GetEnvironmentVariable("VANTORROW_MONKEY_HOURS");
        Assert.SkipWhen(asked is null, "Set VANTORROW_MONKEY_HOURS to the game time to play.");
        double left = double.Parse(asked!, CultureInfo.InvariantCulture) * 3600;
        var report = Path.Combine(Path.GetTempPath(), "vantorrow-monkey.log");
        File.WriteAllText(report, "");
        var wall = Stopwatch.StartNew();
        double played = 0;
        var faults = new List<string>();
        var first = Environment.GetEnvironmentVariable("VANTORROW_MONKEY_SEED") is { } from ? int.Parse(from, CultureInfo.InvariantCulture) : 100;
        for (var seed = first; left > 0; seed++)
        {
            var player = MonkeySaves.All[seed % MonkeySaves.All.Length];
            var (monkey, fault, _) = Roam(player, seed, Math.Min(left, StretchSeconds));
            left -= monkey.Played;
            played += monkey.Played;
            var line = string.Create(CultureInfo.InvariantCulture,
                $"{Summary(player, seed, monkey)}; {played / 3600:0.00} h in {wall.Elapsed.TotalMinutes:0.0} min");
            if (fault is not null)
            {
                faults.Add($"{player}, seed {seed}: {fault.Message}");
                line += $"\nFAULT: {fault}";
            }

            output.WriteLine(line);
            File.AppendAllText(report, line + "\n");
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Whatever the process ran before, a game of one seed and one hand plays the same: no state that another game left in the
    /// process (caches of places, templates, looks and what they keep) changes its rules or its outcome.
    /// </summary>
    [Fact]
    public void A_game_plays_the_same_whatever_other_games_ran_before_it()
    {
        var first = Roam(MonkeySaves.MidCampaign, seed: 21, seconds: 120);
        Assert.Null(first.Fault);
        Assert.Null(Roam(MonkeySaves.TitanCore, seed: 22, seconds: 120).Fault);
        Assert.Null(Roam(MonkeySaves.BossMode, seed: 23, seconds: 120).Fault);
        var again = Roam(MonkeySaves.MidCampaign, seed: 21, seconds: 120);
        Assert.Null(again.Fault);

        Assert.Equal(first.Monkey.Diary, again.Monkey.Diary);
        Assert.Equal(first.Saved, again.Saved);
    }

    private static string Summary(string player, int seed, Harness.Monkey monkey)
    {
        var paid = string.Join(", ", monkey.Watchdog.Payouts.Select(payout => $"{payout.Key} x{payout.Value}"));
        return string.Create(CultureInfo.InvariantCulture,
            $"{player}, seed {seed}: {monkey.Played / 60:0} min, {monkey.ButtonsPressed} buttons, {monkey.WaysHome} ways home " +
            $"(the longest {monkey.LongestWayHome:0} s), {monkey.Kills} kills and relaunches, {monkey.Watchdog.SaveChecks} save checks; paid by {paid}");
    }

    /// <summary>Plays one player from a fresh start, and answers the monkey with the fault that stopped it, if any, and the save that it left.</summary>
    private static (Harness.Monkey Monkey, Exception? Fault, string? Saved) Roam(string player, int seed, double seconds)
    {
        using var folder = new TemporaryFolder();
        if (player == MonkeySaves.Rich)
        {
            using var shop = new GameRig(seed, folder: folder);
            shop.StartGame(savedGame: MonkeySaves.Of(player));
            shop.RunUntil(() => MainScreen.Instance is not null, limit: 60);
            MonkeySaves.GiveEverything(GameManager.Instance);
            shop.World.Quit();
        }

        var game = new GameRig(seed, folder: folder);
        game.StartGame(savedGame: player == MonkeySaves.Rich ? null : MonkeySaves.Of(player));
        var launches = seed;
        var monkey = new Harness.Monkey(game, seed, relaunch: () => new GameRig(++launches, folder: folder));
        try
        {
            monkey.Play(seconds);
            monkey.GoHome();
            var held = GameManager.Instance.data;
            monkey.Game.World.Quit();
            monkey.Watchdog.CheckSaveAtQuit(held);
            return (monkey, null, File.ReadAllText(folder["GameData.json"]));
        }
        catch (Exception fault)
        {
            // The fault is the finding; the errors that led to it have been said.
            monkey.Game.Log.ExpectsErrors = true;
            return (monkey, fault, null);
        }
        finally
        {
            monkey.Game.Dispose();
        }
    }
}
