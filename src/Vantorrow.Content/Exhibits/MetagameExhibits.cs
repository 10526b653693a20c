/*
 * Builds the meta-game's panels without a game behind them and fills in by hand what the game
 * would have supplied. Each stage builds a panel, passes it to Still, which disables its
 * behaviours and shows it on a canvas, and then sets texts, flags and fills before it runs some
 * time and takes pictures. Where a panel has several states, the stage changes the flags itself
 * between pictures. Many of the sample arrays are matched to the panel's parts by index, so their
 * lengths and order have to follow the panel.
 */
using Vantorrow.Content.Cast;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Screens;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Exhibits;

/// <summary>The meta-game's panels, held still in the states that their code would put them in.</summary>
public static class MetagameExhibits
{
    public static IEnumerable<Exhibit> All =>
    [
        new("metagame/upgrades", StageUpgrades),
        new("metagame/gift", StageGift),
        new("metagame/daily", StageDaily),
        new("metagame/wheel", StageWheel),
        new("metagame/chests", StageChests),
        new("metagame/shop", StageShop),
        new("metagame/leaderboard", StageLeaderboard),
        new("metagame/offline", room =>
        {
            // This stage takes no picture itself, so the gallery photographs what stands there
            // after the 0.9 seconds.
            var popup = GiftPopups.OfflineIncome();
            Still(room, popup, Blue);
            (popup.giftValueText.Text, popup.giftClaimText.Text) = ("$ 240", "JUST 240$");
            room.Run(0.9f);
        }),
    ];

    /// <summary>Puts a panel on a screen canvas over a backdrop, its game behaviours switched off so that it needs no game.</summary>
    public static Node Still(IShowroom room, Component panel, int backdrop = Violet)
    {
        var canvas = room.Root.Child("Layer").Add<Canvas>().Node;
        Backdrop(backdrop).Under(canvas);
        // Behaviours are disabled before the panel joins the active canvas and is switched on, so
        // they are already off when it comes alive. Inactive nodes are searched as well, because
        // stages switch some of them on later. Whatever is built after this call is not covered,
        // so rows and shop entries are disabled where they are made.
        foreach (var part in panel.Node.GetAllInChildren<QVBehaviour>(includeInactive: true))
        {
            part.Enabled = false;
        }

        panel.Node.SetParent(canvas);
        panel.Node.SetActive(true);
        return panel.Node;
    }

    private static void StageLeaderboard(IShowroom room)
    {
        var board = LeaderboardPopup.Build();
        Still(room, board, Blue);
        board.tierIcon.Sprite = Icons.Medal;
        board.tierLabel.Text = "Silver Tier";
        (board.tierMinScoreLabel.Text, board.tierMaxScoreLabel.Text) = ("1,000", "2,500");
        board.tierReward.InitCoin(1500);
        string[] names = ["Quillfeather", "Moss Baron", "Tinker Sol", "Rubywick", "Captain Nib", "Juniper K"];
        // Ranks climb by one and scores fall by seven: i = 2 gives "Tinker Sol" the rank #1,207
        // and the score 1,866.
        foreach (var (i, name) in names.Index())
        {
            var row = LeaderboardPopup.RowTemplate.Build();
            // The row is made after Still has run, so it must be disabled here, before it joins
            // the live panel.
            row.Enabled = false;
            row.Node.SetParent(board.rankItemContainer);
            (row.rankText.Text, row.nameText.Text, row.scoreText.Text) = ($"#{1205 + i:n0}", name, $"{1880 - i * 7:n0}");
            row.Node.SetActive(true);
        }

        (board.playerRank.rankText.Text, board.playerRank.nameText.Text, board.playerRank.scoreText.Text) = ("#1,208", "Player", "1,861");
        board.continueButton.Node.SetActive(true);
        room.Run(0.8f);
    }

