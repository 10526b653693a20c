namespace Vantorrow.Engine.Rendering;

/// <summary>A texture that a camera draws into. It is clear until then, and keeps its last picture afterwards.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, () => new Pixels(width, height))
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
