/*
 * Runs one entry of a ShopList, a skin or a pet as SetItem decides. CheckItemStatus reads the
 * unlock record and the store data, turns them into a ShopEntryLook and shows it. The equip, price
 * and ads handlers change the player's data through Gm and then call CheckItemStatus again, so the
 * buttons follow the new state. Buying a skin also puts it on, through PutSkinOn, whereas the pet
 * branches make no equip call.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>One skin or pet of the shop, with the ways to preview, buy, unlock by ads and put it on.</summary>
public sealed class ShopItem : QVBehaviour
{
    private const float MessageSeconds = 3;

    public required Button itemAvatarButton;

    /// <summary>Index 0 shows a skin's avatar, 1 a pet's.</summary>
    public required Image[] itemAvatar;

    public required Node exclusiveText;
    public required Button equipButton;
    public required Label equipText;
    public required Button toSpinButton;
    public required Button priceButton;
    public required Label priceText;
    public required Button adsButton;
    public required Label adsText;

    private string _itemName = "";
    private ItemType _itemType;
    /// <summary>
    /// Kept from the last CheckItemStatus, so a purchase costs what the label shows.
    /// </summary>
    private int _price;

    public string ItemName => _itemName;

    private bool IsPet => _itemType == ItemType.Pet;

    public void SetItem(string name, ItemType type) => (_itemName, _itemType) = (name, type);

    public void CheckItemStatus()
    {
        // OnEnable calls this even on an entry that has no name yet; ShopList therefore calls
        // SetItem before it activates the node.
        if (_itemName == "")
        {
            return;
        }

        GameData.UnlockInfor? record = IsPet ? Gm.GetPetUnlockInfor(_itemName) : Gm.GetSkinUnlockInfor(_itemName);
        // An item missing from the store data yields the default tuple: not exclusive, price 0, no
        // ads and no avatar.
        var (exclusive, price, adNo, avatar) = IsPet
            ? Gm.GetPetStoreInfor(_itemName) is { } pet ? (pet.isExclusive, pet.price, pet.adNo, pet.petAvatar) : default
            : Gm.GetSkinStoreInfor(_itemName) is { } skin ? (skin.isExclusive, skin.price, skin.adNo, skin.survivorAvatar) : default;
        _price = price;
        // A locked item at 300 with 1 of 3 ads watched shows "300$" and "1/3" on two buttons. If
        // exclusive, it shows neither button: a skin gets the exclusive text, a pet the button to
        // the wheel.
        Show(ShopEntryLook.Of(_itemType, record, exclusive, price, adNo), avatar);
    }

    public void Show(ShopEntryLook look, Sprite? avatar)
    {
        itemAvatar[0].Node.SetActive(!IsPet);
        itemAvatar[1].Node.SetActive(IsPet);
        itemAvatar[IsPet ? 1 : 0].Sprite = avatar;
        exclusiveText.SetActive(look.Exclusive);
        toSpinButton.Node.SetActive(look.ToWheel);
        equipButton.Node.SetActive(look.Equip);
        priceButton.Node.SetActive(look.Buy);
        adsButton.Node.SetActive(look.Buy);
        equipText.Text = look.EquipText;
        priceText.Text = look.PriceText;
        adsText.Text = look.AdsText;
    }

    protected override void OnEnable()
    {
        itemAvatarButton.Clicked.Add(OnAvatarPressed);
        equipButton.Clicked.Add(OnButtonEquipPressed);
        toSpinButton.Clicked.Add(LuckyWheelScreen.Show);
        priceButton.Clicked.Add(OnButtonPricePressed);
        adsButton.Clicked.Add(OnButtonAdsPressed);
        // Refreshes on each enabling, as the player's data may have changed while the entry was
        // off.
        CheckItemStatus();
    }

    /// <summary>
    /// Mirrors OnEnable handler by handler; one left out would be added a second time at the next
    /// enabling and run twice per press.
    /// </summary>
    protected override void OnDisable()
    {
        itemAvatarButton.Clicked.Remove(OnAvatarPressed);
        equipButton.Clicked.Remove(OnButtonEquipPressed);
        toSpinButton.Clicked.Remove(LuckyWheelScreen.Show);
        priceButton.Clicked.Remove(OnButtonPricePressed);
        adsButton.Clicked.Remove(OnButtonAdsPressed);
    }

    private void OnAvatarPressed()
    {
        Feedback.Press();
        Preview();
    }

    private void Preview()
    {
        if (IsPet)
        {
            ShopPreviewZone.Instance?.ShotPet(_itemName);
        }
        else
        {
            ShopPreviewZone.Instance?.ShotSkin(_itemName);
        }
    }

    private void OnButtonEquipPressed()
    {
        Feedback.Press();
        if (IsPet)
        {
            // Must be read before the pet is taken off. Read afterwards, it would be false for the
            // worn pet too, and REMOVE would put it straight back on.
            var wasOn = Gm.HasPlayerEquipedAnyPet() == _itemName;
            PetShop.Instance?.UnequipCurrentPet();
            if (!wasOn)
            {
                Gm.EquipPet(_itemName, true);
            }

            Preview();
        }
        else if (Gm.HasPlayerEquipedAnySkin() != _itemName)
        {
            SkinShop.Instance?.UnequipCurrentSkin();
            Gm.EquipSkin(_itemName, true);
            Preview();
        }

        CheckItemStatus();
    }

    private void OnButtonPricePressed()
    {
        // Money equal to the price is enough: at a price of 300, 300 buys and 299 brings the
        // message.
        if (Gm.data.user.currentMoney < _price)
        {
            PopupNotification.Show("Not Enough Money", MessageSeconds);
            CheckItemStatus();
            return;
        }

        Gm.AddMoney(-_price);
        var events = Cfg.gameCfg.analyticConfig;
        if (IsPet)
        {
            Gm.UnlockPet(_itemName, true);
            AnalyticManager.LogEvent(events.buyPetByGoldEvent, AnalyticParam.name, _itemName);
        }
        else
        {
            PutSkinOn();
            AnalyticManager.LogEvent(events.buySkinByGoldEvent, AnalyticParam.name, _itemName);
        }

        CheckItemStatus();
    }

    private void OnButtonAdsPressed()
    {
        var placements = Cfg.gameCfg.adPlacementConfig;
        // Nothing is counted here; BuyItemByAds is handed over as the callback and does the
        // counting.
        SessionController.Instance.ShowRewardAds(IsPet ? placements.buyPetAd : placements.buySkinAd, BuyItemByAds);
    }

    private void BuyItemByAds()
    {
        Feedback.Press();
        var events = Cfg.gameCfg.analyticConfig;
        if (IsPet)
        {
            Gm.IncreasePetAdsCounter(_itemName);
            AnalyticManager.LogEvent(events.buyPetByAdsEvent, AnalyticParam.name, _itemName);
        }
        else
        {
            // True leads to wearing the skin at once; on false only the counter has moved. The
            // event is logged either way, so it counts ads rather than skins gained.
            if (Gm.IncreaseSkinAdsCounter(_itemName))
            {
                PutSkinOn();
            }

            AnalyticManager.LogEvent(events.buySkinByAdsEvent, AnalyticParam.name, _itemName);
        }

        CheckItemStatus();
    }

    /// <summary>Owns this skin, wears it alone and shows it; the entry of the skin worn before changes from EQUIPPED to USE.</summary>
    private void PutSkinOn()
    {
        // Remembered before UnequipAllSkin clears it, as the old entry is refreshed by this name
        // at the end.
        var before = Gm.HasPlayerEquipedAnySkin();
        Gm.UnlockSkin(_itemName, true);
        // Must come before EquipSkin, or it would take the new skin off as well.
        Gm.UnequipAllSkin();
        Gm.EquipSkin(_itemName, true);
        Preview();
        SkinShop.Instance?.CheckItemStatus(before);
    }
}
