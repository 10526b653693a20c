/*
 * Switches the shop between its skin and pet lists. Both the tab clicks and the enabling of the
 * zone go through TurnShopOn, which sets buttons, markers and lists from one flag so that they
 * agree.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The shop's two tabs, skins and pets, one shown at a time.</summary>
public sealed class ShopZone : QVBehaviour
{
    public required Button skinTabButton;
    public required Node skinTabButtonOn;
    public required Node skinTabButtonOff;
    public required SkinShop skinShop;
    public required Button petTabButton;
    public required Node petTabButtonOn;
    public required Node petTabButtonOff;
    public required PetShop petShop;

    public void TurnShopOn(bool skin)
    {
        Feedback.Press();
        // The tab already showing is not clickable: with skin true, the skin button is off and the
        // pet button is on.
        skinTabButton.Interactable = !skin;
        petTabButton.Interactable = skin;
        skinTabButtonOn.SetActive(skin);
        skinTabButtonOff.SetActive(!skin);
        petTabButtonOn.SetActive(!skin);
        petTabButtonOff.SetActive(skin);
        skinShop.Node.SetActive(skin);
        petShop.Node.SetActive(!skin);
    }

    protected override void OnEnable()
    {
        // Each enabling returns to skins, whichever tab was left open.
        TurnShopOn(true);
        skinTabButton.Clicked.Add(ShowSkins);
        petTabButton.Clicked.Add(ShowPets);
    }

    protected override void OnDisable()
    {
        skinTabButton.Clicked.Remove(ShowSkins);
        petTabButton.Clicked.Remove(ShowPets);
    }

    private void ShowSkins() => TurnShopOn(true);

    private void ShowPets() => TurnShopOn(false);
}
