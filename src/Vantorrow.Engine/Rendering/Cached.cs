namespace Vantorrow.Engine.Rendering;

/// <summary>A value that is made on first use, from any thread, and can be let go and made again.</summary>
public sealed class Cached<T>(Func<T> make)
    where T : class
{
    private readonly Lock gate = new();
    private volatile T? value;
    private Task? preparing;

    public bool IsReady => value is not null;

    public T Value
    {
        get
        {
            if (value is { } ready)
            {
                return ready;
            }

            lock (gate)
            {
                return value ??= make();
            }
        }
    }

    /// <summary>Starts making the value on a worker thread, unless that has been asked for already.</summary>
    public Task Prepare() => preparing ??= Task.Run(() => Value);

    public void Release() => (value, preparing) = (null, null);
}
