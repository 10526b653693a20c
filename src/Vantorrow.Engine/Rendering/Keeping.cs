using System.Diagnostics;

namespace Vantorrow.Engine.Rendering;

/// <summary>Something made for the eye or the ear that can let go of what it made and make it again when it is wanted.</summary>
internal interface IKept
{
    /// <summary>The number of scenes begun when it was last wanted.</summary>
    int LastWanted { get; }

    void Release();
}

/// <summary>
/// Keeps what the eye and the ear need as long as a scene may want them. Meshes, pictures and music note the scene in which they
/// were last wanted; as a new scene begins, those the last scene did not want let go of their triangles, pixels and samples, and
/// the graphics card's copies follow at the next full collection. What the last scene drew or played stays, so that a restart or
/// a return costs nothing.
/// </summary>
public static class Keeping
{
    private static readonly Lock Gate = new();
    private static readonly List<WeakReference<IKept>> All = [];
    private static readonly TimeSpan BriefestScene = TimeSpan.FromSeconds(10);

    private static volatile int _scenesBegun;
    private static long _lastSceneBegan = Stopwatch.GetTimestamp();

    internal static int ScenesBegun => _scenesBegun;

    internal static void Add(IKept kept)
    {
        lock (Gate)
        {
            All.Add(new WeakReference<IKept>(kept));
        }
    }

    /// <summary>
    /// Called as a scene begins, once the last one is gone. A scene that stood only a moment, such as the logo, does not count:
    /// what the one before it drew is kept through it.
    /// </summary>
    public static void SceneBegins()
    {
        var now = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(Interlocked.Exchange(ref _lastSceneBegan, now), now) >= BriefestScene)
        {
            ReleaseUnwanted();
        }
    }

    /// <summary>Lets go of what was not wanted since the last call, and begins a new count.</summary>
    public static void ReleaseUnwanted()
    {
        lock (Gate)
        {
            var previous = _scenesBegun;
            _scenesBegun = previous + 1;
            All.RemoveAll(entry =>
            {
                if (!entry.TryGetTarget(out var kept))
                {
                    return true;
                }

                if (kept.LastWanted < previous)
                {
                    kept.Release();
                }

                return false;
            });
        }
    }
}
