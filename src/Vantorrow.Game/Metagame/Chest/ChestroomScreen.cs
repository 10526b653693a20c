/*
 * Runs a visit to the chest room: OnAppear draws a locked exclusive skin, or falls back to money,
 * then builds a ChestRoom and hands it to the zones. A box click comes back through Pick, which
 * asks the ChestRoom first and only then pays, opens the box and updates the buttons. AskForKeys
 * refills the room's keys after an ad. The stored key count in the user data is separate from the
 * room's keys and is cleared on a pick or on leaving.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The room that three keys open: boxes to pick with the keys, one of which holds the grand prize.</summary>
public sealed class ChestroomScreen : UIPanel
{
    public required PrizePreviewZone prizePreviewZone;
    public required UnboxZone unboxZone;

    private ChestRoom? _room;

    public static ChestroomScreen? Instance => Opened<ChestroomScreen>();

    /// <summary>The grand prize's skin, when it is one.</summary>
    public string PrizeSkinName { get; private set; } = "";

    private static SurvivorSkinPreview? Preview => SurvivorSkinPreview.Instance;

    public static void Show() => Open<ChestroomScreen>(UiPanelType.ChestroomScreen).OnAppear();

    public override UiPanelType GetId() => UiPanelType.ChestroomScreen;

    public override void OnAppear()
    {
        base.OnAppear();
        // Candidates are the exclusive skins that the player has not unlocked; when none is left,
        // the grand prize is money.
        var skins = Cfg.gameCfg.survivorModelConfig.survivorModelInfors
            .Where(skin => skin.isExclusive)
            .Select(skin => skin.survivorModelPrefab.Name)
            .Where(name => !Gm.IsSkinUnlock(name))
            .ToList();
        var boxes = unboxZone.boxContainer.boxButtons.Length;
        Texture? texture = null;
        if (skins.Count > 0)
        {
            PrizeSkinName = Rng.Game.Pick(skins);
            // The preview is turned on for the chosen skin before its texture is read, as that
            // texture goes to both the preview zone and the grand box.
            Preview?.TurnOnPreview(PrizeSkinName);
            texture = Preview?.SurvivorSkinTexture;
            _room = new ChestRoom(boxes, Cfg.gameCfg.financeConfig, Rng.Game, grandIsSkin: true);
            prizePreviewZone.ShowSkin(texture);
        }
        else
        {
            PrizeSkinName = "";
            _room = new ChestRoom(boxes, Cfg.gameCfg.financeConfig, Rng.Game, grandIsSkin: false);
            prizePreviewZone.ShowMoney(_room.GrandMoney);
        }

        prizePreviewZone.Node.SetActive(true);
        unboxZone.Node.SetActive(true);
        unboxZone.InitUnboxZone(_room, texture);
    }

    /// <summary>Opens a box with a key and pays what it holds. Any pick spends the keys that brought the player here.</summary>
    public void Pick(BoxButton box)
    {
        // The room refuses an open box or a pick without keys, so a repeated click pays nothing.
        // From 3 keys, the first pick leaves 2 lit; the third leaves 0 and brings up Done, plus
        // the more-keys button if a box is still closed.
        if (_room is not null && _room.Pick(box.index))
        {
            unboxZone.keyCounter.ShowLit(_room.KeysLeft);
            if (_room.HoldsSkin(box.index))
            {
                PopupReceiveItem.Show(ItemType.Skin, PrizeSkinName);
                Gm.UnlockSkin(PrizeSkinName, true);
                Gm.UnequipAllSkin();
                Gm.EquipSkin(PrizeSkinName, true);
            }
            else
            {
                Gm.AddMoney(_room.ValueOf(box.index));
            }

            box.Open();
            unboxZone.ShowWaysOn(_room.ShowsDone, _room.ShowsMoreKeys);
        }

        SpendStoredKeys();
    }

    public void AskForKeys() => SessionController.Instance.ShowRewardAds(Cfg.gameCfg.adPlacementConfig.chestRoomAd, () =>
    {
        // Checked when the reward arrives, not when the ad is asked for: the refill needs 0 keys
        // and a closed box, so a second reward after a refill adds nothing.
        if (_room is not { ShowsMoreKeys: true })
        {
            return;
        }

        AudioAssistant.Shot(TypeSound.Unlock);
        QVVibrate.Haptic(QvHapticTypes.RigidImpact);
        _room.RefillKeys();
        unboxZone.keyCounter.RefillAllKey();
        unboxZone.ShowWaysOn(false, false);
    });

    public override void OnDisappear()
    {
        base.OnDisappear();
        SessionController.Instance.CheckIfShouldShowInteractSession();
        Preview?.TurnAllPreview(false);
        prizePreviewZone.Node.SetActive(false);
        unboxZone.Node.SetActive(false);
        SpendStoredKeys();
    }

    private void SpendStoredKeys()
    {
        // Runs after each pick and again on leaving, so the test limits the save to the time when
        // there is something to clear.
        if (Gm.data.user.currentKeyCollected > 0)
        {
            Gm.data.user.currentKeyCollected = 0;
            Database.SaveData();
        }
    }
}
