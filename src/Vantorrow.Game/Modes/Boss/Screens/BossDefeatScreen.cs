namespace Vantorrow.Game.Modes;

/// <summary>The end of a lost boss fight: a revive for an ad while the ring runs, else the damage reward and the same boss again.</summary>
public sealed class BossDefeatScreen : ReviveScreen
{
    public required Label actionBonusText;

    public static BossDefeatScreen? Instance => Opened<BossDefeatScreen>();

    protected override string RevivePlacement => Placements.bossReviveAd;

    public static void Show(bool dead, int totalActionBonus)
    {
        Open<BossDefeatScreen>(UiPanelType.BossDefeatScreen).OnAppear(dead, totalActionBonus);
    }

    public override UiPanelType GetId() => UiPanelType.BossDefeatScreen;

    public void OnAppear(bool dead, int totalActionBonus)
    {
        OnAppear();
        ShowDefeat(dead, totalActionBonus, rescued: false);
        CountUp(actionBonusText, "Damage Boss Reward: +", totalActionBonus);
    }

    protected override void Restart()
    {
        BossLevelController.Instance?.ReloadCurrentLevel();
        BossMainScreen.Show();
    }

    /// <summary>The boss keeps its health; the display comes back without the count-down.</summary>
    protected override void Revive()
    {
        (Arena.Current as BossLevel)?.RevivePlayer(0);
        BossPlayScreen.Show(levelStart: false);
    }
}