    private static void StageShop(IShowroom room)
    {
        var screen = Shop.Build();
        Still(room, screen);
        var zone = screen.shopZone;
        zone.skinTabButtonOn.SetActive(true);
        zone.petTabButtonOff.SetActive(true);
        // Both previews are read only after the shop is built, since Instance must not be null
        // here. They are then enabled, because the preview zone shows the textures that they
        // provide.
        var skins = SurvivorSkinPreview.Instance!;
        var pets = PetPreview.Instance!;
        (skins.Enabled, pets.Enabled) = (true, true);
        skins.TurnOnPreview(SurvivorSkins.Dex.Name);
        pets.TurnOnPreview(PetLooks.Pup.Name);
        screen.previewZone.skinPreview.Texture = skins.SurvivorSkinTexture;
        screen.previewZone.petPreview.Texture = pets.PetTexture;
        var content = zone.skinShop.skinShopContent;
        foreach (var (i, skin) in SurvivorSkins.All.Take(8).Index())
        {
            var item = Shop.Entry.Build();
            item.Enabled = false;
            item.Node.SetParent(content);
            item.SetItem(skin.Name, ItemType.Skin);
            // The eight entries cover the different looks: the first two are unlocked, the third
            // is unlocked and equipped, and the other five are locked, with one or no ad watched
            // in alternation.
            var record = new GameData.SkinUnlockInfor(skin.Name, unlocked: i < 3, adsWatched: i % 2, equiped: i == 2);
            item.Show(ShopEntryLook.Of(ItemType.Skin, record, skin.IsExclusive, skin.Price, skin.Ads), skin.Avatar);
            item.Node.SetActive(true);
        }

        room.Run(0.8f);
        room.Snap("skins");

        // The top of the leap of victory, where a skin's head comes nearest the top of its film.
        foreach (var animator in skins.survivorSkinPreviews.SelectMany(model => model.GetAllInChildren<Animator>()))
        {
            // First throws if a controller has no state named "Victory", so each previewed skin's
            // animator must have one.
            CastExhibits.Freeze(animator, animator.Controller.States.First(state => state.Name == "Victory").Clips[0], 0.5f);
        }

        room.Run(0.05f);
        room.Snap("leap");
    }

    private static void StageChests(IShowroom room)
    {
        var screen = ChestRoomPanel.Build();
        Still(room, screen, Teal);
        // The rig serves two places: its texture fills the large prize preview here and the prize
        // in box 4 below.
        var rig = SurvivorSkinPreview.Instance!;
        rig.Enabled = true;
        rig.TurnOnPreview("NB_TitanNuclearman");
        screen.prizePreviewZone.ShowSkin(rig.SurvivorSkinTexture);
        screen.prizePreviewZone.Node.SetActive(true);
        var zone = screen.unboxZone;
        zone.Node.SetActive(true);
        zone.keyCounter.ShowLit(1);
        zone.ShowWaysOn(done: false, moreKeys: false);
        // A zero leaves a box covered, so boxes 0, 2 and 5 start open with their sums. Box 4 is
        // covered too but already holds the skin, ready to be opened for the second picture. There
        // must be at least as many values as the zone has boxes.
        int[] values = [250, 0, 480, 0, 0, 310, 0, 0, 0];
        foreach (var (i, box) in zone.boxContainer.boxButtons.Index())
        {
            box.SetPrize(i == 4 ? rig.SurvivorSkinTexture : null, values[i]);
            box.prizeCover.SetActive(values[i] == 0);
            box.prizeContent.SetActive(values[i] != 0);
        }

        room.Run(0.8f);
        room.Snap("picking");
        // From here the panel shows the end of the round: no key lit, the grand prize's box opened
        // and the ways on switched to their finished state.
        zone.keyCounter.ShowLit(0);
        zone.boxContainer.boxButtons[4].Open();
        zone.ShowWaysOn(done: true, moreKeys: true);
        room.Run(0.4f);
        room.Snap("grand");
        screen.prizePreviewZone.ShowMoney(7460);
        room.Run(0.1f);
        room.Snap("money");
    }

    private static void StageWheel(IShowroom room)
    {
        var screen = LuckyWheel.Build();
        Still(room, screen);
        var dial = screen.spinZone.spindial;
        // Relies on the dial's layout: child i of the parent belongs to piece i, and within its
        // content the first child is the money label and the second the icon. The label is shown
        // for money only, while the icon is set for each piece, in a size that depends on its
        // type.
        foreach (var (i, piece) in dial.wheelPieces.Index())
        {
            var content = dial.wheelPiecesParent.Children[i].Children[0];
            var money = piece.ItemType == ItemType.Money;
            content.Children[0].SetActive(money);
            content.Children[0].Need<Label>().Text = $"{piece.Content}$";
            content.Children[1].Need<Image>().Sprite = piece.Icon;
            content.Children[1].Need<UiRect>().Size = new Vector2(money ? dial.moneyIconSize : dial.petIconSize);
        }

        screen.spinProgressZone.progressSlider.Fill = 0.6f;
        // Shows three looks at once: the first box is opened, the next two are covered with their
        // aura on, and any further ones are covered and plain.
        foreach (var (i, box) in screen.spinProgressZone.boxButtonSpins.Index())
        {
            box.prizeCover.SetActive(i > 0);
            box.prizeContent.SetActive(i == 0);
            box.auraEffect.SetActive(i is 1 or 2);
        }

        // Title, time and disabled button together make up the cooldown state, and must be changed
        // together.
        screen.spinZone.buttonSpinFreeCooldownTitle.SetActive(true);
        screen.spinZone.buttonSpinText.Text = "03:59:41";
        screen.spinZone.buttonSpin.Interactable = false;
        room.Run(0.8f);
        room.Snap("ready");
        // The dial is turned by hand, so the second picture shows a wheel at an angle and not a
        // real spin.
        dial.wheelCircle.LocalEuler = new Vector3(0, 0, -100);
        room.Run(0.05f);
        room.Snap("turning");
    }

