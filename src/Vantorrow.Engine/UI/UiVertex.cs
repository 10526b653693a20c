using System.Runtime.InteropServices;

namespace Vantorrow.Engine.UI;

/// <summary>A corner of a quad. Colours are premultiplied RGBA bytes.</summary>
/// <param name="TopColor">Lettering only: the colour at the top of a capital, where <paramref name="Color"/> is at the baseline.</param>
/// <param name="Extra">A picture's glow and greyness; for lettering, the distance at its edge and the share of the way up.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, uint Color, uint TopColor, Vector2 Extra);

/// <summary>How a batch's quads are coloured.</summary>
public enum UiShading
{
    Plain,
    Picture,
    Lettering,
}

/// <summary>What a tree hands down to everything drawn in it, beyond colour.</summary>
/// <param name="Clip">In window pixels.</param>
/// <param name="Circle">The centre and radius of a round mask in window pixels; none while the radius is zero.</param>
public readonly record struct UiEffects(UiBox Clip, Vector3 Circle, float Dissolve, Color DissolveColor, float Shine, bool IgnoresDepth)
{
    public bool NeedsShader => Circle.Z > 0 || Dissolve > 0 || Shine > 0;
}

/// <summary>A run of quads that is drawn in one go.</summary>
public record struct UiBatch(UiShading Shading, Texture? Texture, UiEffects Effects, int FirstQuad, int QuadCount);
