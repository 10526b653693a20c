/*
 * Builds the boss lobby, the main menu's boss tile with its flying copy, and the popup that
 * announces the mode. Build puts the first page, the gun choice and the role intro into one sheet
 * under a BossMainScreen. FirstPage collects its own widgets, with the pill from Recommendation,
 * into a BossFirstScreen. The tiles and the start button look up MainScreen.Instance or
 * BossMainScreen.Instance only when clicked, so they can be built before the screen exists, and a
 * click does nothing while there is no instance.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Screens.CommonParts;
using static Vantorrow.Content.Screens.MenuParts;

namespace Vantorrow.Content.Screens;

/// <summary>The boss lobby, which stands over the stadium's overview, and the main menu's way into it.</summary>
public static class BossLobby
{
    /// <summary>The upgrade levels (speed, damage, health) that each of the first boss levels calls for.</summary>
    private static readonly Vector3[] Recommended =
    [
        new(1, 1, 1), new(2, 2, 1), new(2, 3, 2), new(3, 3, 3), new(3, 4, 3), new(4, 5, 4), new(4, 6, 5), new(5, 7, 6),
    ];

    public static BossMainScreen Build()
    {
        // All three pages start hidden, so the lobby is blank until the screen opens one. With no
        // nextbot cards, the choice page offers just the five survivor cards.
        var sheet = Sheet(
            FirstPage(out var first).Hidden(),
            RolePages.Choice("CHOOSE YOUR GUN", nextbotCards: 0, survivorCards: 5, out var choice).Hidden(),
            RolePages.Intro(out var intro).Hidden());
        // The screen holds the pages' components, which were filled in while the sheet was being
        // built, and can switch between pages through them.
        return sheet.AsScreen(new BossMainScreen { firstScreen = first, roleSelectScreen = choice, roleIntroScreen = intro });
    }

    /// <summary>The main menu's boss tile: lit once the mode is open, padlocked before.</summary>
    public static Widget FightTile(out FightBossButton button) =>
        TileButton(Icons.Boss, "BOSS", Red).OnClick(static () => MainScreen.Instance?.SwitchPlayMode())
            .With(
                Candy(156, 153, Steel).With(Picture(Icons.Lock, 84).At(0, 16), Text("LV 5", 30).At(0, -46)).AsNode(out var locked),
                Chip("FIGHT!", Pink, width: 120, height: 42).At(Anchor.TopLeft, 8, -14).Turned(-14).Pulsing(0.12f, 0.8f).AsNode(out var open),
                Badge().Pulsing(0.18f, 0.9f).AsNode(out var badge),
                Confetti(aim: 0).AsNode(out var burst))
            .Having(new FightBossButton { fightable = open, notFightable = locked, notif = badge, introduceEffect = burst, animationCurve = HudArt.Beat }, out button);

    /// <summary>The copy of the boss tile that flies to the menu's tile when the mode opens.</summary>
    public static Template<Node> FlyingTile { get; } = new("Boss tile copy", () =>
        Box(156, 156).With(Glow(360, 360, Gold, alpha: 0.6f), TileButton(Icons.Boss, "BOSS", Red).Set(button => button.Interactable = false)).Node, startsActive: false);

    /// <summary>Tells that the boss mode has opened.</summary>
    public static PopupIntroduceBoss Introduction() => Sheet(
            Dim(),
            Dialog("NEW MODE!", 1000, 680, ribbon: Red).With(
                Prize(Icons.Boss, 230, Gold).At(-280, 40),
                Title("BOSS FIGHT", 84, Gold).At(170, 120),
                Paragraph($"A {Colored("giant boss")} waits in the stadium.\nBeat it for a big reward!", 520, 200, size: 42).At(170, -20),
                TextButton("LET'S GO!", Lime, width: 420).Sounding().Shining().As(out var ok).At(Anchor.Bottom, 0, 130)))
        .AsPopup(new PopupIntroduceBoss { okButton = ok });

    /// <summary>
    /// The upgrade cards are taken by position: 0 is speed, 1 attack speed, 2 attack damage, 3
    /// health and 4 ammo. Upgrades.Cards must keep that order and give at least five. Fewer would
    /// throw while the page is being built, and a changed order would tie cards to the wrong fields
    /// with nothing to report it.
    /// </summary>
    private static Widget FirstPage(out BossFirstScreen page) => Sheet(
            Ribbon("BOSS LEVEL 1", width: 620, Red, textColor: White).At(Anchor.Top, 0, -81).SlidingIn(0, 240).AsLabel(out var level),
            Recommendation(out var recommendation),
            SettingsButton(out var util),
            Purse(),
            TileColumn(
                side: -1,
                TileButton(Icons.Shop, "SHOP", Orange).OnClick(static () => BossMainScreen.Instance?.ShowShop()),
                SupportTiles(out var support)),
            TileColumn(side: 1, TileButton(Icons.Home, "BACK", Blue).OnClick(static () => BossMainScreen.Instance?.SwitchPlayMode())),
            Upgrades.Cards(out var upgrades),
            StartButton(static () => BossMainScreen.Instance?.StartGame()))
        .Named("First page")
        .Having(
            new BossFirstScreen
            {
                currentLevelText = level,
                supportZone = support,
                utilZone = util,
                upgradeSpeedButton = upgrades[0],
                upgradeAtkSpeedButton = upgrades[1],
                upgradeAtkDmgButton = upgrades[2],
                upgradeHealthButton = upgrades[3],
                upgradeAmmoButton = upgrades[4],
                bossRecommendation = recommendation,
            },
            out page);

    /// <summary>
    /// The pill slides in 0.05 seconds after the level ribbon, over the same distance. The
    /// dictionary is keyed by an entry's position in Recommended, counted from 0: key 0 holds (1,
    /// 1, 1) and key 7 holds (5, 7, 6). Levels past the last entry have no key, so a lookup must
    /// allow for a miss. A new entry belongs at the end, since one put in the middle would shift
    /// the advice for the levels after it.
    /// </summary>
    private static Widget Recommendation(out BossRecommendation recommendation) =>
        Pill(Picture(Icons.Bulb, 54), Text("RECOMMENDED", 30, Gold), Text("Upgrade before you fight!", 30).As(out var line))
            .At(Anchor.Top, 0, -196).SlidingIn(0, 240, after: 0.05f)
            .Having(
                new BossRecommendation
                {
                    recommendationText = line,
                    recommendLevelDict = Recommended.Select((levels, i) => (levels, i)).ToDictionary(entry => entry.i, entry => entry.levels),
                },
                out recommendation);
}
