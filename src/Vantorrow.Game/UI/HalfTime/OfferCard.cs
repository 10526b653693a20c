namespace Vantorrow.Game.UI;

/// <summary>A card of the buff popup, with one button for money and one for an ad. Hidden, it forgets what they did.</summary>
public abstract class OfferCard : QVBehaviour
{
    public required Button buttonByGold;
    public required Button buttonByAds;
    public required Label priceText;

    public void SetButtonInteractable(bool interactable)
    {
        buttonByGold.Interactable = interactable;
        buttonByAds.Interactable = interactable;
    }

    protected void Bind(Action buyByGold, Action buyByAds, string price)
    {
        buttonByGold.Clicked.Add(buyByGold);
        buttonByAds.Clicked.Add(buyByAds);
        priceText.Text = price;
    }

    protected override void OnDisable()
    {
        buttonByGold.Clicked.Clear();
        buttonByAds.Clicked.Clear();
    }
}
