namespace Vantorrow.Game.Metagame;

/// <summary>Pays for the time away, once or, after an ad, twice over. It has no way out but a claim.</summary>
public sealed class PopupOfflineIncome : UIPanel
{
    public required Label giftValueText;
    public required Label giftClaimText;
    public required Button claimX2Button;
    public required Button claimButton;

    private int _giftValue;

    public static PopupOfflineIncome? Instance => Opened<PopupOfflineIncome>();

    public static void Show(int value) => Open<PopupOfflineIncome>(UiPanelType.PopupOfflineIncome).OnAppear(value);

    public override UiPanelType GetId() => UiPanelType.PopupOfflineIncome;

    public void OnAppear(int value)
    {
        OnAppear();
        _giftValue = value;
        giftValueText.Text = $"$ {value}";
        giftClaimText.Text = $"JUST {value}$";
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        SessionController.Instance.CheckIfShouldShowInteractSession();
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        claimButton.Clicked.Add(Claim);
        claimX2Button.Clicked.Add(ClaimTwice);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        claimButton.Clicked.Remove(Claim);
        claimX2Button.Clicked.Remove(ClaimTwice);
    }

    private void Claim() => Pay(_giftValue);

    private void ClaimTwice() =>
        SessionController.Instance.ShowRewardAds(Cfg.gameCfg.adPlacementConfig.doubleOfflineAd, () => Pay(Counts.Times(_giftValue, 2)));

    private void Pay(int amount)
    {
        // An ad that reports its reward late must not pay a popup that has already paid and gone.
        if (!IsOpen)
        {
            return;
        }

        Gm.PayOfflineIncome(amount);
        Close();
    }
}
