/*
 * Stops the level, fills the cards and resumes play when it closes. Show opens the panel and
 * passes on whether an air drop or a chest caused it, which decides the title, the analytics
 * suffix and the map hint. Each card holds a money and an ad purchase made from one Offer, and
 * both end in Deliver. Deliver grants the goods, logs them and starts the shrink, whose end closes
 * the panel. The _isShrinking flag spans that closing and turns away further purchases until the
 * next OnAppear.
 */
namespace Vantorrow.Game.UI;

/// <summary>Pauses the run to offer two buffs and, to a survivor, a weapon. An air drop or a chest opens it; one purchase closes it.</summary>
public sealed class PopupHalfTime : UIPanel
{
    private const float MeleeChance = 0.3f;
    private const float ShrinkSeconds = 0.3f;
    private const float ToastSeconds = 3;
    private const int DropsBeforeFirstHint = 1;
    private const int DropsBeforeLaterHints = 3;

    private static readonly BuffType[] Buffs = [BuffType.Invisible, BuffType.SpeedUp, BuffType.Freeze, BuffType.Scan];

    public required BuffButtonVisual buttonBuff1;
    public required BuffButtonVisual buttonBuff2;
    public required EquipmentButtonVisual buttonEquipment;
    public required Button buttonClose;
    public required Label titleText;

    private bool _isHalfTime;
    private bool _isShrinking;

    public static PopupHalfTime? Instance => Opened<PopupHalfTime>();

    private static Level CurrentLevel => LevelController.Instance.CurrentLevel;

    private static PlayScreen Hud => PlayScreen.Instance;

    private GameConfig Config => Cfg.gameCfg;

    /// <summary>
    /// The order matters to ShrinkAllButton, which waits for the last card; buttonBuff2 is shown at
    /// every opening, while the weapon card may be hidden.
    /// </summary>
    private OfferCard[] Cards => field ??= [buttonEquipment, buttonBuff1, buttonBuff2];

    public static void Show(bool isHalfTime)
    {
        Open<PopupHalfTime>(UiPanelType.PopupHalfTime).OnAppear(isHalfTime);
    }

    public static (BuffType First, BuffType Second) Get2RandomBuff()
    {
        var first = Rng.Game.Pick(Buffs);
        var second = Rng.Game.Pick(Buffs);
        // Equal draws are settled without drawing again, by taking the first other buff in the
        // array: Freeze twice gives Freeze and Invisible, Invisible twice gives Invisible and
        // SpeedUp.
        return (first, second == first ? Buffs.First(buff => buff != first) : second);
    }

    public override UiPanelType GetId() => UiPanelType.PopupHalfTime;

    public void OnAppear(bool isHalfTime)
    {
        OnAppear();
        titleText.Text = isHalfTime ? "AIR DROP" : "BUFF SELECT";
        _isHalfTime = isHalfTime;
        _isShrinking = false;
        Hud.IsShowingHalfTime = true;
        CurrentLevel.StartLevel(false);
        Hud.ChangeCoroutineState(false);
        var (first, second) = Get2RandomBuff();
        OfferBuff(buttonBuff1, first);
        OfferBuff(buttonBuff2, second);
        if (CurrentLevel.IsPlayerSurvivor())
        {
            OfferWeapon();
        }

        // Undoes the lock that ShrinkAllButton put on the buttons at the last closing.
        Array.ForEach(Cards, card => card.SetButtonInteractable(true));
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        foreach (var card in Cards)
        {
            // Hiding a card also clears its click actions, through OfferCard.OnDisable, so the
            // next opening does not add a second purchase to the same button.
            card.Node.SetActive(false);
            card.Node.KillTweens();
            // The shrink leaves the cards at scale zero, and they would reopen invisible without
            // this.
            card.Node.LocalScale = Vector3.One;
        }

        Hud.IsShowingHalfTime = false;
        Hud.ResetHalfTimeTimer();
        // A level that is already Notified stays stopped.
        if (!CurrentLevel.Notified)
        {
            ResumeRun();
        }
    }

    public string GetBuyLocation() => _isHalfTime ? "OnPop" : "OnBox";

    public void ShrinkAllButton()
    {
        if (_isShrinking)
        {
            return;
        }

        _isShrinking = true;
        Tween? last = null;
        foreach (var card in Cards)
        {
            card.SetButtonInteractable(false);
            last = card.Node.TweenScale(0, ShrinkSeconds).Eased(Ease.InBack);
        }

        // The tweens all take the same time, so the end of the last one stands for all of them.
        last?.Then(Close);
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        buttonClose.Clicked.Add(ShrinkAllButton);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        buttonClose.Clicked.Remove(ShrinkAllButton);
    }

