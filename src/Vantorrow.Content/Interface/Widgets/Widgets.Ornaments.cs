using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

public static partial class Widgets
{
    private static readonly int[] PartyColors = [Gold, Pink, Blue, Lime, Orange, White, Teal, Red];

    /// <summary>Covers the screen, and all input under it, with a pool of coloured light, slow rays and sparkles.</summary>
    public static Widget<Image> Backdrop(int color = Violet) => Picture(Skins.Backdrop(color), 0, 0)
        .Named("Backdrop").Stretch().Blocking().Set(image => image.HidesAll = true).With(
            Sunburst(2300, Tint(color, 0.7f), alpha: 0.2f, secondsPerTurn: 90).At(0, 40),
            Sparkles(1800, 980, count: 16, Tint(color, 0.75f), size: 38));

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Widget<Image> Sunburst(float size, int color = Gold, float alpha = 0.7f, float secondsPerTurn = 24) =>
        Picture(Skins.Rays, size).Named("Sunburst").Tinted(color, alpha).Spinning(secondsPerTurn);

    /// <summary>A picture that rocks before rays and a glow. The rays reach well beyond its size.</summary>
    public static Widget Prize(Sprite sprite, float size, int light = Gold) => Box(size, size).Named("Prize").With(
        Sunburst(size * 2, light, alpha: 0.6f),
        Glow(size * 1.7f, size * 1.7f, Tint(light), alpha: 0.45f),
        Picture(sprite, size).Rocking(degrees: 4, seconds: 3));

    public static Widget<Image> Glow(float width, float height, int color, float alpha = 0.6f) =>
        Picture(Skins.Glow, width, height).Named("Glow").Tinted(color, alpha);

    /// <summary>A colour that creeps in from the edges of the screen.</summary>
    public static Widget<Image> EdgeGlow(int color, float alpha = 0.8f) => Picture(Skins.Vignette, 0, 0).Stretch().Tinted(color, alpha);

    /// <summary>Stars that twinkle in turn around the rim of a rectangle.</summary>
    public static Widget Sparkles(float width, float height, int count = 6, int color = White, float size = 52)
    {
        const float goldenAngle = 2.39996f;
        Widget Twinkle(int i)
        {
            var (sin, cos) = MathF.SinCos(0.8f + i * goldenAngle);
            var place = new Vector2(sin * width, cos * height) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))) * (1 - i % 3 * 0.11f);
            var twinkle = new IdleMotion(1.7f + i % 4 * 0.3f, static (node, phase, _) => node.LocalScale = new(MathF.Sin(phase * MathF.PI)))
            {
                Phase = Maths.Wrap(0.4f + i * 0.37f, 1),
            };
            return Picture(Skins.Sparkle, size * (1 - i % 3 * 0.22f)).Tinted(color).At(place.X, place.Y).Having(twinkle);
        }

        return Box(width, height).Named("Sparkles").With(Enumerable.Range(0, count).Select(Twinkle));
    }

    /// <summary>A burst of paper, each time that it is switched on. The aim is in degrees clockwise from straight up.</summary>
    public static Widget<ConfettiShower> Confetti(float aim = 0, float spread = 35, float speed = 3000, int count = 48) =>
        new Widget<ConfettiShower>("Confetti", 0, 0, new ConfettiShower { Aim = aim, Spread = spread, Speed = speed })
            .Having(new UiGroup())
            .With(Enumerable.Range(0, count).Select(i => Patch(26 - i % 3 * 5, 15, PartyColors[i % PartyColors.Length], radius: 3)));
}
