/*
 * Compiles one surface shader out of a shared head and a body for each stage, and looks its
 * uniforms up once, so that drawing sets them without asking by name. Use must come before any
 * other uniform is set, since OpenGL writes a uniform into the program in use. It fills in what
 * follows from the draw list and the camera; the rest keep their last value until the caller sets
 * them.
 */
using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>A shader of the 3D view, with the uniforms that all of them share.</summary>
internal sealed class SurfaceShader
{
    private readonly Uniform _eye;
    private readonly Uniform _key;
    private readonly Uniform _fogColour;

    public SurfaceShader(GL gl, string vertex, string fragment, string vertexHead = SurfaceSources.VertexHead)
    {
        // The order of the names gives the texture units: picture reads unit 0, lightmap unit 1.
        Shader = new Shader(gl, vertexHead + vertex, SurfaceSources.FragmentHead + fragment, "picture", "lightmap");
        (_eye, _key, _fogColour, FogRamp) = (Shader["eye"], Shader["key"], Shader["fogColour"], Shader["fogRamp"]);
        (ToScreen, ToWorld, Tint, Cover) = (Shader["toScreen"], Shader["toWorld"], Shader["tint"], Shader["cover"]);
        (Scroll, Flash, Solid, Stroke, Ink) = (Shader["scroll"], Shader["flash"], Shader["solid"], Shader["stroke"], Shader["ink"]);
    }

    public Shader Shader { get; }
    public Uniform FogRamp { get; }
    public Uniform ToScreen { get; }
    public Uniform ToWorld { get; }
    public Uniform Tint { get; }
    public Uniform Cover { get; }
    public Uniform Scroll { get; }
    public Uniform Flash { get; }
    public Uniform Solid { get; }
    public Uniform Stroke { get; }
    public Uniform Ink { get; }

    /// <summary>
    /// Without an atmosphere all three are zero, and the shader's clamp then gives no fog at any
    /// depth.
    /// </summary>
    public static Vector3 FogRampOf(Atmosphere? air) => air is null ? default : new Vector3(air.FogStart, air.FogDensity, air.FogLimit);

    public void Use(DrawList list, in Matrix4x4 toScreen)
    {
        var lens = list.Lens;
        Shader.Use();
        ToScreen.Set(toScreen);
        _eye.Set(lens.Eye);
        // Points towards the key light, from behind the viewer, to the left and above, so the
        // light turns with the camera.
        _key.Set(Vector3.Normalize(lens.Forward * -0.65f + lens.Right * -0.5f + Vector3.UnitY * 0.7f));
        _fogColour.Set(list.Atmosphere?.Fog.Rgb ?? default);
        FogRamp.Set(FogRampOf(list.Atmosphere));
    }
}
