using Vantorrow.Content.Actors;

namespace Vantorrow.Content.Boss;

/// <summary>Puts the boss mode's actors, maps, bodies and skills into the tuning.</summary>
public static class BossTuning
{
    public static void Fill(GameConfig config)
    {
        config.bossLevelManagerConfig.bossPrefab = BossActor.Template;
        config.bossLevelManagerConfig.playerPrefab = PlayerActor.Template;
        config.bossLevelManagerConfig.nextbotPrefab = NextbotActor.Template;
        config.bossLevelManagerConfig.bossLevelList = [.. BossArenas.All.Select(map => new GameData.BossLevelConfig { bossLevelPrefab = map })];
        config.bossModelConfig.bossModelInfors = [.. BossBodies.All.Select(body => new GameData.BossConfigInfor { bossModelPrefab = body })];
        config.bossSkillConfig.bossSkillDict["Rockman"] = SkillCategory.Slow;
        SkillProps.Fill(config);
        Explosives.Fill(config);
    }
}
