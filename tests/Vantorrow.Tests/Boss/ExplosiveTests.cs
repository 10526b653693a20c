/*
 * These tests cover the two explosive skills, the eggs that wait on waypoints and the rockets that
 * keep falling on them. ExplosiveRing wraps a boss fight, fills in the config, lays the waypoints
 * and takes the boss out of play, and UseSkill then starts the hazards. A test moves the player or
 * the boss by setting positions and lets simulated time run between the moves, so the order of
 * moves and waits decides who is hit. Blasts are counted by the frame on which a flag turns on,
 * either through CountRisingEdges or through a hook that runs after each frame.
 */
using Vantorrow.Content.Boss;
using Vantorrow.Tests.Characters;

namespace Vantorrow.Tests.Boss;

public sealed class ExplosiveTests
{
    /// <summary>
    /// The player's starting place and its refuge, more than 25 units from the stops used with the
    /// eggs.
    /// </summary>
    private static readonly Vector3 Far = new(-20, 0, -20);

    [Theory]
    [InlineData(BossMapTheme.Arena)]
    [InlineData(BossMapTheme.Desert)]
    [InlineData(BossMapTheme.Industry)]
    public void AnEggLandsOnEachWaypointOnAScorchMarkOfTheMapsTheme(BossMapTheme theme)
    {
        using var ring = new ExplosiveRing(SkillCategory.TimedBomb, theme, new(8, 0, 8), new(-8, 0, 8));
        ring.UseSkill();
        ring.Arena.Run(1.6f);

        AssertAtStops(ring, ring.Eggs.Select(egg => egg.Node));
        // By 1.6 s the eggs have landed: each has its sensor on and hangs directly under the
        // level, not under the boss.
        Assert.All(ring.Eggs, egg => Assert.True(egg.sensorCollider.IsOn && egg.Node.Parent == ring.Level.Node));
        Renderer[] marks = [.. ring.Level.Node.Children.Where(child => child.Name == Explosives.Scorch.Name).Select(mark => mark.Need<Renderer>())];
        AssertAtStops(ring, marks.Select(mark => mark.Node));
        // The theme's enum value is the index into the materials, so the two must keep the same
        // order. Same compares references, so a mark has to use the shared material and not a
        // copy.
        Assert.All(marks, mark => Assert.Same(Explosives.ScorchMaterials[(int)theme], mark.Material));
    }

    [Fact]
    public void AnEggWaitsForThePlayerAloneAndGoesOffOnce()
    {
        using var ring = new ExplosiveRing(SkillCategory.TimedBomb, BossMapTheme.Arena, new Vector3(8, 0, 8));
        ring.UseSkill();
        ring.Arena.Run(1.6f);
        ExplosiveEgg egg = ring.Eggs.Single();

        // The boss stands right on the egg, and nothing happens until the player steps up.
        ring.Boss.Node.Position = egg.Node.Position + new Vector3(0.5f, 0, 0);
        ring.Arena.Run(6);
        Assert.False(egg.IsLit);

        ring.Player.Node.Position = egg.Node.Position + new Vector3(1.2f, 0, 0);
        ring.Arena.Run(0.1f);
        Assert.True(egg.IsLit);
        // An explosion that lasts many frames still counts once, since only the change from off to
        // on is counted. Four seconds take in the swelling as well as the blast.
        var blasts = ring.CountRisingEdges(() => egg.IsExploding, seconds: 4);
        Assert.Equal(1, blasts);

        // Spent: walking in again lights nothing.
        ring.Player.Node.Position = Far;
        ring.Arena.Run(0.2f);
        ring.Player.Node.Position = egg.Node.Position;
        // Watched for as long as the first time, now with the player right on top of the egg.
        Assert.Equal(0, ring.CountRisingEdges(() => egg.IsExploding, seconds: 4));
        Assert.False(egg.sensorCollider.IsOn);
        Assert.True(ring.Boss.IsAlive);
        // The boss has stood half a unit from the egg since before the fuse was lit, and must not
        // have lost any health.
        Assert.Equal(1, ring.Boss.GetCurrentHealthPercent());
    }

