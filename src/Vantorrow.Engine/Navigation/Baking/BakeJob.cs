using System.Runtime.ExceptionServices;

namespace Vantorrow.Engine.Navigation;

/// <summary>One bake of a surface on a worker thread. The world's thread collects it when it chooses, doing the work itself
/// if no worker has begun it, so that a busy machine changes no outcome.</summary>
internal sealed class BakeJob(MeshBaker baker) : IThreadPoolWorkItem
{
    private readonly Lock _running = new();
    private List<BakedSolid>? _solids;
    private (Vector3 Start, Vector3 End)[] _links = [];
    private NavMesh? _result;
    private int _tilesOnWorker;
    private ExceptionDispatchInfo? _fault;

    public bool IsPending { get; private set; }

    /// <summary>Whether a worker has done it, so that collecting it waits for nothing.</summary>
    public bool IsDone => Volatile.Read(ref _result) is not null || Volatile.Read(ref _fault) is not null;

    public void Schedule(List<BakedSolid> solids, (Vector3 Start, Vector3 End)[] links)
    {
        lock (_running)
        {
            (_solids, _links, _result, _tilesOnWorker) = (solids, links, null, 0);
        }

        IsPending = true;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>The new mesh, and how many tiles the world's thread had to bake for it.</summary>
    public (NavMesh Mesh, int TilesHere, int TilesOnWorker) Complete()
    {
        IsPending = false;
        var tilesHere = Run(onWorker: false);
        Interlocked.Exchange(ref _fault, null)?.Throw();
        lock (_running)
        {
            var mesh = _result!;
            _result = null;
            return (mesh, tilesHere, _tilesOnWorker);
        }
    }

    void IThreadPoolWorkItem.Execute() => Run(onWorker: true);

    private int Run(bool onWorker)
    {
        lock (_running)
        {
            if (_solids is not { } solids)
            {
                return 0;
            }

            _solids = null;
            try
            {
                _result = baker.Bake(solids, _links);
                _tilesOnWorker = onWorker ? baker.TilesBaked : 0;
                return onWorker ? 0 : baker.TilesBaked;
            }
            catch (Exception fault)
            {
                // Thrown on a worker, it would end the process.
                _fault = ExceptionDispatchInfo.Capture(fault);
                return 0;
            }
        }
    }
}
