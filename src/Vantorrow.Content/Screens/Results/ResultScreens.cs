/*
 * Assembles the victory and defeat screens from shared result parts and links the pieces to the
 * screen objects that drive them. Victory leaves the layout to ResultParts.Victory and only maps
 * its parts, while Defeat lays out its own sheet.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Screens.CommonParts;
using static Vantorrow.Content.Screens.ResultParts;

namespace Vantorrow.Content.Screens;

/// <summary>The two ends of a campaign run.</summary>
public static class ResultScreens
{
    /// <summary>
    /// Bonus is null unless countsBonus is true, so the null-forgiving mark on it holds only while
    /// that argument stays true.
    /// </summary>
    public static VictoryScreen Victory() => ResultParts.Victory(Veil(Blue), Heading("VICTORY!", Icons.Trophy, Violet), countsBonus: true, parts => new VictoryScreen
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
    /// The rack is hidden as a whole and so is each card in it, so showing a buff takes both
    /// switches. Its cards have no foot because they carry no buttons.
    /// </summary>
    public static DefeatScreen Defeat() => Sheet(
            Veil(Shade(Red, 0.6f)),
            DefeatHeading(out var reason),
            ReviveOffer(heartX: -280, out var revive),
            Picture(Icons.Plus, 110).At(0, 70).PoppingIn(after: 0.2f),
            Box().At(280, 70).PoppingIn(after: 0.3f).With(
                BuffLook.Rack(look => look.Card(380, 390, foot: 0)).Hidden().Having(new DefeatBuffContainer(), out var buffs),
                Chip("FREE", Pink, width: 130, height: 46).At(170, 190).Turned(-12)),
            RestartButton().As(out var restart),
            Purse())
        .AsScreen(new DefeatScreen { buffContainer = buffs, defeatReason = reason, restartButton = restart, reviveButton = revive });
}
