namespace Vantorrow.Game.Modes;

/// <summary>The end of a won boss fight. Opening it raises the boss level; only the damage reward is multiplied.</summary>
public sealed class BossVictoryScreen : RewardScreen
{
    public required Label actionBonusText;

    private int _totalActionBonus;

    public static BossVictoryScreen? Instance => Opened<BossVictoryScreen>();

    protected override string MultiplyPlacement => Placements.bossMultiplyAd;

    public static void Show(bool killedBoss, int totalRewardMoney, int totalActionBonus)
    {
        Open<BossVictoryScreen>(UiPanelType.BossVictoryScreen).OnAppear(killedBoss, totalRewardMoney, totalActionBonus);
    }

    public override UiPanelType GetId() => UiPanelType.BossVictoryScreen;

    public void OnAppear(bool killedBoss, int totalRewardMoney, int totalActionBonus)
    {
        OnAppear();
        _totalActionBonus = totalActionBonus;
        if (BossLevelController.Instance is { } progression)
        {
            progression.UpLevel(1);
            progression.LogReachedLevel();
        }

        CountUp(actionBonusText, "Damage Boss Reward: +", totalActionBonus);
        ShowReward(totalRewardMoney);
    }

    /// <summary>No leaderboard in this mode: straight back to the lobby, on the map of the new boss level.</summary>
    public void ShowLeaderboardAndGoBackToMainScreen() => GoBackToMainScreen();

    protected override void GoBackToMainScreen()
    {
        BossLevelController.Instance?.InitializeLevel();
        BossMainScreen.Show();
    }

    protected override int Multiply(int coefficient) => TotalRewardMoney + coefficient * _totalActionBonus;
}
