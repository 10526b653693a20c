namespace Vantorrow.Engine.Core;

/// <summary>A world's three clocks: game time, real time that ignores the scale, and wall time that never stops.</summary>
internal sealed class Clock
{
    private const float LongestFrame = 0.1f;

    // Sums of float frame times fall a hair short; without slack a wait of 1 s would take 61 frames.
    private const double Slack = 1e-5;

    public HashSet<object> StopReasons { get; } = [];
    public float Scale { get; set; } = 1;
    public float Delta { get; set; }
    public float RealDelta { get; private set; }
    public float WallDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public double WallElapsed { get; private set; }

    /// <summary>Wall time with each long frame counted in full, as the player lived it.</summary>
    public double UncappedWallElapsed { get; private set; }
    public long Frame { get; private set; }
    public bool IsStopped => StopReasons.Count > 0;

    public static bool HasReached(double now, double due) => now + Slack >= due;

    public void Advance(float seconds)
    {
        WallDelta = Math.Clamp(seconds, 0, LongestFrame);
        RealDelta = IsStopped ? 0 : WallDelta;
        Delta = RealDelta * Scale;
        WallElapsed += WallDelta;
        UncappedWallElapsed += Math.Max(seconds, 0);
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }
}
