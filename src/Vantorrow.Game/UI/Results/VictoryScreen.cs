/*
 * Ends a won campaign level. Show opens the screen, and the longer OnAppear logs the time, shows
 * both rewards and loads the next level while the screen is still up. RewardScreen handles the
 * claims and, after paying, calls GoBackToMainScreen to choose between the bonus scene and the
 * level's start.
 */
namespace Vantorrow.Game.UI;

/// <summary>The end of a campaign level that was won. Opening it advances the saved progress.</summary>
public sealed class VictoryScreen : RewardScreen
{
    public required Label actionBonusText;

    public static VictoryScreen? Instance => Opened<VictoryScreen>();

    protected override string MultiplyPlacement => Placements.multiplyAd;

    public static void Show(int totalRewardMoney, int totalActionBonus)
    {
        Open<VictoryScreen>(UiPanelType.VictoryScreen).OnAppear(totalRewardMoney, totalActionBonus);
    }

    public override UiPanelType GetId() => UiPanelType.VictoryScreen;

    public void OnAppear(int totalRewardMoney, int totalActionBonus)
    {
        OnAppear();
        // Reads the timer of CurrentLevel, so it has to run before LoadNextLevel moves on from the
        // level just won.
        LogLevelTimer();
        CountUp(actionBonusText, "Kill Reward: +", totalActionBonus);
        ShowReward(totalRewardMoney);
        LevelController.Instance.LoadNextLevel();
        AudioAssistant.Shot(TypeSound.Victory);
    }

    protected override void GoBackToMainScreen()
    {
        // A single collected core is enough to send the player to the bonus scene first.
        if (Gm.data.titanInstall.data.currentCollectedCore > 0)
        {
            Gm.SwitchScene(SceneIndex.Bonus);
        }
        else
        {
            LevelController.Instance.InitializeLevel();
        }
    }

    private void LogLevelTimer()
    {
        var events = Cfg.gameCfg.analyticConfig;
        // Rounding comes before the comparison: 119.4 seconds counts as 119 and falls in the first
        // group, 119.6 counts as 120 and falls in the second.
        LevelEvents.Log(Maths.RoundToInt(LevelController.Instance.CurrentLevel.LevelTimer) switch
        {
            < 120 => events.doneIn2MinsEvent,
            < 240 => events.doneIn4MinsEvent,
            < 360 => events.doneIn6MinsEvent,
            _ => events.doneMoreThan6MinsEvent,
        });
    }
}
