/*
 * Builds the feeding panel and connects its widgets to the components that run it. Template first
 * lays out one sheet, whose parts come back through out variables, then adds a curtain, a progress
 * display and a feed button that hold those parts, and last gives all three to the
 * PoisonJuanScreen. Entry pairs the template with its panel type.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Potion;

/// <summary>The potion-feeding panel: red drapes at both sides, the poison bar and the big feed button that slide in over the stage.</summary>
public static class PotionPanel
{
    /// <summary>
    /// The bar starts at y = -290 + 110 = -180, below the bottom edge, and its move effect takes it
    /// to 110. With moveOnEnabled off, the move has to be started by a call.
    /// </summary>
    private const float BarRise = 290;
    private const float ButtonSlide = 560;

    public static PanelTemplate Entry => new(UiPanelType.PoisonJuanScreen, Template);

    public static Template<PoisonJuanScreen> Template { get; } = new(nameof(PoisonJuanScreen), () =>
    {
        var sheet = Sheet(
            Drape(FillMode.FromLeft).AsNode(out var left),
            Drape(FillMode.FromRight).AsNode(out var right),
            Plate(720, 120, alpha: 0.9f).Named("Poison bar").At(Anchor.Bottom, 0, -BarRise + 110).With(
                Picture(Icons.Potion, 92).At(Anchor.Left, 40, 6),
                Bar(520, 50, Lime, out var fill).At(30, -12),
                Text("0/0", 40, Gold).AsLabel(out var text).At(30, 34))
                .Having(new UIMoveOutEffect { direction = MoveDirection.Vertical, toY = 110, moveOnEnabled = false })
                .AsNode(out var bar),
            CandyButton(420, 150, Lime,
                Title("FEED!", 70, White).AsNode(out var normal),
                Box(420, 150).With(RingBar(100, Gold, out var status).At(-130, 0), Text("DRINKING", 44).At(50, 0)).AsNode(out var feeding),
                Box(420, 150).With(Text("MORE POTIONS", 40).At(-20, 0), Chip("+1", Pink, width: 90).At(Anchor.TopRight, -40, -8).AsLabel(out var needed)).AsNode(out var runOut))
                .Sounding(TypeSound.None)
                .Set(button => button.HotKey = Key.Space)
                .At(Anchor.BottomRight, ButtonSlide, 150)
                .Having(new UIMoveOutEffect { direction = MoveDirection.Horizontal, toX = -280, moveOnEnabled = false })
                .As(out var feed));

        // The drapes came out of the sheet as nodes, so their images are looked up here.
        var curtain = sheet.Node.Add(new ScreenCurtain { leftCurtain = left.Need<Image>(), rightCurtain = right.Need<Image>() });
        var progress = bar.Add(new PoisonProgress { progress = bar, poisonProgressText = text, poisonProgress = fill });
        // The three faces are built on top of each other and none is hidden here, so FeedButton
        // has to choose which one shows.
        var button = feed.Node.Add(new FeedButton
        {
            feedButton = feed,
            normalStateObject = normal,
            feedingStateObject = feeding,
            feedingStatus = status,
            runOutStateObject = runOut,
            necessaryPotionText = needed,
        });
        return sheet.AsScreen(new PoisonJuanScreen { curtain = curtain, poisonProgress = progress, feedButton = button });
    });

    /// <summary>
    /// Both drapes cover the whole parent and start at the closed fill. Only the side they fill
    /// from differs, so lowering the fill draws them apart to the left and right.
    /// </summary>
    private static Widget<Image> Drape(FillMode side) => Picture(Skins.Backdrop(Red), 0, 0).Named("Drape").Stretch()
        .Set(image => (image.FillMode, image.Fill) = (side, ScreenCurtain.Closed));
}
