using System.Runtime.CompilerServices;

namespace Vantorrow.Rendering;

/// <summary>The graphics card's copies of one kind of thing. A copy goes when its original has been collected or it is stale.</summary>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> upload)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> _copies = [];
    private readonly List<(WeakReference<TOriginal> Original, TCopy Copy)> _all = [];

    public TCopy this[TOriginal original]
    {
        get
        {
            if (!_copies.TryGetValue(original, out var copy))
            {
                copy = upload(original);
                _copies.Add(original, copy);
                _all.Add((new WeakReference<TOriginal>(original), copy));
            }

            return copy;
        }
    }

    public IEnumerable<TCopy> Copies => _all.Select(entry => entry.Copy);

    /// <summary>Frees the copies whose originals have been collected, or that are out of date.</summary>
    public void Sweep(Func<TOriginal, TCopy, bool>? isStale = null)
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            var (original, copy) = _all[i];
            if (!original.TryGetTarget(out var live) || (isStale?.Invoke(live, copy) ?? false))
            {
                if (live is not null)
                {
                    _copies.Remove(live);
                }

                copy.Dispose();
                _all.RemoveAt(i);
            }
        }
    }
}