    /// <summary>The player lights the fuse, then is where the case says during the swelling and during the blast.</summary>
    [Theory]
    [InlineData("stays", false, false)]
    [InlineData("runs off while it swells", false, true)]
    [InlineData("runs off and comes back into the blast", false, false)]
    [InlineData("runs off and comes back after the blast", false, true)]
    [InlineData("stays, invincible after a revive", true, true)]
    public void TheBlastKillsWhoeverTouchesItWhileItLasts(string moves, bool invincible, bool survives)
    {
        using var ring = new ExplosiveRing(SkillCategory.TimedBomb, BossMapTheme.Arena, new Vector3(8, 0, 8));
        ring.UseSkill();
        ring.Arena.Run(1.6f);
        ExplosiveEgg egg = ring.Eggs.Single();
        if (invincible)
        {
            // The three seconds start before the fuse is lit and outlast the wait for the
            // explosion, which is at most 0.1 + 2.5 s.
            ring.Player.MakeInvincible(3);
        }

        ring.Player.Node.Position = egg.Node.Position + new Vector3(1.2f, 0, 0);
        // The player must stay near for these frames, or the egg would not light and the cases
        // that run off would have no blast to escape.
        ring.Arena.Run(0.1f);
        // The wording of the case steers the test: its start, its end and the words "comes back"
        // are matched here and below. Rewording a case can therefore change what the player does.
        if (moves.StartsWith("runs off", StringComparison.Ordinal))
        {
            ring.Player.Node.Position = Far;
        }

        ring.Arena.RunUntil(() => egg.IsExploding, limit: 2.5f);
        // The two waits fall on either side of the blast's end. A player who steps back 0.5 s
        // after it began dies, and one who steps back after 1.2 s lives.
        ring.Arena.Run(moves.EndsWith("after the blast", StringComparison.Ordinal) ? 1.2f : 0.5f);
        if (moves.Contains("comes back", StringComparison.Ordinal))
        {
            ring.Player.Node.Position = egg.Node.Position;
        }

        ring.Arena.Run(1);
        Assert.Equal(survives, ring.Player.IsAlive);
        Assert.Equal(!survives, ring.Level.Notified);
        if (!survives)
        {
            // The level is notified at the death, but the ending arrives later, so it has to be
            // waited for.
            ring.Arena.RunUntil(() => ring.Endings.Count > 0, limit: 3);
            Assert.False(ring.Endings[0].Victory);
        }
    }

