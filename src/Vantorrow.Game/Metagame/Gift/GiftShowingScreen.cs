/*
 * Shows the gift's value and passes its two buttons on to PopupGift, which does the paying: one
 * claims the gift once, the other twice over after a rewarded ad.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The gift popup's face with the gift, claimed once or, after an ad, twice over.</summary>
public sealed class GiftShowingScreen : QVBehaviour
{
    public required Label giftValueText;
    public required Label giftClaimText;
    public required Button claimX2Button;
    public required Button claimButton;

    private int _giftValue;

    public void SetVariables(int value)
    {
        _giftValue = value;
        giftValueText.Text = $"$ {value}";
        giftClaimText.Text = $"JUST {value}$";
    }

    protected override void OnEnable()
    {
        claimButton.Clicked.Add(Claim);
        claimX2Button.Clicked.Add(ClaimTwice);
    }

    protected override void OnDisable()
    {
        claimButton.Clicked.Remove(Claim);
        claimX2Button.Clicked.Remove(ClaimTwice);
    }

    private void Claim() => PopupGift.Instance?.Claim(times: 1);

    /// <summary>
    /// The popup is looked up when the reward arrives, not when the button is pressed; a null
    /// Instance at that point makes no claim.
    /// </summary>
    private void ClaimTwice() =>
        SessionController.Instance.ShowRewardAds(Cfg.gameCfg.adPlacementConfig.doubleGiftAd, () => PopupGift.Instance?.Claim(times: 2));
}
