namespace Vantorrow.Game.UI;

/// <summary>The card that offers a buff.</summary>
public sealed class BuffButtonVisual : OfferCard
{
    /// <summary>Its children are the pictures, in <see cref="BuffType"/> order.</summary>
    public required Node buffIcon;

    public void SetVariables(BuffType buff, Action buyByGold, Action buyByAds, string price)
    {
        buffIcon.ShowOnlyChild((int)buff);
        Bind(buyByGold, buyByAds, price);
    }
}
