namespace Vantorrow.Engine.Rendering;

/// <summary>A picture as premultiplied red, green, blue and alpha bytes, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    public Pixels(int width, int height)
        : this(width, height, new byte[width * height * 4])
    {
    }

    public Color this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * 4;
            return new Color(Bytes[at] / 255f, Bytes[at + 1] / 255f, Bytes[at + 2] / 255f, Bytes[at + 3] / 255f);
        }
    }
}
