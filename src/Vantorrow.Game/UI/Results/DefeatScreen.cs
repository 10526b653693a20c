/*
 * Ends a lost campaign level and offers a revive with a randomly drawn buff. Show opens the
 * screen, and the longer OnAppear resets it, passes the reason and bonus to ShowDefeat and draws
 * the buff. From there ReviveScreen runs the offer's timer and the buttons, and calls Restart or
 * Revive once TryLeave has let the first way out through.
 */
namespace Vantorrow.Game.UI;

/// <summary>The end of a campaign level that was lost. Its revive comes with a buff for the rest of the run.</summary>
public sealed class DefeatScreen : ReviveScreen
{
    public required DefeatBuffContainer buffContainer;

    private BuffType _chosenBuff;

    public static DefeatScreen? Instance => Opened<DefeatScreen>();

    protected override string RevivePlacement => Placements.reviveAd;

    public static void Show(bool dead, int totalActionBonus, bool rescued)
    {
        Open<DefeatScreen>(UiPanelType.DefeatScreen).OnAppear(dead, totalActionBonus, rescued);
    }

    public override UiPanelType GetId() => UiPanelType.DefeatScreen;

    public void OnAppear(bool dead, int totalActionBonus, bool rescued)
    {
        OnAppear();
        ShowDefeat(dead, totalActionBonus, rescued);
        // Kept until Revive, so the buff granted is the one drawn for this showing.
        _chosenBuff = buffContainer.ShowRandomBuff();
        buffContainer.Node.SetActive(true);
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        buffContainer.Node.SetActive(false);
    }

    protected override void Restart()
    {
        LevelController.Instance.InitializeLevel();
        Close();
    }

    /// <summary>
    /// ReviveScreen calls this behind TryLeave, so one showing adds the buff at most once, even if
    /// the ad's callback comes twice.
    /// </summary>
    protected override void Revive()
    {
        LevelController.Instance.CurrentLevel.RevivePlayer();
        PlayScreen.Show(levelStart: false);
        PlayScreen.Instance.ChangeCoroutineState(true);
        BuffController.Instance.AddBuff(_chosenBuff, isTemporary: false);
        AnalyticManager.LogEvent(
            Cfg.gameCfg.analyticConfig.defeatCampaignEvent,
            [new(AnalyticParam.id, $"{_chosenBuff}"), new(AnalyticParam.level, LevelEvents.DisplayedLevel)]);
    }
}
