using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Screens.CommonParts;
using static Vantorrow.Content.Screens.ResultParts;

namespace Vantorrow.Content.Screens;

/// <summary>The two ends of a boss fight, built from the same parts as the campaign's.</summary>
public static class BossResults
{
    public static BossVictoryScreen Victory() => Sheet(
            Veil(Violet),
            Heading("BOSS DEFEATED!", Icons.Crown, Red, width: 900),
            SkinOffer(out var skin),
            BonusLine(out var bonus),
            Multipliers(out var multipliers),
            MultipliedClaim().As(out var multiplied),
            PlainClaim(out var plainCaption).As(out var plain),
            Purse(),
            Celebration().AsNode(out var confetti).Hidden())
        .AsScreen(new BossVictoryScreen
        {
            skinProgressBar = skin,
            multipliersBar = multipliers,
            claimMultiplyButton = multiplied,
            backToMainScreenButton = plain,
            victoryEffect = confetti,
            ordinaryRewardText = plainCaption,
            actionBonusText = bonus,
        });

    public static BossDefeatScreen Defeat() => Sheet(
            Veil(Shade(Red, 0.6f)),
            DefeatHeading(out var reason),
            ReviveOffer(heartX: -300, out var revive),
            BonusLine(out var bonus, x: 330, y: 70),
            RestartButton().As(out var restart),
            Purse())
        .AsScreen(new BossDefeatScreen { defeatReason = reason, restartButton = restart, reviveButton = revive, actionBonusText = bonus });
}
