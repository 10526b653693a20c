/*
 * Launches the program with dotnet and gathers its two output streams line by line while a caller
 * waits on them. The constructor starts the child and the readers, whose handlers fill two queues
 * on other threads. Waits poll those queues or the process state, and on failure throw with all
 * the text gathered so far.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vantorrow.Harness;

/// <summary>The real program, running as a child process.</summary>
public sealed class GameProcess : IDisposable
{
    // Generous, since it only ever passes when something is wrong.
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    /// <summary>
    /// Concurrent because the reader threads add lines while a waiting caller enumerates them.
    /// </summary>
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();

    /// <param name="display">Null for none.</param>
    public GameProcess(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Composition).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        // Applied last, so a caller's pair replaces an inherited variable or one set above.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        // Handlers go on before reading begins, so no early line is lost. Both streams are
        // drained, since a full pipe would block the child.
        _process.OutputDataReceived += (_, line) => Keep(_output, line);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => _output;

    public bool HasExited => _process.HasExited;

    /// <summary>The lines on the standard error stream.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    /// <summary>
    /// Searches from the first line on each poll, so a line written before the call also counts.
    /// </summary>
    public void WaitForLine(string part) => WaitUntil(() => _output.Any(line => line.Contains(part)), $"a line with '{part}'");

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        // The condition is tested before the exit, so one that already holds succeeds even after
        // the process has ended.
        while (!condition())
        {
            if (_process.HasExited || waited.Elapsed > _patience)
            {
                throw Failure($"Waited in vain for {what}");
            }

            Thread.Sleep(50);
        }
    }

    /// <param name="signal">As TERM, INT or KILL.</param>
    public void Send(string signal) => Signals.Send(_process, signal);

    /// <summary>Answers the exit code.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(_patience))
        {
            throw Failure("The game did not end");
        }

        // Only the wait without a limit also waits for the last lines.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, DataReceivedEventArgs line)
    {
        // Null data marks the end of the stream, whereas an empty line arrives as an empty string
        // and is kept.
        if (line.Data is not null)
        {
            lines.Enqueue(line.Data);
        }
    }

    private TimeoutException Failure(string what) => new($"{what}. It wrote:\n{string.Join('\n', _output.Concat(_errors))}");
}
