/*
 * Shows one skin and hands it over after a rewarded ad. Show opens the panel and passes the name
 * to OnAppear, which keeps it in _skinName until the ad's callback, ReceiveItem, reads it. A skin
 * already unlocked is replaced by money. Both outcomes end in Close.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>Offers the uncovered skin for an ad, once.</summary>
public sealed class PopupOfferItem : UIPanel
{
    private const int MoneyForOwnedSkin = 2000;

    public required Button claimButton;
    public required Button closeButton;
    public required Node offeredItem;
    public required Image rewardImage;

    private string _skinName = "";

    public static PopupOfferItem? Instance => Opened<PopupOfferItem>();

    public static void Show(string skinName)
    {
        Open<PopupOfferItem>(UiPanelType.PopupOfferItem).OnAppear(skinName);
    }

    public override UiPanelType GetId() => UiPanelType.PopupOfferItem;

    public void OnAppear(string skinName)
    {
        OnAppear();
        AudioAssistant.Shot(TypeSound.Reach);
        // A name without store information leaves the image without a sprite.
        rewardImage.Sprite = Gm.GetSkinStoreInfor(skinName)?.survivorAvatar;
        _skinName = skinName;
        offeredItem.SetActive(true);
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        offeredItem.SetActive(false);
        SessionController.Instance.CheckIfShouldShowInteractSession();
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        closeButton.Clicked.Add(Close);
        claimButton.Clicked.Add(OnClaimPressed);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        closeButton.Clicked.Remove(Close);
        claimButton.Clicked.Remove(OnClaimPressed);
    }

    private void OnClaimPressed()
    {
        // ReceiveItem is passed as the callback, so pressing the button grants nothing by itself.
        SessionController.Instance.ShowRewardAds(Cfg.gameCfg.adPlacementConfig.acceptSkinAd, ReceiveItem);
    }

    private void ReceiveItem()
    {
        Feedback.Press();
        // Ownership is checked when the reward is paid, not when the offer opens, so a skin
        // unlocked in between pays 2000 instead.
        if (Gm.IsSkinUnlock(_skinName))
        {
            Gm.AddMoney(MoneyForOwnedSkin);
            PopupReceiveItem.Show(ItemType.Money, MoneyForOwnedSkin);
        }
        else
        {
            Gm.UnlockSkin(_skinName, true);
            // Equipped marks are cleared before the new skin is equipped; in the other order the
            // new skin would lose its mark too.
            Gm.UnequipAllSkin();
            Gm.EquipSkin(_skinName, true);
            PopupReceiveItem.Show(ItemType.Skin, _skinName);
            AnalyticManager.LogEvent(Cfg.gameCfg.analyticConfig.acceptSkinOfferEvent, AnalyticParam.name, _skinName);
        }

        Close();
    }
}
