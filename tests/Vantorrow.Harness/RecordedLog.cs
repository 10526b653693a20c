namespace Vantorrow.Harness;

/// <summary>Keeps a world's log lines for a test to read.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly List<string> _errors = [];

    public List<(Severity Severity, string Message)> Lines { get; } = [];

    public void Write(Severity severity, string message)
    {
        Lines.Add((severity, message));
        if (severity == Severity.Error)
        {
            _errors.Add(message);
        }
    }

    /// <summary>While set, errors are gathered for <see cref="TakeErrors"/> and fail nothing.</summary>
    public bool ExpectsErrors { get; set; }

    public string[] TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void ThrowOnErrors()
    {
        if (!ExpectsErrors && _errors.Count > 0)
        {
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', TakeErrors().Distinct().Take(10)));
        }
    }
}
