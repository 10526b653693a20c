namespace Vantorrow.Game.Characters;

/// <summary>The side that an actor fights on.</summary>
public enum GameRole
{
    Survivor = 0,
    Nextbot = 1,
}

/// <summary>The five guns; the value indexes the gun tuning and keys the saved upgrades.</summary>
public enum GunType
{
    AK = 0,
    Shotgun = 1,
    MachineGun = 2,
    Sniper = 3,
    Pistol = 4,
}

/// <summary>The two melee weapons.</summary>
public enum MeleeType
{
    Sword = 0,
    Plunger = 1,
}

/// <summary>Whether the player holds a melee weapon or a gun.</summary>
public enum CombatType
{
    Melee = 0,
    Range = 1,
}

/// <summary>The slot of the camera rig that a first-person arm belongs in.</summary>
public enum ArmType
{
    Grabpack = 0,
    Arm = 1,
    LongArm = 2,
}
