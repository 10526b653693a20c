/*
 * Puts the boss fight's display together, mostly from the ready-placed pieces in HudParts, and
 * hands the parts to a BossPlayScreen. The widgets give back what the screen needs through out
 * variables, so the sheet has to be built before the screen object. BossBar is made here, and
 * returns the fill and the number that show the giant's health.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Screens.CommonParts;
using static Vantorrow.Content.Screens.HudParts;

namespace Vantorrow.Content.Screens;

/// <summary>The display of a boss fight: the campaign's controls, with the giant's health across the top.</summary>
public static class BossHud
{
    public static BossPlayScreen Build()
    {
        // Name, icon and colour come from the buff's own look, so a change there reaches these
        // buttons without an edit here.
        var (fastReloadLook, doubleAmmoLook) = (BuffLook.Of(BuffType.FastReload), BuffLook.Of(BuffType.DoubleAmmo));
        // The objective goes 196 below the top instead of the usual 138, because the health bar's
        // 120 high box hangs there at 84. Both buff buttons start hidden and wait for the screen
        // to show them.
        var sheet = Sheet(
            Signs(out var hurt, out var stunned, out var slowed),
            Crosshair().As(out var crosshair),
            ReloadRing().As(out var reloadRing),
            PlayerBars(out var bars),
            JumpButton().As(out var jump),
            ReloadButton(out var reloadCooldown).As(out var reload),
            AmmoLine().As(out var ammoLine),
            BuffButtons(
                BuffButton(fastReloadLook.Name, fastReloadLook.Icon, fastReloadLook.Color, Key.Digit1).As(out var fastReload).With(AdMark()).Hidden(),
                BuffButton(doubleAmmoLook.Name, doubleAmmoLook.Icon, doubleAmmoLook.Color, Key.Digit2).As(out var doubleAmmo).With(AdMark()).Hidden()),
            BossBar(out var hpFill, out var hpText),
            ObjectiveLine(out var objective, below: 196),
            Purse(height: 56),
            IntroLine().As(out var intro),
            Notices(out var notices));

        // A reload is shown in two places: reloadCooldown is the overlay on the reload button, and
        // reloadCooldown2 is the ring around the crosshair. The Flick curve climbs to 2 and ends
        // at 0, so the crosshair's effect leaves nothing behind.
        return sheet.AsScreen(new BossPlayScreen
        {
            jumpButton = jump,
            reloadButton = reload,
            fastReloadButton = fastReload,
            doubleAmmoButton = doubleAmmo,
            levelObjectiveText = objective,
            levelIntroText = intro,
            bossHealthText = hpText,
            bossHPFill = hpFill,
            playerBarController = bars,
            reloadCooldown = reloadCooldown,
            reloadCooldown2 = reloadRing,
            crossHair = crosshair,
            crossHairCurve = HudArt.Flick,
            remainingAmmoText = ammoLine,
            inRange = InRange,
            outOfRange = OutOfRange,
            receiveDmgSign = hurt,
            stunSign = stunned,
            slowSign = slowed,
            playerNotificationZone = notices,
        });
    }

    /// <summary>The giant's health: a long red bar under its face, with the number over it.</summary>
    private static Widget BossBar(out Image fill, out Label number) => Box(980, 120).At(Anchor.Top, 0, -84).SlidingIn(0, 200)
        .With(
            Plate(960, 78, alpha: 0.9f).With(
                Bar(900, 46, Red, out fill).At(30, 0),
                Title("", 40, White, width: 300).As(out number).At(30, 2)),
            Candy(128, 128, Violet, radius: 64).At(-470, 0).With(Picture(Icons.Boss, 100).At(0, 4)),
            Chip("GIANT BOSS", Gold, width: 210, height: 44).At(-300, 52).Turned(-4));
}