    private void ResumeRun()
    {
        SessionController.Instance.CheckIfShouldShowInteractSession();
        CurrentLevel.StartLevel(true);
        CurrentLevel.ReInitGunDmgForSurvivor();
        Hud.ChangeCoroutineState(true);
        // A chest leaves the map guide untouched; the rest is for air drops.
        if (!_isHalfTime)
        {
            return;
        }

        CurrentLevel.IncreaseMapGuideIndex();
        // The threshold is 1 until the player's record says that the minimap guide has been shown,
        // and 3 after that.
        if (CurrentLevel.GuideShown >= (Gm.data.user.hasShownMinimapGuideOnce ? DropsBeforeLaterHints : DropsBeforeFirstHint))
        {
            CurrentLevel.ShowObjectiveHint();
            Hud.ShowHintNoti(true);
        }
    }

    private void OfferBuff(BuffButtonVisual card, BuffType buff)
    {
        var events = Config.analyticConfig;
        int price = Config.buffConfig.buffPrice;
        var offer = new Offer($"{buff}", price, () => BuffController.Instance.AddBuff(buff, isTemporary: false));
        card.SetVariables(
            buff,
            () => BuyForMoney(offer, events.buyBuffByGoldEvent),
            () => BuyForAd(offer, Config.adPlacementConfig.buyBuffAd, events.buyBuffByAdsEvent),
            $"{price}$");
        card.Node.SetActive(true);
    }

    private void OfferWeapon()
    {
        bool hasGun = CurrentLevel.GetPlayerCombatType() == CombatType.Range;
        string price = $"{Config.equipmentConfig.equipmentPrice}$";
        // A draw of 0.45 offers a gun, and one of 0.2 a melee weapon. The carried type is excluded
        // only when it is of the kind being offered; otherwise null goes in.
        if (Rng.Game.Value() > MeleeChance)
        {
            var gun = DrawExcept<GunType>(hasGun ? CurrentLevel.GetPlayerGunType() : null);
            var (forMoney, forAd) = WeaponPurchases($"{gun}", () => CurrentLevel.GetEquipmentForPlayer(gun));
            buttonEquipment.SetVariables(gun, forMoney, forAd, price);
        }
        else
        {
            var weapon = DrawExcept<MeleeType>(hasGun ? null : CurrentLevel.GetPlayerEquipmentType());
            var (forMoney, forAd) = WeaponPurchases($"{weapon}", () => CurrentLevel.GetEquipmentForPlayer(weapon));
            buttonEquipment.SetVariables(weapon, forMoney, forAd, price);
        }

        buttonEquipment.Node.SetActive(true);
    }

    private static T DrawExcept<T>(T? carried)
        where T : struct, Enum
    {
        // A null never equals an enum value, so nothing is filtered out when no carried type is
        // given. The enum needs at least one other value to pick from.
        return Rng.Game.Pick(Array.FindAll(Enum.GetValues<T>(), kind => !kind.Equals(carried)));
    }

    private (Action ForMoney, Action ForAd) WeaponPurchases(string name, Action equip)
    {
        var events = Config.analyticConfig;
        var offer = new Offer(name, Config.equipmentConfig.equipmentPrice, () =>
        {
            // The weapon is given first, so that the two display calls below find the player
            // already carrying it.
            equip();
            Hud.ToggleButtonReloadAndHealthBar();
            Hud.ToggleBuffButton();
        });
        return (
            () => BuyForMoney(offer, events.buyEquipmentByGoldEvent),
            () => BuyForAd(offer, Config.adPlacementConfig.buyEquipAd, events.buyEquipmentByAdsEvent));
    }

    private void BuyForMoney(Offer offer, string eventName)
    {
        // Checked before the money is spent: Deliver would drop the purchase too, but only after
        // the player had paid.
        if (_isShrinking)
        {
            return;
        }

        if (Gm.SpendMoney(offer.Price))
        {
            Deliver(offer, eventName);
        }
        else
        {
            PopupNotification.Show("Not enough money", ToastSeconds);
        }
    }

    private void BuyForAd(Offer offer, string placement, string eventName)
    {
        // The reward may arrive after another purchase has begun the closing, so the check is left
        // to Deliver.
        SessionController.Instance.ShowRewardAds(placement, () => Deliver(offer, eventName));
    }

    // One purchase per opening: whatever arrives once the cards have begun to shrink is not paid for.
    private void Deliver(Offer offer, string eventName)
    {
        if (_isShrinking)
        {
            return;
        }

        offer.Grant();
        AnalyticManager.LogEvent(eventName + GetBuyLocation(), AnalyticParam.id, offer.Name);
        // A reward can also arrive when the panel was closed without a shrink. It is still
        // granted, but there are no cards left to shrink.
        if (Instance == this)
        {
            ShrinkAllButton();
        }
    }

    /// <summary>
    /// One thing for sale: Name goes to analytics as the id, Price matters only to the money
    /// button, and Grant hands over the goods.
    /// </summary>
    private sealed record Offer(string Name, int Price, Action Grant);
}
