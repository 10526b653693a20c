namespace Vantorrow.Game.UI;

/// <summary>The card of a survivor with one weapon.</summary>
public sealed class SelectSurvivorButton : RoleCard
{
    public required Node weaponContainer;
    public required Node gunContainer;
    public required Label weaponText;
    public required Button chooseSurvivorButton;

    protected override Button ChooseButton => chooseSurvivorButton;

    public void SetVariables(MeleeType weapon)
    {
        WeaponIcons.Show(weaponContainer, (int)weapon, hidden: gunContainer);
        weaponText.Text = $"{weapon}";
    }

    public void SetVariables(GunType gun)
    {
        WeaponIcons.Show(gunContainer, (int)gun, hidden: weaponContainer);
        weaponText.Text = $"{gun}";
    }
}
