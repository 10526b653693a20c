using System.Diagnostics;
using Vantorrow.Harness;

namespace Vantorrow.Tools;

/// <summary>Times the real program from its start to the first frame that shows a scene, the logo's.</summary>
public static class BenchLaunch
{
    private const string Marker = "First scene shown";
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(90);

    public static double ToLogoMs(VirtualDisplay display, bool software)
    {
        using var folder = new TemporaryFolder();
        (string, string)[] environment = software ? [("LIBGL_ALWAYS_SOFTWARE", "1")] : [];
        var start = Stopwatch.GetTimestamp();
        using var game = new GameProcess(display, ["--data-dir", folder.Path, "--seed", "1"], environment);

        // Polled finely: the standard wait looks only every 50 ms.
        while (!game.Output.Any(line => line.Contains(Marker, StringComparison.Ordinal)))
        {
            if (Stopwatch.GetElapsedTime(start) > _patience)
            {
                throw new TimeoutException($"The game showed no scene. It wrote:\n{string.Join('\n', game.Output.Concat(game.Errors))}");
            }

            Thread.Sleep(2);
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
