/*
 * Switches one picture area between a nextbot's face and a survivor's weapon. The argument's type
 * selects the SetVariables overload, which fills its picture and then calls ShowSurvivor to turn
 * one side on and the other off.
 */
namespace Vantorrow.Game.UI;

/// <summary>The picture of the role intro: a nextbot's face, or a survivor's weapon.</summary>
public sealed class RoleIllustration : Component
{
    public required Node survivorIntro;
    public required Node equipmentIcon;
    public required Node gunIcon;
    public required Node equipmentBG;
    public required Node nextbotIntro;
    public required Image nextbotAvatar;

    public void SetVariables(Sprite avatar)
    {
        nextbotAvatar.Sprite = avatar;
        ShowSurvivor(false);
    }

    public void SetVariables(MeleeType weapon)
    {
        // The enum's number is what WeaponIcons receives, so renumbering MeleeType changes the
        // icon requested. The same holds for GunType below.
        WeaponIcons.Show(equipmentIcon, (int)weapon, hidden: gunIcon);
        ShowSurvivor(true);
    }

    public void SetVariables(GunType gun)
    {
        WeaponIcons.Show(gunIcon, (int)gun, hidden: equipmentIcon);
        ShowSurvivor(true);
    }

    private void ShowSurvivor(bool survivor)
    {
        equipmentBG.SetActive(survivor);
        survivorIntro.SetActive(survivor);
        nextbotIntro.SetActive(!survivor);
    }
}
