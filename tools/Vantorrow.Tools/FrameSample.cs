using Vantorrow.Rendering;

namespace Vantorrow.Tools;

/// <summary>One measured frame: the whole of it, the world's step alone, and what the main thread allocated in it and in the step, and what all threads did.</summary>
public readonly record struct FrameSample(double WholeMs, double SimulationMs, long Allocated, long AllocatedInStep = 0, long AllocatedEverywhere = 0);

/// <summary>
/// One frame timed pass by pass, with waits between them that make it slower than the others; its triangles, and the share of
/// the window's side at which its 3D view was drawn.
/// </summary>
public readonly record struct PassSample(double[] Ms, int Triangles, float Scale);
