using System.ComponentModel;
using System.Diagnostics;

namespace Vantorrow.Harness;

/// <summary>An X server of our own that shows nothing, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server, string name) => (_server, Name) = (server, name);

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Null when Xvfb is not installed or does not start.</summary>
    /// <param name="untilLastClient">Ends the server when its last client has gone, even if that client was killed.</param>
    public static VirtualDisplay? TryStart(int width = 1280, int height = 720, bool untilLastClient = false)
    {
        string[] arguments = ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", $"{width}x{height}x24"];
        var start = new ProcessStartInfo("Xvfb", untilLastClient ? [.. arguments, "-terminate", "5"] : [.. arguments, "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(start)!;
            server.BeginErrorReadLine();
            return server.StandardOutput.ReadLine() is { } number ? new VirtualDisplay(server, $":{number}") : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    // Asked politely, the server removes its socket.
    public void Dispose()
    {
        Signals.Send(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
