/*
 * Checks how damage drains armour, health and life. The first test drives a bare HealthStat, while
 * the others let a CombatArena advance frames, because death follows a lethal hit only after a
 * delay. That gap lets them send a second hit, or check invincibility, before the death lands.
 */
namespace Vantorrow.Tests.Characters;

public sealed class HealthTests
{
    /// <summary>
    /// In the first row armour absorbs 20 of the 30, and the remaining 10 leaves health at 90, so
    /// the zone is Both. A hit of zero reports Armor even when there is no armour.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 30, ImpactZone.Both, 90, 0)]
    [InlineData(100, 20, 20, ImpactZone.Armor, 100, 0)]
    [InlineData(100, 0, 150, ImpactZone.Health, 0, 0)]
    [InlineData(100, 0, 0, ImpactZone.Armor, 100, 0)]
    public void ArmourTakesTheHitFirstAndNothingGoesBelowZero(float health, float armour, float hit, ImpactZone zone, float healthLeft, float armourLeft)
    {
        using var box = new Sandbox();
        var stat = box.Root().Add<HealthStat>();
        stat.Init(health, armour);

        Assert.Equal(zone, stat.ReceiveDamage(hit));
        Assert.Equal((healthLeft, armourLeft), (stat.CurrentHealth, stat.CurrentArmor));
        Assert.Equal(healthLeft <= 0, stat.IsLethal());
        // Recovering 400 must stop at the starting health, even from zero.
        stat.Recover(isHealth: true, 400);
        Assert.Equal(health, stat.CurrentHealth);
    }

    [Fact]
    public void AHitIsIgnoredWhileTheRunIsPausedAndDeathWaitsForTheBar()
    {
        using var arena = new CombatArena();
        Nextbot nextbot = arena.Nextbot(new(0, 0, 5));
        Node attacker = arena.Root("Trap");
        float full = nextbot.GetCurrentHealth();

        nextbot.SetAvailable(false);
        nextbot.ReceiveDamage(full, attacker);
        Assert.Equal(full, nextbot.GetCurrentHealth());
        Assert.False(nextbot.healthBar!.Node.ActiveSelf);

        nextbot.SetAvailable(true);
        nextbot.ReceiveDamage(full, attacker);
        Assert.True(nextbot.healthBar.Node.ActiveSelf);
        Assert.True(nextbot.IsAlive);
        // The lethal hit shows the bar at once, but the nextbot stays alive for another 0.1 to 0.2
        // seconds.
        Assert.InRange(arena.RunUntil(() => !nextbot.IsAlive), 0.1f, 0.2f);
    }

    [Fact]
    public void TwoQuickLethalHitsKillThePlayerOnceAndNoChaseOutlivesADeath()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer();
        Nextbot nextbot = arena.Nextbot(new(0, 0, 20));
        Node trap = arena.Root("Trap");

        player.ReceiveDamage(1000, trap);
        arena.Step();
        // This second hit lands one frame later, inside the death delay, yet only one ending may
        // be recorded.
        player.ReceiveDamage(1000, trap);
        nextbot.ReceiveDamage(1000, player.Node);
        arena.Step();
        nextbot.ReceiveDamage(1000, player.Node);
        arena.Run(0.5f);

        Assert.Equal([(false, trap)], arena.Stage.endings);
        Assert.Equal(NextbotState.Die, nextbot.CurState);
        Assert.Equal(1, arena.Stage.killStreak);
        nextbot.ReceiveDamage(10, arena.Root("Another"));
        arena.Run(0.5f);
        Assert.Equal(NextbotState.Die, nextbot.CurState);
    }

    [Fact]
    public void InvincibilityStopsDeathButNotDamage()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer();
        Node trap = arena.Root("Trap");

        player.MakeInvincible(1);
        player.ReceiveDamage(1000, trap);
        arena.Run(0.5f);
        Assert.Equal((0, true), (player.CurHealth, player.IsAlive));

        // By now 1.1 seconds have passed, so the one-second invincibility is over and a single
        // point of damage kills.
        arena.Run(0.6f);
        player.ReceiveDamage(1, trap);
        arena.Run(0.3f);
        Assert.False(player.IsAlive);
        Assert.Single(arena.Stage.endings);
    }
}
