using Vantorrow.Content.Boss;

namespace Vantorrow.Tests.Boss;

/// <summary>Each boss map as the game builds it: walkable from the player's start to every anchor, sealed, and a fight that can be won there.</summary>
public sealed class BossArenaTests
{
    private const string OpenedBossMode =
        """{"user":{"tutLevel":2,"level":4,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true,"bossLevel":1}}""";

    /// <summary>Standing height plus the 3 m that a jump rises, and a little over.</summary>
    private const float HighestReach = 5.2f;

    public static TheoryData<BossMapTheme> Themes => [.. BossArenas.Plans.Select(arena => arena.Theme)];

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_map_is_walkable_and_sealed_and_its_boss_can_be_beaten(BossMapTheme theme)
    {
        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: OpenedBossMode);
        me.Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        // The maps stand in the order of their themes, which the map drawn must bear out.
        ConfigManager.Instance.gameCfg.bossLevelManagerConfig.bossLevelList = [new() { bossLevelPrefab = BossArenas.All[(int)theme] }];

        me.EnterBossMode();
        BossLevel map = ScriptedPlayer.BossMap;
        Assert.Equal(theme, map.Theme);
        Assert.All(map.Node.Need<BossMap>().mapProps, cover => Assert.True(cover.IsActive));
        Vector3 start = map.data.playerPosition.Position;
        Vector3[] anchors = [map.data.bossPosition.Position, .. map.data.bossWayPointsContainer!.Children.Select(stop => stop.Position)];
        Walkable(start, anchors);
        Sealed();

        me.StartBossFight();
        me.WaitToSee("RUMBLE!", limit: 8);
        var boss = map.CurBoss!;
        float senses = boss.BossBehaviorController.SenseDistance;
        Assert.All(anchors.Skip(1), stop => Assert.True(Vector3.Distance(stop, start) > senses + 2, $"a waypoint at {stop} is in sight of the start"));

        // The gun bites from the start, and the boss walks its round meanwhile; a last blow ends it.
        me.FaceTheBoss(() => boss.GetLostHPPercent() >= 2, limit: 60);
        boss.ReceiveDamage(boss.GetCurrentHealth() + 1, ScriptedPlayer.Me.Node);
        me.Until(() => BossVictoryScreen.Instance is not null, 15);
        Assert.True(ScriptedPlayer.Me.Node.Position.Y > -1, "the player is still on the floor");
    }

    /// <summary>From the start, a path of the walkable mesh reaches every anchor, round the cover.</summary>
    private static void Walkable(Vector3 start, Vector3[] anchors)
    {
        List<Vector3> corners = [];
        Assert.All(anchors, anchor => Assert.True(Nav.FindPath(start, anchor, corners, tolerance: 1), $"no path from {start} to {anchor}"));
    }

    /// <summary>From all over the walkable mesh, and as high as a jump takes anyone, every way out meets a wall, and over it a lid.</summary>
    private static void Sealed()
    {
        var ground = Nav.Mesh().Ground;
        Assert.True(ground.Length > 20);
        List<string> leaks = [];
        for (int i = 0; i < ground.Length; i += 7)
        {
            Vector3 foot = ground[i].Center;
            foreach (float up in new[] { .4f, 2.5f, HighestReach })
            {
                for (int yaw = 0; yaw < 360; yaw += 30)
                {
                    Vector3 way = new(MathF.Sin(yaw * MathF.PI / 180), 0, MathF.Cos(yaw * MathF.PI / 180));
                    if (!Probe.Ray(foot + new Vector3(0, up, 0), way, 400, Layers.Blockers))
                    {
                        leaks.Add($"{foot} +{up} toward {yaw}");
                    }
                }
            }

            if (!Probe.Ray(foot + new Vector3(0, HighestReach, 0), Vector3.UnitY, 400, Layers.Blockers))
            {
                leaks.Add($"{foot} upward");
            }
        }

        Assert.Empty(leaks);
    }
}
