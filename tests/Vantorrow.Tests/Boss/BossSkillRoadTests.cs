namespace Vantorrow.Tests.Boss;

/// <summary>
/// The bosses after the first, fought by the scripted player: each is one of the tuning's bodies with the skill that the skill
/// table gives its name, uses it once when its health has fallen to its rank's share, and lays the skill's hazards.
/// </summary>
public sealed class BossSkillRoadTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Each_boss_meets_the_player_with_its_own_skill_and_its_hazards(int bossLevel)
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: SaveFormat.Write(new GameData
        {
            user = { isConsentUpdated = true, tutLevel = 2, level = 2, hasPlayerDoneTutorial = true, hasIntroducedBoss = true, bossLevel = bossLevel },
        }));
        me.EnterBossMode();
        me.WaitToSee($"BOSS LEVEL {bossLevel + 1}", limit: 2);
        me.StartBossFightWith(GunType.AK);

        // The body comes from the tuning, and the skill is the one that the table gives the text after its last underscore.
        var map = ScriptedPlayer.BossMap;
        var boss = map.CurBoss!;
        var skill = boss.Node.Need<BossSkill>();
        var tuning = ConfigManager.Instance.gameCfg;
        Assert.Contains(map.LastBossModelName, tuning.bossModelConfig.bossModelInfors.Select(body => body.bossModelPrefab.Name));
        string name = map.LastBossModelName[(map.LastBossModelName.LastIndexOf('_') + 1)..];
        Assert.Equal(name, boss.BossName);
        Assert.True(tuning.bossSkillConfig.bossSkillDict.TryGetValue(name, out var category), $"the skill table names {name}");
        Assert.Equal(category, skill.Category);

        // Fought fairly until the skill goes off: once, at the first attack at or below the rank's share of health. Below that
        // share the player holds its fire and lets the boss come, since only an attack sets the skill off.
        var fired = new List<float>();
        skill.Activated += _ => fired.Add(boss.GetCurrentHealthPercent());
        var before = Triggers(map).ToHashSet();
        float share = BossDifficulty.SkillThreshold(tuning.bossSkillConfig, BossDifficulty.Rank(bossLevel));
        me.FightTheBoss(
            () => fired.Count > 0 || BossVictoryScreen.Instance is not null || BossDefeatScreen.Instance is not null,
            limit: 300,
            provoke: () => boss.GetCurrentHealthPercent() <= share);
        Assert.True(fired.Count == 1, $"the {category} skill fired\n{ScriptedPlayer.DescribeScreen()}\n{string.Join('\n', me.Diary.TakeLast(25))}");
        Assert.True(fired[0] <= share, $"the skill waited for {share:P0} of the health, and fired at {fired[0]:P0}");
        Assert.True(boss.BossBehaviorController.dangerSign?.IsActive != false, "the danger sign is up");

        // Within a few seconds the hazards lie on the map; the fight goes on among them.
        float waited = 0;
        me.FightTheBoss(() => Laid(map, boss, category, before) || (waited += game.FrameSeconds) > 4, limit: 5);
        Assert.True(Laid(map, boss, category, before), $"the {category} skill laid its hazards: {Describe(map, before)}");
        me.FightTheBoss(() => BossVictoryScreen.Instance is not null || BossDefeatScreen.Instance is not null || (waited += game.FrameSeconds) > 10, limit: 10);
        Assert.Single(fired);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"boss level {bossLevel}: {boss.BossName} used {category} at {fired[0]:P0} of its health, {me.RocksThrown} rocks thrown, hurt {me.TimesHurt} times");
    }

    /// <summary>
    /// The clone has risen beside the boss; or, for the scattering skills, a new trigger zone lies at every waypoint of the map.
    /// </summary>
    private static bool Laid(BossLevel map, Game.Modes.Boss boss, SkillCategory category, HashSet<Collider> before)
    {
        if (category == SkillCategory.Bunshin)
        {
            return map.Node.GetAllInChildren<Game.Modes.Boss>().Any(other => other != boss && other.BossBehaviorController.IsClone && other.IsAlive);
        }

        var stops = map.data.bossWayPointsContainer!.Children;
        Assert.NotEmpty(stops);
        var laid = Triggers(map).Where(zone => !before.Contains(zone)).Select(Centre).ToList();
        return stops.All(stop => laid.Any(at => (at - stop.Position).Flat().Length() < 2));
    }

    private static string Describe(BossLevel map, HashSet<Collider> before) =>
        string.Join(", ", Triggers(map).Where(zone => !before.Contains(zone)).Select(zone => $"{zone.Node.Name} at {Centre(zone)}")) is { Length: > 0 } found ? found : "nothing new";

    /// <summary>The trigger zones on the map, whether switched on or not, but those that belong to a fighter or to a rock.</summary>
    private static IEnumerable<Collider> Triggers(BossLevel map) => map.Node.GetAllInChildren<Collider>(includeInactive: true)
        .Where(zone => zone.IsTrigger && zone.Node.GetInParent<Character>() is null && zone.Node.GetInParent<Rock>() is null);

    private static Vector3 Centre(Collider zone) => (zone.Bounds.Min + zone.Bounds.Max) / 2;
}
