/*
 * Holds the melee weapon and the gun of one first-person arm and keeps one of the two visible.
 * Both InitWeapon overloads set up the weapon, record its type and finish in Hold, which sets
 * CombatType; MakeArmInvisible later goes by that value.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The root of a first-person arm: its animator sits beside it, its weapons in its hand.</summary>
public sealed class PlayerArmModel : Component
{
    public required ArmType armType;
    public WeaponContainer? weaponContainer;
    public GunManager? gunContainer;
    public Renderer? armRenderer;

    public MeleeType CurrentEquipmentType { get; private set; }

    public GunType CurrentGunType { get; private set; }

    public CombatType CombatType { get; private set; }

    /// <summary>The controller that animates this arm, for the events of its clips to call.</summary>
    public PlayerModelController? Owner { get; set; }

    public void InitWeapon(MeleeType equipmentType, bool used)
    {
        // An arm may lack either container; the type and combat type are recorded all the same.
        weaponContainer?.InitWeapon(equipmentType, used);
        CurrentEquipmentType = equipmentType;
        Hold(CombatType.Melee);
    }

    public void InitWeapon(GunType gunType, Character wielder)
    {
        gunContainer?.InitGun(gunType, wielder);
        CurrentGunType = gunType;
        Hold(CombatType.Range);
    }

    public void MakeArmInvisible()
    {
        if (armRenderer is not null)
        {
            Utils.ChangeRenderMode(armRenderer, RenderMode3D.Transparent);
        }

        // Just the weapon in hand is changed along with the arm; the one that Hold has switched
        // off keeps its look.
        if (CombatType == CombatType.Range)
        {
            gunContainer?.MakeGunInvisible();
        }
        else
        {
            weaponContainer?.MakeWeaponInvisible();
        }
    }

    public void GetArmRenderer() => armRenderer = Node.GetInChildren<Renderer>();

    /// <summary>
    /// Inactive nodes are searched too, because Hold switches the gun's node off while a melee
    /// weapon is held.
    /// </summary>
    public void GetGun() => gunContainer = Node.GetInChildren<GunManager>(includeInactive: true);

    private void Hold(CombatType combatType)
    {
        CombatType = combatType;
        weaponContainer?.Node.SetActive(combatType == CombatType.Melee);
        gunContainer?.Node.SetActive(combatType == CombatType.Range);
    }
}
