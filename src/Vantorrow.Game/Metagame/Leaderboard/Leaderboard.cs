namespace Vantorrow.Game.Metagame;

/// <summary>The rules of the leaderboard: the rows to show, the decay of the player's rank while away, and the tiers.</summary>
public static class Leaderboard
{
    /// <summary>A climb of this many ranks or more shows a sample of the ranks passed, not every one.</summary>
    public const int LongClimb = 16;

    private const int Sampled = 10;

    /// <summary>The ranks of the opponents' rows, top first, for a climb from rank c to rank n.</summary>
    public static List<int> RowPlan(int current, int next)
    {
        List<int> ranks = [next - 2, next - 1];
        if (current - next < LongClimb)
        {
            ranks.AddRange(Enumerable.Range(next, current - next + 1));
        }
        else
        {
            ranks.AddRange([next, next + 1, next + 2]);
            var (from, to) = (next + 2, current - 2);
            var step = (to - from) / (double)(Sampled + 1);
            ranks.AddRange(Enumerable.Range(1, Sampled).Select(k => from + (int)Math.Round(k * step, MidpointRounding.ToEven)));
            ranks.AddRange([current - 2, current - 1, current]);
        }

        ranks.AddRange([current + 1, current + 2]);
        return ranks;
    }

    /// <summary>The score that the opponents have gained over an absence, after a grace time, in steps of an interval.</summary>
    public static int Decay(ExtraFeatureConfig config, TimeSpan away)
    {
        if (config.decreaseRankTimeInterval == 0)
        {
            return 0;
        }

        var seconds = (long)away.TotalSeconds;
        return (int)((seconds - config.minDecreaseRankOfflineTime) / config.decreaseRankTimeInterval) * config.decreaseRankScoreOffset;
    }

    /// <summary>The tier that a score has reached and the one above it, which is null at the top.</summary>
    public static (TierConfig? Current, TierConfig? Next) TierOf(IEnumerable<TierConfig> tiers, int score)
    {
        var highestFirst = tiers.OrderByDescending(tier => tier.scoreRequire).ToList();
        var at = highestFirst.FindIndex(tier => tier.scoreRequire <= score);
        return at < 0 ? (null, highestFirst.LastOrDefault()) : (highestFirst[at], at == 0 ? null : highestFirst[at - 1]);
    }
}