    private static void StageDaily(IShowroom room)
    {
        var popup = DailyReward.Build();
        Still(room, popup, Blue);
        int[] values = [100, 200, 300, 500, 750, 1000, 2000];
        // Slot 3 plays the part of today: slots 0 to 2 are claimed, slot 3 can be claimed and the
        // later ones cannot yet. Slot 6 shows a gift in place of the coin. The array of values
        // needs an entry for each slot.
        foreach (var (slot, day) in popup.dailyRewardItems.Index())
        {
            day.coinVal.Text = $"{values[slot]:n0}$";
            var status = slot switch
            {
                < 3 => DailyRewardItem.Status.Claimed,
                3 => DailyRewardItem.Status.Claimable,
                _ => DailyRewardItem.Status.NotClaimable,
            };
            day.coin.SetActive(slot < 6);
            day.gift.SetActive(slot == 6);
            day.claimed.SetActive(status == DailyRewardItem.Status.Claimed);
            day.claimable.SetActive(status == DailyRewardItem.Status.Claimable);
            day.button.Interactable = status == DailyRewardItem.Status.Claimable;
            day.shinyEffect.Enabled = status == DailyRewardItem.Status.Claimable;
        }

        room.Run(0.8f);
        room.Snap("today");
        // Moves today's slot from claimable to claimed and swaps the popup's own two states to
        // match. The claim effect starts here, so the 0.35 seconds that follow decide how much of
        // it the picture catches.
        popup.dailyRewardItems[3].claimed.SetActive(true);
        popup.dailyRewardItems[3].claimable.SetActive(false);
        popup.dailyRewardItems[3].claimEffect!.SetActive(true);
        popup.timer.Text = "11:42:07";
        popup.claimable.SetActive(false);
        popup.notClaimable.SetActive(true);
        room.Run(0.35f);
        room.Snap("claimed");
    }

    private static void StageGift(IShowroom room)
    {
        var popup = GiftPopups.Gift();
        Still(room, popup, Teal);
        popup.giftWaitingScreen.giftTimerText.Text = "04:59";
        popup.giftWaitingScreen.Node.SetActive(true);
        room.Run(0.6f);
        room.Snap("waiting");
        // The waiting screen must go off first, since the popup holds both screens and nothing
        // else here would hide it.
        popup.giftWaitingScreen.Node.SetActive(false);
        (popup.giftShowingScreen.giftValueText.Text, popup.giftShowingScreen.giftClaimText.Text) = ("$ 1500", "JUST 1500$");
        popup.giftShowingScreen.Node.SetActive(true);
        room.Run(0.9f);
        room.Snap("showing");
    }

    private static void StageUpgrades(IShowroom room)
    {
        var menu = MainMenu.Build();
        Still(room, menu);
        var first = menu.firstScreen;
        first.Node.SetActive(true);
        // The zones are switched on one by one, as the code that would normally do so is disabled
        // by Still.
        foreach (var zone in new Component[] { first.currentProgressZone, first.supportZone, first.utilZone })
        {
            zone.Node.SetActive(true);
        }

        UpgradeStatButton[] cards =
        [
            first.upgradeSpeedButton, first.upgradeAtkSpeedButton, first.upgradeAtkDmgButton, first.upgradeHealthButton,
            first.upgradeAmmoButton,
        ];
        (int Level, int Look)[] states = [(0, 0), (4, 0), (11, 1), (99, 2), (2, 1)];
        // Cards and states are paired by position, and Zip stops at the shorter list, so a new
        // card needs a state of its own. Levels are shown one higher than they are given: (4, 0)
        // reads "LV 5" and "$150", and (99, 2) reads "LV 100" and "$2525". The look is the index
        // of the one button state that stays on.
        foreach (var (card, (level, look)) in cards.Zip(states))
        {
            card.currentLevelText.Text = $"LV {level + 1}";
            card.currentPriceText.Text = $"${50 + level * 25}";
            foreach (var (i, state) in card.buttonStates.Index())
            {
                state.SetActive(i == look);
            }
        }

        room.Run(0.8f);
        room.Snap("menu");
        // Plays the upgrade effect on the attack speed card alone, and takes the picture 0.3
        // seconds into it.
        cards[1].upEffect.SetActive(true);
        room.Run(0.3f);
        room.Snap("raised");
    }
}
