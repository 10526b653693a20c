namespace Vantorrow.Content.Interface;

/// <summary>A sticker in a square of 100 units around the origin. It serves as a sprite, and a pen can draw it into a picture.</summary>
public sealed class Icon
{
    public const float Side = 100;

    private const float Bleed = 12;

    public Icon(Action<Pen> paint)
    {
        Paint = paint;
        Sprite = Pen.Sprite(Side, Side, pen => pen.Draw(this, Side / 2, Side / 2, Side), Bleed);
    }

    public Action<Pen> Paint { get; }
    public Sprite Sprite { get; }

    public static implicit operator Sprite(Icon icon) => icon.Sprite;
}
