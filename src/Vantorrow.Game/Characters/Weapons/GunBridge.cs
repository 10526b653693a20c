namespace Vantorrow.Game.Characters;

/// <summary>Points from the root of a survivor skin to the holders of its guns and melee weapons.</summary>
public sealed class GunBridge : Component
{
    public GunManager gunContainer = null!;
    public WeaponContainer weaponContainer = null!;

    public void GetGunManager() => gunContainer = Node.GetInChildren<GunManager>(includeInactive: true)!;

    public void GetWeaponManager() => weaponContainer = Node.GetInChildren<WeaponContainer>(includeInactive: true)!;

    /// <summary>Finds both holders among the skin's children.</summary>
    public void GetEquipmentManager()
    {
        GetGunManager();
        GetWeaponManager();
    }
}
