namespace Vantorrow.Harness;

/// <summary>
/// Keeps the thread pool busy with short naps of random length for as long as it lives, so that whatever a game hands to a
/// worker (path searches, navigation bakes, meshes, sounds, scene preparations) starts late and by a different delay each time.
/// </summary>
public sealed class SlowWorkers : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _feeder;
    private int _queued;

    /// <param name="backlog">Naps kept waiting in the pool's queue, ahead of the game's work.</param>
    public SlowWorkers(int backlog = 64)
    {
        _feeder = new Thread(() => Feed(backlog)) { IsBackground = true, Name = "Slow workers" };
        _feeder.Start();
    }

    /// <summary>How many naps the workers took.</summary>
    public int Naps { get; private set; }

    public void Dispose()
    {
        _stop.Cancel();
        _feeder.Join();
        _stop.Dispose();
    }

    private void Feed(int backlog)
    {
        // Seeded from the wall clock on purpose: the delays are to differ from one game to the next.
        var random = new Rng(Environment.TickCount);
        while (!_stop.IsCancellationRequested)
        {
            while (Volatile.Read(ref _queued) < backlog)
            {
                int nap = random.Range(0, 4);
                Interlocked.Increment(ref _queued);
                Naps++;
                ThreadPool.UnsafeQueueUserWorkItem(_ =>
                {
                    Thread.Sleep(nap);
                    Interlocked.Decrement(ref _queued);
                }, null);
            }

            Thread.Sleep(1);
        }
    }
}
