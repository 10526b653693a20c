/*
 * Builds the widget trees for the bonus mode's three screens and hands each one a screen object
 * whose fields point at the widgets it has to drive. Start and Play compose their trees here,
 * while Victory passes its own backdrop and heading to the shared result layout and only maps the
 * parts that come back. Widgets are captured through out variables or locals while the tree is
 * being composed, and AsScreen then reads them. All pairs each builder with its panel type, so a
 * builder is reached through its entry there.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Content.Screens;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Screens.CommonParts;
using static Vantorrow.Content.Screens.HudParts;
using static Vantorrow.Content.Screens.ResultParts;

namespace Vantorrow.Content.Bonus;

/// <summary>The bonus mode's three screens: the start over the city's overview, the match display and the victory.</summary>
public static class BonusPanels
{
    /// <summary>
    /// Play turns these pairs into the dictionary of TitanPOV, so a type listed twice would throw
    /// there. The four types are the same ones that BonusScene.Titans has skins for; a new titan
    /// needs an entry in both.
    /// </summary>
    private static readonly (TitanType Type, int Color)[] FrameColors =
        [(TitanType.Camera, 0x6CE0FF), (TitanType.Nuclear, 0xC8FF3C), (TitanType.Speaker, 0xFFA01C), (TitanType.TV, 0xFF8CE0)];

    /// <summary>
    /// The builders are passed as methods, not called, so reading this list composes no screen by
    /// itself. Each read makes new templates.
    /// </summary>
    public static IEnumerable<PanelTemplate> All =>
    [
        CampaignPanels.Panel(UiPanelType.BonusMainScreen, Start),
        CampaignPanels.Panel(UiPanelType.BonusPlayScreen, Play),
        CampaignPanels.Panel(UiPanelType.BonusVictoryScreen, Victory),
    ];

    /// <summary>
    /// The As calls assign settings and start while the arguments of Sheet are evaluated, which is
    /// before the initializer in AsScreen reads them. Both bottom blocks are raised by BannerRoom
    /// to leave that strip free. The figures on the Briefing card are plain text, so they must be
    /// edited by hand when the match's rules change.
    /// </summary>
    public static BonusMainScreen Start() => Sheet(
            Box().At(Anchor.Top).SlidingIn(0, 240).With(
                Ribbon("TITAN CITY", width: 640).At(0, -81),
                Tagline(Text("You are the titan. Flatten the toilet force!", 30)).At(0, -180)),
            IconButton(Icons.Gear).Named("Settings").At(Anchor.TopLeft, 90, -80).As(out var settings),
            Purse(),
            Briefing().Pin(Anchor.BottomLeft, 60, BannerRoom + 40).SlidingIn(-520, 0, after: 0.1f),
            Box(537, 180).Pin(Anchor.BottomRight, -42, BannerRoom + 12).SlidingIn(0, -280, after: 0.15f).With(
                Glow(760, 330, Tint(Lime, 0.5f), alpha: 0.55f).Pulsing(0.08f),
                HeroButton("START").Pulsing(0.025f).As(out var start)))
        .AsScreen(new BonusMainScreen { startBtn = start, settingBtn = settings });

    /// <summary>
    /// The clock and the kill count are given opening texts only; the same text widgets go into the
    /// screen's fields so that it can rewrite them.
    /// </summary>
    public static BonusPlayScreen Play()
    {
        // The frame and the sight are kept in locals because TitanPOV, attached to the very sheet
        // that holds them, needs their Part.
        var frame = Picture(Skins.Vignette, 0, 0).Stretch().Named("Titan frame");
        var pov = Picture(Skins.Glow, 190).Named("Titan sight");
        // The sheet with the frame and sight comes first among the children, ahead of the
        // crosshair, clock and other readouts. Evaluation runs left to right, so timer, pulse,
        // banner and the rest are all set before the BonusPlayScreen initializer uses them.
        return Sheet(
                Sheet(frame, pov).Having(new TitanPOV
                {
                    pov = pov.Part,
                    frame = frame.Part,
                    titanColorDict = FrameColors.ToDictionary(pair => pair.Type, pair => Color.Hex(pair.Color, 0.35f)),
                }),
                Crosshair().As(out var crosshair),
                ReloadRing().As(out var reload),
                Candy(300, 96, Violet, radius: 30).At(Anchor.Top, 0, -70)
                    .With(Picture(Icons.Clock, 64).At(-100, 2), Title("01:00", 62, White).As(out var timer).At(30, 2))
                    .Having(new TweenPlayer(node => node.PunchScale(new Vector3(0.25f), 0.5f, vibrato: 5).Loops(5)), out var pulse),
                Candy(340, 72, Red, radius: 24).Pin(Anchor.TopLeft, 60, -60)
                    .With(Picture(Icons.Monster, 58).At(-130, 2), Text("Destroyed: 0", 32, width: 250).As(out var destroyed).At(30, 2)),
                Purse(height: 56),
                Banner(out var banner),
                IntroLine(size: 60).As(out var intro),
                Notices(out var notices))
            .AsScreen(new BonusPlayScreen
            {
                levelTimerText = timer,
                levelIntroText = intro,
                bonusEnemiesKilledText = destroyed,
                normalTimerTextColor = Color.White,
                urgentTimerTextColor = Color.Hex(Red),
                timerTweenAnimation = pulse,
                timeUpTimerContainer = banner,
                reloadCooldown = reload,
                crossHair = crosshair,
                crossHairCurve = HudArt.Flick,
                playerNotificationZone = notices,
            });
    }

    /// <summary>
    /// The ResultParts qualifier is needed: a bare Victory would bind to this parameterless method
    /// and not compile. The shared layout creates the widgets and calls the lambda with them, where
    /// its Multiplied button becomes the claim button and its Plain button the way back to the main
    /// screen.
    /// </summary>
    public static BonusVictoryScreen Victory() => ResultParts.Victory(Veil(Teal), Heading("VICTORY!", Icons.Titan, Orange), countsBonus: false, parts => new BonusVictoryScreen
    {
        skinProgressBar = parts.Skin,
        multipliersBar = parts.Multipliers,
        claimMultiplyButton = parts.Multiplied,
        backToMainScreenButton = parts.Plain,
        victoryEffect = parts.Confetti,
        ordinaryRewardText = parts.PlainCaption,
    });

    /// <summary>What the match asks: a card with the time, the crowd and the pay.</summary>
    private static Widget Briefing() => Candy(520, 300, Skins.Dusk, radius: 36).With(
        Title("THE MATCH", 48).At(0, 105),
        Row(gap: 24, Picture(Icons.Clock, 60), Text("60 seconds", 36, width: 300)).At(0, 35),
        Row(gap: 24, Picture(Icons.Monster, 60), Text("200 toilets at once", 36, width: 300)).At(0, -35),
        Row(gap: 24, Picture(Icons.Money, 60), Text($"{Colored("$10")} each, {Colored("$30")} a flyer", 32, width: 300)).At(0, -105));
}
