using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

public static partial class Widgets
{
    private const float PressedScale = 0.93f;

    /// <summary>A button with no look of its own: it dips when pressed and lightens under the pointer. It makes no sound.</summary>
    public static Widget<QVButton> Pressable(float width, float height)
    {
        var motion = new ButtonAnim
        {
            unscaleTime = true,
            pressAnimType = PressAnimType.Scale,
            pressedTargetScale = new Vector2(PressedScale),
            pressAnimTime = 0.08f,
            releaseAnimEasingType = EasingType.OutBack,
            showAnimType = ShowAnimType.FromScale,
            showAnimEasingType = EasingType.OutBack,
            hideAnimType = HideAnimType.ToScale,
            hideAnimTime = 0.2f,
        };
        return new Widget<QVButton>("Button", width, height, new QVButton { buttonAnim = motion }).Having(new UiGroup()).Having(motion);
    }

    /// <summary>A glossy button that holds anything; the children are centred on its face. It is grey while not interactable.</summary>
    public static Widget<QVButton> CandyButton(float width, float height, int color, params IEnumerable<Widget?> children) =>
        CandyButton(width, height, color, RadiusFor(width, height), children);

    public static Widget<QVButton> TextButton(string text, int color = Lime, float width = 360, float height = 114, Sprite? icon = null)
    {
        var (iconSize, size) = (icon is null ? 0 : height * 0.68f, height * 0.47f);
        var room = width - height * 0.45f - iconSize;
        var words = Text(text, size, width: room);
        var picture = icon is null ? null : Picture(icon, iconSize).At(Anchor.Left, height * 0.52f, 1);
        return CandyButton(width, height, color, picture, words.At(iconSize / 2, 1)).Named(text);
    }

    /// <summary>The one big button of a screen, with slanted lettering, a sweep of light and sparkles.</summary>
    public static Widget<QVButton> HeroButton(string text, int color = Lime, float width = 537, float height = 180) =>
        CandyButton(width, height, color, Title(text, height * 0.66f, White, width - height * 0.5f).At(-4, 3))
            .Named(text).Shining().With(Sparkles(width, height, count: 3, size: height / 3));

    public static Widget<QVButton> IconButton(Sprite icon, int color = Blue, float size = 96) =>
        CandyButton(size, size + 3, color, Picture(icon, size * 0.72f));

    /// <summary>A menu tile: a large icon over a word on the lower edge.</summary>
    public static Widget<QVButton> TileButton(Sprite icon, string text, int color, float size = 156) => CandyButton(size, size - 3, color,
        Picture(icon, size * 0.73f).At(0, size * 0.04f).Turned(4),
        Text(text, size * 0.2f, width: size - 6).At(Anchor.Bottom, 0, -2)).Named(text);

    /// <summary>A round button of the play screens, with the cap of the key that presses it.</summary>
    public static Widget<QVButton> HudButton(Sprite icon, Key key, int color = Blue, float size = 126, Widget? overlay = null) =>
        CandyButton(size, size + 9, color, radius: size, [Picture(icon, size * 0.6f).At(0, 3), overlay])
            .Set(button => button.HotKey = key)
            .With(key == Key.None ? null : KeyCap(key.ToString().Replace("Digit", "").ToUpperInvariant()).At(Anchor.Bottom, 0, 3));

    /// <summary>A button that is paid for by watching an ad.</summary>
    public static Widget<QVButton> AdButton(string text, float width = 400, float height = 114, int color = Gold) =>
        TextButton(text, color, width, height, Icons.Video);

    /// <summary>A button that is paid for with money; <c>AsLabel</c> gives the price.</summary>
    public static Widget<QVButton> PriceButton(string price, float width = 183, float height = 57, int color = Lime) =>
        CandyButton(width, height, color,
            Picture(Icons.Money, height * 0.8f).At(Anchor.Left, height * 0.72f, 1),
            Text(price, height * 0.58f, width: width - height * 1.45f).At(height * 0.48f, 1)).Named("Price");

    /// <summary>Underlined words, for the choice that is not being urged.</summary>
    public static Widget<QVButton> QuietButton(string text, float width = 320, float size = 40) =>
        Pressable(width, size * 1.8f).Named(text).With(
            Text(text, size, Tint(Skins.Lilac, 0.5f)).With(Picture(Skins.Outlined(3, Skins.Lilac), 0, 0).Across(0, height: 4, y: -7)));

    /// <summary>The red cross on the top right corner of its parent.</summary>
    public static Widget<QVButton> CloseButton(float size = 90) =>
        CandyButton(size, size + 3, Red, Picture(Icons.Cross, size * 0.6f)).Named("Close").At(Anchor.TopRight, -22, -22).Dismissing();

    /// <summary>The arrow in the top left corner of a screen.</summary>
    public static Widget<QVButton> BackButton() => IconButton(Icons.ArrowLeft).Named("Back").At(Anchor.TopLeft, 90, -80).Dismissing();

    /// <summary>Makes it the button that Escape presses while its panel is the frontmost: the one that closes or goes back.</summary>
    public static Widget<QVButton> Dismissing(this Widget<QVButton> button) => button.Set(part => part.HotKey = Key.Escape);

    /// <summary>A switch; code shows one of its two states.</summary>
    public static Widget<QVButton> Toggle(out Node on, out Node off)
    {
        const float width = 190, height = 68;
        Widget State(string word, int color, int side) => Picture(Skins.BarTrack(height), width, height).With(
            side > 0 ? BarFill(height, color) : null,
            Text(word, 34, side > 0 ? White : Skins.Lilac).At(-side * 34, 1),
            Candy(76, 82, side > 0 ? Cream : Chrome, radius: 38).At(side * 58, 0));
        return Pressable(width, height + 14).Named("Toggle").With(
            State("OFF", Red, side: -1).AsNode(out off).Hidden(),
            State("ON", Lime, side: 1).AsNode(out on));
    }

    /// <summary>One of a row of tabs; code shows the lit face of the chosen one.</summary>
    public static Widget<QVButton> Tab(string text, Sprite icon, out Node lit, int color = Orange, float width = 280, float height = 96) =>
        Pressable(width, height).Named(text).With(
            Candy(width, height, Icons.Faded),
            Candy(width, height, color).AsNode(out lit).Hidden(),
            Picture(icon, height * 0.7f).At(Anchor.Left, height * 0.55f, 5),
            Text(text, height * 0.38f, width: width - height * 1.15f).At(height * 0.36f, 5));

    /// <summary>Plays a sound when released, for a button whose code plays none.</summary>
    public static Widget<QVButton> Sounding(this Widget<QVButton> button, TypeSound sound = TypeSound.Button) =>
        button.Set(part => part.Node.Need<ButtonAnim>().btnSound = sound);

    private static Widget<QVButton> CandyButton(float width, float height, int color, float radius, IEnumerable<Widget?> children) =>
        Pressable(width, height)
            .Set(button => button.GreysOut = true)
            .Having(new Image { Sprite = Skins.Candy(width, height, color, radius) })
            .With(Box().Named("Face").Stretch(left: 0, right: 0, top: 0, bottom: Skins.LipOf(height)).With(children));
}
