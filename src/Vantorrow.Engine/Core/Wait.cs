namespace Vantorrow.Engine.Core;

/// <summary>What a routine waits for. It holds no state, so one value can serve any number of routines.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public float Duration { get; }
    internal WaitKind Kind { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Seconds that ignore the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);
}

internal enum WaitKind { NextFrame, EndOfFrame, GameTime, RealTime, Condition, Routine }
