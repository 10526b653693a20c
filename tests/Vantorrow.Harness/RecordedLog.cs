namespace Vantorrow.Harness;

/// <summary>Keeps a world's log lines for a test to read, also those that its workers write.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly Lock _gate = new();
    private readonly List<string> _errors = [];
    private readonly List<(Severity Severity, string Message)> _lines = [];

    /// <summary>The lines so far.</summary>
    public List<(Severity Severity, string Message)> Lines
    {
        get
        {
            lock (_gate)
            {
                return [.. _lines];
            }
        }
    }

    public void Write(Severity severity, string message)
    {
        lock (_gate)
        {
            _lines.Add((severity, message));
            if (severity == Severity.Error)
            {
                _errors.Add(message);
            }
        }
    }

    /// <summary>While set, errors are gathered for <see cref="TakeErrors"/> and fail nothing.</summary>
    public bool ExpectsErrors { get; set; }

    public string[] TakeErrors()
    {
        lock (_gate)
        {
            string[] taken = [.. _errors];
            _errors.Clear();
            return taken;
        }
    }

    public void ThrowOnErrors()
    {
        bool any;
        lock (_gate)
        {
            any = _errors.Count > 0;
        }

        if (!ExpectsErrors && any)
        {
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', TakeErrors().Distinct().Take(10)));
        }
    }
}
