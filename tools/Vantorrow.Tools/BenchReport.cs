/*
 * Holds the results of a benchmark run and writes them as Markdown tables: one row for each
 * stretch of play, then the times of the render passes, then the measures against their aims. The
 * command fills the properties as the parts finish and calls Write once at the end. Parts that
 * were not run leave their lists empty, and Write leaves out the rows that depend on them. Row
 * gives the verdicts, and LoadRow sums up scene loads before passing them to it.
 */
using Vantorrow.Rendering;

namespace Vantorrow.Tools;

/// <summary>What one run of the benchmark measured, written as tables beside the aims.</summary>
public sealed class BenchReport
{
    /// <summary>
    /// 1,048,576 bytes, kept as a double so that dividing whole byte counts keeps the fraction.
    /// </summary>
    private const double Megabyte = 1 << 20;

    public string Renderer { get; set; } = "";
    public string Pinning { get; set; } = "";
    public string LoadBefore { get; set; } = "";
    public string LoadAfter { get; set; } = "";
    public FrameTally Empty { get; set; } = new("Empty frame");
    public List<double> Launches { get; } = [];
    public List<FrameTally> Campaign { get; } = [];
    public List<FrameTally> Bosses { get; } = [];
    public List<FrameTally> Bonus { get; } = [];
    public List<SceneLoadSample> FirstLevelLoads { get; } = [];
    public List<SceneLoadSample> LaterLevelLoads { get; } = [];
    public MemoryGrowth Growth { get; set; }
    public PeakMemory Peak { get; set; } = new();

    public void Write(TextWriter to)
    {
        to.WriteLine();
        to.WriteLine($"Renderer: {Renderer}, {BenchStand.Width}x{BenchStand.Height}; {Pinning}; load average {LoadBefore} before, {LoadAfter} after.");
        to.WriteLine();
        to.WriteLine("| Stretch | Frames | Frame median | Frame p99 | Simulation median | Simulation p99 | Allocated a frame (in the step; median; all threads) | Full collections |");
        to.WriteLine("|---|---|---|---|---|---|---|---|");
        foreach (var tally in (FrameTally[])[Empty, .. Campaign, .. Bosses, .. Bonus])
        {
            to.WriteLine($"| {tally.Name} | {tally.Count} | {tally.Whole(0.5):0.0} ms | {tally.Whole(0.99):0.0} ms | {tally.Simulation(0.5):0.00} ms | " +
                $"{tally.Simulation(0.99):0.00} ms | {tally.AllocatedPerFrame / 1024:0.0} KB ({tally.AllocatedInStepPerFrame / 1024:0.0}; {tally.AllocatedMedian / 1024:0.0}; {tally.AllocatedEverywherePerFrame / 1024:0}) | {tally.FullCollections} |");
        }

        WritePasses(to);
        to.WriteLine();
        to.WriteLine("| Measure | Aim (at worst) | Measured | |");
        to.WriteLine("|---|---|---|---|");
        // Bonus stretches stay out, since they have looser aims of their own below.
        var arenas = (FrameTally[])[.. Campaign, .. Bosses];
        if (arenas.Length > 0)
        {
            // The worst median and the worst tail are looked for separately, so the two rows may
            // name different stretches.
            var worstMedian = arenas.MaxBy(tally => tally.Whole(0.5))!;
            var worstTail = arenas.MaxBy(tally => tally.Whole(0.99))!;
            Row(to, "Whole frame, campaign maps and boss arenas, median", 16.7, 25, worstMedian.Whole(0.5), "ms", $" (worst: {worstMedian.Name}; empty frame {Empty.Whole(0.5):0.0} ms)");
            Row(to, "Whole frame, campaign maps and boss arenas, 99th percentile", 33, 50, worstTail.Whole(0.99), "ms", $" (worst: {worstTail.Name})");
        }

        // Takes the last tally, which is the largest crowd because the sizes are played in rising
        // order.
        if (Bonus is [.., var crowd])
        {
            Row(to, $"Whole frame, {crowd.Name}, median", 25, 33, crowd.Whole(0.5), "ms");
        }

        if (Campaign.Count > 0)
        {
            // Pools the frames of all the campaign stretches before taking the median, so it is
            // not the worst map's figure as in the rows above.
            var campaignSimulation = FrameTally.Quantile(Campaign.SelectMany(tally => tally.Frames).Select(frame => frame.SimulationMs), 0.5);
            Row(to, "Simulation alone, campaign, median", 0.5, 1, campaignSimulation, "ms");
        }

        if (Bonus is [.., var most])
        {
            // Reads the crowd's size out of the tally's name: "Bonus, 200 enemies" splits into
            // three words, and the second from the end is 200. A change to that name's wording
            // must keep the number there.
            var growth = string.Join(", ", Bonus.Select(tally => $"{tally.Simulation(0.5):0.00} ms at {tally.Name.Split(' ')[^2]}"));
            Row(to, $"Simulation alone, {most.Name}, median", 2, 4, most.Simulation(0.5), "ms", $" ({growth})");
        }

        var played = (FrameTally[])[.. Campaign, .. Bosses, .. Bonus];
        if (played.Length > 0)
        {
            // Weighted by frames, as stretches may end early: 100 frames at 2 KB and 300 at 6 KB
            // give 2000 / 400 = 5 KB, where a plain mean of the two would say 4.
            var allocated = played.Sum(tally => tally.AllocatedPerFrame * tally.Count) / played.Sum(tally => tally.Count) / 1024;
            var mostAllocated = played.MaxBy(tally => tally.AllocatedPerFrame)!;
            Row(to, "Allocation in steady play, a frame", 1, 4, allocated, "KB", $" (most: {mostAllocated.Name}, {mostAllocated.AllocatedPerFrame / 1024:0.0} KB)");
            // Written without Row, because the aim is none at all and the verdict cell is left
            // empty.
            to.WriteLine($"| Full collections during play | none | {played.Sum(tally => tally.FullCollections)} | |");
        }

        if (Launches.Count > 0)
        {
            // The middle launch in sorted order: index 1 of three, and for an even number the
            // upper of the two in the middle, index 2 of four.
            Row(to, "Launch to the logo", 1500, 2500, Launches.Order().ElementAt(Launches.Count / 2), "ms",
                $" (median of {Launches.Count}: {string.Join(", ", Launches.Select(ms => $"{ms:0}"))})");
        }

        LoadRow(to, "Building a level scene, first time", FirstLevelLoads);
        LoadRow(to, "Building a level scene, again", LaterLevelLoads);
        var whose = Peak.IsPerGame ? $" (in one game, the highest: {Peak.Highest.Game})" : " (of the benchmark's whole process)";
        Row(to, "Peak working set", 600, 900, Peak.Highest.Bytes / Megabyte, "MB", whose);
        // Growth needs loads after the baseline. With 3 loads and a cycle of six levels the
        // baseline would fall on load 9, which never comes; the count is then -6 and both rows are
        // left out.
        if (Growth.Loads > 0)
        {
            var over = $" over {Growth.Loads} loads after the first round (heap {Growth.HeapBefore / Megabyte:0} -> {Growth.HeapAfter / Megabyte:0} MB, " +
                $"working set {Growth.WorkingSetBefore / Megabyte:0} -> {Growth.WorkingSetAfter / Megabyte:0} MB; " +
                $"on the card at the end, meshes {Growth.Card.Meshes / Megabyte:0} MB and pictures {Growth.Card.Pictures / Megabyte:0} MB)";
            // Aim and worst are the same here, so Row prints "under 10 %" and can only answer met
            // or MISSED. The growth is a fraction, hence the 100.
            Row(to, "Growth of the managed heap", 10, 10, Growth.HeapGrowth * 100, "%", over);
            Row(to, "Growth of the working set", 10, 10, Growth.WorkingSetGrowth * 100, "%", "");
        }
    }

