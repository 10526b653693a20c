using Silk.NET.OpenGL;
using static Vantorrow.Rendering.SurfaceSources;

namespace Vantorrow.Rendering;

/// <summary>Draws what one camera sees into the current picture.</summary>
internal sealed partial class ScenePass(Gpu gpu)
{
    // The first-person layer owns the nearest slice of the depth buffer. That lets it be drawn first, and spare the pixels behind it.
    private const float ForegroundSlice = 0.05f;
    private const float ForegroundNear = 0.02f;
    private const float ForegroundFar = 20;

    // A software renderer starts on the pixels only when the picture is flushed, and the triangles are set up on this thread
    // meanwhile. Flushing after every so many lets the two overlap; a draw call weighs as this many triangles of setup.
    private const int FlushEvery = 5000;
    private const int TrianglesPerCall = 40;

    private readonly GL _gl = gpu.Gl;
    private readonly QuadBuffer<QuadCorner> _quads = new(gpu.Gl, 3, 2, 4);
    private readonly SurfaceShader _quadShader = new(gpu.Gl, QuadVertex, UnlitFragment, vertexHead: "");
    private readonly SurfaceShader _outline = new(gpu.Gl, OutlineVertex, OutlineFragment);

    // In the order of the shadings.
    private readonly SurfaceShader[] _surfaces =
    [
        new(gpu.Gl, ToyVertex, ToyFragment),
        new(gpu.Gl, UnlitVertex, UnlitFragment),
        new(gpu.Gl, PaintedVertex, BakedFragment),
        new(gpu.Gl, SheetVertex, SheetFragment),
        new(gpu.Gl, PaintedVertex, SkyFragment),
    ];

    private DrawList _list = null!;
    private SurfaceShader? _inUse;
    private Matrix4x4 _toScreen;
    private int _unflushed;

    public void Draw(DrawList list, UiPass signs)
    {
        _list = list;
        var background = list.Atmosphere?.Fog ?? list.Camera.Background;
        _gl.DepthMask(true);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _quads.Upload(list.Corners);

        DrawSolid(Begin(DrawPass.Foreground));
        DrawSolid(Begin(DrawPass.Solid));
        DrawSeeThrough(Begin(DrawPass.Decals));
        DrawHighlights(Begin(DrawPass.Solid));
        DrawSeeThrough(Begin(DrawPass.SeeThrough));
        signs.DrawWorld(list.Camera, list.Lens.ViewProjection);
        DrawSeeThrough(Begin(DrawPass.ForegroundSeeThrough));
        DrawSeeThrough(Begin(DrawPass.OnTop));

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
    }

    private ReadOnlySpan<DrawCall> Begin(DrawPass pass)
    {
        var inForeground = pass is DrawPass.Foreground or DrawPass.ForegroundSeeThrough;
        _gl.DepthRange(inForeground ? 0.0 : ForegroundSlice, inForeground ? ForegroundSlice : 1.0);
        gpu.Switch(EnableCap.DepthTest, pass != DrawPass.OnTop);
        _toScreen = inForeground ? _list.Lens.Between(ForegroundNear, ForegroundFar) : _list.Lens.ViewProjection;
        _inUse = null;
        return _list.CallsOf(pass);
    }

    private void DrawSolid(ReadOnlySpan<DrawCall> calls)
    {
        _gl.DepthMask(true);
        gpu.SetBlending(false);
        var toys = 0;
        while (toys < calls.Length && _list.Meshes[calls[toys].Index].Material.Shading == Shading.Toy)
        {
            toys++;
        }

        DrawSurfaces(calls[..toys]);
        DrawOutlines(calls[..toys]);
        DrawSurfaces(calls[toys..]);
    }

    private void DrawSeeThrough(ReadOnlySpan<DrawCall> calls)
    {
        _gl.DepthMask(false);
        gpu.SetBlending(true);
        while (!calls.IsEmpty)
        {
            var run = calls[0].IsMesh ? DrawModel(calls) : DrawQuads(calls);
            calls = calls[run..];
        }
    }

