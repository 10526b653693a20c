/*
 * Works out the upgrade rules from the saved user data and the config, keeping no state of its
 * own. LookOf combines Level, Maximum and Price to decide whether a stat is finished, affordable
 * or to be raised by an ad. Raise changes the level alone: charging, checking the maximum and
 * saving are left to its caller.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The saved level, the maximum and the price of each upgradable stat.</summary>
public static class StatUpgrades
{
    /// <summary>Beyond any balance that can be reached, so that ammo is raised with ads alone.</summary>
    public const int AmmoPrice = int.MaxValue - 666;

    /// <summary>
    /// The last arm serves Ammo, and also a value outside the enum; Maximum and EventOf do the
    /// same.
    /// </summary>
    public static int Level(GameData.UserData user, StatsType stat) => stat switch
    {
        StatsType.Speed => user.currentSpeedUpLevel,
        StatsType.AtkSpd => user.currentAtkSpeedUpLevel,
        StatsType.AtkDmg => user.currentAtkDmgUpLevel,
        StatsType.Health => user.currentHealthUpLevel,
        _ => user.currentMaxGunAmmoLevel,
    };

    public static int Maximum(GameData.PlayerStatisticConfig config, StatsType stat) => stat switch
    {
        StatsType.Speed => config.maxSpeedUpgrades,
        StatsType.AtkSpd => config.maxAtkSpeedUpgrades,
        StatsType.AtkDmg => config.maxDmgUpgrades,
        StatsType.Health => config.maxHealthUpgrades,
        _ => config.maxAmmoUpgrades,
    };

    /// <summary>The price of the next level.</summary>
    public static int Price(GameData.PlayerStatisticConfig config, StatsType stat, int level) =>
        stat == StatsType.Ammo ? AmmoPrice : Counts.Add(config.initUpgradePrice, Counts.Times(level, config.upgradePriceIncrement));

    public static UpgradeLook LookOf(GameData.UserData user, GameData.PlayerStatisticConfig config, StatsType stat)
    {
        var level = Level(user, stat);
        // The maximum is tested before the price, so a finished stat shows neither money nor ad,
        // even with a level above the limit.
        if (level >= Maximum(config, stat))
        {
            return UpgradeLook.Maximum;
        }

        // The price grows in a straight line with the level. With a starting price of 100 and an
        // increment of 50, level 0 costs 100 to raise and level 3 costs 250; a balance of exactly
        // 250 is then enough for the money look.
        return user.currentMoney < Price(config, stat, level) ? UpgradeLook.Ad : UpgradeLook.Money;
    }

    /// <summary>Adds one level to a stat other than ammo, whose raise goes through the game manager to reach the guns.</summary>
    public static void Raise(GameData.UserData user, StatsType stat)
    {
        switch (stat)
        {
            case StatsType.Speed:
                user.currentSpeedUpLevel = Counts.Add(user.currentSpeedUpLevel, 1);
                break;
            case StatsType.AtkSpd:
                user.currentAtkSpeedUpLevel = Counts.Add(user.currentAtkSpeedUpLevel, 1);
                break;
            case StatsType.AtkDmg:
                user.currentAtkDmgUpLevel = Counts.Add(user.currentAtkDmgUpLevel, 1);
                break;
            case StatsType.Health:
                user.currentHealthUpLevel = Counts.Add(user.currentHealthUpLevel, 1);
                break;
            default:
                // Unlike the lookups, this method rejects Ammo and unknown values, so callers must
                // branch on ammo first.
                throw new ArgumentOutOfRangeException(nameof(stat), stat, "Ammo is raised by the game manager.");
        }
    }

    public static string EventOf(GameData.AnalyticConfig events, StatsType stat) => stat switch
    {
        StatsType.Speed => events.upgradeSpdEvent,
        StatsType.AtkSpd => events.upgradeAtkSpdEvent,
        StatsType.AtkDmg => events.upgradeAtkEvent,
        StatsType.Health => events.upgradeHpEvent,
        _ => events.upgradeAmmoEvent,
    };
}
