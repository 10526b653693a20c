using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>Draws the current world: its cameras into their textures, then the 3D view, then the user interface.</summary>
public sealed class FrameRenderer(Gpu gpu) : IPhotographer
{
    // Above this many pixels they are too small for their steps to show.
    private const float MostSupersampledPixels = 2560 * 1440;

    private readonly DrawList _list = new();
    private readonly ScenePass _scene = new(gpu);
    private readonly UiPass _interface = new(gpu);
    private readonly FinishPass _plainFinish = new(gpu, filtersEdges: false);
    private readonly FinishPass _filteringFinish = new(gpu, filtersEdges: true);
    private readonly Framebuffer _view = new(gpu.Gl, hasDepth: true);
    private readonly Framebuffer _textureView = new(gpu.Gl, hasDepth: true);

    /// <summary>Smooths edges by drawing at twice the size, which a graphics card can afford, instead of filtering them.</summary>
    public bool Supersamples { get; set; } = !gpu.IsSoftware;

    /// <summary>Chooses the sharpness of the 3D view in the window from the time that frames take.</summary>
    public ResolutionGovernor Governor { get; } = new(gpu.IsSoftware);

    /// <summary>Whether the last frame drew the 3D view, which a screen over the whole window spares.</summary>
    public bool ShowedView { get; private set; }

    /// <summary>The list of the camera that was drawn last.</summary>
    public DrawList List => _list;

    /// <summary>Times the passes of each frame while set, at a cost: for the bench.</summary>
    public PassTimes? Times
    {
        get => _scene.Times;
        set => _scene.Times = value;
    }

    /// <summary>Draws a frame of the screen's size into a framebuffer; 0 is the window.</summary>
    public void Draw(uint output = 0)
    {
        gpu.Sweep();
        Times?.Begin(gpu.Gl);
        _interface.SetPatience(_list.IsPatient);
        foreach (var camera in Stage.Current.Cameras)
        {
            if (camera.Target is { } target)
            {
                DrawInto(target, camera);
            }
        }

        DrawView(output, isHidden: _interface.CollectScreen());
        _interface.DrawScreen();
        Times?.Lap(gpu.Gl, FramePass.Interface);
    }

    public Pixels Photograph(Camera camera, int width, int height)
    {
        var (usualTarget, wasPatient) = (camera.Target, _list.IsPatient);
        var film = new RenderTexture("Photograph", width, height);
        (camera.Target, _list.IsPatient) = (film, true);
        DrawInto(film, camera);
        (camera.Target, _list.IsPatient) = (usualTarget, wasPatient);
        return gpu.CopyOf(film).Read(flip: false);
    }

    private void DrawInto(RenderTexture target, Camera camera)
    {
        _list.Coarseness = 1;
        DrawScene(camera, _textureView, camera.Size * 2);
        Times?.Lap(gpu.Gl, FramePass.Scene);
        gpu.CopyOf(target).Begin(target.Width, target.Height);
        _plainFinish.Draw(_textureView, vignette: 0, flip: true);
        Times?.Lap(gpu.Gl, FramePass.Finish);
    }

    private void DrawView(uint output, bool isHidden)
    {
        var share = Governor.ScaleFor(Screen.Display.RenderScale);
        var size = Screen.Size * share;
        var supersampled = Supersamples && size.X * size.Y <= MostSupersampledPixels;

        // A coarser view spends fewer pixels on each thing, so its levels of detail set in as much sooner.
        _list.Coarseness = supersampled ? 1 : 1 / Math.Clamp(share, ResolutionGovernor.Least, 1);
        var camera = isHidden ? null : Camera.Main;
        ShowedView = camera is not null;
        if (camera is not null)
        {
            DrawScene(camera, _view, supersampled ? size * 2 : size);
            Times?.Triangles = _list.TriangleCount;
        }

        Times?.Lap(gpu.Gl, FramePass.Scene);

        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        gpu.Gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        if (camera is not null)
        {
            (supersampled ? _plainFinish : _filteringFinish).Draw(_view, _list.Atmosphere?.Vignette ?? 0, flip: false);
        }
        else
        {
            gpu.Gl.ClearColor(0, 0, 0, 1);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        Times?.Lap(gpu.Gl, FramePass.Finish);
    }

    private void DrawScene(Camera camera, Framebuffer into, Vector2 size)
    {
        _list.Collect(camera);
        size = Vector2.Clamp(size, Vector2.One, new Vector2(gpu.LargestPicture));
        into.Begin((int)size.X, (int)size.Y);
        _scene.Draw(_list, _interface);
    }
}
