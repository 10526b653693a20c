namespace Vantorrow.Engine.Rendering;

/// <summary>How a surface gets its light. Opaque surfaces are drawn in this order, which is roughly front to back.</summary>
public enum Shading
{
    /// <summary>Glossy and outlined, lit from beside the camera: characters, weapons, pick-ups.</summary>
    Toy,

    /// <summary>Vertex colour times texture, as they stand.</summary>
    Unlit,

    /// <summary>Vertex colours that hold their light already, at half brightness.</summary>
    Baked,

    /// <summary>A texture times a lightmap at half brightness: floors, walls, ceilings.</summary>
    Sheet,

    /// <summary>Vertex colours that fog does not reach.</summary>
    Sky,
}

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>The look of a surface. Vary a stock one with <c>with</c>.</summary>
public sealed record Material(Shading Shading, Blend Blend = Blend.Opaque)
{
    public static Material Toy { get; } = new(Shading.Toy);

    public static Material Baked { get; } = new(Shading.Baked);

    public static Material Sky { get; } = new(Shading.Sky);

    public static Material Unlit { get; } = new(Shading.Unlit);

    public static Material Glass { get; } = new(Shading.Unlit, Blend.Alpha) { TwoSided = true };

    public static Material Glow { get; } = new(Shading.Unlit, Blend.Additive) { TwoSided = true };

    public Color Color { get; init; } = Color.White;

    /// <summary>Read by unlit and sheet shading.</summary>
    public Texture? Texture { get; init; }

    public Texture? Lightmap { get; init; }

    /// <summary>How fast the texture slides, in repeats per second of game time.</summary>
    public Vector2 Scroll { get; init; }

    public bool TwoSided { get; init; }

    public static Material Sheet(Texture tile, Texture lightmap) => new(Shading.Sheet) { Texture = tile, Lightmap = lightmap };
}
