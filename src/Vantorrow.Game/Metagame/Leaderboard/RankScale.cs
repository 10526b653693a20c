namespace Vantorrow.Game.Metagame;

/// <summary>The leaderboard's scale between rank and score, lifted by the opponents' gains while the player was away.</summary>
public sealed class RankScale
{
    /// <summary>Keeps the made-up scores from looking like round steps of the curve.</summary>
    private const float Noise = 1.054321f;

    private readonly Curve _rankToScore;
    private readonly Curve _scoreToRank;

    public RankScale(ExtraFeatureConfig config, int scoreOffset)
    {
        // Scores rise by the offset; where the configured line reaches no score, the rank moves out to where the lifted line does.
        var keys = config.rankToScoreCurve.Keys
            .Select(key => key.Value > 0
                ? (key.Time, Value: key.Value + scoreOffset)
                : (Time: config.GetMaxRankAtZeroScore(scoreOffset), key.Value))
            .ToArray();
        _rankToScore = Curve.Linear([.. keys.OrderBy(key => key.Time)]);
        _scoreToRank = Curve.Linear([.. keys.Select(key => (Time: key.Value, Value: key.Time)).OrderBy(key => key.Time)]);
    }

    public int ScoreToRank(int score) => Math.Max(1, (int)MathF.Floor(_scoreToRank.Evaluate(score * Noise)));

    public int RankToScore(int rank) => Math.Max(0, (int)MathF.Round(_rankToScore.Evaluate(rank + 0.9f) / Noise, MidpointRounding.ToEven));
}
