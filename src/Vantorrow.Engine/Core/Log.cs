namespace Vantorrow.Engine.Core;

/// <summary>How much a log line matters.</summary>
public enum Severity { Info, Warning, Error }

/// <summary>Where a world's log lines go.</summary>
public interface ILogSink
{
    void Write(Severity severity, string message);
}

/// <summary>
/// The current world's log. Work that a world's thread set going (a task, a parallel loop, a thread) logs to that world's log
/// too, from whatever thread it runs on; only a thread that no world set going writes to the console.
/// </summary>
public static class Log
{
    // The world rides along with the work that its thread starts, as the execution context flows into tasks and threads.
    private static readonly AsyncLocal<World?> Flowing = new();

    public static void Info(string message) => Write(Severity.Info, message);

    public static void Warning(string message) => Write(Severity.Warning, message);

    public static void Error(string message) => Write(Severity.Error, message);

    public static void Exception(Exception error, string where) => Error($"{where} failed: {error}");

    /// <summary>Runs an action that belongs to someone else: what it throws is logged, and the frame goes on.</summary>
    public static void Guard(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error, where);
        }
    }

    /// <summary>Makes the world the one that the work set going from here logs to.</summary>
    internal static void Follow(World world) => Flowing.Value = world;

    private static void Write(Severity severity, string message)
    {
        // A pooled thread may still name a world that it once ran; the world that set the work going comes first.
        if ((Flowing.Value ?? World.CurrentOrNull) is { } world)
        {
            world.LogSink.Write(severity, message);
        }
        else
        {
            Console.Error.WriteLine($"{severity}: {message}");
        }
    }
}
