/*
 * These tests make a boss use one skill on a small map and then read the result from the nodes
 * found under the level. SkillRing sets up the fight, writes the skill into the shared config and
 * hands the waypoints to the boss. A test then either activates the skill itself or lets the boss
 * reach it by attacking. Time passes through the arena's Run and RunUntil, so each check depends
 * on how many simulated seconds have gone by before it. The Live and Clones helpers look the level
 * over afresh at each call.
 */
using Vantorrow.Content.Boss;
using Vantorrow.Tests.Characters;

namespace Vantorrow.Tests.Boss;

/// <summary>The skills that scatter hazards over a boss map's waypoints, and the shadow clone.</summary>
public sealed class BossSkillTests
{
    /// <summary>
    /// Listed by Z and then by X, which is the order that the puddle check sorts into.
    /// </summary>
    private static readonly Vector3[] Stops = [new(-8, 0, 6), new(8, 0, 6), new(0, 0, 14)];

    [Fact]
    public void SlowBallsFlyToEveryWaypointAndTheirPuddlesHalveThePlayersSpeedWhileInside()
    {
        using var ring = SkillRing(SkillCategory.Slow, Stops);
        ring.Boss.Node.Need<BossSkill>().ActivateSkill();
        Assert.Contains(TypeSound.Spit, AudioAssistant.MixBuffer);
        Assert.Equal(3, Live(ring, "Slow ball").Count);
        Assert.Empty(Live(ring, "Slow puddle"));

        // The balls have landed within 2.1 s. The puddles are sorted before the comparison, so the
        // order in which they appeared under the level does not matter.
        ring.Arena.Run(2.1f);
        List<Node> puddles = Live(ring, "Slow puddle");
        Assert.Equal(Stops, puddles.Select(puddle => puddle.Position).OrderBy(at => at.Z).ThenBy(at => at.X));
        // Inactive balls are asked for too, so a spent ball that is merely switched off still gets
        // checked.
        Assert.All(Live(ring, "Slow ball", includeInactive: true), ball => Assert.False(ball.ActiveSelf));

        Player player = ring.Player;
        player.Node.Position = Stops[0];
        ring.Arena.Run(0.2f);
        Assert.Equal(0.5f, player.SpeedFactor);
        // About 13 units from the nearest stop, (-8, 0, 6), so the player is well clear of the
        // puddles when its speed must be back to 1.
        player.Node.Position = new Vector3(-3, 0, -6);
        ring.Arena.Run(0.2f);
        Assert.Equal(1, player.SpeedFactor);
    }

    [Fact]
    public void TheCloneOfABossAtThirtyPercentRisesWithThatHealthAsAFullBarFightsAndDiesWithoutEndingTheFight()
    {
        using var ring = SkillRing(SkillCategory.Bunshin, Stops, bossLevel: 3);
        Game.Modes.Boss boss = ring.Boss;
        // Read before the health is lowered, because the clone's maximum is compared with 30% of
        // the full bar. A boss of 1000 would give a clone that stands at 300 of 300.
        float bossMax = boss.healthStat!.MaxHealth;
        boss.healthStat.CurrentHealth = bossMax * 0.3f;
        ring.Player.SetInvincinble(true);

        // The boss uses its skill on its own once it is low enough, at its next attack after the count-down.
        ring.Arena.Run(4.2f);
        boss.BossStateMachine.ChangeState(new BossStateAttack(boss.BossBehaviorController));
        Game.Modes.Boss? clone = null;
        // The lambda keeps the clone it finds for the checks below. SingleOrDefault throws on a
        // second clone, so the wait also fails if two appear at once.
        ring.Arena.RunUntil(() => (clone = Clones(ring).SingleOrDefault()) is not null, limit: 3);
        // Caught on the frame it appears, the clone is still deep under the floor, and its state
        // machine, agent and active flag must all be off. After 1.1 s more it has to stand at
        // height 0 with the three of them on.
        Assert.True(clone!.Node.Position.Y < -9);
        Assert.False(clone.BossStateMachine.Enabled || clone.BossBehaviorController.agent.Enabled || clone.IsActive);
        Assert.Equal(bossMax * 0.3f, clone.healthStat!.MaxHealth, 0.01f);
        Assert.Equal(1, clone.GetCurrentHealthPercent());
        Assert.Equal(1, clone.healthBar!.healthPercent.Fill);

        ring.Arena.Run(1.1f);
        Assert.Equal(0, clone.Node.Position.Y, 0.01f);
        Assert.True(clone.BossStateMachine.Enabled && clone.BossBehaviorController.agent.Enabled && clone.IsActive && !clone.IsWaiting);
        Assert.All(Live(ring, "Shadow pool", includeInactive: true), pool => Assert.False(pool.ActiveSelf));
        // The level goes on treating the original as its current boss while the clone fights.
        Assert.Same(boss, ring.Level.CurBoss);

        // A long fight later there is still one clone: the skill went once, and the clone has none to use.
        ring.Arena.Run(15);
        Assert.Single(Clones(ring));
        clone.Kill(ring.Player.Node, escaped: false);
        // Four seconds leave time for an ending to be reported, so the empty list is not just a
        // matter of looking too early.
        ring.Arena.Run(4);
        Assert.False(ring.Level.Notified);
        Assert.Empty(ring.Endings);
        Assert.True(clone.Node.IsLive());
    }

