/*
 * Plays the climb that a level's score earns on a ladder of generated opponents. Show opens the
 * panel and calls Init, which refreshes the tier, adds the decay of an absence to the saved
 * offset, spawns the rows of Leaderboard.RowPlan and scrolls to the player's present rank. After
 * ClimbDelay, UpdateRank adds the level's score to the saved one and scrolls to the rank reached;
 * when that scroll completes, UpdateTier looks for a new tier and a change claims the reward.
 * _levelScore carries the points from Init to UpdateRank.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The leaderboard of made-up opponents, around the player's rank, with the climb that a level's score earns.</summary>
public sealed class PopupLeaderboard : UIPanel
{
    /// <summary>
    /// Compared in AddRank with missing score points, not with ranks: 10 points short brings the
    /// offer, 11 does not.
    /// </summary>
    public const int MaximumRankDiffToOfferNextTier = 10;

    private const string CloseCall = "CloseLeaderboard";
    private const string UpRankPlacement = "UpRankToNextTier";
    private const float ClimbDelay = 1;
    private const float Pulse = 1.05f;

    public required Image tierIcon;
    public required Label tierLabel;
    public required Label tierMinScoreLabel;
    public required Label tierMaxScoreLabel;
    public required Node[] maxScores;
    public required Node nextTierReward;
    public required TierReward tierReward;
    public required ScrollView scrollRect;
    public required Node rankItemContainer;
    public required RankItem playerRank;
    public required ITemplate<RankItem> rankItemPrefab;
    public required QVButton continueButton;

    private TierConfig? _currentTierConfig;
    private TierConfig? _nextTierConfig;
    private int _levelScore;
    private List<RankItem> _rankItems = [];

    public static PopupLeaderboard? Instance => Opened<PopupLeaderboard>();

    private GameData.UserData User => Gm.data.user;
    private ExtraFeatureConfig Config => Cfg.gameCfg.extraFeatureConfig;

    public static void Show(int lvScore, float duration)
    {
        var board = Open<PopupLeaderboard>(UiPanelType.PopupLeaderboard);
        board.OnAppear();
        board.scrollRect.Movement = ScrollMovement.Unrestricted;
        board.Init(lvScore);
        // Closes the panel unless the continue button did so first; OnDisappear cancels this call
        // by its key, so it cannot close a later opening.
        board.CallLater(duration, board.Close, CloseCall);
    }

    public override UiPanelType GetId() => UiPanelType.PopupLeaderboard;

    public void Init(int lvScore)
    {
        continueButton.Node.SetActive(false);
        // Must precede UpdateTierReward, which reads the _nextTierConfig set here. The answer is
        // ignored, as this call only sets the tier that UpdateRank later compares with.
        UpdateTier();
        UpdateTierReward();
        _rankItems = [];
        _levelScore = lvScore;

        // Within the grace time the result can be negative, hence the test below. With a grace of
        // 3600 s, an interval of 600 s and an offset of 5, 100 s away gives -25 and is skipped,
        // while 5000 s gives two whole steps, so 10.
        var decay = Leaderboard.Decay(Config, Time.Now - User.lastTimeLogOut);
        if (decay > 0)
        {
            User.totalScoreOffset = Counts.Add(User.totalScoreOffset, decay);
        }

        // Reset once the absence is counted, or the next Init, such as the one from AddRank, would
        // count it again.
        User.lastTimeLogOut = Time.Now;
        // Builds the player's scale from the offset just raised; the ScoreToRank calls here and in
        // UpdateRank rely on it.
        playerRank.InitByScore(User.score, User.totalScoreOffset, true);
        GameManager.DestroyChildren(rankItemContainer);
        // Adds the same two numbers as UpdateRank will, so the rank planned here is the one looked
        // up there. A climb from 50 to 20 plans 18 to 22, ten samples, then 48 to 52.
        var (current, next) = (playerRank.rank, playerRank.ScoreToRank(Counts.Add(lvScore, User.score)));
        foreach (var rank in Leaderboard.RowPlan(current, next))
        {
            var row = rankItemPrefab.Spawn(rankItemContainer);
            row.InitByRank(rank, User.totalScoreOffset, false);
            _rankItems.Add(row);
        }

        rankItemContainer.Need<UiStack>().Arrange();
        if (_rankItems.Find(row => row.rank == current) is { } mine)
        {
            Utils.SnapTo(scrollRect, mine.Node.Need<UiRect>());
        }

        Tween.Delay(this, ClimbDelay, UpdateRank).Unscaled();
    }

    public void UpdateRank()
    {
        // Each run adds _levelScore again, so one Init must lead to one run.
        User.score = Counts.Add(User.score, _levelScore);
        playerRank.UpdateRank(User.score, 1, 0.3f, null);
        var reached = playerRank.ScoreToRank(User.score);
        // With no row at the rank reached there is nothing to scroll to, so the button appears at
        // once.
        if (_rankItems.Find(row => row.rank == reached) is not { } target)
        {
            continueButton.Node.SetActive(true);
            return;
        }

        Utils.SnapTo(scrollRect, target.Node.Need<UiRect>(), duration: 0.3f, onComplete: () =>
        {
            scrollRect.Movement = ScrollMovement.Elastic;
            continueButton.Node.SetActive(true);
            // UpdateTier moves _nextTierConfig on, but tierReward still holds the prize set in
            // Init, that of the tier which was next before the climb.
            if (UpdateTier())
            {
                tierIcon.Node.TweenScale(Pulse, 0.15f).Loops(2, LoopMode.Yoyo);
                tierLabel.Node.TweenScale(Pulse, 0.15f).Loops(2, LoopMode.Yoyo);
                tierReward.ClaimReward();
            }
        });
    }

    /// <summary>Answers whether the player is in the top tier.</summary>
    public bool GetTierConfig()
    {
        (_currentTierConfig, _nextTierConfig) = Leaderboard.TierOf(Config.tierConfigs, User.score);
        // With tiers at 50, 200 and 900, a score of 200 has 900 next, and 900 has none, so the
        // answer is true. A score of 20 has no current tier and 50 next.
        return _nextTierConfig is null;
    }

    /// <summary>Shows the tier reached, and answers whether it changed.</summary>
    public bool UpdateTier()
    {
        // Read before GetTierConfig overwrites the field.
        var before = _currentTierConfig;
        var top = GetTierConfig();
        foreach (var node in maxScores)
        {
            node.SetActive(!top);
        }

        var require = Utils.ToFormatString(_currentTierConfig?.scoreRequire ?? 0);
        tierMinScoreLabel.Text = top ? $">{require}" : require;
        if (_nextTierConfig is { } next)
        {
            tierMaxScoreLabel.Text = Utils.ToFormatString(next.scoreRequire);
        }

        tierIcon.Sprite = _currentTierConfig?.icon;
        tierLabel.Text = $"{_currentTierConfig?.tierName} Tier";
        return before != _currentTierConfig;
    }

    public void UpdateTierReward()
    {
        nextTierReward.SetActive(_nextTierConfig is not null);
        if (_nextTierConfig is { rewardType: RewardType.Gift })
        {
            tierReward.InitGift();
        }
        else if (_nextTierConfig is { } next)
        {
            tierReward.InitCoin(next.coinRewardValue);
        }
    }

    /// <summary>Offers an ad for the few points that the next tier still needs.</summary>
    public void AddRank()
    {
        // In the top tier this is zero minus the score, which is not positive for any score from
        // zero up, so nothing is offered.
        var missing = (_nextTierConfig?.scoreRequire ?? 0) - User.score;
        if (missing is > 0 and <= MaximumRankDiffToOfferNextTier)
        {
            // Replays the whole climb with the missing points as the level's score, which lands
            // exactly on the next tier's requirement.
            AdManager.Instance.ShowRewardedAds(UpRankPlacement, () => Init(missing));
        }
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        CancelCall(CloseCall);
        SessionController.Instance.CheckIfShouldShowInteractSession();
        scrollRect.Movement = ScrollMovement.Unrestricted;
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        continueButton.Clicked.Add(Close);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        continueButton.Clicked.Remove(Close);
    }
}
