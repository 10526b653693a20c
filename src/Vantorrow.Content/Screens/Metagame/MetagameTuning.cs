using Vantorrow.Content.Interface;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>What the daily calendar pays, and the leaderboard's tiers, scale and decay.</summary>
public static class MetagameTuning
{
    public static void Fill(ExtraFeatureConfig config)
    {
        config.dailyRewardCoinRewardValues = [100, 200, 300, 500, 750, 1000, 2000];
        config.tierConfigs =
        [
            Tier("Bronze", 0, Icons.MedalIn(Wood), 0),
            Tier("Silver", 500, Icons.MedalIn(Chrome), 1000),
            Tier("Gold", 1500, Icons.Medal, 2000),
            Tier("Ruby", 4000, Icons.Gem, 0, RewardType.Gift),
            Tier("Crown", 9000, Icons.Crown, 5000),
        ];

        // Falling with the rank; the last stretch is the line along which new opponents appear below the player.
        config.rankToScoreCurve = Curve.Linear((1, 20_000), (100, 8000), (1000, 3000), (10_000, 800), (100_000, 0));
        config.minDecreaseRankOfflineTime = 7200;
        config.decreaseRankTimeInterval = 3600;
        config.decreaseRankScoreOffset = 5;
    }

    private static TierConfig Tier(string name, int score, Sprite icon, int coins, RewardType reward = RewardType.Coin) =>
        new() { tierName = name, scoreRequire = score, icon = icon, rewardType = reward, coinRewardValue = coins };
}
