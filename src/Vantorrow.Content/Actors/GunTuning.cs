/*
 * Builds the gun configuration through a local function, called once for each gun, which adds a
 * row of numbers to gunStats and files two sounds under the same type. Sustained damage is
 * magazine times damage, divided by magazine times cooldown plus reload.
 */
namespace Vantorrow.Content.Actors;

/// <summary>How the five guns handle. Over a magazine and its reload, each deals 115 to 135 damage a second.</summary>
public static class GunTuning
{
    public static GameData.GunConfig Create()
    {
        var config = new GameData.GunConfig();
        // 30 shots deal 660 in 3.3 seconds, and with the 1.7 second reload that makes 132 a
        // second.
        Add(GunType.AK, damage: 22, cooldown: 0.11f, reach: 35, magazine: 30, reload: 1.7f, TypeSound.AK_Shoot, TypeSound.AK_Reload);
        Add(GunType.Shotgun, damage: 125, cooldown: 0.65f, reach: 15, magazine: 6, reload: 1.9f, TypeSound.Shotgun_Shoot, TypeSound.Shotgun_Reload);
        Add(GunType.MachineGun, damage: 13, cooldown: 0.065f, reach: 28, magazine: 80, reload: 2.6f, TypeSound.Machine_Shoot, TypeSound.Machine_Reload);
        Add(GunType.Sniper, damage: 180, cooldown: 1.05f, reach: 70, magazine: 5, reload: 2, TypeSound.Sniper_Shoot, TypeSound.Sniper_Reload);
        Add(GunType.Pistol, damage: 42, cooldown: 0.26f, reach: 25, magazine: 12, reload: 1.1f, TypeSound.Pistol_Shoot, TypeSound.Pistol_Reload);
        return config;

        void Add(GunType type, float damage, float cooldown, float reach, int magazine, float reload, TypeSound shot, TypeSound reloading)
        {
            var stats = new GameData.GunInfor
            {
                type = type,
                damage = damage,
                shootCooldown = cooldown,
                gunShootDistance = reach,
                ammoCapacity = magazine,
                reloadDuration = reload,
            };
            // Copies the old rows into a new collection, so gunStats must not be null; a type
            // added twice would get two rows.
            config.gunStats = [.. config.gunStats, stats];
            config.gunSounds[type] = new GameData.GunSound { shootSfx = shot, reloadSfx = reloading };
        }
    }
}
