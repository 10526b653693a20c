using System.Runtime.ExceptionServices;

namespace Vantorrow.Game.Characters;

/// <summary>Runs a search and then its straightening on a worker thread, one pair at a time and without allocating.</summary>
internal sealed class PathJobPair : IThreadPoolWorkItem
{
    private readonly Lock _running = new();
    private (QueryJob Search, ProcessQueryResultJob Straighten)? _waiting;
    private ExceptionDispatchInfo? _fault;

    public void Schedule(QueryJob search, ProcessQueryResultJob straighten)
    {
        lock (_running)
        {
            _waiting = (search, straighten);
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Waits for the worker, or does the work here if none has begun it, so that a busy machine changes no outcome.</summary>
    public void Complete()
    {
        Execute();
        Interlocked.Exchange(ref _fault, null)?.Throw();
    }

    public void Execute()
    {
        lock (_running)
        {
            var jobs = _waiting;
            _waiting = null;
            try
            {
                jobs?.Search.Execute();
                jobs?.Straighten.Execute();
            }
            catch (Exception fault)
            {
                // Thrown on a worker, it would end the process.
                _fault = ExceptionDispatchInfo.Capture(fault);
            }
        }
    }
}
