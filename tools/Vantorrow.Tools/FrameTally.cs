using Vantorrow.Rendering;

namespace Vantorrow.Tools;

/// <summary>The frames of one stretch of play, and the full collections that fell into it.</summary>
public sealed class FrameTally(string name)
{
    private readonly List<FrameSample> _frames = new(4096);
    private readonly List<PassSample> _split = [];
    private int _fullCollectionsBefore;

    public string Name => name;

    public int Count => _frames.Count;

    public int FullCollections { get; private set; }

    public IReadOnlyList<FrameSample> Frames => _frames;

    public void Begin() => _fullCollectionsBefore = GC.CollectionCount(2);

    public void Add(FrameSample frame) => _frames.Add(frame);

    /// <summary>Adds a frame that was timed pass by pass, which the whole frames leave out.</summary>
    public void Add(PassSample frame) => _split.Add(frame);

    public int SplitCount => _split.Count;

    public double Pass(FramePass pass, double share) => Quantile(_split.Select(frame => frame.Ms[(int)pass]), share);

    public double Scale(double share) => Quantile(_split.Select(frame => (double)frame.Scale), share);

    public double Triangles(double share) => Quantile(_split.Select(frame => (double)frame.Triangles), share);

    public void End() => FullCollections += GC.CollectionCount(2) - _fullCollectionsBefore;

    public double Whole(double share) => Quantile(_frames.Select(frame => frame.WholeMs), share);

    public double Simulation(double share) => Quantile(_frames.Select(frame => frame.SimulationMs), share);

    public double AllocatedPerFrame => _frames.Count == 0 ? 0 : _frames.Average(frame => (double)frame.Allocated);

    public double AllocatedEverywherePerFrame => _frames.Count == 0 ? 0 : _frames.Average(frame => (double)frame.AllocatedEverywhere);

    public double AllocatedInStepPerFrame => _frames.Count == 0 ? 0 : _frames.Average(frame => (double)frame.AllocatedInStep);

    /// <summary>The median frame's allocation: a frame that made something big weighs no more than one that did not.</summary>
    public double AllocatedMedian => Quantile(_frames.Select(frame => (double)frame.Allocated), 0.5);

    /// <summary>The value below which the share of the values lies, as the nearest of them.</summary>
    public static double Quantile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