    /// <summary>Draws the parts of the see-through model that the calls begin with, and answers how many they were.</summary>
    private int DrawModel(ReadOnlySpan<DrawCall> calls)
    {
        var parts = 1;
        while (parts < calls.Length && calls[parts].IsMesh && calls[parts].Order == calls[0].Order)
        {
            parts++;
        }

        // A solid thing that fades shows its skin only, not its insides, so its depth goes in first.
        SetColourWrites(false);
        _gl.DepthMask(true);
        foreach (var call in calls[..parts])
        {
            if (_list.Meshes[call.Index].IsSolid)
            {
                DrawSurface(_list.Meshes[call.Index]);
            }
        }

        _gl.DepthMask(false);
        SetColourWrites(true);
        DrawSurfaces(calls[..parts]);
        DrawOutlines(calls[..parts]);
        return parts;
    }

    /// <summary>Draws the batch that the calls begin with, joined with those that simply continue it, and answers how many.</summary>
    private int DrawQuads(ReadOnlySpan<DrawCall> calls)
    {
        var (style, firstCorner, quads) = _list.Batches[calls[0].Index];
        var run = 1;
        while (run < calls.Length && !calls[run].IsMesh && calls[run].Index == calls[0].Index + run
            && _list.Batches[calls[run].Index].Style == style)
        {
            quads += _list.Batches[calls[run++].Index].QuadCount;
        }

        Use(_quadShader);
        _quadShader.Cover.Set(new Vector2(1, style.Blend == Blend.Additive ? 0 : 1));
        _quadShader.FogRamp.Set(SurfaceShader.FogRampOf(style.IgnoresFog ? null : _list.Atmosphere));
        _gl.Disable(EnableCap.CullFace);
        gpu.Bind(style.Texture);
        _quads.Draw(firstCorner / 4, quads);
        Issued(quads * 2);
        return run;
    }

    private void DrawSurfaces(ReadOnlySpan<DrawCall> calls)
    {
        foreach (var call in calls)
        {
            DrawSurface(_list.Meshes[call.Index]);
        }
    }

    private void DrawSurface(in MeshDraw draw)
    {
        var material = draw.Material;
        var shader = _surfaces[(int)material.Shading];
        Place(shader, draw, insideOut: false);
        gpu.Switch(EnableCap.CullFace, !material.TwoSided);
        shader.Tint.Set((draw.Color * draw.Look.Light).Rgba);
        shader.Flash.Set(draw.Look.Flash ? 1f : 0f);
        if (material.Shading is Shading.Unlit or Shading.Sheet)
        {
            var slid = material.Scroll * Time.Elapsed;
            shader.Scroll.Set(slid - Vector2.Truncate(slid));
            shader.Solid.Set(material.Blend == Blend.Opaque ? 1f : 0f);
            gpu.Bind(material.Texture);
            gpu.Bind(material.Lightmap, unit: 1);
        }

        gpu.CopyOf(draw.Data).DrawSurface();
        Issued(draw.Data.Triangles.Length / 3);
    }

    /// <summary>Counts what was just sent, and flushes once enough has gathered; only a software renderer gains by it.</summary>
    private void Issued(int triangles)
    {
        _unflushed += triangles + TrianglesPerCall;
        if (_unflushed >= FlushEvery && gpu.IsSoftware)
        {
            _unflushed = 0;
            _gl.Flush();
        }
    }

    private void Place(SurfaceShader shader, in MeshDraw draw, bool insideOut)
    {
        Use(shader);
        shader.ToWorld.Set(draw.ToWorld);
        shader.Cover.Set(new Vector2(MathF.Min(draw.Color.A, 1), draw.Blend == Blend.Additive ? 0 : 1));

        // Our space is left-handed, so a triangle that faces the eye runs clockwise, unless its node is mirrored.
        _gl.FrontFace(draw.ToWorld.GetDeterminant() < 0 != insideOut ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void Use(SurfaceShader shader)
    {
        if (shader != _inUse)
        {
            _inUse = shader;
            shader.Use(_list, _toScreen);
        }
    }

    private void SetColourWrites(bool on) => _gl.ColorMask(on, on, on, on);
}
