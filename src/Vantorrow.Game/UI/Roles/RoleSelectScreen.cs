/*
 * Offers role cards that cost an ad and a free random choice. The cards are filled from outside
 * through SetNextbotImage and SetSurvivorImage, which wrap each choice in Offer so that it runs
 * when the ad grants its reward. Every choice ends in ChooseNextbot or ChooseSurvivor, which set
 * up the player and call MoveOn to hide the page and advance the menu. Hiding it clears the cards,
 * so they must be filled again for the next showing.
 */
namespace Vantorrow.Game.UI;

/// <summary>The page on which the player picks a card for an ad, or takes a random role for free.</summary>
public sealed class RoleSelectScreen : QVBehaviour
{
    /// <summary>
    /// Passed in place of a skin id to make ChooseNextbot draw from the level's own models.
    /// </summary>
    public const int AnyNextbot = -1;
    private const float RandomSurvivorChance = 0.65f;

    public required SelectNextbotButton[] buttonSelectNextbot;
    public required SelectSurvivorButton[] buttonSelectSurvivors;
    public required Button buttonSelectRandom;

    /// <summary>
    /// Written by OfferSurvivor and read by ChooseSurvivor, also when the survivor comes from the
    /// random button.
    /// </summary>
    private string _survivorSkinName = "";

    public int NextbotButtonCount => buttonSelectNextbot.Length;

    public int SurvivorButtonCount => buttonSelectSurvivors.Length;

    private LobbyScreen Menu => field ??= Node.GetInParent<LobbyScreen>()!;

    /// <summary>
    /// Here nextbotId names the skin and index the card's place in buttonSelectNextbot; the two
    /// need not match.
    /// </summary>
    public void SetNextbotImage(Sprite nextbotImage, int nextbotId, int index)
    {
        var card = buttonSelectNextbot[index];
        card.SetVariables(nextbotImage);
        Offer(card, () =>
        {
            ChooseNextbot(nextbotId);
            AnalyticManager.LogEvent(Cfg.gameCfg.analyticConfig.chooseRoleEvent, AnalyticParam.id, "Nextbot");
        });
    }

    public void SetSurvivorImage(MeleeType equipmentType, string survivorSkinName, int index)
    {
        buttonSelectSurvivors[index].SetVariables(equipmentType);
        OfferSurvivor(index, survivorSkinName, () => SetSurvivorEquipment(equipmentType));
    }

    public void SetSurvivorImage(GunType gunType, string survivorSkinName, int index)
    {
        buttonSelectSurvivors[index].SetVariables(gunType);
        OfferSurvivor(index, survivorSkinName, () => SetSurvivorEquipment(gunType));
    }

    public void SetSurvivorEquipment(MeleeType weapon) => Menu.SetLastEquipment(weapon);

    public void SetSurvivorEquipment(GunType gun) => Menu.SetLastEquipment(gun);

    public void ChooseRandom()
    {
        // A draw of 0.7 gives a nextbot and 0.5 a survivor. Where the menu offers no nextbot role,
        // the result is a survivor whatever the draw.
        if (Menu.OffersNextbotRole && Rng.Game.Value() > RandomSurvivorChance)
        {
            ChooseNextbot(AnyNextbot);
        }
        else
        {
            ChooseSurvivor(chooseRandomly: true);
        }
    }

    public void ChooseSurvivorDirectly() => ChooseSurvivor(chooseRandomly: false);

    public void ChooseSurvivor(bool chooseRandomly)
    {
        // On the direct path the card has already set its weapon, and drawing here would overwrite
        // it.
        if (chooseRandomly)
        {
            Menu.DrawRandomWeapon();
        }

        Menu.SetUpSurvivor(_survivorSkinName);
        MoveOn();
    }

    public void ChooseNextbot(int nextbotID)
    {
        var level = LevelController.Instance.CurrentLevel;
        var look = nextbotID == AnyNextbot ? Rng.Game.Pick(level.NextbotModels) : Gm.GetNextbotSkinInfor(nextbotID);
        level.SetNextbotModelPlayer(look.id);
        Menu.SetNextbotAvt(look.nextbotIcon);
        level.MakePlayerSurvivor(false);
        level.SetPetModelForPlayer();
        MoveOn();
    }

    /// <summary>
    /// Passing false makes RegisterEvent clear the card's button, so no reference to the added
    /// action is needed.
    /// </summary>
    public void UnregisterEventForSelectingSurvivor() => Array.ForEach(buttonSelectSurvivors, card => card.RegisterEvent(null, false));

    public void UnregisterEventForSelectingNextbot() => Array.ForEach(buttonSelectNextbot, card => card.RegisterEvent(null, false));

    public void SetActiveAllNextbotButton(bool active) => Array.ForEach(buttonSelectNextbot, card => card.Node.SetActive(active));

    public void DisableButton()
    {
        SetActiveAllNextbotButton(false);
        Array.ForEach(buttonSelectSurvivors, card => card.Node.SetActive(false));
    }

    protected override void OnEnable()
    {
        AudioAssistant.Instance.PlayMusic("SelectTheme");
        SetActiveAllNextbotButton(Menu.OffersNextbotRole);
        buttonSelectRandom.Clicked.Add(ChooseRandom);
    }

    protected override void OnDisable()
    {
        // RegisterEvent adds to a button without replacing, so a card filled again without this
        // clearing would ask for two ads on one click.
        UnregisterEventForSelectingSurvivor();
        UnregisterEventForSelectingNextbot();
        buttonSelectRandom.Clicked.Remove(ChooseRandom);
        DisableButton();
    }

    private void MoveOn()
    {
        Feedback.Press();
        // Deactivating the node brings on OnDisable, so the cards are cleared and hidden before
        // the menu changes phase.
        Node.SetActive(false);
        Menu.ShiftPhase(isIniting: false);
    }

    private void OfferSurvivor(int index, string skinName, Action equip)
    {
        _survivorSkinName = skinName;
        Offer(buttonSelectSurvivors[index], () =>
        {
            // Equipping comes first because ChooseSurvivor sets up the player with the weapon in
            // the menu, and the event below logs that weapon's name.
            equip();
            ChooseSurvivorDirectly();
            AnalyticManager.LogEvent(Menu.ChooseWeaponEvent, AnalyticParam.id, Menu.CurrentWeaponName);
        });
    }

    private void Offer(RoleCard card, Action choose)
    {
        void Reward()
        {
            // The ad can report back after the page has closed, say because the random button was
            // pressed meanwhile; the late reward must not choose a second role.
            if (Node.IsActive)
            {
                choose();
            }
        }

        card.Node.SetActive(true);
        card.RegisterEvent(() => SessionController.Instance.ShowRewardAds(Cfg.gameCfg.adPlacementConfig.chooseRoleAd, Reward), true);
    }
}
