/*
 * Drives one stat's upgrade card. OnEnable subscribes and draws; a click asks StatUpgrades.LookOf
 * again and then notifies, starts an ad or pays with money. Both paying paths go through
 * UpgradePlayerStat, which raises the level, saves and announces the change, and they redraw the
 * card afterwards.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>Raises one stat by a level, for money or, when the player cannot afford it, for an ad.</summary>
public sealed class UpgradeStatButton : QVBehaviour
{
    private const float MessageSeconds = 3;

    public StatsType statToUpgrade;
    public required Label currentLevelText;
    public required Label currentPriceText;
    public required Button upgradeButton;

    /// <summary>The money look, the ad look and the maximum look, in the order of <see cref="UpgradeLook"/>.</summary>
    public required Node[] buttonStates;

    /// <summary>Replayed on each upgrade.</summary>
    public required Node upEffect;

    private GameData.UserData User => Gm.data.user;
    private GameData.PlayerStatisticConfig Stats => Cfg.gameCfg.playerStatisticConfig;
    /// <summary>
    /// Computed from the saved level at each read, so it follows the stat as it is raised.
    /// </summary>
    private int Price => StatUpgrades.Price(Stats, statToUpgrade, StatUpgrades.Level(User, statToUpgrade));

    public void UpdateInforOnUI()
    {
        // A saved level of 0 reads LV 1.
        currentLevelText.Text = $"LV {StatUpgrades.Level(User, statToUpgrade) + 1}";
        currentPriceText.Text = $"${Price}";
        var look = (int)StatUpgrades.LookOf(User, Stats, statToUpgrade);
        for (var i = 0; i < buttonStates.Length; i++)
        {
            buttonStates[i].SetActive(i == look);
        }
    }

    protected override void OnEnable()
    {
        upgradeButton.Clicked.Add(OnUpgradeButtonClick);
        // Money that arrives while the card shows (a gift, a daily reward) can turn its ad look into the money look.
        Evm.OnMoneyChange.Add(OnMoneyChange);
        UpdateInforOnUI();
    }

    protected override void OnDisable()
    {
        upgradeButton.Clicked.Remove(OnUpgradeButtonClick);
        // The event manager may be gone by the time the card is disabled, so the removal is
        // skipped on null.
        EventGlobalManager.Existing?.OnMoneyChange.Remove(OnMoneyChange);
        // Redrawing needs both the user data and the config prices, so it is skipped unless both
        // managers exist.
        if (GameManager.Existing is not null && ConfigManager.Existing is not null)
        {
            UpdateInforOnUI();
        }

        upEffect.SetActive(false);
    }

    private void OnMoneyChange(bool success) => UpdateInforOnUI();

    private void OnUpgradeButtonClick()
    {
        // The look is worked out afresh from the saved data, not from the face last drawn.
        switch (StatUpgrades.LookOf(User, Stats, statToUpgrade))
        {
            case UpgradeLook.Maximum:
                PopupNotification.Show("You had reached the max upgrade level", MessageSeconds);
                break;
            case UpgradeLook.Ad:
                SessionController.Instance.ShowRewardAds(Cfg.gameCfg.adPlacementConfig.upStatAd, UpgradeByAd);
                break;
            default:
                UpgradeByMoney();
                break;
        }
    }

    private void UpgradeByMoney()
    {
        if (User.currentMoney < Price)
        {
            PopupNotification.Show("Not enough money", MessageSeconds);
            return;
        }

        // Paid before the level goes up, because Price would otherwise already be that of the
        // level after.
        Gm.SpendMoney(Price);
        AnalyticManager.LogEvent(Cfg.gameCfg.analyticConfig.upgradeStatByGoldEvent, AnalyticParam.id, $"{statToUpgrade}");
        UpgradePlayerStat();
        UpdateInforOnUI();
    }

    private void UpgradeByAd()
    {
        UpgradePlayerStat();
        AnalyticManager.LogEvent(Cfg.gameCfg.analyticConfig.upgradeStatByAdsEvent, AnalyticParam.id, $"{statToUpgrade}");
        UpdateInforOnUI();
    }

    private void UpgradePlayerStat()
    {
        QVVibrate.Haptic(QvHapticTypes.RigidImpact);
        AudioAssistant.Shot(TypeSound.Buff);
        // Switching off first makes the effect restart if it is still active from the last
        // upgrade.
        upEffect.SetActive(false);
        upEffect.SetActive(true);
        // StatUpgrades.Raise throws for ammo, so that stat has to take this branch.
        if (statToUpgrade == StatsType.Ammo)
        {
            Gm.UpgradeGunAmmo();
        }
        else
        {
            StatUpgrades.Raise(User, statToUpgrade);
        }

        var statEvent = StatUpgrades.EventOf(Cfg.gameCfg.analyticConfig, statToUpgrade);
        AnalyticManager.LogEvent(statEvent, AnalyticParam.level, $"{User.DisplayedLevel}");
        Database.SaveData();
        // Raised last, so listeners find the new level already stored.
        Evm.OnUpgradeStat.Raise();
    }
}
