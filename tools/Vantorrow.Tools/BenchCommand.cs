/*
 * Builds the bench command, whose action plays the chosen parts one after another and gathers
 * their results in one BenchReport, written at the end. A BenchStand is shared by the whole run
 * and collects the scene loads of its games, while BenchPlays starts the games and times the
 * stretches. The order matters: cores are pinned before anything is drawn, and the load lists are
 * cut from the stand's growing list at set moments. Progress goes to the console as each result
 * comes in.
 */
using System.CommandLine;

namespace Vantorrow.Tools;

/// <summary>The command line of the benchmark.</summary>
public static class BenchCommand
{
    /// <summary>
    /// Must rise: the bonus match only adds enemies until a size is reached and never removes any,
    /// and the report takes the last tally as the largest crowd.
    /// </summary>
    private static readonly int[] _crowds = [50, 100, 200];

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames timed in each stretch of play.", DefaultValueFactory = _ => 600 };
        var warm = new Option<int>("--warm") { Description = "Frames played before the timing starts.", DefaultValueFactory = _ => 60 };
        var loads = new Option<int>("--loads") { Description = "Level loads in one game, for the growth of memory.", DefaultValueFactory = _ => 50 };
        var launches = new Option<int>("--launches") { Description = "Launches of the real program timed.", DefaultValueFactory = _ => 3 };
        var parts = new Option<string>("--parts")
        {
            Description = "Only these parts, with commas between: launch, campaign, boss, bonus, loads.",
            DefaultValueFactory = _ => "launch,campaign,boss,bonus,loads",
        };
        var levels = new Option<string>("--levels")
        {
            Description = "The saved campaign levels to play, with commas between; the first six are the six maps.",
            DefaultValueFactory = _ => "0,1,2,3,4,5",
        };
        var allocations = new Option<bool>("--allocations") { Description = "List the types allocated most in the timed play." };
        var card = new Option<bool>("--card") { Description = "Draw with the graphics card, if any, instead of Mesa's software renderer." };
        // Has no default of its own, so it reads as 0 when left out, which means no pinning.
        var cores = new Option<int>("--cores")
        {
            Description = "Run on the first N cores only, the software renderer's threads and the display with it, as on a smaller machine.",
        };
        var fixedScale = new Option<bool>("--fixed-scale")
        {
            Description = "Keep the 3D view at the game's setting, instead of letting its sharpness follow the frame time as the game does.",
        };
        var command = new Command("bench", "Times frames, loads and memory in real scenes played by the scripted player.") { frames, warm, loads, launches, parts, levels, allocations, card, cores, fixedScale };
        command.SetAction(given =>
        {
            var software = !given.GetValue(card);

            // Before the display and the renderer start, so that their threads are pinned too.
            var pinning = given.GetValue(cores) > 0 ? CorePinning.Pin(given.GetValue(cores)) : $"not pinned ({Environment.ProcessorCount} cores)";
            pinning += given.GetValue(fixedScale) ? "; the 3D view at the game's setting" : "; the 3D view's sharpness following the frame time";
            // Names are matched whole and untrimmed, so the commas must stand without spaces.
            var chosen = given.GetRequiredValue(parts).Split(',');
            var report = new BenchReport { LoadBefore = LoadAverage(), Pinning = pinning };
            // Null without the option, which using accepts. Declared before the stand, it is
            // disposed after it.
            using var watch = given.GetValue(allocations) ? new AllocationWatch() : null;
            using var stand = new BenchStand(software, adapts: !given.GetValue(fixedScale)) { Watch = watch };
            report.Renderer = stand.RendererName;
            Console.WriteLine($"Renderer {stand.RendererName}, {pinning}, load average {report.LoadBefore}");

            // A baseline of 300 frames, taken before any game is played and whichever parts are
            // chosen.
            report.Empty = stand.EmptyFrames(300);
            for (var i = 0; chosen.Contains("launch") && i < given.GetValue(launches); i++)
            {
                report.Launches.Add(Say($"Launch {i + 1} to the logo", BenchLaunch.ToLogoMs(stand.Display, software)));
            }

            var plays = new BenchPlays(stand, given.GetValue(warm), given.GetValue(frames));
            // The numbers are parsed one at a time as the loop asks for them, so with "0,x" level
            // 0 is played before the parse throws.
            foreach (var level in chosen.Contains("campaign") ? given.GetRequiredValue(levels).Split(',').Select(int.Parse) : [])
            {
                report.Campaign.Add(Say(plays.Campaign(level)));
            }

            // Has to stand between the campaign and the bosses: the stand's list keeps growing,
            // and only the campaign's games have added to it so far.
            report.FirstLevelLoads.AddRange(stand.Loads.Where(load => load.Scene >= LevelController.FirstLevelScene));
            // Each check of the condition starts a windowless game to read the count; when boss is
            // not chosen, the && stops before that.
            for (var map = 0; chosen.Contains("boss") && map < BenchPlays.BossMapCount(); map++)
            {
                report.Bosses.Add(Say(plays.Boss(map)));
            }

            if (chosen.Contains("bonus"))
            {
                report.Bonus.AddRange(plays.Bonus(_crowds).Select(Say));
            }

            if (chosen.Contains("loads"))
            {
                var loadsBefore = stand.Loads.Count;
                // The baseline is the first load from the sixth on that falls on the same map as
                // the last one. With 50 loads and a cycle of six levels that is load 8, so 42
                // loads are compared.
                report.Growth = plays.LevelLoads(given.GetValue(loads), round: 6);
                // Skipping the earlier count leaves just the loads made by this part.
                report.LaterLevelLoads.AddRange(stand.Loads.Skip(loadsBefore));
            }

            // Each game's start calls Begin on the peaks, but End comes only here, once no more
            // games will run and before the report reads them.
            plays.Peaks.End();
            report.Peak = plays.Peaks;

            report.LoadAfter = LoadAverage();
            report.Write(Console.Out);
            if (watch is not null)
            {
                Console.WriteLine("\nAllocated most in the timed play, from the runtime's samples:");
                Console.WriteLine(string.Join('\n', watch.Top(25)));
                Console.WriteLine($"Full collections: {string.Join("; ", watch.FullCollections)}");
            }

            // Success even if the report has rows marked MISSED: the verdicts are for reading, not
            // for the exit code.
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Hands back what it was given, so that a result can be printed and added to the report in one
    /// expression.
    /// </summary>
    private static FrameTally Say(FrameTally tally)
    {
        Console.WriteLine($"{tally.Name}: {tally.Count} frames, median {tally.Whole(0.5):0.0} ms");
        return tally;
    }

    private static double Say(string what, double ms)
    {
        Console.WriteLine($"{what}: {ms:0} ms");
        return ms;
    }

    // The machine is shared: the load average says how much else ran.
    private static string LoadAverage() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
