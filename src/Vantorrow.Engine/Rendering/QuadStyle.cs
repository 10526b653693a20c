namespace Vantorrow.Engine.Rendering;

/// <summary>How loose quads are drawn. They are unlit and have two sides; no texture means plain white.</summary>
public readonly record struct QuadStyle(Texture? Texture = null, Blend Blend = Blend.Alpha)
{
    public static QuadStyle Plain => new(null, Blend.Alpha);
    public static QuadStyle Glow => new(Texture.Glow, Blend.Additive);

    /// <summary>Drawn last, over whatever stands before it.</summary>
    public bool OnTop { get; init; }

    /// <summary>Lies on a surface, and is drawn before everything else that is see-through.</summary>
    public bool IsDecal { get; init; }

    public bool IgnoresFog { get; init; }
}

/// <summary>A corner of a loose quad. Its colour has straight alpha.</summary>
public readonly record struct QuadCorner(Vector3 At, Vector2 Uv, Color Color);

/// <summary>A point of a ribbon, with how far along the texture it lies.</summary>
public readonly record struct StripPoint(Vector3 At, float Width, Color Color, float U = 0.5f);
