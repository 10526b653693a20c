/*
 * Builds the screens for winning and losing a boss fight. Victory leaves the layout to
 * ResultParts.Victory and only maps the finished parts to its screen's fields in a callback, while
 * Defeat lays out its own sheet and collects the parts through out variables.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Screens.CommonParts;
using static Vantorrow.Content.Screens.ResultParts;

namespace Vantorrow.Content.Screens;

/// <summary>The two ends of a boss fight, built from the same parts as the campaign's.</summary>
public static class BossResults
{
    /// <summary>
    /// The ! on parts.Bonus relies on countsBonus being true, so change the two together.
    /// </summary>
    public static BossVictoryScreen Victory() => ResultParts.Victory(Veil(Violet), Heading("BOSS DEFEATED!", Icons.Crown, Red, width: 900), countsBonus: true, parts => new BossVictoryScreen
    {
        skinProgressBar = parts.Skin,
        multipliersBar = parts.Multipliers,
        claimMultiplyButton = parts.Multiplied,
        backToMainScreenButton = parts.Plain,
        victoryEffect = parts.Confetti,
        ordinaryRewardText = parts.PlainCaption,
        actionBonusText = parts.Bonus!,
    });

    /// <summary>
    /// The revive offer's heart goes to the left and the bonus line to the right.
    /// </summary>
    public static BossDefeatScreen Defeat() => Sheet(
            Veil(Shade(Red, 0.6f)),
            DefeatHeading(out var reason),
            ReviveOffer(heartX: -300, out var revive),
            BonusLine(out var bonus, x: 330, y: 70),
            RestartButton().As(out var restart),
            Purse())
        .AsScreen(new BossDefeatScreen { defeatReason = reason, restartButton = restart, reviveButton = revive, actionBonusText = bonus });
}
