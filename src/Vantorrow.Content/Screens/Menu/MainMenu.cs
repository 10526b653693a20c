/*
 * Assembles the campaign menu as three hidden pages, the first page, the role choice and the role
 * intro, and returns the MainScreen that holds their controllers. Nothing is visible until one of
 * them is shown. The first page is put together from tiles and cards built by other classes, whose
 * out values are gathered into FirstScreen.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Screens.CommonParts;
using static Vantorrow.Content.Screens.MenuParts;

namespace Vantorrow.Content.Screens;

/// <summary>The campaign's menu, which stands over the level's intro camera.</summary>
public static class MainMenu
{
    public static MainScreen Build()
    {
        var sheet = Sheet(
            FirstPage(out var first, out var fightBoss).Hidden(),
            RolePages.Choice("CHOOSE YOUR ROLE", nextbotCards: 3, survivorCards: 4, out var choice).Hidden(),
            RolePages.Intro(out var intro).Hidden());
        // The boss button is built inside the first page but belongs to MainScreen, which is why
        // FirstPage passes it out separately from its own controller.
        return sheet.AsScreen(new MainScreen { firstScreen = first, buttonBossMode = fightBoss, buttonBossPrefab = BossLobby.FlyingTile, roleSelectScreen = choice, roleIntroScreen = intro });
    }

    /// <summary>
    /// The upgrade cards are matched by position alone: 0 speed, 1 attack speed, 2 attack damage, 3
    /// health, 4 ammo. A different order in Upgrades.Cards would wire buttons to the wrong upgrade.
    /// The start action looks up MainScreen at the click, and does nothing if there is none.
    /// </summary>
    private static Widget FirstPage(out FirstScreen page, out FightBossButton fightBoss) => Sheet(
            Progress(out var progress),
            SettingsButton(out var util),
            Purse(),
            TileColumn(side: -1, Shop.Tile(), SupportTiles(out var support)),
            TileColumn(side: 1, DailyReward.Tile(), BossLobby.FightTile(out fightBoss)),
            Upgrades.Cards(out var upgrades),
            StartButton(static () => MainScreen.Instance?.StartGame()))
        .Named("First page")
        .Having(
            new FirstScreen
            {
                currentProgressZone = progress,
                supportZone = support,
                utilZone = util,
                upgradeSpeedButton = upgrades[0],
                upgradeAtkSpeedButton = upgrades[1],
                upgradeAtkDmgButton = upgrades[2],
                upgradeHealthButton = upgrades[3],
                upgradeAmmoButton = upgrades[4],
            },
            out page);

    private static Widget Progress(out CurrentProgressZone zone) => Box().At(Anchor.Top).SlidingIn(0, 240)
        .With(KeyRow(out var keys).At(0, -192), Ribbon("LEVEL 1").At(0, -81).AsLabel(out var level))
        .Having(new CurrentProgressZone { keyContainer = keys, currentLevelText = level }, out zone);
}
