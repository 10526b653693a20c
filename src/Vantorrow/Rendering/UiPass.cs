using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>Draws the user interface: the canvases that stand in the world, and those that lie over the window.</summary>
internal sealed class UiPass(Gpu gpu)
{
    private readonly UiDrawList _screen = new();
    private readonly UiDrawList _world = new();
    private readonly QuadBuffer<UiVertex> _quads =
        new(gpu.Gl, 3, 2, QuadBuffer<UiVertex>.PackedColour, QuadBuffer<UiVertex>.PackedColour, 2);

    // In software every instruction of a shader costs on every pixel, taken or not, so each case has a shader of its own.
    private readonly UiShader?[,] _shaders = new UiShader?[Enum.GetValues<UiShading>().Length, 2];

    /// <summary>Whether sprites wait to be painted at their own sharpness, as still pictures need.</summary>
    public void SetPatience(bool patient) => (_screen.IsPatient, _world.IsPatient) = (patient, patient);

    /// <summary>Call with the scene's depth buffer bound.</summary>
    public void DrawWorld(Camera camera, Matrix4x4 viewProjection)
    {
        _world.FillFromWorld(camera);
        gpu.Gl.DepthMask(false);
        Draw(_world, viewProjection);
    }

    /// <summary>Gathers what <see cref="DrawScreen"/> will draw, and answers whether that hides the 3D view altogether.</summary>
    public bool CollectScreen()
    {
        _screen.FillFromScreen();

        // A screen that opens for the first time has all its sprites painted side by side.
        foreach (ref readonly var batch in _screen.Batches)
        {
            if (batch.Texture is { IsReady: false } unpainted and not RenderTexture)
            {
                _ = unpainted.Prepare();
            }
        }

        return _screen.CoversWindow;
    }

    public void DrawScreen()
    {
        gpu.Gl.Enable(EnableCap.ScissorTest);
        Draw(_screen, Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private void Draw(UiDrawList list, Matrix4x4 toClip)
    {
        if (list.Vertices.IsEmpty)
        {
            return;
        }

        _quads.Upload(list.Vertices);
        gpu.SetBlending(true);
        gpu.Gl.Disable(EnableCap.CullFace);
        UiShader? inUse = null;
        UiEffects? applied = null;
        foreach (ref readonly var batch in list.Batches)
        {
            var effects = batch.Effects;
            var shader = _shaders[(int)batch.Shading, effects.NeedsShader ? 1 : 0] ??=
                new UiShader(gpu.Gl, batch.Shading, effects.NeedsShader);
            if (shader != inUse)
            {
                (inUse = shader).Use(toClip);
            }

            if (effects != applied)
            {
                Limit(effects, inWorld: list == _world);
                applied = effects;
            }

            shader.Set(effects);
            if (batch.Texture is not null)
            {
                gpu.Bind(batch.Texture);
            }

            _quads.Draw(batch.FirstQuad, batch.QuadCount);
        }
    }

    private void Limit(UiEffects effects, bool inWorld)
    {
        gpu.Switch(EnableCap.DepthTest, inWorld && !effects.IgnoresDepth);
        if (!inWorld)
        {
            var corner = Vector2.Round(effects.Clip.Min);
            var size = Vector2.Max(Vector2.Round(effects.Clip.Max) - corner, Vector2.Zero);
            gpu.Gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        }
    }
}
