namespace Vantorrow.Game.UI;

/// <summary>The main menu's first page.</summary>
public sealed class FirstScreen : QVBehaviour
{
    public required CurrentProgressZone currentProgressZone;
    public required SupportZone supportZone;
    public required UtilZone utilZone;
    public required UpgradeStatButton upgradeSpeedButton;
    public required UpgradeStatButton upgradeAtkSpeedButton;
    public required UpgradeStatButton upgradeAtkDmgButton;
    public required UpgradeStatButton upgradeHealthButton;
    public required UpgradeStatButton upgradeAmmoButton;

    private bool _initOnce;

    private UpgradeStatButton[] UpgradeButtons =>
        [upgradeSpeedButton, upgradeAtkSpeedButton, upgradeAtkDmgButton, upgradeHealthButton, upgradeAmmoButton];

    /// <summary>The upgrades wait until the first tutorial level is behind the player.</summary>
    private bool ShowsUpgrades => Gm.data.user.tutLevel > 0;

    public void UpdateUpgradeButtonUI()
    {
        foreach (var button in UpgradeButtons)
        {
            button.UpdateInforOnUI();
        }
    }

    protected override void OnEnable()
    {
        ShowZones(true);
        ShowUpgrades(ShowsUpgrades);
        // Not while the chest room has taken the menu's place: the offer waits for the way back.
        if (!_initOnce && GUIManager.Instance.GetCurrentScreen() is MainScreen)
        {
            _initOnce = true;
            // A brand-new record was "logged out" at its making; the time spent on the consent is no absence.
            if (!Gm.IsNewRecord)
            {
                OfflineIncome.Check(Gm.LastLogOutAtLaunch, Time.Now, Cfg.gameCfg.financeConfig);
            }
        }

        if (ShowsUpgrades)
        {
            Evm.OnUpgradeStat.Add(UpdateUpgradeButtonUI);
        }
    }

    protected override void OnDisable()
    {
        if (GameManager.Existing is null)
        {
            return;
        }

        ShowZones(false);
        ShowUpgrades(false);
        EventGlobalManager.Existing?.OnUpgradeStat.Remove(UpdateUpgradeButtonUI);
    }

    private void ShowUpgrades(bool shown)
    {
        foreach (var button in UpgradeButtons)
        {
            button.Node.SetActive(shown);
        }
    }

    private void ShowZones(bool shown)
    {
        supportZone.Node.SetActive(shown);
        utilZone.Node.SetActive(shown);
        currentProgressZone.Node.SetActive(shown);
    }
}
