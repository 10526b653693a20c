/*
 * Plays short fights between the real boss and player of a BossRing and checks how damage, deaths
 * and the boss's states lead to an ending. Each test builds its own ring, whose constructor has
 * already started the level and released the player. The test then hurts or kills a fighter
 * directly, or runs the arena's clock, and reads health, state, Notified or the recorded Endings.
 */
namespace Vantorrow.Tests.Boss;

public sealed class BossFightTests
{
    [Fact]
    public void TheBossTakesNoHitsBeforeTheFightAndShowsItsBarOnlyFromTheFirst()
    {
        using var ring = new BossRing(bossLevel: 0);
        Game.Modes.Boss boss = ring.Boss;
        Assert.Equal(10000, boss.GetCurrentHealth());
        Assert.Contains("Man", ring.Level.LastBossModelName, StringComparison.Ordinal);

        // The ring comes with its level started, so the state before the fight has to be set back
        // by hand.
        ring.Level.StartLevel(false);
        boss.ReceiveDamage(500, ring.Player.Node);
        Assert.Equal(10000, boss.GetCurrentHealth());
        Assert.False(boss.healthBar!.Node.ActiveSelf);

        ring.Level.StartLevel(true);
        boss.ReceiveDamage(1250, ring.Player.Node);
        ring.Arena.Run(1);
        Assert.True(boss.healthBar.Node.ActiveSelf);
        // 1250 of 10000 is 12.5 percent, counted as 12 whole percent; at 10 for each, the bonus is
        // 120.
        Assert.Equal(12, boss.GetLostHPPercent());
        Assert.Equal(120, ring.Level.GetTotalActionBonus());
    }

    [Fact]
    public void AKillByThePlayerPlaysOutInSlowMotionBeforeTheVictoryAndOtherKillsWinAtOnce()
    {
        using (var ring = new BossRing())
        {
            // The killer here is a plain node, and Notified is already true with no frame run in
            // between.
            ring.Boss.Kill(ring.Arena.Root("Falling beam"), escaped: false);
            Assert.True(ring.Level.Notified);
        }

        // The first ring is disposed before this one is built, since both set shared state such as
        // GameManager.CurrentGameMode.
        using (var ring = new BossRing())
        {
            // Kill is called without a damaging hit, so the health is zeroed first: the ending's
            // damage reward counts the lost health, 100 percent at 10 each.
            ring.Boss.healthStat!.CurrentHealth = 0;
            ring.Boss.Kill(ring.Player.Node, escaped: false);
            Assert.False(ring.Level.Notified || ring.Player.IsActive);
            Assert.Equal(0.15f, Time.Scale);
            ring.Arena.RunUntil(() => ring.Endings.Count > 0, limit: 10);
            Assert.Equal(1, Time.Scale);
            Assert.Equal(new BossEnding(true, false, 1500 + 1000, 1000), ring.Endings[0]);
        }
    }

    [Fact]
    public void APlayerKilledByTheBossCriesOutAndLosesTheFight()
    {
        using var ring = new BossRing();
        ring.Player.Kill(ring.Boss.Node, escaped: false);
        Assert.Contains(TypeSound.PlayerDie, AudioAssistant.MixBuffer);
        Assert.True(ring.Level.Notified);
    }

    [Fact]
    public void AReviveBesideABossThatFellWithThePlayerEndsInVictory()
    {
        using var ring = new BossRing();
        ring.Player.Kill(ring.Boss.Node, escaped: false);
        ring.Boss.Kill(ring.Player.Node, escaped: false);
        // The wait covers the boss's fall as well as the ending, so the revive below finds a boss
        // that is no longer dying.
        ring.Arena.RunUntil(() => ring.Endings.Count > 0 && !ring.Boss.IsDying, limit: 10);
        Assert.False(ring.Endings[0].Victory);

        ring.Level.RevivePlayer(0);
        // No further hit is needed: the second ending comes from the boss already being dead.
        ring.Arena.RunUntil(() => ring.Endings.Count > 1, limit: 5);
        Assert.True(ring.Endings[1].Victory);
    }

    [Fact]
    public void ADeadBossThrowsNoMoreRocksAndItsStompIsDisarmed()
    {
        using var ring = new BossRing(playerAt: new Vector3(0, 0, -9));
        BossBehavior mind = ring.Boss.BossBehaviorController;
        ring.Arena.Run(4.2f);
        // The attack state is forced, and a rock must be out as soon as it is entered, as no frame
        // runs before the count.
        ring.Boss.BossStateMachine.ChangeState(new BossStateAttack(mind));
        int thrown = CountRocks(ring);
        Assert.True(thrown >= 1);

        ring.Boss.Kill(ring.Arena.Root("Falling beam"), escaped: false);
        ring.Arena.Run(3);
        // Only active rocks are counted, so the equal number also relies on the thrown ones
        // staying active for these three seconds.
        Assert.Equal(thrown, CountRocks(ring));
        Assert.False(mind.bossAttackArea.IsArmed);
        Assert.Equal(BossStateE.Die, mind.CurBossState);
    }

    [Fact]
    public void ThePlayerWithinReachIsChasedAndTrampledAndTheBossThenWaitsOutItsCooldown()
    {
        using var ring = new BossRing(playerAt: new Vector3(0, 0, -3));
        BossBehavior mind = ring.Boss.BossBehaviorController;
        ring.Arena.Run(3.9f);
        Assert.Equal(BossStateE.Idle, mind.CurBossState);

        ring.Arena.RunUntil(() => mind.CurBossState == BossStateE.Attack, limit: 3);
        float health = ring.Player.GetCurrentHealth();
        ring.Arena.RunUntil(() => ring.Player.GetCurrentHealth() < health, limit: 2);
        // 80 is a floor, not the exact loss, so extra damage from the tuning does not break the
        // check.
        Assert.True(health - ring.Player.GetCurrentHealth() >= 80);
        ring.Arena.RunUntil(() => mind.CurBossState == BossStateE.Idle, limit: 2);
        ring.Arena.Run(1);
        Assert.Equal(BossStateE.Idle, mind.CurBossState);
    }

    /// <summary>
    /// The search takes in inactive nodes, then keeps rocks whose own switch is on, so idle pooled
    /// rocks are left out even though they sit under the same container.
    /// </summary>
    private static int CountRocks(BossRing ring) =>
        RockContainer.Instance!.Node.GetAllInChildren<Rock>(includeInactive: true).Count(rock => rock.Node.ActiveSelf);
}
