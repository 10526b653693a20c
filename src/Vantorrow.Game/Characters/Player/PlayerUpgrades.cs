/*
 * Derives the player's health, speed, swing and damage from saved levels and configuration. The
 * values are recomputed on each read, so a changed level counts at once.
 */
namespace Vantorrow.Game.Characters;

/// <summary>What the saved upgrade levels make of the player's stats.</summary>
public static class PlayerUpgrades
{
    public static float MaxHealth => Config.baseHealth + Config.healthGainPerLevel * User.currentHealthUpLevel;

    public static float SpeedFactor => 1 + Gain(User.currentSpeedUpLevel, Config.maxSpeedUpgrades, Config.maxSpeedOffset);

    public static float SwingFactor => 1 + Gain(User.currentAtkSpeedUpLevel, Config.maxAtkSpeedUpgrades, Config.maxAtkSpeedOffset);

    /// <summary>
    /// Starts from baseDmg where the speed and swing factors start from 1.
    /// </summary>
    public static float DamageFactor => Config.baseDmg + Gain(User.currentAtkDmgUpLevel, Config.maxDmgUpgrades, Config.maxAtkDmgOffset);

    private static GameData.PlayerStatisticConfig Config => ConfigManager.Instance.gameCfg.playerStatisticConfig;

    private static GameData.UserData User => GameManager.Instance.data.user;

    /// <summary>
    /// The cast keeps the fraction: level 3 of 4 reads the curve at 0.75, where integer division
    /// would give 0.
    /// </summary>
    private static float Gain(int level, int maxLevel, float offset) => Config.accelerationCurve.Evaluate((float)level / maxLevel) * offset;
}
