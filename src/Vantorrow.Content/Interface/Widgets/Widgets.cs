using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>
/// The themed widgets that every screen is declared with; import them with <c>using static</c>. Sizes are units of the 1920 x 1080
/// canvas. Green spends or starts, gold rewards, violet holds, red warns.
/// </summary>
public static partial class Widgets
{
    /// <summary>An empty rectangle to gather others in.</summary>
    public static Widget Box(float width = 0, float height = 0) => new("Box", width, height);

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static Widget Sheet(params IEnumerable<Widget?> children) => new Widget("Sheet").Stretch().With(children);

    /// <summary>Takes the size of its children. A stretched child, such as a plate, lies behind them and takes no slot.</summary>
    public static Widget<UiStack> Row(float gap, params IEnumerable<Widget?> children) => Grid(int.MaxValue, gap, children);

    public static Widget<UiStack> Column(float gap, params IEnumerable<Widget?> children) => Grid(columns: 1, gap, children);

    public static Widget<UiStack> Grid(int columns, float gap, params IEnumerable<Widget?> children) =>
        new Widget<UiStack>("Stack", 0, 0, new UiStack { Columns = columns, Spacing = new Vector2(gap), FitsContent = true })
            .With(children);

    /// <summary>Outlined lettering. Given a width it shrinks to fit; without one, its rectangle follows the text.</summary>
    public static Widget<Label> Text(string text, float size = 36, int color = White, float width = 0) =>
        new("Text", width, size * 1.2f, new Label
        {
            Text = text,
            Font = Lettering.Upright,
            FontSize = size,
            Color = Color.Hex(color),
            Outline = Color.Hex(Ink),
            FitsText = width == 0,
        });

    /// <summary>Slanted lettering.</summary>
    public static Widget<Label> Title(string text, float size = 84, int color = Gold, float width = 0) =>
        Text(text, size, color, width).Set(label => label.Font = Lettering.Italic);

    /// <summary>Flat lettering with no outline, for small print and light grounds.</summary>
    public static Widget<Label> Caption(string text, float size = 28, int color = Skins.Lilac, float width = 0) =>
        Text(text, size, color, width).Set(label => label.Outline = null);

    /// <summary>Lettering that breaks into lines, and shrinks until they fit.</summary>
    public static Widget<Label> Paragraph(string text, float width, float height, float size = 38, int color = White) =>
        Text(text, size, color, width).Sized(width, height).Set(label => label.Wraps = true);

    /// <summary>Words in a colour of their own, to put into a longer text.</summary>
    public static string Colored(string words, int color = Gold) => $"<color=#{color:X6}>{words}</color>";

    /// <summary>An icon or portrait, undistorted in a square. With no sprite it is empty until code sets one.</summary>
    public static Widget<Image> Picture(Sprite? sprite, float size) => Picture(sprite, size, size).Set(image => image.KeepsShape = true);

    /// <summary>A sprite that fills a rectangle.</summary>
    public static Widget<Image> Picture(Sprite? sprite, float width, float height) =>
        new("Picture", width, height, new Image { Sprite = sprite });

    /// <summary>What a camera draws into a texture.</summary>
    public static Widget<TextureView> Preview(Texture? texture, float width, float height) =>
        new("Preview", width, height, new TextureView { Texture = texture });

    /// <summary>One colour over the whole parent.</summary>
    public static Widget<Image> Wash(int color, float alpha = 1) => Picture(null, 0, 0).Named("Wash").Tinted(color, alpha).Stretch();

    /// <summary>A canvas that stands in the 3D world; put it <see cref="Widget.Under"/> a node and place it in metres.</summary>
    public static Widget<Canvas> WorldSign(float metresPerUnit, bool facesCamera = true, bool throughWalls = false) =>
        new Widget<Canvas>("Sign", 0, 0, new Canvas { InWorld = true, FacesCamera = facesCamera, SeenThroughWalls = throughWalls })
            .Scaled(metresPerUnit);
}
