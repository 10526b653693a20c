namespace Vantorrow.Game.Foundation;

/// <summary>The tuning of the daily reward and the leaderboard, and the names of made-up opponents.</summary>
public sealed class ExtraFeatureConfig
{
    public List<int> dailyRewardCoinRewardValues = [];

    /// <summary>JSON of the form {"names": [...]}.</summary>
    public string? nameList;

    public int baseScoreGainEachLevel = 10;
    public List<TierConfig> tierConfigs = [];
    public string? tierConfigPath;
    public int minDecreaseRankOfflineTime;
    public int decreaseRankTimeInterval;
    public int decreaseRankScoreOffset;

    /// <summary>Needs two keys or more. Setting it straightens it between its keys.</summary>
    public Curve rankToScoreCurve { get; set => field = Utils.SetCurveLinear(value); } = Curve.Rising;

    /// <summary>The slope of the line through the curve's last two keys.</summary>
    public float a => rankToScoreCurve.Keys[^1].InSlope;

    /// <summary>That line's score at rank 0.</summary>
    public float b => rankToScoreCurve.Keys[^1].Value - rankToScoreCurve.Keys[^1].Time * a;

    public float GetMaxRankAtZeroScore(int scoreOffset) => (-b - scoreOffset) / a;
}

/// <summary>One tier of the leaderboard.</summary>
public sealed class TierConfig
{
    public required string tierName;
    public int scoreRequire;
    public required Sprite icon;
    public RewardType rewardType;
    public int coinRewardValue;
}