    // The frames timed pass by pass are slower than the others by the waits between passes, and are left out of the table above.
    private void WritePasses(TextWriter to)
    {
        var timed = ((FrameTally[])[.. Campaign, .. Bosses, .. Bonus]).Where(tally => tally.SplitCount > 0).ToList();
        if (timed.Count == 0)
        {
            return;
        }

        // Header, separator and rows are all built from this one array, so a new FramePass value
        // gets its column in each of them.
        var passes = Enum.GetValues<FramePass>();
        to.WriteLine();
        to.WriteLine($"Passes, medians of one frame in {BenchStand.SplitEvery}, each timed by waiting for the renderer after it:");
        to.WriteLine();
        to.WriteLine($"| Stretch | Frames | {string.Join(" | ", passes)} | Sum | Triangles (median, most) | 3D view's side (least, median) |");
        to.WriteLine($"|---|---|{string.Concat(passes.Select(_ => "---|"))}---|---|---|");
        foreach (var tally in timed)
        {
            // Each pass has its own median, so the Sum column adds medians and is not the median
            // of whole frames. With passes of 1, 2, 9 and 5, 1, 1 ms over three frames it shows 2
            // + 1 = 3, while the frames' own median is 6.
            var times = passes.Select(pass => tally.Pass(pass, 0.5)).ToList();
            // The argument is a quantile: 1 gives the most triangles and 0 the smallest scale. The
            // percent format multiplies by 100 itself, so 0.75 prints as 75%.
            to.WriteLine($"| {tally.Name} | {tally.SplitCount} | {string.Join(" | ", times.Select(ms => $"{ms:0.0}"))} | {times.Sum():0.0} ms | " +
                $"{tally.Triangles(0.5):0} ({tally.Triangles(1):0}) | {tally.Scale(0):0%}, {tally.Scale(0.5):0%} |");
        }
    }

    private static void LoadRow(TextWriter to, string what, List<SceneLoadSample> loads)
    {
        // Without loads there is nothing to report, and Max and Min below would throw on an empty
        // list.
        if (loads.Count == 0)
        {
            return;
        }

        var times = loads.Select(load => load.Ms).ToArray();
        var drawn = $" (median of {loads.Count}, worst {times.Max():0} ms; at least {loads.Min(load => load.FramesPresented)} frames presented in each, " +
            $"the longest {loads.Max(load => load.LongestFrameMs):0} ms)";
        Row(to, what, 1000, 2500, FrameTally.Quantile(times, 0.5), "ms", drawn);
    }

    private static void Row(TextWriter to, string what, double aim, double worst, double measured, string unit, string note = "")
    {
        // Both bounds count as kept when just reached: with 16.7 and 25, a frame of 16.7 is met,
        // 20 is within the worst and 25.1 is MISSED. The unrounded value is compared, so 16.74
        // prints as 16.7 and yet is not met.
        var verdict = measured <= aim ? "met" : measured <= worst ? "within the worst" : "MISSED";
        var bound = worst > aim ? $"{aim:0.#} {unit} ({worst:0.#})" : $"under {aim:0.#} {unit}";
        to.WriteLine($"| {what} | {bound} | {measured:0.0} {unit}{note} | {verdict} |");
    }
}
