/*
 * Gathers the tuning sections in one object, which ConfigManager creates as gameCfg. Each section
 * starts as a new instance with its own defaults, so a fresh GameConfig has no null section.
 * Fields are public and writable: code that holds a section sees changes made inside it, but keeps
 * the old one if the field is assigned anew.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>The game's tuning, one section for each feature.</summary>
public sealed class GameConfig
{
    public int maxOfflineRemindMinute = 720;
    public GameData.PlayerMovementConfig playerMovementConfig = new();
    public GameData.PlayerViewConfig playerViewConfig = new();
    public GameData.PlayerStatisticConfig playerStatisticConfig = new();
    public GameData.NextbotBehaviourConfig nextbotBehaviourConfig = new();
    public GameData.NextbotModelConfig nextbotModelConfig = new();
    public GameData.NextbotDifficultyConfig nextbotDifficultyConfig = new();
    public GameData.SurvivorBehaviourConfig survivorBehaviourConfig = new();
    public GameData.SurvivorModelConfig survivorModelConfig = new();
    public GameData.SurvivorDifficultyConfig survivorDifficultyConfig = new();
    public GameData.PetBehaviourConfig petBehaviourConfig = new();
    public GameData.PetModelConfig petModelConfig = new();
    public GameData.LevelManagerConfig levelManagerConfig = new();
    public GameData.LevelSizeConfig levelSizeConfig = new();
    public GameData.BuffConfig buffConfig = new();
    public GameData.EquipmentConfig equipmentConfig = new();
    public GameData.GunConfig gunConfig = new();
    public GameData.FinanceConfig financeConfig = new();
    public GameData.BossLevelManagerConfig bossLevelManagerConfig = new();
    public GameData.BossModelConfig bossModelConfig = new();
    public GameData.BossBehaviourConfig bossBehaviourConfig = new();
    public GameData.BossDifficultyConfig bossDifficultyConfig = new();
    public GameData.BossSkillConfig bossSkillConfig = new();
    public GameData.BonusLevelConfig bonusLevelConfig = new();
    public GameData.AdTimeConfig adTimeConfig = new();
    public GameData.AdPlacementConfig adPlacementConfig = new();
    public GameData.AnalyticConfig analyticConfig = new();
    /// <summary>
    /// Derives its line from the last key of the rank curve at each read. With that key at rank 10,
    /// score 100 and slope -5, b is 150 and GetMaxRankAtZeroScore(0) gives 30.
    /// </summary>
    public ExtraFeatureConfig extraFeatureConfig = new();
}
