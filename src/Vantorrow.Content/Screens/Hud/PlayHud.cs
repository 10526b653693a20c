/*
 * Assembles the in-game display as one tree of widgets and returns the PlayScreen that drives it.
 * Build first makes the buff buttons and collects their price marks, then the play panel, then the
 * full sheet around it. Each part hands its controller or node out through an out variable, and
 * the closing initializer wires these into PlayScreen, so a part must be built before it can be
 * named there. Feed lines, buff slots and target markers are not built here but passed on as
 * builder methods.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Screens.CommonParts;
using static Vantorrow.Content.Screens.HudParts;

namespace Vantorrow.Content.Screens;

/// <summary>The display of a campaign run.</summary>
public static class PlayHud
{
    public static PlayScreen Build()
    {
        List<Node> adMarks = [];
        List<Node> freeMarks = [];
        // Puts both an ad mark and a free mark on a button and records their nodes. It must run
        // for every priced button before the two lists are copied into guideElements and
        // buffButtonAdIcons, since a mark added later would reach neither copy.
        Widget Priced(Widget button)
        {
            var (ad, free) = (AdMark(), FreeMark());
            adMarks.Add(ad.Node);
            freeMarks.Add(free.Node);
            return button.With(ad, free);
        }

        var (fastReloadLook, doubleAmmoLook) = (BuffLook.Of(BuffType.FastReload), BuffLook.Of(BuffType.DoubleAmmo));
        // Berserk and fast reload share the 1 key, so they are alternatives: showing both at once
        // would leave one key with two buttons. All three start hidden. The tutorial's shortcut
        // captions name the same keys and must change with them.
        var buffButtons = BuffButtons(
            Priced(BuffButton("BERSERK", Icons.Berserk, Red, Key.Digit1).As(out var berserk)).Hidden(),
            Priced(BuffButton(fastReloadLook.Name, fastReloadLook.Icon, fastReloadLook.Color, Key.Digit1).As(out var fastReload)).Hidden(),
            Priced(BuffButton(doubleAmmoLook.Name, doubleAmmoLook.Icon, doubleAmmoLook.Color, Key.Digit2).As(out var doubleAmmo)).Hidden());
        // The three Priced calls above have run by now, as arguments are evaluated before
        // BuffButtons is entered, so this copy holds three nodes.
        buffButtons.Having(new BuffButtonZoneGuide { guideElements = [.. freeMarks] });

        // Groups what belongs to active play under one node, so PlayScreen can switch it as a
        // whole through playPanel. The volley button gets its ad mark directly, not through
        // Priced, and so has no free mark.
        var playPanel = Sheet(
            Crosshair().As(out var crosshair),
            Picture(HudArt.Fangs, 84).Tinted(HudArt.Foe).As(out var monsterCrosshair),
            ReloadRing().As(out var reloadRing),
            PlayerBars(out var bars),
            RunningBuffs(out var runningBuffs),
            JumpButton().As(out var jump),
            ReloadButton(out var reloadCooldown).As(out var reload),
            AmmoLine().As(out var ammoLine),
            VolleyButton().As(out var volley).AsGroup(out var volleyLook).With(AdMark().AsNode(out var volleyAd)),
            buffButtons,
            Counters(out var counters),
            ObjectiveLine(out var objective),
            Purse(height: 56),
            KillFeed(out var feed),
            SlidingKeys(out var keys, out var keySlide),
            Minimaps.Build(out var minimaps));

        // The frames, hit signs, banner, hint, intro line, notices and tutorial are siblings of
        // the play panel, not children, so hiding the panel leaves them as they are. The tutorial
        // comes last, to lie over everything it explains.
        var sheet = Sheet(
            Sheet().Having(new SpriteFollowContainer { spriteFollowPrefab = new("Marker", MarkerRing) }, out var markers),
            Viewfinder().AsNode(out var survivorFrame),
            Jaws(out var jaws).AsNode(out var nextbotFrame),
            Signs(out var hurt, out var stunned, out var slowed),
            playPanel,
            Banner(out var banner),
            HintNotice(out var hint),
            IntroLine().As(out var intro),
            Notices(out var notices),
            TutorialOverlay.Build(out var tutorial).Hidden());

        // The ad icons come to four, in the order berserk, fast reload, double ammo, volley. A new
        // ad button must be added here too, or PlayScreen won't know its mark.
        return sheet.AsScreen(new PlayScreen
        {
            playPanel = playPanel.Node,
            jumpButton = jump,
            reloadButton = reload,
            shootProjectileButton = volley,
            shootProjectileLook = volleyLook,
            berserkButton = berserk,
            fastReloadButton = fastReload,
            doubleAmmoButton = doubleAmmo,
            buffButtonAdIcons = [.. adMarks, volleyAd],
            levelObjectiveText = objective,
            levelIntroText = intro,
            notificationZone = feed,
            playerNotificationZone = notices,
            gameProgressBar = counters,
            buffInforZone = runningBuffs,
            inGameKeyContainer = keys,
            keyContainerMoveEffect = keySlide,
            nextbotPOV = nextbotFrame,
            survivorPOV = survivorFrame,
            playerPOV = jaws,
            timeUpTimerContainer = banner,
            exitHintNoti = hint,
            tutorialPanel = tutorial,
            minimapController = minimaps,
            playerBarController = bars,
            reloadCooldown = reloadCooldown,
            reloadCooldown2 = reloadRing,
            crossHair = crosshair,
            monsterCrossHair = monsterCrosshair,
            crossHairCurve = HudArt.Flick,
            remainingAmmoText = ammoLine,
            inRange = InRange,
            outOfRange = OutOfRange,
            receiveDmgSign = hurt,
            stunSign = stunned,
            slowSign = slowed,
            spriteFollowContainer = markers,
        });
    }

    private static Widget FreeMark() =>
        Chip("FREE", Pink, width: 84, height: 32).At(Anchor.TopRight, -6, -4).Turned(-12).Pulsing(by: 0.18f, seconds: 0.9f);

    private static Widget Counters(out GameProgressBar counters)
    {
        // Mirrors one plate for either half: side is -1 for left and 1 for right. On the right the
        // centre is at 99 and the plate, 144 wide, spans 27 to 171, which leaves 54 in the middle
        // for VS. The face moves outward by 57 and the count inward by 20, so the numbers stand
        // next to VS on both sides.
        static Widget Side(int side, int color, Icon face, out Label count, out TweenPlayer jump) => Candy(144, 69, color, radius: 24)
            .At(side * 99, 0)
            .With(Picture(face, 81).At(side * 57, 3), Text("0", 48, width: 76).As(out count).At(side * -20, 4))
            .Having(new TweenPlayer(node => node.PunchScale(new Vector3(0.3f), 0.45f, vibrato: 6)), out jump);

        return Box().At(Anchor.Top, 0, -60)
            .With(
                Side(-1, Red, Icons.Monster, out var nextbots, out var nextbotJump),
                Side(1, Blue, Icons.Survivor, out var survivors, out var survivorJump),
                Title("VS", 36))
            .Having(
                new GameProgressBar
                {
                    numberOfNextbotText = nextbots,
                    numberOfSurvivorText = survivors,
                    nextbotAnim = nextbotJump,
                    survivorAnim = survivorJump,
                },
                out counters);
    }

    /// <summary>
    /// FeedLine is passed as a method, not called, so each call of it makes a separate line with
    /// its own text and group.
    /// </summary>
    private static Widget KillFeed(out NotificationZone feed) =>
        Box().At(Anchor.TopRight, -30, -240).Having(new NotificationZone { notiEffectPrefab = new("Line", FeedLine) }, out feed);

    private static NotificationEffect FeedLine()
    {
        var line = Pill(Text("", 27).As(out var text)).Pin(Anchor.Right).AsGroup(out var group);
        return line.Node.Add(new NotificationEffect { contentText = text, group = group });
    }

    private static Widget RunningBuffs(out BuffInforZone zone) => Row(gap: 14).Pin(Anchor.BottomLeft, 44, BannerRoom + 170)
        .Having(new BuffInforZone { uIBuffInforPrefab = new("Buff", BuffSlot) }, out zone);

    /// <summary>
    /// Builds one slot with the whole rack of buff icons in it; UIBuffInfor receives the rack's
    /// node, not a single icon, so one prefab serves every buff.
    /// </summary>
    private static UIBuffInfor BuffSlot()
    {
        var icons = BuffLook.Rack(look => Candy(78, 81, look.Color).With(Picture(look.Icon, 58).At(0, 3)));
        return Box(78, 81).With(icons).PoppingIn().Node.Add(new UIBuffInfor { buffIcons = icons.Node });
    }

    /// <summary>
    /// The keys wait 220 to the left of the top left corner, out of view. The effect is created
    /// disabled, so nothing slides until other code enables it.
    /// </summary>
    private static Widget SlidingKeys(out KeyContainer keys, out UIMoveOutEffect slide) => KeyRow(out keys).At(Anchor.TopLeft, -220, -370)
        .Having(new UIMoveOutEffect { direction = MoveDirection.Horizontal, toX = 180, Enabled = false }, out slide);

    private static Widget HintNotice(out ExitHintNoti hint) =>
        Pill(Picture(Icons.Pin, 72), Title("TARGET MARKED ON THE MAP", 52)).At(0, 220).PoppingIn(seconds: 0.2f).Hidden()
            .Having(new ExitHintNoti(), out hint);

    /// <summary>
    /// The spinning ring is a child of a plain root. Moving or scaling the root therefore doesn't
    /// disturb the spin, and the root itself never turns.
    /// </summary>
    private static SpriteFollow MarkerRing()
    {
        var ring = Picture(HudArt.Reticle, 130).Tinted(HudArt.Foe, 0.9f).Spinning(secondsPerTurn: 5);
        var root = Box().With(ring);
        return root.Node.Add(new SpriteFollow { circleImage = root.Node, image = ring.Node });
    }

    /// <summary>
    /// The corners are listed counterclockwise because the index sets the turn: top left 0, bottom
    /// left 90, bottom right 180, top right 270 degrees. Reordering them would point the brackets
    /// the wrong way.
    /// </summary>
    private static Widget Viewfinder() => Box(420, 300).With(
        new[] { Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight }.Select((corner, quarter) =>
            Picture(HudArt.Bracket, 36).Tinted(White, 0.22f).At(corner).Turned(quarter * 90)));

    /// <summary>A nextbot looks out through its own teeth. They reach far beyond the window, since a bite shrinks them.</summary>
    private static Widget Jaws(out PlayerPOVZone zone)
    {
        const int teeth = 30;
        // Every third tooth is 116 high instead of 84 and sits 16 lower, half the difference of
        // 32, so the roots stay level and only the tip reaches further. Teeth of 150 overlapping
        // by 8 repeat every 142, hence the gum's width of 30 * 142 = 4260; a change of gap or
        // tooth width must change that 142 too.
        static Widget Jaw() => Box().With(
            Row(gap: -8, Enumerable.Range(0, teeth).Select(i => Picture(HudArt.Tooth, 150, i % 3 == 1 ? 116 : 84).At(0, i % 3 == 1 ? -16 : 0))).At(0, -8),
            Picture(Skins.Outlined(12, Shade(Red, 0.45f)), teeth * 142, 900).At(0, 462));

        // The lower jaw is the upper one turned half round and moved by 71, half the spacing of
        // 142, so its teeth meet the gaps above. The bite works on this inner sheet, while the
        // outer one carries the zone and is the node that PlayScreen switches.
        var frame = Sheet(Jaw().At(Anchor.Top), Jaw().At(Anchor.Bottom, 71, 0).Turned(180)).Having(new UIShrinkFast(), out var bite);
        return Sheet(frame).Having(new PlayerPOVZone { pov = bite }, out zone);
    }
}