    [Fact]
    public void AStrikeSpotDropsARocketEverySixToNineSecondsOnPlayersOnlyUntilTheMapIsGone()
    {
        using var ring = new ExplosiveRing(SkillCategory.Rocket, BossMapTheme.Arena, new(0, 0, -6), new(10, 0, 10));
        ring.UseSkill();
        ring.Arena.RunUntil(() => ring.Spots.Length == 2, limit: 1.6f);
        // Kept in an array because Spots searches the level at each read, and these same objects
        // are checked again after the level is destroyed.
        FallingExplosion[] spots = ring.Spots;
        AssertAtStops(ring, spots.Select(spot => spot.Node));

        // Every frame the sign is up exactly while the rocket falls; each spot's blasts are timed from one to the next.
        var blasts = new List<float>[] { [], [] };
        var armed = new bool[2];
        var now = 0f;
        // The hook runs during each later Run and RunUntil until it is cleared, so blasts are
        // recorded while the test does other things. A blast's time is noted on the first frame
        // its collider is armed: one armed from 7.0 to 7.3 s adds 7.0 alone.
        ring.Arena.AfterFrame = () =>
        {
            now += ring.Arena.FrameSeconds;
            for (var i = 0; i < spots.Length; i++)
            {
                Assert.Equal(spots[i].rocket.IsFalling, spots[i].IsWarning);
                bool on = spots[i].rocket.explodingCollider.IsArmed;
                if (on && !armed[i])
                {
                    blasts[i].Add(now);
                }

                armed[i] = on;
            }
        };

        // The boss, in the fight but dazed, takes a rocket unharmed.
        ring.Level.SetAvailableBoss(true);
        // The constructor took the boss out of play, so it is put back first. The long stun then
        // keeps it on the spot where the rocket lands.
        ring.Boss.Stun(120);
        ring.Boss.Node.Position = ring.Stops[1];
        // Index 1 means the same place in both arrays, as AssertAtStops has just confirmed that
        // spots and stops match in order.
        ring.Arena.RunUntil(() => blasts[1].Count > 0, limit: 10);
        ring.Arena.Run(0.1f);
        Assert.True(ring.Boss.IsAlive && !ring.Level.Notified);
        Assert.Equal(1, ring.Boss.GetCurrentHealthPercent());

        // The player is not so lucky, and the fight ends; the spots go on raining regardless.
        ring.Player.Node.Position = ring.Stops[0];
        ring.Arena.RunUntil(() => !ring.Player.IsAlive, limit: 10);
        Assert.True(ring.Level.Notified);

        // The defeat screen is put away, or its revive offer would run out and leave for a menu that this rig does not hold.
        ring.Arena.RunUntil(() => BossDefeatScreen.Instance is not null, limit: 3);
        BossDefeatScreen.Instance!.Node.SetActive(false);
        // At the longest gap of 9 s, 40 s bring at least four more blasts to each spot. With the
        // one that each has already had, that makes the five required below.
        ring.Arena.Run(40);
        Assert.All(blasts, times =>
        {
            Assert.True(times.Count >= 5);
            // Pairs each time with the next: 7, 14 and 22 give gaps of 7 and 8. The 0.05 s of
            // slack is there because times are read off whole frames.
            Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 6 - 0.05f, 9 + 0.05f));
        });

        // A new map replaces this one, and the rain stops with it.
        ring.Arena.AfterFrame = null;
        ring.Level.Node.SetActive(false);
        ring.Level.Node.Destroy();
        ring.Arena.Run(12);
        Assert.All(spots, spot => Assert.False(spot.IsLive()));
    }

    [Fact]
    public void NoExplosiveCatchesABulletMeantForTheBoss()
    {
        using var sandbox = new Sandbox();
        sandbox.Root();
        foreach (Template<Node> template in new[] { Explosives.Egg, Explosives.Rocket, Explosives.StrikeSpot })
        {
            Node built = template.Build();
            // Inactive colliders are included, because one that is switched off in the template
            // could still block a bullet once it is turned on.
            Assert.All(built.GetAllInChildren<Collider>(includeInactive: true), collider => Assert.Equal(Layers.IgnoreRaycast, collider.Node.Layer));
            Assert.Equal(Layers.IgnoreRaycast, built.Layer);
        }
    }

    private static void AssertAtStops(ExplosiveRing ring, IEnumerable<Node> things)
    {
        Node[] placed = [.. things];
        // Zip stops at the shorter list, so without this check two stops and three eggs would
        // pass. The pairs are matched by index, which means the things must come in the order of
        // the stops.
        Assert.Equal(ring.Stops.Length, placed.Length);
        Assert.All(ring.Stops.Zip(placed), pair => Assert.True(Vector3.Distance(pair.First, pair.Second.Position) < 0.01f, $"{pair.Second.Name} at {pair.Second.Position}"));
    }

    /// <summary>A boss fight whose boss has one of the two explosive skills and patrols the given waypoints, with the player far off.</summary>
    private sealed class ExplosiveRing : IDisposable
    {
        private readonly BossRing _ring;

        public ExplosiveRing(SkillCategory skill, BossMapTheme theme, params Vector3[] stops)
        {
            // The ring must exist before the config is filled, and the skill entry, theme and
            // waypoints are all set before a test can call UseSkill.
            _ring = new BossRing(playerAt: Far);
            Explosives.Fill(CombatArena.Config);
            CombatArena.Config.bossSkillConfig.bossSkillDict["Man"] = skill;
            Level.data.theme = theme;
            Node container = Level.Node.Child("Waypoints");
            foreach (Vector3 stop in stops)
            {
                container.Child("Waypoint", stop);
            }

            Stops = stops;
            BossBehavior mind = Boss.BossBehaviorController;
            mind.InitWayPoints(container);
            mind.Skill!.Init(Level.LastBossModelName);

            // The boss holds still, so that only the explosives can hurt anyone.
            Level.SetAvailableBoss(false);
        }

        public Vector3[] Stops { get; }

        public CombatArena Arena => _ring.Arena;

        public BossLevel Level => _ring.Level;

        public Game.Modes.Boss Boss => _ring.Boss;

        public Player Player => _ring.Player;

        public List<BossEnding> Endings => _ring.Endings;

        /// <summary>
        /// Searched anew at each read, inactive eggs included, so the array shows the level as it
        /// is at that moment.
        /// </summary>
        public ExplosiveEgg[] Eggs => [.. Level.Node.GetAllInChildren<ExplosiveEgg>(includeInactive: true)];

        public FallingExplosion[] Spots => [.. Level.Node.GetAllInChildren<FallingExplosion>(includeInactive: true)];

        /// <summary>
        /// Fails at once if the skill refuses to start, rather than leaving a later wait to time
        /// out.
        /// </summary>
        public void UseSkill() => Assert.True(Boss.BossBehaviorController.Skill!.ActivateSkill());

        public int CountRisingEdges(Func<bool> condition, float seconds)
        {
            // Starts from the present state, so a condition that already holds is not counted
            // until it has dropped and risen again. Off, on, on, off, on counts 2.
            var (count, was) = (0, condition());
            for (var frames = 0; frames * Arena.FrameSeconds < seconds; frames++)
            {
                Arena.Step();
                bool now = condition();
                count += now && !was ? 1 : 0;
                was = now;
            }

            return count;
        }

        public void Dispose() => _ring.Dispose();
    }
}
