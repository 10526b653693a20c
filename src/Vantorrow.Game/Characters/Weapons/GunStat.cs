namespace Vantorrow.Game.Characters;

/// <summary>The tuning of one gun, as loaded for its type.</summary>
public sealed class GunStat : QVBehaviour
{
    private const float CapacityPerUpgrade = 0.1f;

    public required GunType type;
    public float damage;
    public float shootCooldown;
    public float gunShootDistance;
    public float gunReload;

    /// <summary>The magazine without upgrades or buffs.</summary>
    public int NPCAmmoCapacity { get; private set; }

    /// <summary>The player's magazine, with the upgrades of this gun and the double-ammo buff.</summary>
    public int AmmoCapacity
    {
        get
        {
            int bonus = (int)MathF.Round(NPCAmmoCapacity * CapacityPerUpgrade * Gm.GetGunUpdateInfor(type));
            bool doubled = Arena.Current?.CurPlayer.IsAmmoDoubled == true;
            return (NPCAmmoCapacity + bonus) * (doubled ? Cfg.gameCfg.buffConfig.doubleAmmoAmount : 1);
        }
    }

    public void LoadStatConfig()
    {
        GameData.GunInfor stats = Cfg.gameCfg.gunConfig.gunStats[(int)type];
        damage = stats.damage;
        shootCooldown = stats.shootCooldown;
        gunShootDistance = stats.gunShootDistance;
        gunReload = stats.reloadDuration;
        NPCAmmoCapacity = stats.ammoCapacity;
    }

    public GameData.GunSound GetGunSound() => Cfg.gameCfg.gunConfig.gunSounds[type];
}
