/*
 * Holds the tint and the rectangle, looked up on first use and then kept, while each subclass
 * supplies its own drawing.
 */
namespace Vantorrow.Engine.UI;

/// <summary>Something drawn in its node's <see cref="UiRect"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public UiRect Rect => field ??= Node.Need<UiRect>();

    internal abstract void Draw(UiDrawList list, UiBox area);
}
