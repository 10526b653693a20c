namespace Vantorrow.Game.Modes;

/// <summary>
/// The fighting values of a boss: each grows with the boss level (progress p) and, within a fight, with the share of health
/// that the boss has lost (f). The two parts share their initial value, which is counted once.
/// </summary>
public static class BossDifficulty
{
    private const int ApprenticeLevel = 3;
    private const int ExpertLevel = 6;

    /// <summary>Boss fights won over the number of maps, up to 1.</summary>
    public static float Progress(int bossLevel, int mapCount) => mapCount > 0 ? MathF.Min((float)bossLevel / mapCount, 1) : 1;

    public static BossRank Rank(int bossLevel) => bossLevel < ApprenticeLevel ? BossRank.Novice : bossLevel < ExpertLevel ? BossRank.Apprentice : BossRank.Expert;

    /// <summary>The health fraction at or below which a boss of this rank uses its skill.</summary>
    public static float SkillThreshold(GameData.BossSkillConfig config, BossRank rank) => rank switch
    {
        BossRank.Novice => config.noviceHealthPercentToUseSkill,
        BossRank.Apprentice => config.apprenticeHealthPercentToUseSkill,
        _ => config.expertHealthPercentToUseSkill,
    };

    public static float ChaseSpeed(GameData.BossDifficultyConfig c, float p, float f) =>
        Combine(c.initialChaseSpeed, c.lvChaseSpeedCurve.Along(p, c.initialChaseSpeed, c.lvMaxChaseSpeed), c.igChaseSpeedCurve.Along(f, c.initialChaseSpeed, c.igMaxChaseSpeed));

    public static float ImpactRange(GameData.BossDifficultyConfig c, float p, float f) =>
        Combine(c.initialImpactRange, c.lvImpactRangeCurve.Along(p, c.initialImpactRange, c.lvMaxImpactRange), c.igImpactRangeCurve.Along(f, c.initialImpactRange, c.igMaxImpactRange));

    public static float Damage(GameData.BossDifficultyConfig c, float p, float f) =>
        Combine(c.initialDamage, c.lvDamageCurve.Along(p, c.initialDamage, c.lvMaxDamage), c.igDamageCurve.Along(f, c.initialDamage, c.igMaxDamage));

    /// <summary>Each part is rounded on its own, halves to even, before they are added.</summary>
    public static int RockCount(GameData.BossDifficultyConfig c, float p, float f) =>
        c.lvRockCountCurve.CountAlong(p, c.initialRockCount, c.lvMaxRockCount) + c.igRockCountCurve.CountAlong(f, c.initialRockCount, c.igMaxRockCount) - c.initialRockCount;

    /// <summary>The boss level alone: health lost in a fight never changes the maximum.</summary>
    public static float MaxHealth(GameData.BossDifficultyConfig c, float p) => c.lvHealthCurve.Along(p, c.initialHealth, c.lvMaxHealth);

    /// <summary>The health lost alone: from the initial pause at full health towards the in-fight minimum.</summary>
    public static float Cooldown(GameData.BossDifficultyConfig c, float f) => c.GetCurrentCooldown(f);

    private static float Combine(float initial, float byLevel, float inFight) => byLevel + inFight - initial;
}
