namespace Vantorrow.Engine.Core;

/// <summary>The clocks and the date of the current world.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Game seconds of this frame, or of this physics step while one runs.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Seconds of this frame whatever the scale; 0 while the clocks are stopped.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Seconds of this frame, even while the clocks are stopped.</summary>
    public static float WallDelta => Clock.WallDelta;

    public static float Elapsed => (float)Clock.Elapsed;
    public static float RealElapsed => (float)Clock.RealElapsed;
    public static float WallElapsed => (float)Clock.WallElapsed;
    public static long Frame => Clock.Frame;

    /// <summary>Wall seconds with long frames counted in full, not cut short as the other clocks cut them.</summary>
    internal static double UncappedWallElapsed => Clock.UncappedWallElapsed;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    public static bool IsStopped => Clock.IsStopped;
    public static DateTime Now => DateTime.SpecifyKind(World.Current.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => World.Current.Calendar.GetUtcNow().UtcDateTime;

    private static Clock Clock => World.Current.Clock;

    /// <summary>Stops game time and real time until every reason is withdrawn. The pointer and wall hooks go on.</summary>
    public static void Stop(object reason) => Clock.StopReasons.Add(reason);

    public static void Resume(object reason) => Clock.StopReasons.Remove(reason);
}
