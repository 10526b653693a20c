using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>What is seen before the game: the maker's logo and the loading view.</summary>
public static class BootViews
{
    private const string Maker = "QUORVANE";
    private const string GameName = "VANTORROW";

    private static readonly Icon[] Hoppers =
        [Artwork.Hopper(Icons.Skull, Teal), Artwork.Hopper(Icons.Boss, Blue), Artwork.Hopper(Icons.Monster, Orange)];

    /// <summary>Builds the maker's logo on a canvas of its own, and answers with the clear cover that lies over it.</summary>
    public static Image Logo(Node parent)
    {
        Sheet(
            Backdrop(Violet),
            Prize(Artwork.Vane, 420).At(0, 130),
            BouncingWord(Maker, size: 150, White, hop: 0).At(0, -220),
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
            Glow(1500, 520, Pink, alpha: 0.45f).At(0, 290),
            BouncingWord(GameName, size: 210, Gold, hop: 7).At(0, 300).Turned(3),
            Chase().At(0, -30),
            ProgressBar(1100, 50).At(Anchor.Bottom, 0, 210).As(out var progressBar).With(Text("LOADING...", 34).As(out var loadingLb)),
            Pill(Picture(Icons.Bulb, 54), Text("", 32).Having(new TipRotation())).At(Anchor.Bottom, 0, 115))
            .Named("Loading view").Hidden().Under(layer);
        return root.Add(new UILoading { root = root, loadingBg = loadingBg, loadingLb = loadingLb, progressBar = progressBar });
    }

    private static Widget BouncingWord(string word, float size, int color, float hop) => Row(gap: size * 0.035f, word.Select((letter, i) =>
        Title(letter.ToString(), size, color).Bobbing(hop, seconds: 1.6f, phase: -i * 0.11f)));

    private static Widget Chase() => Box().With(
        Runner(Hoppers[0], 270, phase: 0.6f).At(-500, -35),
        Runner(Hoppers[1], 340, phase: 0.3f).At(-240, 0),
        Runner(Hoppers[2], 300, phase: 0).At(40, -20),
        Runner(Artwork.Fleeing, 260, phase: 0.5f).At(460, -40));

    private static Widget Runner(Icon figure, float size, float phase) => Box(size, size).With(
        Glow(size * 1.1f, size * 0.2f, Ink).At(Anchor.Bottom),
        Picture(figure, size).At(0, 22).Bobbing(height: 22, seconds: 0.62f, phase).Rocking(degrees: 4, seconds: 1.24f));
}
