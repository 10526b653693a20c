using Vantorrow.Content.Cast;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>What is seen before the game: the maker's logo and the loading view.</summary>
public static class BootViews
{
    private const string Maker = "QUORVANE";
    private const string GameName = "VANTORROW";

    /// <summary>The maker's sign: a Q whose tail is the arrow of a weather vane.</summary>
    private static readonly Icon Vane = new(p =>
    {
        using var _ = p.At(0, 0, scale: 0.5f);
        p.Sticker(Star(0, 0, 4, 100, 42), Teal, 8);
        p.Sticker(Disc(0, 0, 70), Gold, 8);
        p.Sticker(Disc(0, 0, 42), Shade(Violet, 0.6f), 8);
        p.Line(Arc(0, 0, 57, -95, -60), White, width: 6, alpha: 0.8f);
        using var arrow = p.At(0, 0, degrees: 45);
        p.Cord("M-20 0H72", Cream, 11);
        p.Sticker("M66 -25L114 0L66 25L74 0Z", Red, 8);
        p.Sticker("M-34 -17H-12L2 0L-12 17H-34L-23 0Z", Pink, 7);
    });

    /// <summary>Builds the maker's logo on a canvas of its own, and answers with the clear cover that lies over it.</summary>
    public static Image Logo(Node parent)
    {
        Sheet(
            Backdrop(Violet),
            Glow(1000, 1000, Pink, alpha: 0.4f).At(0, 130),
            Picture(Vane, 420).At(0, 130).Rocking(degrees: 5, seconds: 3).Shining(),
            Title(Maker, size: 150, White).At(0, -220),
            Caption("G  A  M  E  S", 44, Gold).At(0, -345),
            Wash(White, alpha: 0).As(out var cover))
            .Having(new Canvas()).Under(parent);
        return cover;
    }

    /// <summary>Builds the loading view, switched off, on a layer of the interface.</summary>
    public static UILoading Loading(Node layer)
    {
        // The world is still drawn under it, so that its meshes are ready when the view lifts.
        var root = Sheet(
            Backdrop(Violet).Set(image => image.HidesAll = false).As(out var loadingBg),
            Glow(1500, 520, Pink, alpha: 0.45f).At(0, 320),
            BouncingWord(GameName, size: 210).At(0, 330).Turned(2),
            LineUp().At(0, -60),
            ProgressBar(1100, 50).At(Anchor.Bottom, 0, 210).As(out var progressBar).With(Text("LOADING...", 34).As(out var loadingLb)),
            Pill(Picture(Icons.Bulb, 54), Text("", 32).Having(new TipRotation())).At(Anchor.Bottom, 0, 115))
            .Named("Loading view").Hidden().Under(layer);
        return root.Add(new UILoading { root = root, loadingBg = loadingBg, loadingLb = loadingLb, progressBar = progressBar });
    }

    private static Widget BouncingWord(string word, float size) => Row(gap: size * 0.035f, word.Select((letter, i) =>
        Title(letter.ToString(), size).Bobbing(height: 7, seconds: 1.6f, phase: -i * 0.11f)));

    /// <summary>The figures of the loading view and the sizes they are drawn at, the one in front last.</summary>
    private static (Sprite Figure, float Size)[] Figures =>
    [
        (NextbotLooks.Duchess.Avatar, 330), (NextbotLooks.Squeaks.Avatar, 400), (NextbotLooks.Clomp.Avatar, 330),
        (NextbotLooks.Honk.Avatar, 400), (SurvivorSkins.Milo.Avatar, 350),
    ];

    /// <summary>
    /// Starts painting the loading view's figures on workers, at the sharpness that the window will draw them at. The logo calls
    /// it, so that the first frame after it, which shows the loading view, need not wait for them with the screen all white.
    /// </summary>
    /// <returns>The pictures on their way.</returns>
    public static Texture[] PaintLoadingAhead()
    {
        var pictures = Figures.Select(drawn =>
            drawn.Figure.TextureAt(Canvas.PixelsPerUnit * drawn.Size / MathF.Max(drawn.Figure.Size.X, drawn.Figure.Size.Y))).ToArray();
        Array.ForEach(pictures, picture => _ = picture.Prepare());
        return pictures;
    }

    private static Widget LineUp()
    {
        var figures = Figures;
        return Box().With(
            Hopping(figures[0], phase: 0.6f).At(-620, 0),
            Hopping(figures[1], phase: 0.3f).At(-330, 15),
            Hopping(figures[2], phase: 0.1f).At(620, 0).Mirrored(),
            Hopping(figures[3], phase: 0.8f).At(330, 15).Mirrored(),
            Hopping(figures[4], phase: 0.5f).At(0, -25));
    }

    private static Widget Hopping((Sprite Figure, float Size) drawn, float phase) => Hopping(drawn.Figure, drawn.Size, phase);

    private static Widget Hopping(Sprite figure, float size, float phase) => Box(size, size).With(
        Glow(size, size * 0.2f, Ink).At(Anchor.Bottom, 0, 20),
        Picture(figure, size).At(0, 14).Bobbing(height: 14, seconds: 0.8f, phase).Rocking(degrees: 3, seconds: 1.6f));
}
