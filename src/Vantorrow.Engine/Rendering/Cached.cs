namespace Vantorrow.Engine.Rendering;

/// <summary>A value that is made on first use, from any thread, and can be let go and made again.</summary>
public sealed class Cached<T>(Func<T> make)
    where T : class
{
    private readonly Lock _gate = new();
    private volatile T? _value;
    private Task? _preparing;

    public bool IsReady => _value is not null;

    public T Value
    {
        get
        {
            if (_value is { } ready)
            {
                return ready;
            }

            lock (_gate)
            {
                return _value ??= make();
            }
        }
    }

    /// <summary>Starts making the value on a worker thread, unless that has been asked for already.</summary>
    public Task Prepare() => _preparing ??= Task.Run(() => Value);

    public void Release() => (_value, _preparing) = (null, null);
}
