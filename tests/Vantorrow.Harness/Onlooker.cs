using System.Runtime.ExceptionServices;

namespace Vantorrow.Harness;

/// <summary>
/// Stands in for the window's renderer without drawing: models that come into play have their meshes made on workers, as the
/// program's mesh warmer does, and every few frames the main camera's view is gathered as the scene pass gathers it, so that
/// levels of detail that are not made yet are made aside while another stands in.
/// </summary>
public sealed class Onlooker
{
    private int _made;

    private Onlooker()
    {
    }

    /// <summary>Meshes whose levels workers have made, or found made, so far.</summary>
    public int MeshesMade => Volatile.Read(ref _made);

    public static Onlooker Watch(GameRig game, int everyFrames = 4)
    {
        var onlooker = new Onlooker();
        ExceptionDispatchInfo? fault = null;
        game.World.MakeCurrent();
        Stage.Current.MeshExpected = mesh => ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try
            {
                for (int level = mesh.LevelCount - 1; level >= 0; level--)
                {
                    mesh.Level(level);
                }

                Interlocked.Increment(ref onlooker._made);
            }
            catch (Exception error)
            {
                // Thrown on a worker, it would end the process.
                fault ??= ExceptionDispatchInfo.Capture(error);
            }
        }, null);

        var view = new DrawList();
        long frames = 0;
        var earlier = game.AfterFrame;
        game.AfterFrame = () =>
        {
            earlier?.Invoke();
            fault?.Throw();
            if (++frames % everyFrames == 0 && Camera.Main is { } eye)
            {
                view.Collect(eye);
            }
        };
        return onlooker;
    }
}
