using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Screens.CommonParts;

namespace Vantorrow.Content.Screens;

/// <summary>The pieces that the result screens of all three modes are put together from. Each comes placed.</summary>
public static class ResultParts
{
    /// <summary>How far right of the middle the reward stands, beside the skin on offer.</summary>
    private const float RewardX = 290;

    /// <summary>A title on a ribbon between two rocking ornaments, which stand clear of the longest title that the ribbon holds.</summary>
    public static Widget Heading(string title, Icon icon, int color, float width = 760)
    {
        const float height = 156, ornament = 170;
        var clear = (width - height * 0.65f) / 2 + ornament / 2 + 12;
        return Box().At(0, 400).PoppingIn(seconds: 0.45f).With(
            Ribbon(title, width, color, height, color == Red ? White : Gold),
            Picture(icon, ornament).At(-clear, 20).Rocking(),
            Picture(icon, ornament).At(clear, 20).Rocking(degrees: -6));
    }

    /// <summary>Confetti from both lower corners, each time that it is switched on.</summary>
    public static Widget Celebration() => Sheet(Confetti(aim: 28).At(Anchor.BottomLeft), Confetti(aim: -28).At(Anchor.BottomRight));

    /// <summary>The skin on offer, a shadow that fills with colour from the feet up. Code switches it on.</summary>
    public static Widget SkinOffer(out SkinProgress progress)
    {
        var card = ItemCard("NEXT SKIN", 500, 640, Violet, foot: 110,
            Picture(null, 430).As(out var preview),
            Picture(null, 430).Tinted(Ink).Set(image => image.FillMode = FillMode.FromTop).As(out var cover));
        return card.At(-420, -70).SlidingIn(-300, 0).Hidden()
            .With(Bar(420, 48, Lime, out var fill).At(Anchor.Bottom, 0, 62).With(Text("", 36, width: 200).As(out var percent).At(0, 1)))
            .Having(new SkinProgress { skinPreview = preview, skinCover = cover, progressFill = fill, fillRateText = percent }, out progress);
    }

    /// <summary>The line that counts up a bonus.</summary>
    public static Widget BonusLine(out Label line, float x = RewardX, float y = 200) =>
        Pill(Picture(Icons.MoneyPile, 96), Text("", 54, Gold).As(out line)).At(x, y).PoppingIn(after: 0.2f);

    public static Widget Multipliers(out MultiplierBar bar)
    {
        const float reach = 300;
        const float rim = 26;
        static Widget Zone(string word, float from, float to, int color, float height) =>
            Candy(to - from - 6, height, color, radius: 18).At((from + to) / 2, 0).With(Title(word, height * 0.44f, White).At(-2, 5));

        const float best = MultiplierBar.BestZone;
        const float good = MultiplierBar.GoodZone;
        var marker = Picture(Icons.ArrowUp, 78).At(0, -84);
        return Plate(2 * (reach + rim) + 30, 132, alpha: 0.9f).At(RewardX, 30).PoppingIn(after: 0.3f)
            .With(
                Zone("x2", -reach - rim, -good, Blue, 96),
                Zone("x2", good, reach + rim, Blue, 96),
                Zone("x3", -good, -best, Pink, 104),
                Zone("x3", best, good, Pink, 104),
                Zone("x5", -best, best, Gold, 120),
                marker)
            .Having(new MultiplierBar { indicator = marker.Node }, out bar);
    }

    public static Widget<QVButton> MultipliedClaim() => AdButton("CLAIM", width: 640, height: 150).Shining().At(RewardX, -190)
        .PoppingIn(after: 0.4f).AsLabel(out var caption).Having(new ClaimMultipliedRewardButton { multipliedRewardText = caption });

    public static Widget<QVButton> PlainClaim(out Label caption) =>
        TextButton("Just", Blue, width: 420, height: 96).Sounding().At(RewardX, -342).PoppingIn(after: 0.5f).AsLabel(out caption);

    /// <summary>The parts of a victory that its screen links to.</summary>
    public sealed record RewardParts(SkinProgress Skin, MultiplierBar Multipliers, QVButton Multiplied, QVButton Plain, Label PlainCaption, Node Confetti, Label? Bonus);

    /// <summary>
    /// A victory of any mode under its own veil and heading: the skin on offer, the bonus that counts up (if it has one), the
    /// multipliers, both claims, the purse and the confetti. The mode makes its screen from the parts.
    /// </summary>
    public static T Victory<T>(Widget veil, Widget heading, bool countsBonus, Func<RewardParts, T> screen) where T : UIPanel
    {
        Widget? bonusLine = null;
        Label? bonus = null;
        if (countsBonus)
        {
            bonusLine = BonusLine(out var line);
            bonus = line;
        }

        var sheet = Sheet(
            veil,
            heading,
            SkinOffer(out var skin),
            bonusLine,
            Multipliers(out var multipliers),
            MultipliedClaim().As(out var multiplied),
            PlainClaim(out var plainCaption).As(out var plain),
            Purse(),
            Celebration().AsNode(out var confetti).Hidden());
        return sheet.AsScreen(screen(new RewardParts(skin, multipliers, multiplied, plain, plainCaption, confetti, bonus)));
    }

    public static Widget DefeatHeading(out DefeatReason reason) => Sheet(
            Heading("TIME'S UP", Icons.Clock, Red).AsNode(out var timeUp),
            Heading("YOU DIED", Icons.Skull, Red).AsNode(out var died),
            Heading("MISSION FAILED", Icons.Warning, Red, width: 1000).AsNode(out var failed))
        .Hidden().Having(new DefeatReason { imageTimeUp = timeUp, imageDied = died, imageFailed = failed }, out reason);

    /// <summary>The beating heart in its draining ring, at some distance from the middle, and the button under it.</summary>
    public static Widget ReviveOffer(float heartX, out QVButton button) => Sheet(
        Box().At(heartX, 70).PoppingIn(after: 0.1f).With(
            Glow(620, 620, Pink),
            Picture(Skins.Dot, 340).Tinted(Skins.Dusk),
            RingBar(380, Gold, out var timeLeft),
            Picture(Icons.Revive, 230).Pulsing(by: 0.12f, seconds: 0.8f)),
        AdButton("REVIVE", width: 560, height: 144).Shining().At(0, -236).PoppingIn(after: 0.2f).As(out button)
            .Having(new ReviveButtonVisual { reviveRemainingTimeFill = timeLeft }));

    /// <summary>The way out of a defeat, which fades in late.</summary>
    public static Widget<QVButton> RestartButton() =>
        TextButton("RESTART", Blue, width: 380, height: 90).Sounding().At(0, -390).Having(new RestartButtonVisual());
}
