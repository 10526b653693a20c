using System.Diagnostics;
using System.Runtime.InteropServices;
using Vantorrow.Rendering;
using Vantorrow.Storage;

namespace Vantorrow.Desktop;

/// <summary>The game in its window, from the first frame to the quit.</summary>
internal sealed class DesktopGame(Options options)
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int SuspendedRate = 15;

    private volatile bool _signalled;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);
        using var folderLock = new DataFolderLock(options.DataFolder);
        using var window = new GlWindow("Vantorrow", Width, Height, fitsScreen: true);

        var folder = Path.GetFullPath(options.DataFolder);
        var world = new World(options.Seed, TimeProvider.System, new GameLog(folder), hasWindow: true);
        Log.Info($"Vantorrow starts with seed {options.Seed} on {window.Gpu.Name}; its data is in {folder}");
        using var sound = new SoundDevice(world.System<Mixer>());
        var renderer = new FrameRenderer(window.Gpu);
        world.Display.Size = window.Size;
        world.Provide<IPhotographer>(renderer);
        world.Provide<IBrowser>(new DesktopBrowser());
        Stage.Current.MeshExpected = new MeshWarmer().Add;
        new Composition(world, folder).Start(options.Launch);
        try
        {
            Play(world, window, renderer);
        }
        finally
        {
            world.Quit();
            Log.Info("Vantorrow has quit");
            TellWhatWasNotSaved(world, window);
        }
    }

    /// <summary>The save at quit was the last chance: a player who leaves with progress that is not on the disk is told so.</summary>
    private static void TellWhatWasNotSaved(World world, GlWindow window)
    {
        world.MakeCurrent();
        if (Database.Watch.IsBehind)
        {
            var words = $"Your latest progress could not be saved. {Database.Watch.Reason}";
            Log.Warning(words);
            DesktopMessage.Show("Vantorrow", words, window);
        }
    }

    private void Play(World world, GlWindow window, FrameRenderer renderer)
    {
        var events = new WindowEvents(window, world);
        var pacer = new FramePacer();
        Action prepare = renderer.Prepare;
        Action drawScenes = renderer.DrawScenes;
        Action finish = () => renderer.FinishFrame();
        var (hasShownScene, waiting, waitingShowsScene) = (false, false, false);
        while (!events.CloseRequested && !_signalled && !world.HasQuit)
        {
            var rate = world.IsSuspended ? SuspendedRate : world.Display.FrameCap;
            var seconds = pacer.WaitForFrame(rate);
            var start = Stopwatch.GetTimestamp();
            events.Deliver();
            world.Step(seconds);
            events.Obey();
            if (events.IsMinimised)
            {
                continue;
            }

            // A frame that runs late is left to the renderer while the next is stepped, gathered and its 3D view drawn, and
            // presented only then: a software renderer fills its pixels on threads of its own, and this thread would only wait.
            Log.Guard(prepare, "Drawing");
            Log.Guard(drawScenes, "Drawing");
            if (waiting)
            {
                Show();
            }

            Log.Guard(finish, "Drawing");
            window.Gpu.Gl.Flush();
            (waiting, waitingShowsScene) = (true, Scenes.Current >= 0);
            if (!pacer.IsBehind(rate))
            {
                Show();
            }

            // Frames that build a scene, or that a screen over the whole window spares the 3D view, say nothing of its cost.
            if (renderer.ShowedView && !Scenes.IsLoading)
            {
                var display = world.Display;
                var work = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                renderer.Governor.Observe(work, 1000.0 / (display.FrameCap > 0 ? display.FrameCap : 60), Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency, display.RenderScale);
            }
        }

        void Show()
        {
            window.Present();
            waiting = false;

            // The benchmark times the launch up to this line.
            if (waitingShowsScene && !hasShownScene)
            {
                hasShownScene = true;
                Log.Info("First scene shown");
            }
        }
    }

    private void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _signalled = true;
    }
}
