using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

public static partial class Widgets
{
    /// <summary>A glossy slab that is no button. By default its corners suit its size.</summary>
    public static Widget<Image> Candy(float width, float height, int color, float? radius = null) =>
        Picture(Skins.Candy(width, height, color, radius ?? RadiusFor(width, height)), width, height).Named("Candy");

    /// <summary>A dark, see-through ground for text. It can be stretched.</summary>
    public static Widget<Image> Plate(float width = 0, float height = 0, float alpha = 0.78f, float radius = 36) =>
        Picture(Skins.Plate(radius), width, height).Named("Plate").Tinted(White, alpha);

    /// <summary>A flat rounded rectangle. It can be stretched.</summary>
    public static Widget<Image> Patch(float width, float height, int color, float alpha = 1, float radius = 24) =>
        Picture(Skins.Rounded(radius), width, height).Named("Patch").Tinted(color, alpha);

    /// <summary>A row on a dark capsule that grows with it.</summary>
    public static Widget<UiStack> Pill(params IEnumerable<Widget?> children)
    {
        var stack = new UiStack { Spacing = new Vector2(12), Padding = new Vector2(24, 6), FitsContent = true };
        return new Widget<UiStack>("Pill", 0, 0, stack).With(Plate(radius: 48).Stretch()).With(children);
    }

    /// <summary>A number on a dark capsule with an icon over its left end, like the purse.</summary>
    public static Widget Counter(Sprite icon, string text, float width = 315, float height = 72) => Plate(width, height, alpha: 0.9f).With(
        Picture(icon, height * 1.45f).At(Anchor.Left, height * 0.2f, 2),
        Text(text, height * 0.62f, width: width - height * 1.35f).At(height * 0.3f, 1));

    /// <summary>A short word or time on a small outlined capsule.</summary>
    public static Widget Chip(string text, int color = Skins.Dusk, float width = 120, float height = 39) =>
        Picture(Skins.Outlined(height / 2, color), width, height).With(Text(text, height * 0.76f, width: width - height * 0.5f).At(0, 1));

    /// <summary>The red dot that asks for attention, on the top right corner of its parent.</summary>
    public static Widget Badge(string text = "!", int color = Red, float size = 42) =>
        Picture(Skins.Bead(color), size).Named("Badge").At(Anchor.TopRight, -9, -8).With(Caption(text, size * 0.72f, White, size * 0.85f));

    public static Widget KeyCap(string key)
    {
        var stack = new UiStack { Padding = new Vector2(13, 6), FitsContent = true };
        return new Widget<UiStack>("Key", 0, 0, stack).With(Picture(Skins.KeyCap, 0, 0).Stretch(), Caption(key, 21, Ink).At(0, 3));
    }

    /// <summary>A title on a slab with forked tails, which reach about 0.7 of its height further on each side.</summary>
    public static Widget Ribbon(string text, float width = 480, int color = Violet, float height = 114, int textColor = Gold)
    {
        Widget Tail() => Picture(Skins.RibbonTail(color), height * 1.06f, height * 0.74f);
        return Box(width, height).Named("Ribbon").With(
            Tail().At(Anchor.Left, -height * 0.15f, -height * 0.13f).Mirrored(),
            Tail().At(Anchor.Right, height * 0.15f, -height * 0.13f),
            Candy(width, height, color),
            Title(text, height * 0.7f, textColor, width - height * 0.65f).At(-2, height * 0.065f));
    }

    /// <summary>A dark window with rays, to set an icon or a portrait in.</summary>
    public static Widget<Image> Showcase(float width, float height, int color) =>
        Picture(Skins.Showcase(width, height, color), width, height);

    /// <summary>A slab with a heading over a showcase that holds the children; the foot is left free for a price or a name.</summary>
    public static Widget ItemCard(string heading, float width, float height, int color, float foot, params IEnumerable<Widget?> children)
    {
        var head = heading == "" ? 12 : Math.Clamp(height * 0.19f, 42, 72);
        var window = height - head - MathF.Max(foot, 12 + Skins.LipOf(height));
        return Candy(width, height, color, radius: 30).With(
            Showcase(width - 24, window, color).Pin(Anchor.Top, 0, -head).With(children),
            heading == "" ? null : Text(heading, head * 0.56f, width: width - 30).At(Anchor.Top, 0, -head / 2));
    }

    /// <summary>A border of light around its parent, for what is chosen or can be claimed.</summary>
    public static Widget<Image> Highlight(int color = Gold, float radius = 34) => Picture(Skins.Halo(radius, color), 0, 0).Stretch(-5);

    /// <summary>An outlined bar. A trail is a paler fill behind the fill, for what was just lost.</summary>
    public static Widget Bar(float width, float height, int color, out Image fill, Widget? trail = null) =>
        Picture(Skins.BarTrack(height), width, height).Named("Bar").With(trail, BarFill(height, color).As(out fill));

    public static Widget<Image> BarFill(float height, int color) =>
        Picture(Skins.BarFill(height, color), 0, 0).Stretch().Set(image => image.FillMode = FillMode.Stretch);

    /// <summary>An outlined ring that fills clockwise.</summary>
    public static Widget RingBar(float size, int color, out Image fill)
    {
        const float inked = 0.16f;
        Widget<Image> Band(int tint) => Picture(Skins.Ring(inked * 0.62f), size * (1 - inked * 0.38f)).Tinted(tint);
        return Picture(Skins.Ring(inked), size).Named("Ring").Tinted(Ink).With(
            Band(Skins.Dusk),
            Band(color).Set(image => image.FillMode = FillMode.Clockwise).As(out fill));
    }

    /// <summary>A dark sector to lay over a round button while it recharges; it starts empty.</summary>
    public static Widget<Image> Cooldown(float size) =>
        Picture(Skins.Dot, size).Tinted(Ink, 0.65f).Set(image => (image.FillMode, image.Fill) = (FillMode.Anticlockwise, 0));

    /// <summary>A round window in a metal ring, as for the minimap.</summary>
    public static Widget Porthole(float size, int rim, params IEnumerable<Widget?> children) => Box(size, size).With(
        Picture(Skins.Dot, size).Tinted(Shade(Skins.Dusk)).Masked(round: true).With(children),
        Picture(Skins.Bezel(size, rim), size));

    private static float RadiusFor(float width, float height) => Math.Clamp(MathF.Min(width, height) * 0.27f, 16, 48);
}
