namespace Vantorrow.Game.Metagame;

/// <summary>One row of the leaderboard: a rank, a name and a score.</summary>
public sealed class RankItem : QVBehaviour
{
    private const float Lifted = 1.1f;

    public required Label rankText;
    public required Label nameText;
    public required Label scoreText;
    public int rank;
    public int score;

    private RankScale? _scale;

    private ExtraFeatureConfig Config => Cfg.gameCfg.extraFeatureConfig;

    public int ScoreToRank(int s) => Scale.ScoreToRank(s);

    public int RankToScore(int r) => Scale.RankToScore(r);

    private RankScale Scale => _scale ??= new RankScale(Config, 0);

    public void UpdateCurves(int scoreOffset) => _scale = new RankScale(Config, scoreOffset);

    public void InitByScore(int initScore, int scoreOffset, bool isPlayer)
    {
        UpdateCurves(scoreOffset);
        score = initScore;
        rank = ScoreToRank(initScore);
        Init(isPlayer);
    }

    /// <summary>A rank above the first keeps its row's place in the list, unseen.</summary>
    public void InitByRank(int initRank, int scoreOffset, bool isPlayer)
    {
        if (initRank < 1)
        {
            Node.Need<UiGroup>().Alpha = 0;
            return;
        }

        UpdateCurves(scoreOffset);
        rank = initRank;
        score = RankToScore(initRank);
        Init(isPlayer);
    }

    public void Init(bool isPlayer)
    {
        rankText.Text = $"#{Utils.ToFormatString(rank)}";
        nameText.Text = isPlayer ? Gm.data.user.name : Utils.GetNameByRank(rank);
        scoreText.Text = Utils.ToFormatString(score);
    }

    /// <summary>Lifts the row, counts its rank and score to the new ones and sets it down again.</summary>
    public void UpdateRank(int updatedScore, float duration, float scaleDuration, Action? onComplete)
    {
        var newRank = ScoreToRank(updatedScore);
        Node.TweenScale(Lifted, scaleDuration);
        Utils.ChangeText(rankText, rank, newRank, duration, "#{0:n0}").After(scaleDuration);
        Utils.ChangeText(scoreText, score, updatedScore, duration, "{0:n0}").After(scaleDuration)
            .Then(() => Node.TweenScale(1, scaleDuration).Then(onComplete));
    }
}
