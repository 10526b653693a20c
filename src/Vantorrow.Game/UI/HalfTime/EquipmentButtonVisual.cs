/*
 * Shows the picture of a melee weapon or a gun, chosen by overload, hides the other group and
 * binds the two purchases. Bind adds its actions, so call this once per showing; hiding the card
 * clears them.
 */
namespace Vantorrow.Game.UI;

/// <summary>The card that offers a weapon.</summary>
public sealed class EquipmentButtonVisual : OfferCard
{
    public required Node equipmentIcon;
    public required Node gunIcon;

    public void SetVariables(MeleeType weapon, Action buyByGold, Action buyByAds, string price)
    {
        WeaponIcons.Show(equipmentIcon, (int)weapon, hidden: gunIcon);
        Bind(buyByGold, buyByAds, price);
    }

    public void SetVariables(GunType gun, Action buyByGold, Action buyByAds, string price)
    {
        WeaponIcons.Show(gunIcon, (int)gun, hidden: equipmentIcon);
        Bind(buyByGold, buyByAds, price);
    }
}
