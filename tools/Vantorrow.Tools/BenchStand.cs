using System.Diagnostics;
using SDL;
using Vantorrow.Desktop;
using Vantorrow.Harness;
using Vantorrow.Rendering;

namespace Vantorrow.Tools;

/// <summary>
/// The real renderer in a 1280 x 720 window on a display of its own, drawing and presenting every frame of the games put on it,
/// timing each frame and each scene load.
/// </summary>
public sealed class BenchStand : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>One recorded frame in this many is timed pass by pass.</summary>
    public const int SplitEvery = 10;

    private readonly VirtualDisplay _display;
    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly MeshWarmer _warmer = new();
    private readonly List<SceneLoadSample> _loads = [];
    private readonly Action _prepare;
    private readonly Action _drawScenes;
    private readonly Action _finish;
    private readonly PassTimes _times = new();

    private long _frameStart;
    private long _allocatedBefore;
    private long _allocatedEverywhereBefore;
    private double _lastFrameMs;
    private int _recorded;
    private bool _isWaiting;
    private (long Start, int Presented, double Longest)? _load;

    private readonly bool _adapts;

    /// <param name="software">Draws with Mesa's software renderer, whatever graphics card there is.</param>
    /// <param name="adapts">Lets the 3D view's sharpness follow the frame time, as the game does.</param>
    public BenchStand(bool software, bool adapts)
    {
        _adapts = adapts;
        _display = VirtualDisplay.TryStart(Width, Height) ?? throw new StartupException("The benchmark needs Xvfb.");
        SDL3.SDL_setenv_unsafe("DISPLAY", _display.Name, overwrite: 1);
        if (software)
        {
            SDL3.SDL_setenv_unsafe("LIBGL_ALWAYS_SOFTWARE", "1", overwrite: 1);
        }

        _window = new GlWindow("Vantorrow bench", Width, Height);
        _renderer = new FrameRenderer(_window.Gpu);
        _prepare = _renderer.Prepare;
        _drawScenes = _renderer.DrawScenes;
        _finish = () => _renderer.FinishFrame();
    }

    /// <summary>The display that a launched game may share.</summary>
    public VirtualDisplay Display => _display;

    public string RendererName => _window.Gpu.Name;

    /// <inheritdoc cref="Gpu.HeldBytes"/>
    public (long Meshes, long Pictures) CardBytes => _window.Gpu.HeldBytes;

    /// <summary>Where the frames go while set; frames are drawn either way.</summary>
    public FrameTally? Recording { get; set; }

    /// <summary>Counts what is allocated inside the timed frames, if set.</summary>
    public AllocationWatch? Watch { get; init; }

    /// <summary>The scene loads seen so far, in order.</summary>
    public IReadOnlyList<SceneLoadSample> Loads => _loads;

    public int Presented { get; private set; }

    /// <summary>Puts a game in the window, as the program does.</summary>
    public void Attach(GameRig game)
    {
        game.World.MakeCurrent();
        game.World.Display.Size = _window.Size;
        game.World.Provide<IPhotographer>(_renderer);
        Stage.Current.MeshExpected = _warmer.Add;
        game.BeforeFrame = BeginFrame;
        game.AfterFrame = EndFrame;
    }

    /// <summary>Clears and presents, drawing nothing: the floor under every frame.</summary>
    public FrameTally EmptyFrames(int count)
    {
        var tally = new FrameTally("Empty frame");
        var gl = _window.Gpu.Gl;
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL3.SDL_PumpEvents();
            gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, Width, Height);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
            _window.Present();
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            tally.Add(new FrameSample(ms, 0, 0));
        }

        return tally;
    }

    public void Dispose()
    {
        _window.Dispose();
        _display.Dispose();
    }

    private void BeginFrame()
    {
        Watch?.IsOn = Recording is not null;
        _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        _allocatedEverywhereBefore = GC.GetTotalAllocatedBytes();
        _frameStart = Stopwatch.GetTimestamp();
    }

    private void EndFrame()
    {
        var stepped = Stopwatch.GetTimestamp();
        var allocatedInStep = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        var split = Recording is not null && ++_recorded % SplitEvery == 0;
        _renderer.Times = split ? _times : null;
        SDL3.SDL_PumpEvents();

        // As the game does with frames that run late, each frame is presented once the next is stepped, gathered and its 3D
        // view drawn; a frame timed pass by pass waits for the renderer anyway, so it is presented at once.
        if (split)
        {
            PresentWaiting();
        }
        else
        {
            Log.Guard(_prepare, "Drawing");
        }

        Log.Guard(_drawScenes, "Drawing");
        PresentWaiting();
        Log.Guard(_finish, "Drawing");
        _window.Gpu.Gl.Flush();
        _isWaiting = true;
        if (split)
        {
            PresentWaiting();
            _times.Lap(_window.Gpu.Gl, FramePass.Present);
            var scale = _renderer.Governor.ScaleFor(Screen.Display.RenderScale);
            Recording!.Add(new PassSample([.. Enum.GetValues<FramePass>().Select(pass => _times[pass])], _times.Triangles, scale));
        }

        var end = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        Watch?.IsOn = false;
        _lastFrameMs = Stopwatch.GetElapsedTime(_frameStart, end).TotalMilliseconds;
        if (!split && _adapts && _renderer.ShowedView && !Scenes.IsLoading)
        {
            var display = Screen.Display;
            _renderer.Governor.Observe(_lastFrameMs, 1000.0 / display.FrameCap, Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency, display.RenderScale);
        }

        if (!split)
        {
            Recording?.Add(new FrameSample(_lastFrameMs, Stopwatch.GetElapsedTime(_frameStart, stepped).TotalMilliseconds, allocated, allocatedInStep, GC.GetTotalAllocatedBytes() - _allocatedEverywhereBefore));
        }

        WatchLoads(end);
    }

    private void PresentWaiting()
    {
        if (_isWaiting)
        {
            _window.Present();
            Presented++;
            _isWaiting = false;
        }
    }

    // A load is timed from the frame that asked for it to the frame that built the scene, both included.
    private void WatchLoads(long end)
    {
        if (_load is { } load)
        {
            _load = load with { Presented = load.Presented + 1, Longest = Math.Max(load.Longest, _lastFrameMs) };
            if (!Scenes.IsLoading)
            {
                var ms = Stopwatch.GetElapsedTime(load.Start, end).TotalMilliseconds;
                _loads.Add(new SceneLoadSample(Scenes.Current, ms, _load.Value.Presented, _load.Value.Longest));
                _load = null;
            }
        }
        else if (Scenes.IsLoading)
        {
            _load = (_frameStart, 1, _lastFrameMs);
        }
    }
}
