using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>The five guns and the two melee weapons.</summary>
public static partial class Armory
{
    public static readonly Weapon Rifle = new("Rifle", WeaponShapes.Rifle, WeaponShapes.RifleMagazine) { Muzzle = V(0, .065f, .76f) };
    public static readonly Weapon Shotgun = new("Shotgun", WeaponShapes.Shotgun, WeaponShapes.ShotgunPump) { Muzzle = V(0, .088f, .69f) };

    public static readonly Weapon MachineGun = new("Machine gun", WeaponShapes.MachineGun, WeaponShapes.MachineGunDrum)
    {
        Muzzle = V(0, .065f, .78f),
    };

    public static readonly Weapon Sniper = new("Sniper", WeaponShapes.Sniper, WeaponShapes.SniperMagazine) { Muzzle = V(0, .07f, .94f) };
    public static readonly Weapon Pistol = new("Pistol", WeaponShapes.Pistol, WeaponShapes.PistolMagazine) { Muzzle = V(0, .09f, .3f) };
    public static readonly Weapon Sword = new("Sword", WeaponShapes.Sword) { Muzzle = V(0, 0, .8f) };
    public static readonly Weapon Plunger = new("Plunger", WeaponShapes.Plunger) { Muzzle = V(0, 0, .66f) };

    /// <summary>In the order of the gun types.</summary>
    public static readonly IReadOnlyList<Weapon> Guns = [Rifle, Shotgun, MachineGun, Sniper, Pistol];

    /// <summary>In the order of the melee types.</summary>
    public static readonly IReadOnlyList<Weapon> Melee = [Sword, Plunger];

    /// <summary>A node for a melee weapon, whose shaft stands in the fist as a gun's grip does.</summary>
    public static Node InFist(Node holder, string name) => holder.Child(name, at: V(0, -.05f, -.02f), turn: V(-72, 0, 0), active: false);
}
