/*
 * Fills and shows the lobby's first page whenever it is enabled, and hides its parts when it is
 * disabled. While it is enabled, each upgrade event refreshes the buttons and checks the
 * recommendation again. StartGame hands control to the main screen, which shifts to the next
 * phase.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The boss lobby's first page: the boss level, the five upgrades and what the next boss calls for.</summary>
public sealed class BossFirstScreen : QVBehaviour
{
    public required Label currentLevelText;
    public required SupportZone supportZone;
    public required UtilZone utilZone;
    public required UpgradeStatButton upgradeSpeedButton;
    public required UpgradeStatButton upgradeAtkSpeedButton;
    public required UpgradeStatButton upgradeAtkDmgButton;
    public required UpgradeStatButton upgradeHealthButton;
    public required UpgradeStatButton upgradeAmmoButton;
    public required BossRecommendation bossRecommendation;

    /// <summary>
    /// Both the refresh and the showing loop over this list, so a button left out would get
    /// neither.
    /// </summary>
    private UpgradeStatButton[] UpgradeButtons =>
        [upgradeSpeedButton, upgradeAtkSpeedButton, upgradeAtkDmgButton, upgradeHealthButton, upgradeAmmoButton];

    public void StartGame() => BossMainScreen.Instance?.ShiftPhase(isIniting: false);

    public void UpdateUpgradeButtonUI()
    {
        foreach (var button in UpgradeButtons)
        {
            button.UpdateInforOnUI();
        }
    }

    protected override void OnEnable()
    {
        Show(true);
        // The stored level counts from zero: a bossLevel of 0 reads as BOSS LEVEL 1.
        currentLevelText.Set($"BOSS LEVEL {Gm.data.user.bossLevel + 1}");
        bossRecommendation.InitRecommendText();
        // Each handler added here needs its matching Remove in OnDisable, or reopening the page
        // would add it twice.
        Evm.OnUpgradeStat.Add(UpdateUpgradeButtonUI);
        Evm.OnUpgradeStat.Add(CheckRecommendation);
    }

    protected override void OnDisable()
    {
        // Once the game manager is gone, the rest of the clean-up is skipped.
        if (GameManager.Existing is null)
        {
            return;
        }

        Show(false);
        EventGlobalManager.Existing?.OnUpgradeStat.Remove(UpdateUpgradeButtonUI);
        EventGlobalManager.Existing?.OnUpgradeStat.Remove(CheckRecommendation);
    }

    private void CheckRecommendation() => bossRecommendation.CheckReachedRecommendedUpgrade(Gm.data.user.bossLevel);

    private void Show(bool shown)
    {
        currentLevelText.Node.SetActive(shown);
        supportZone.Node.SetActive(shown);
        utilZone.Node.SetActive(shown);
        foreach (var button in UpgradeButtons)
        {
            button.Node.SetActive(shown);
        }
    }
}
