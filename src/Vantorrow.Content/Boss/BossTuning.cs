using Vantorrow.Content.Actors;

namespace Vantorrow.Content.Boss;

/// <summary>Puts the boss mode's actors, maps, bodies and skills into the tuning.</summary>
public static class BossTuning
{
    /// <summary>One entry of the map list for each body, since a boss level takes its body from its place in that list.</summary>
    public static int MapEntries => BossBodies.All.Count;

    /// <summary>The skill of each body, by the key after the last underscore of its name.</summary>
    public static IReadOnlyDictionary<string, SkillCategory> Skills { get; } = new Dictionary<string, SkillCategory>
    {
        ["RockMan"] = SkillCategory.Slow,
        ["Gangle"] = SkillCategory.Bunshin,
        ["Voltopus"] = SkillCategory.Electric,
        ["Thornback"] = SkillCategory.Plant,
        ["Henrietta"] = SkillCategory.TimedBomb,
        ["Blastoff"] = SkillCategory.Rocket,
    };

    public static void Fill(GameConfig config)
    {
        config.bossLevelManagerConfig.bossPrefab = BossActor.Template;
        config.bossLevelManagerConfig.playerPrefab = PlayerActor.Template;
        config.bossLevelManagerConfig.nextbotPrefab = NextbotActor.Template;

        // The arenas take turns along the list, so that a level's map is drawn from all of them alike.
        IReadOnlyList<Template<Node>> arenas = BossArenas.All;
        config.bossLevelManagerConfig.bossLevelList = [.. Enumerable.Range(0, MapEntries).Select(i => new GameData.BossLevelConfig { bossLevelPrefab = arenas[i % arenas.Count] })];
        config.bossModelConfig.bossModelInfors = [.. BossBodies.All.Select(body => new GameData.BossConfigInfor { bossModelPrefab = body })];
        foreach ((string name, SkillCategory skill) in Skills)
        {
            config.bossSkillConfig.bossSkillDict[name] = skill;
        }

        SkillProps.Fill(config);
        Explosives.Fill(config);
    }
}