    [Theory]
    [InlineData(SkillCategory.Slow, TypeSound.Spit)]
    [InlineData(SkillCategory.Electric, null)]
    [InlineData(SkillCategory.Plant, TypeSound.Raise)]
    public void AMapWithoutWaypointsGetsNoHazardsButStillHearsTheSkill(SkillCategory skill, TypeSound? sound)
    {
        using var ring = SkillRing(skill, []);
        // Inactive nodes are counted on both sides, so a hazard that was created but hidden would
        // also change the number.
        int before = ring.Level.Node.GetAllInChildren<Node>(includeInactive: true).Count();
        ring.Boss.Node.Need<BossSkill>().ActivateSkill();
        // The electric case passes null for the sound, so it checks the node count alone.
        if (sound is { } heard)
        {
            Assert.Contains(heard, AudioAssistant.MixBuffer);
        }

        ring.Arena.Run(2.5f);
        Assert.Equal(before, ring.Level.Node.GetAllInChildren<Node>(includeInactive: true).Count());
    }

    [Fact]
    public void GatesAndBloomsStandOnTheWaypointsStunForTheSameTimeAndGoWithTheMap()
    {
        using var ring = SkillRing(SkillCategory.Electric, Stops);
        var skill = ring.Boss.Node.Need<BossSkill>();
        skill.ActivateSkill();
        List<Node> gates = Live(ring, "Skill gate");
        Assert.Equal(Stops, gates.Select(gate => gate.Position));
        // Measured before the second skill is used, while the gates are the only hazards on the
        // waypoints.
        float gateStun = StunFrom(ring, Stops[0]);

        // Init has to run again after the entry changes, so that the same component takes up the
        // new skill for the boss's model.
        CombatArena.Config.bossSkillConfig.bossSkillDict["Man"] = SkillCategory.Plant;
        skill.Init(ring.Level.LastBossModelName);
        skill.ActivateSkill();
        List<Node> blooms = Live(ring, "Sleepy bloom");
        Assert.Equal(Stops, blooms.Select(bloom => bloom.Position));

        // Beside the bloom, out of the reach of the gate on the same spot; the bloom puffs only once it has grown and dozed.
        float bloomStun = StunFrom(ring, Stops[1] + new Vector3(0, 0, 1.2f));
        // Without this lower bound, two stuns of zero length would pass the equality check below.
        Assert.True(gateStun > 1, $"the gate stunned for {gateStun} s");
        Assert.Equal(gateStun, bloomStun, 0.05f);

        ring.Level.Node.Destroy();
        ring.Arena.Run(0.1f);
        Assert.All(gates.Concat(blooms), hazard => Assert.False(hazard.IsLive()));
    }

    /// <summary>How long the player stays stunned after it steps onto the spot and is caught there.</summary>
    private static float StunFrom(BossRing ring, Vector3 at)
    {
        Player player = ring.Player;
        player.Node.Position = at;
        // The wait to be caught is left out of the result. Once stunned, the player is moved far
        // from the stops so that no hazard catches it again, and the second RunUntil returns the
        // seconds until it is free: caught at 3 s and free at 5 s gives about 2.
        ring.Arena.RunUntil(() => player.IsStun, limit: 8);
        player.Node.Position = new Vector3(0, 0, -10);
        return ring.Arena.RunUntil(() => !player.IsStun, limit: 5);
    }

    /// <summary>A boss map with waypoints, whose boss has the skill given and the real skill props.</summary>
    private static BossRing SkillRing(SkillCategory skill, Vector3[] stops, int bossLevel = 1)
    {
        // The ring comes first because the config belongs to the game that its arena starts. The
        // props and the skill entry must then be in place before Init is called.
        var ring = new BossRing(bossLevel);
        GameConfig config = CombatArena.Config;
        SkillProps.Fill(config);
        config.bossSkillConfig.bossSkillDict["Man"] = skill;
        ring.Boss.Node.Need<BossSkill>().Init(ring.Level.LastBossModelName);

        Node wayPoints = ring.Level.Node.Child("Waypoints");
        foreach (Vector3 stop in stops)
        {
            wayPoints.Child("Waypoint", stop);
        }

        // The level data and the boss get the same container. With no stops it still exists, but
        // has no children.
        ring.Level.data.bossWayPointsContainer = wayPoints;
        ring.Boss.InitWayPoint(wayPoints);
        return ring;
    }

    /// <summary>
    /// Looks at the level's direct children alone and matches the exact name, so a hazard parented
    /// any deeper is not found.
    /// </summary>
    private static List<Node> Live(BossRing ring, string name, bool includeInactive = false) =>
        [.. ring.Level.Node.Children.Where(child => child.Name == name && (includeInactive || child.ActiveSelf))];

    private static List<Game.Modes.Boss> Clones(BossRing ring) =>
        [.. ring.Level.Node.GetAllInChildren<Game.Modes.Boss>(includeInactive: true).Where(boss => boss.BossBehaviorController.IsClone)];
}
