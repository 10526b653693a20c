using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>The parts of a placard that its ad runs: the close button, a line about the wait, and the fill of a timer.</summary>
public sealed record PlacardView(Node Node, Button Close, Label Status, Image Timer);

/// <summary>What stands in for ads: a full-screen placard with a tip, and a slim banner. Each has its own canvas over the game's.</summary>
public static class AdViews
{
    /// <summary>Controls keep above this many units at the bottom of the screen.</summary>
    public const float BannerHeight = 27;

    private const int BannerOrder = 100;

    /// <summary>The banner stays up all game long, so its tip moves on by itself: one line would soon be wallpaper, and wrong for a Nextbot.</summary>
    private const float BannerTipSeconds = 20;
    private const int PlacardOrder = 200;

    private static readonly int[] PlacardColors = [Teal, Pink, Blue];

    public static PlacardView Placard(Node parent, int tipNumber)
    {
        var tips = Tip.Fitting;
        var tip = tips[tipNumber % tips.Count];
        var node = Sheet(
            Backdrop(PlacardColors[tipNumber % PlacardColors.Length]),
            Dialog("GAME TIP", 1400, 620).At(0, 20).With(
                Prize(tip.Icon, 300).At(-410, -10),
                Title(tip.Heading, 92, width: 760).At(230, 95),
                Paragraph(tip.Advice, 740, 220, size: 54).At(230, -85)),
            Pill(Picture(Icons.Video, 54), Text("STAND-IN AD", 32, Gold)).Pin(Anchor.TopLeft, 42, -46),
            Bar(760, 46, Gold, out var timer).At(Anchor.Bottom, 0, 130).With(Text("", 32, width: 720).As(out var status)),
            CloseButton().At(Anchor.TopRight, -90, -80).As(out var close))
            .Named("Ad placard").Having(new Canvas { Order = PlacardOrder }).Having(new ClickGuard()).Under(parent);
        return new PlacardView(node, close, status, timer);
    }

    public static Node Banner(Node parent) => Sheet(
        Wash(Ink, alpha: 0.9f).Across(share: 0, BannerHeight).With(
            Wash(Violet).Across(share: 1, height: 3),
            Row(gap: 12,
                Patch(40, 19, Gold, radius: 6).With(Caption("AD", 15, Ink).At(0, 1)),
                Caption("STAND-IN", 18, Gold),
                Picture(Skins.Sparkle, 14).Tinted(Violet),
                Caption("", 18, Cream).Having(new TipRotation { Seconds = BannerTipSeconds })).At(0, -1)))
        .Named("Ad banner").Having(new Canvas { Order = BannerOrder }).Under(parent);
}
