/*
 * Tests the calculations behind the leaderboard: which ranks get a row, how far opponents gain
 * during an absence, which tier a score reaches, and how ranks and scores convert through a curve.
 * Each test passes its inputs straight in, so none depends on the saved record.
 */
namespace Vantorrow.Tests.Metagame;

public sealed class LeaderboardTests : MetaDesk
{
    [Fact]
    public void TheRowsRunFromAboveTheNewRankToBelowTheOldOne()
    {
        // The plan runs from two above the new rank to two below the old one, here 1 - 2 to 3 + 2,
        // and is not cut off at rank 1.
        Assert.Equal([-1, 0, 1, 2, 3, 4, 5], Leaderboard.RowPlan(current: 3, next: 1));
        Assert.Equal([48, 49, 50, 51, 52], Leaderboard.RowPlan(current: 50, next: 50));
        Assert.Equal(Enumerable.Range(98, 20), Leaderboard.RowPlan(current: 115, next: 100));

        // Ranks 98 to 1002 would take 905 rows, so the plan is thinned to 20. Five neighbours stay
        // at each end, and the rows between still rise without repeats.
        var sampled = Leaderboard.RowPlan(current: 1000, next: 100);
        Assert.Equal(20, sampled.Count);
        Assert.Equal(sampled.Order(), sampled);
        Assert.Equal(sampled.Distinct(), sampled);
        Assert.Equal([98, 99, 100, 101, 102], sampled[..5]);
        Assert.Equal([998, 999, 1000, 1001, 1002], sampled[^5..]);
    }

    /// <summary>
    /// The first two hours do not count, and each whole hour after them adds 5: five hours give 3 x
    /// 5 = 15, and 2.99 hours give nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 15)]
    [InlineData(1, 0)]
    [InlineData(2.99, 0)]
    [InlineData(3, 5)]
    public void TheOpponentsGainWhileThePlayerIsAway(double hours, int gain)
    {
        var config = new ExtraFeatureConfig
        {
            decreaseRankTimeInterval = 3600,
            minDecreaseRankOfflineTime = 7200,
            decreaseRankScoreOffset = 5,
        };
        // A result below zero counts as no gain.
        Assert.Equal(gain, Math.Max(0, Leaderboard.Decay(config, TimeSpan.FromHours(hours))));
        Assert.Equal(0, Leaderboard.Decay(new ExtraFeatureConfig(), TimeSpan.FromHours(hours)));
    }

    [Fact]
    public void TheTierIsTheHighestThatTheScoreReaches()
    {
        TierConfig Tier(string name, int score) => new() { tierName = name, scoreRequire = score, icon = null! };
        // The tiers are listed out of order, so the result must come from the scores and not from
        // the positions.
        List<TierConfig> tiers = [Tier("Gold", 2500), Tier("Bronze", 0), Tier("Silver", 1000)];
        Assert.Equal(("Bronze", "Silver"), Names(Leaderboard.TierOf(tiers, 999)));
        Assert.Equal(("Silver", "Gold"), Names(Leaderboard.TierOf(tiers, 1000)));
        Assert.Equal(("Gold", null), Names(Leaderboard.TierOf(tiers, 99_999)));

        static (string?, string?) Names((TierConfig? Current, TierConfig? Next) tier) => (tier.Current?.tierName, tier.Next?.tierName);
    }

    [Fact]
    public void RanksAndScoresConvertBothWaysAndTheOffsetLiftsScores()
    {
        var config = new ExtraFeatureConfig { rankToScoreCurve = Curve.Linear((1, 10_000), (1000, 2000), (100_000, 0)) };
        var scale = new RankScale(config, scoreOffset: 0);
        var lifted = new RankScale(config, scoreOffset: 500);
        int[] ranks = [1, 10, 500, 5000, 60_000];
        // Far down the board many ranks share a score, so the way back lands near the rank.
        Assert.All(ranks, rank => Assert.InRange(scale.ScoreToRank(scale.RankToScore(rank)), rank, rank + Math.Max(1, rank / 100)));
        Assert.All(ranks, rank => Assert.True(lifted.RankToScore(rank) > scale.RankToScore(rank)));
        // With everyone's score lifted, the same 3000 points reach only a worse, larger rank
        // number.
        Assert.True(lifted.ScoreToRank(3000) > scale.ScoreToRank(3000));
        Assert.Equal(1, scale.ScoreToRank(1_000_000));
    }
}
