namespace Vantorrow.Engine.UI;

/// <summary>One character's shape: its box from the pen on the baseline, in ems, and its place in the atlas.</summary>
public readonly record struct Glyph(UiBox Box, UiBox Uv);

/// <summary>A typeface whose atlas holds distances to the outlines, so that one picture serves every size and stroke.</summary>
public abstract class Font
{
    /// <summary>How far, in ems, the distances and the glyph boxes reach beyond an outline, which lies at the value 0.5.</summary>
    public const float Reach = 0.2f;

    public const float AtlasTexelsPerEm = 64;

    /// <summary>Capitals are twice this tall, so a line is centred this many ems above its baseline.</summary>
    public const float HalfCapHeight = 0.355f;

    public abstract Texture Atlas { get; }

    /// <summary>In ems. Measuring does not make the atlas.</summary>
    public abstract float AdvanceOf(char character);

    public abstract Glyph GlyphOf(char character);
}
