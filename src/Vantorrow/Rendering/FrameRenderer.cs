using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>Draws the current world: its cameras into their textures, then the 3D view, then the user interface.</summary>
public sealed class FrameRenderer(Gpu gpu) : IPhotographer
{
    // Above this many pixels they are too small for their steps to show.
    private const float MostSupersampledPixels = 2560 * 1440;

    private readonly DrawList _list = new();

    // The cameras that draw into pictures have a list of their own, so that the main view's can be gathered ahead.
    private readonly DrawList _targetList = new();
    private readonly ScenePass _scene = new(gpu);
    private readonly UiPass _interface = new(gpu);
    private readonly FinishPass _plainFinish = new(gpu, filtersEdges: false);
    private readonly FinishPass _filteringFinish = new(gpu, filtersEdges: true);
    private readonly Framebuffer[] _views = [new(gpu.Gl, hasDepth: true), new(gpu.Gl, hasDepth: true)];
    private readonly Framebuffer _textureView = new(gpu.Gl, hasDepth: true);

    // What the last Prepare gathered for the next frame, and what the frame being drawn was gathered with.
    private Gathering? _prepared;
    private Gathering _drawn;
    private int _turn;

    /// <summary>Smooths edges by drawing at twice the size, which a graphics card can afford, instead of filtering them.</summary>
    public bool Supersamples { get; set; } = !gpu.IsSoftware;

    /// <summary>Chooses the sharpness of the 3D view in the window from the time that frames take.</summary>
    public ResolutionGovernor Governor { get; } = new(gpu.IsSoftware);

    /// <summary>Whether the last frame drew the 3D view, which a screen over the whole window spares.</summary>
    public bool ShowedView { get; private set; }

    /// <summary>The main view's list.</summary>
    public DrawList List => _list;

    /// <summary>Times the passes of each frame while set, at a cost: for the bench.</summary>
    public PassTimes? Times
    {
        get => _scene.Times;
        set => _scene.Times = value;
    }

    /// <summary>
    /// Gathers what the next <see cref="Draw"/> draws: the interface and what the main camera sees. It talks to no renderer, so
    /// the game calls it while the renderer is still at work on the last frame, before that frame is presented.
    /// </summary>
    public void Prepare()
    {
        _interface.SetPatience(_list.IsPatient);
        var isHidden = _interface.CollectScreen();
        var share = Governor.ScaleFor(Screen.Display.RenderScale);
        var size = Screen.Size * share;
        var supersampled = Supersamples && size.X * size.Y <= MostSupersampledPixels;

        // A coarser view spends fewer pixels on each thing, so its levels of detail set in as much sooner.
        _list.Coarseness = supersampled ? 1 : 1 / Math.Clamp(share, ResolutionGovernor.Least, 1);
        if (!isHidden && Camera.Main is { } camera)
        {
            _list.Collect(camera);
        }

        _prepared = new Gathering(isHidden, share, supersampled);
    }

    /// <summary>Draws a frame of the screen's size into a framebuffer; 0 is the window. Prepares it first unless that is done.</summary>
    public void Draw(uint output = 0)
    {
        DrawScenes();
        FinishFrame(output);
    }

    /// <summary>
    /// The first half of <see cref="Draw"/>: the cameras' pictures and the 3D view, each into a picture of its own. The 3D view
    /// goes into one of two by turns in software, so that it can be drawn while the last frame's finish still reads the other.
    /// </summary>
    public void DrawScenes()
    {
        gpu.Sweep();
        Times?.Begin(gpu.Gl);
        if (_prepared is null)
        {
            Prepare();
        }

        _drawn = _prepared!.Value;
        _prepared = null;
        foreach (var camera in Stage.Current.Cameras)
        {
            if (camera.Target is { } target)
            {
                DrawInto(target, camera, _list.IsPatient);
            }
        }

        var (isHidden, share, supersampled) = _drawn;
        ShowedView = !isHidden && Camera.Main is not null;
        if (ShowedView)
        {
            _turn ^= gpu.IsSoftware ? 1 : 0;
            var size = Screen.Size * share;
            DrawScene(_list, _views[_turn], supersampled ? size * 2 : size);
            Times?.Triangles = _list.TriangleCount;
        }

        Times?.Lap(gpu.Gl, FramePass.Scene);
    }

    /// <summary>The second half of <see cref="Draw"/>: the 3D view to its place in the output, and the interface over it.</summary>
    public void FinishFrame(uint output = 0)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        gpu.Gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        if (ShowedView)
        {
            (_drawn.Supersampled ? _plainFinish : _filteringFinish).Draw(_views[_turn], _list.Atmosphere?.Vignette ?? 0, flip: false);
        }
        else
        {
            gpu.Gl.ClearColor(0, 0, 0, 1);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        Times?.Lap(gpu.Gl, FramePass.Finish);
        _interface.DrawScreen();
        Times?.Lap(gpu.Gl, FramePass.Interface);
    }

    public Pixels Photograph(Camera camera, int width, int height)
    {
        var usualTarget = camera.Target;
        var film = new RenderTexture("Photograph", width, height);
        camera.Target = film;
        DrawInto(film, camera, patient: true);
        camera.Target = usualTarget;
        return gpu.CopyOf(film).Read(flip: false);
    }

    private void DrawInto(RenderTexture target, Camera camera, bool patient)
    {
        _targetList.IsPatient = patient;
        _targetList.Collect(camera);
        DrawScene(_targetList, _textureView, camera.Size * 2);
        Times?.Lap(gpu.Gl, FramePass.Scene);
        gpu.CopyOf(target).Begin(target.Width, target.Height);
        _plainFinish.Draw(_textureView, vignette: 0, flip: true);
        Times?.Lap(gpu.Gl, FramePass.Finish);
    }

    private void DrawScene(DrawList list, Framebuffer into, Vector2 size)
    {
        size = Vector2.Clamp(size, Vector2.One, new Vector2(gpu.LargestPicture));
        into.Begin((int)size.X, (int)size.Y);
        _scene.Draw(list, _interface);
    }

    /// <summary>Whether a screen hides the 3D view, the share of the window's side it is drawn at, and whether at twice that.</summary>
    private readonly record struct Gathering(bool IsHidden, float Share, bool Supersampled);
}
