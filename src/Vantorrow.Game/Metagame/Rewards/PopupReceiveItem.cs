/*
 * Announces a prize as either an amount or a picture. Both Show overloads open the panel through
 * Open, fill in their own half and let Reveal choose which half is seen; OnDisappear hides both
 * again. Showing does not pay: TierReward.ClaimReward, for one, adds the money itself.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>Shows what the player has just received: money, a skin or a pet.</summary>
public sealed class PopupReceiveItem : UIPanel
{
    public required Button claimButton;
    public required Node receivedItem;
    public required Label rewardValueText;
    public required Image rewardImage;

    public static PopupReceiveItem? Instance => Opened<PopupReceiveItem>();

    public static void Show(ItemType type, int value)
    {
        var popup = Open();
        popup.rewardValueText.Text = $"{value}$";
        popup.Reveal(isMoney: true);
    }

    public static void Show(ItemType type, string name)
    {
        var popup = Open();
        AudioAssistant.Shot(TypeSound.Reward);
        popup.rewardImage.Sprite = popup.AvatarOf(type, name);
        popup.Reveal(isMoney: false);
    }

    public override UiPanelType GetId() => UiPanelType.PopupReceiveItem;

    public override void OnDisappear()
    {
        base.OnDisappear();
        SessionController.Instance.CheckIfShouldShowInteractSession();
        Feedback.Press();
        // Hidden on the way out, so the next opening shows nothing of this prize before Reveal
        // runs.
        receivedItem.SetActive(false);
        rewardValueText.Node.SetActive(false);
        rewardImage.Node.SetActive(false);
    }

    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        claimButton.Clicked.Add(Close);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        claimButton.Clicked.Remove(Close);
    }

    private static PopupReceiveItem Open()
    {
        var popup = Open<PopupReceiveItem>(UiPanelType.PopupReceiveItem);
        popup.OnAppear();
        return popup;
    }

    /// <summary>
    /// Matches by part of the prefab's name and takes the last match in the config: "Cat" also fits
    /// a later "CatBlack", whose avatar would win. No match, or a money prize, gives null.
    /// </summary>
    private Sprite? AvatarOf(ItemType type, string name) => type switch
    {
        ItemType.Skin => Cfg.gameCfg.survivorModelConfig.survivorModelInfors
            .LastOrDefault(skin => skin.survivorModelPrefab.Name.Contains(name, StringComparison.Ordinal))?.survivorAvatar,
        ItemType.Pet => Cfg.gameCfg.petModelConfig.petModelInfors
            .LastOrDefault(pet => pet.petModelPrefab.Name.Contains(name, StringComparison.Ordinal))?.petAvatar,
        _ => null,
    };

    /// <summary>
    /// Sets amount and picture to opposite states, so a reused popup cannot show both.
    /// </summary>
    private void Reveal(bool isMoney)
    {
        rewardValueText.Node.SetActive(isMoney);
        rewardImage.Node.SetActive(!isMoney);
        receivedItem.SetActive(true);
    }
}
