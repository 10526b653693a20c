using System.Diagnostics;

namespace Vantorrow.Tools;

/// <summary>The peak working set of each game that the benchmark plays, where the system lets the peak be reset between games.</summary>
public sealed class PeakMemory
{
    private const string ResetFile = "/proc/self/clear_refs";
    private const string ResetPeak = "5";

    private string? _game;

    /// <summary>The game whose peak was highest, and that peak in bytes.</summary>
    public (string Game, long Bytes) Highest { get; private set; } = ("", 0);

    /// <summary>Whether each game's peak was its own; if not, the peak is the whole process's so far.</summary>
    public bool IsPerGame { get; private set; } = File.Exists(ResetFile);

    public void Begin(string game)
    {
        End();
        _game = game;
        try
        {
            File.WriteAllText(ResetFile, ResetPeak);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            IsPerGame = false;
        }
    }

    public void End()
    {
        if (_game is null)
        {
            return;
        }

        using var process = Process.GetCurrentProcess();
        if (process.PeakWorkingSet64 > Highest.Bytes)
        {
            Highest = (_game, process.PeakWorkingSet64);
        }

        _game = null;
    }
}
