namespace Vantorrow.Game.Modes;

/// <summary>The end of a bonus match: the win reward, a step of the skin offer, and the next titan.</summary>
public sealed class BonusVictoryScreen : RewardScreen
{
    public static BonusVictoryScreen? Instance => Opened<BonusVictoryScreen>();

    protected override string MultiplyPlacement => Placements.bonusMultiplyAd;

    public static void Show() => Open<BonusVictoryScreen>(UiPanelType.BonusVictoryScreen).OnAppear();

    public override UiPanelType GetId() => UiPanelType.BonusVictoryScreen;

    public override void OnAppear()
    {
        base.OnAppear();
        AudioAssistant.Shot(TypeSound.BossVictory);
        ShowReward(Cfg.gameCfg.bonusLevelConfig.winValue);
        Gm.data.titanInstall.ResetCore();
    }

    public void BackToMainMode() => Gm.SwitchScene(SceneIndex.Gameplay);

    protected override void GoBackToMainScreen() => BackToMainMode();
}
