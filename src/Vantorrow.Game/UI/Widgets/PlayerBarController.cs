namespace Vantorrow.Game.UI;

/// <summary>Keeps the player's health and ammo bars up to date.</summary>
public sealed class PlayerBarController : QVBehaviour
{
    public required PlayerHealthBar playerHealthBar;
    public required PlayerAmmoBar playerAmmoBar;

    public void SetMaxHealth(float maxHealth) => playerHealthBar.SetMaxHealth(maxHealth);

    public void SetHealthFill(float health) => playerHealthBar.SetHealthFill(health);

    public void SetMaxAmmo(int maxAmmo) => playerAmmoBar.SetMaxAmmo(maxAmmo);

    public void SetCurrentAmmo(int ammo) => playerAmmoBar.SetCurrentAmmo(ammo);

    public void SetActiveAmmoBar(bool active) => playerAmmoBar.Node.SetActive(active);

    public void ToggleBar(bool health, bool ammo)
    {
        playerHealthBar.Node.SetActive(health);
        SetActiveAmmoBar(ammo);
    }

    protected override void OnCreate()
    {
        Evm.OnMaxHealthChange.Add(SetMaxHealth);
        Evm.OnHealthChange.Add(SetHealthFill);
        Evm.OnMaxAmmoChange.Add(SetMaxAmmo);
        Evm.OnAmmoChange.Add(SetCurrentAmmo);
    }

    protected override void OnDestroy()
    {
        Evm.OnMaxHealthChange.Remove(SetMaxHealth);
        Evm.OnHealthChange.Remove(SetHealthFill);
        Evm.OnMaxAmmoChange.Remove(SetMaxAmmo);
        Evm.OnAmmoChange.Remove(SetCurrentAmmo);
    }
}
