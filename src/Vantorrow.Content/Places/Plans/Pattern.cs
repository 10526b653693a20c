namespace Vantorrow.Content.Places;

/// <summary>A picture for floors, walls and signs.</summary>
/// <param name="Size">The metres after which it repeats.</param>
public sealed record Pattern(Texture Texture, float Size = 1)
{
    /// <summary>Set for a picture that takes no baked light: screens, neon, water, glass.</summary>
    public Material? OwnMaterial { get; init; }

    /// <summary>The colour of a floor or patch of this pattern on the minimap, where the usual violet will not do.</summary>
    public int? OnMap { get; init; }

    /// <summary>The same picture, shining by itself.</summary>
    public Pattern Glowing => this with { OwnMaterial = Material.Unlit with { Texture = Texture } };
}
