/*
 * Signals through the shell's kill, waiting for that command but not for the target to exit.
 */
using System.Diagnostics;

namespace Vantorrow.Harness;

/// <summary>Sends POSIX signals to child processes.</summary>
public static class Signals
{
    public static void Send(Process process, string signal)
    {
        // An exited process's id may be reused.
        if (!process.HasExited)
        {
            using var sender = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
            sender.WaitForExit();
        }
    }
}
