/*
 * Drives the meta-game's screens and popups through a running campaign: the chest room, upgrades,
 * purse, gift, daily calendar, wheel and shop. Each test gets its rig from Campaign, which
 * prepares the saved user and runs until the menu or the chest room is up. The tests then raise
 * button clicks, let frames pass where something moves or opens, and compare what shows with the
 * money and the user record.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Content.Screens;
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.Metagame;

/// <summary>The meta-game's panels, opened from the campaign's menu and pressed as a player would.</summary>
public sealed class MetaFlowTests
{
    /// <summary>
    /// The caller's changes come after the tutorial is marked done, so they can override it. The
    /// panels and tuning are filled in before the run to the first screen, which is the chest room
    /// instead of the menu when three keys are saved.
    /// </summary>
    private static CampaignRig Campaign(Action<GameData.UserData>? user = null)
    {
        var rig = new CampaignRig(data =>
        {
            (data.user.hasPlayerDoneTutorial, data.user.tutLevel) = (true, 2);
            user?.Invoke(data.user);
        });
        ConfigManager.Instance.uiConfig.panelInstances.AddRange([.. CommonPanels.All, .. MetagamePanels.All]);
        MetagameTuning.Fill(rig.Config.extraFeatureConfig);
        rig.RunUntil(() => MainScreen.Instance is not null || ChestroomScreen.Instance is not null);
        return rig;
    }

    [Fact]
    public void ThreeKeysOpenTheChestRoomWhoseLastBoxLeavesOnlyTheWayBack()
    {
        using var rig = Campaign(user => (user.currentKeyCollected, user.giftTimer) = (3, 0));
        var room = Assert.IsType<ChestroomScreen>(GUIManager.Instance.GetCurrentScreen());
        // The gift is already due, but it has to wait for the menu, where the end of the test
        // finds it.
        Assert.Null(PopupGift.Instance);
        rig.Run(1.2f);

        var zone = room.unboxZone;
        var money = rig.Money;
        foreach (var (i, box) in zone.boxContainer.boxButtons.Index())
        {
            // Three keys open three boxes, so more keys are needed before boxes 3 and 6. Taking
            // them hides the way back again.
            if (i > 0 && i % 3 == 0)
            {
                Assert.True(zone.buttonMoreKey.Node.ActiveSelf);
                zone.buttonMoreKey.Clicked.Raise();
                Assert.False(zone.buttonDone.Node.ActiveSelf);
            }

            box.OnChosen();
            // The second press on an open box must neither pay again nor use up a key.
            box.OnChosen();
            // The saved keys are gone from the first box on, while the room goes on with its own
            // count.
            Assert.Equal(0, rig.Data.user.currentKeyCollected);
        }

        // Eight small boxes and the grand one pay 5600 to 13,972 together. The small ones alone
        // reach 3992 at most, so the grand prize must have been money here.
        Assert.InRange(rig.Money - money, 8 * 200 + 4000, 8 * 499 + 9980);
        Assert.True(zone.buttonDone.Node.ActiveSelf);
        Assert.False(zone.buttonMoreKey.Node.ActiveSelf);

        zone.buttonDone.Clicked.Raise();
        rig.Step();
        Assert.NotNull(MainScreen.Instance);
        Assert.Null(ChestroomScreen.Instance);
        Assert.NotNull(PopupGift.Instance);
    }

    [Fact]
    public void AnUpgradeCardTurnsToTheMoneyLookWhenMoneyArrivesAndChargesItsPrice()
    {
        using var rig = Campaign();
        var card = MainScreen.Instance!.firstScreen.upgradeSpeedButton;
        Assert.True(card.buttonStates[(int)UpgradeLook.Ad].ActiveSelf);
        Assert.Null(PopupOfflineIncome.Instance);

        GameManager.Instance.AddMoney(100);
        Assert.True(card.buttonStates[(int)UpgradeLook.Money].ActiveSelf);
        card.upgradeButton.Clicked.Raise();
        // The first level costs 50 of the 100, and the card moves on to the next price, 75.
        Assert.Equal((50, 1), (rig.Money, rig.Data.user.currentSpeedUpLevel));
        Assert.Equal(("LV 2", "$75"), (card.currentLevelText.Text, card.currentPriceText.Text));

        // Short of the price, the press is an ad, which pays at once while ads are off and costs nothing.
        card.upgradeButton.Clicked.Raise();
        Assert.Equal((50, 2), (rig.Money, rig.Data.user.currentSpeedUpLevel));
    }

    [Fact]
    public void TheMenuPurseCountsToNewMoneyAndARefusedPurchaseStopsItWhereItStands()
    {
        using var rig = Campaign();
        var purse = rig.World.Find<MoneyTween>()!.moneyText;
        GameManager.Instance.AddMoney(1000);
        rig.Run(0.1f);
        var halfway = purse.Text;
        Assert.NotEqual("1,000", halfway);

        Assert.False(GameManager.Instance.SpendMoney(5000));
        // This is time enough for the count to finish, as the last step shows, so an unchanged
        // text means that the refusal stopped it.
        rig.Run(0.3f);
        Assert.Equal(halfway, purse.Text);

        // Adding nothing leaves the money at 1000 but starts the count again from where it stood.
        GameManager.Instance.AddMoney(0);
        rig.Run(0.3f);
        Assert.Equal("1,000", purse.Text);
    }

    [Fact]
    public void TheGiftOpensWhenItFallsDueOnTheMenuAndPaysOnce()
    {
        using var rig = Campaign(user => user.giftTimer = 1);
        Assert.Null(PopupGift.Instance);
        rig.RunUntil(() => PopupGift.Instance is not null, limit: 1.2f);
        var gift = PopupGift.Instance!;
        Assert.True(gift.giftShowingScreen.Node.ActiveSelf);
        Assert.Equal("$ 1300", gift.giftShowingScreen.giftValueText.Text);

        gift.giftShowingScreen.claimX2Button.Clicked.Raise();
        // The doubled claim has already taken the gift, so this press adds nothing to 2 x 1300.
        gift.giftShowingScreen.claimButton.Clicked.Raise();
        Assert.Equal(2600, rig.Money);
        Assert.Null(PopupGift.Instance);
        Assert.Equal(600, rig.Data.user.giftTimer, tolerance: 0.1);

        // The claim has started a new wait of 600 seconds, so the same popup now opens on its
        // waiting side.
        PopupGift.Show();
        Assert.True(gift.giftWaitingScreen.Node.ActiveSelf);
        Assert.False(gift.giftShowingScreen.Node.ActiveSelf);
    }

    [Fact]
    public void TheCalendarPaysTodaysSlotOnceAndTheSkipOpensTheNext()
    {
        using var rig = Campaign();
        PopupDailyReward.Show();
        var popup = PopupDailyReward.Instance!;
        var (first, second) = (popup.dailyRewardItems[0], popup.dailyRewardItems[1]);
        Assert.True(first.button.Interactable);
        Assert.False(second.button.Interactable);

        first.button.Clicked.Raise();
        first.button.Clicked.Raise();
        // Calling Claim directly goes round the disabled button, so the rule itself must refuse
        // the slot. Of the three attempts only the first pays its 100.
        second.Claim();
        Assert.Equal(100, rig.Money);
        Assert.True(first.claimed.ActiveSelf);
        Assert.True(popup.notClaimable.ActiveSelf);

        popup.skipButton.Clicked.Raise();
        Assert.True(second.button.Interactable);
        second.button.Clicked.Raise();
        // The second slot adds 200 to the first one's 100, on the same day.
        Assert.Equal(300, rig.Money);
    }

    [Fact]
    public void TheWheelTurnsToTheSliceThatItPays()
    {
        using var rig = Campaign();
        LuckyWheelScreen.Show();
        var zone = LuckyWheelScreen.Instance!.spinZone;
        rig.Step();
        var wheel = zone.spindial.wheelCircle;
        var (last, turned) = (wheel.LocalEuler.Z, 0f);
        // The angle wraps at a full circle, so its start and end alone would hide the whole turns.
        // Adding up the small turn of each frame keeps them, provided that no frame turns the
        // wheel by half a circle or more.
        rig.AfterFrame = () => (turned, last) = (turned + Maths.TurnBetween(last, wheel.LocalEuler.Z), wheel.LocalEuler.Z);
        // The slices are read before the spin, so the payment is held against what the wheel
        // showed when it started.
        var slices = zone.spindial.wheelPieces.Select(piece => (piece.ItemType, piece.Content)).ToArray();
        zone.buttonSpin.Clicked.Raise();
        // The further presses during a spin must be ignored: the spin count of 1 and the total
        // turn below would show a second one.
        zone.buttonSpin.Clicked.Raise();
        zone.buttonSpinByAds.Clicked.Raise();
        Assert.Equal("Spinning", zone.buttonSpinText.Text);
        rig.RunUntil(() => PopupReceiveItem.Instance is not null, limit: 9);
        Assert.InRange(turned, -17 * 360, -16 * 360);
        var angle = Maths.Wrap(zone.spindial.wheelCircle.LocalEuler.Z, 360);
        // Slices are 45 degrees wide and centred on multiples of 45. An angle of 100 rounds to
        // slice 2, and 350 rounds to 8, which wraps to slice 0.
        var (kind, content) = slices[(int)MathF.Round(angle / 45) % 8];
        Assert.Equal(1, rig.Data.user.spinCounter);
        if (kind == ItemType.Pet)
        {
            Assert.True(GameManager.Instance.IsPetUnlock(content));
        }
        else
        {
            Assert.Equal(int.Parse(content, System.Globalization.CultureInfo.InvariantCulture), rig.Money);
        }

        Assert.False(zone.buttonSpin.Interactable);
        // The next free spin is about four hours off; the margin covers the time since the spin
        // was made.
        Assert.True(rig.Data.user.spinAvailableTime > Time.Now.AddHours(3.9));
    }

    [Fact]
    public void BuyingASkinPutsItOnAndBuyingAPetDoesNot()
    {
        using var rig = Campaign(user => user.currentMoney = 4000);
        MainScreen.Instance!.ShowShop();
        rig.Step();
        var shop = ShopScreen.Instance!.shopZone;
        ShopItem Entry(ShopList list, string name) => list.Node.GetAllInChildren<ShopItem>().Single(item => item.ItemName.Contains(name));
        var (milo, juno) = (Entry(shop.skinShop, "Milo"), Entry(shop.skinShop, "Juno"));
        Assert.Equal("EQUIPPED", milo.equipText.Text);
        Assert.True(juno.priceButton.Node.ActiveSelf);

        juno.priceButton.Clicked.Raise();
        // Juno costs 2500 of the 4000 and is put on at once, which takes Milo off but leaves him
        // owned.
        Assert.Equal((1500, "EQUIPPED", "USE"), (rig.Money, juno.equipText.Text, milo.equipText.Text));
        Assert.Equal("Juno_woman", GameManager.Instance.HasPlayerEquipedAnySkin());

        shop.petTabButton.Clicked.Raise();
        rig.Step();
        var pup = Entry(shop.petShop, "Pup");
        pup.priceButton.Clicked.Raise();
        // The press on the price buys nothing: the money stays and the pet remains locked. An
        // advert then counts as one of the three needed.
        Assert.Equal(1500, rig.Money);
        Assert.False(GameManager.Instance.IsPetUnlock("Pup"));
        pup.adsButton.Clicked.Raise();
        Assert.Equal("1/3", pup.adsText.Text);
    }
}
