using System.Globalization;

namespace Vantorrow.Storage;

/// <summary>Writes the log to the console and to game.log, from the world's thread and from its workers.</summary>
public sealed class GameLog(string folder) : ILogSink
{
    public const string FileName = "game.log";

    private readonly BoundedFile _file = new(Path.Combine(folder, FileName));
    private readonly Lock _gate = new();
    private string? _lastError;

    public void Write(Severity severity, string message)
    {
        var line = severity == Severity.Info ? message : $"{severity}: {message}";
        lock (_gate)
        {
            // A hook that fails on every frame would push all else out of the file within seconds.
            if (severity == Severity.Error && message == _lastError)
            {
                return;
            }

            _lastError = severity == Severity.Error ? message : null;
            Console.WriteLine(line);
            _file.AppendLine($"{TimeProvider.System.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {line}");
        }
    }
}
