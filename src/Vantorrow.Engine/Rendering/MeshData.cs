namespace Vantorrow.Engine.Rendering;

/// <summary>The vertices and triangles of one level of detail. A triangle (a, b, c) faces along Cross(b - a, c - a).</summary>
public sealed class MeshData
{
    public required Vector3[] Points { get; init; }

    public required int[] Triangles { get; init; }

    /// <summary>Needed by toy shading only.</summary>
    public Vector3[]? Normals { get; init; }

    /// <summary>White when missing. W is gloss for toy shading (1 glows) and opacity for unlit shading.</summary>
    public Vector4[]? Colours { get; init; }

    /// <summary>(0, 0) is the top left corner of the texture.</summary>
    public Vector2[]? Uvs { get; init; }

    public Vector2[]? LightUvs { get; init; }

    /// <summary>Those triangles that get an ink outline under toy shading.</summary>
    public int[] Outlined { get; init; } = [];
}
