/*
 * Covers what is particular to the player: healing, melee and gun behaviour, defeat and tutorial
 * protection. The tests set the saved user data before placing the player, then let the arena run
 * and check health, hit box, endings or the nextbots' reaction. Melee swings also start without a
 * call to Attack when a target is close, which two tests rely on.
 */
namespace Vantorrow.Tests.Characters;

public sealed class PlayerTests
{
    /// <summary>
    /// Ten upgrades add 50 health, or 5 apiece. After losing 50, a normal player regains nothing
    /// for three seconds and then 4 in two. A berserker heals at once: 200 to 224 in three seconds
    /// is 8 a second, reaching 240 after five.
    /// </summary>
    [Theory]
    [InlineData(0, false, 200, 150, 154)]
    [InlineData(10, false, 250, 200, 204)]
    [InlineData(10, true, 250, 224, 240)]
    public void HealthGrowsWithUpgradesAndComesBackAfterThreeQuietSeconds(int upgrades, bool berserk, float most, float atThree, float atFive)
    {
        using var arena = new CombatArena();
        CombatArena.User.currentHealthUpLevel = upgrades;
        Player player = arena.PlacePlayer();
        player.Node.SetActive(false);
        player.Node.SetActive(true);
        player.SetAvailable(true);
        player.SetWaiting(false);
        player.SetBerserker(berserk);
        Assert.Equal(most, player.MaxHealth);

        player.ReceiveDamage(50, arena.Root("Trap"));
        // Each step waits for whole frames, which makes it a frame late now and then.
        arena.Run(3);
        Assert.InRange(player.CurHealth, atThree - 4, atThree);
        arena.Run(2);
        Assert.InRange(player.CurHealth, atFive - 4, atFive);
    }

    [Fact]
    public void ASwordKillsTheNextbotThatComesNearAndHitsOnlyInItsWindow()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer(melee: MeleeType.Sword);
        Node hitBox = player.attackArea!.Node;
        List<float> armed = [];
        var frames = 0;
        // Records the time of each frame in which the hit box is active. The first and last
        // entries give the window, and Min throws if the sword never armed.
        arena.AfterFrame = () =>
        {
            frames++;
            if (hitBox.ActiveSelf)
            {
                armed.Add(frames * arena.FrameSeconds);
            }
        };

        player.Attack();
        arena.Run(1);
        Assert.InRange(armed.Min(), 0.05f, 0.09f);
        Assert.InRange(armed.Max(), 0.33f, 0.37f);

        Nextbot nextbot = arena.Nextbot(new(0, 0, 6), yaw: 180);
        nextbot.Stun(100);
        // Brings the stunned nextbot from 6 to 1.5 away. No attack is ordered here, so the kill
        // comes from the player's own swing.
        nextbot.Node.Position = new(0, 0, 1.5f);
        arena.RunUntil(() => !nextbot.IsAlive, limit: 1);
        Assert.Equal(1, arena.Stage.killStreak);
    }

    [Fact]
    public void AGunnerNeverSwingsAndOneSwingBreaksACage()
    {
        using var arena = new CombatArena();
        Player gunner = arena.PlacePlayer(gun: GunType.Pistol);
        gunner.SetAvailable(false);
        Nextbot nextbot = arena.Nextbot(new(0, 0, 1.5f), yaw: 180);
        nextbot.Stun(100);
        arena.Run(1);
        Assert.True(nextbot.IsAlive);
        Assert.False(gunner.PlayerAttackController.IsAttacking);

        // Removes the nextbot so that the captive is the only target in reach. The swing must open
        // the cage without killing its occupant.
        nextbot.Node.SetActive(false);
        arena.PlacePlayer(melee: MeleeType.Plunger).SetAvailable(true);
        Survivor captive = arena.Survivor(new(0, 0, 1.5f), yaw: 180);
        captive.InitCage();
        arena.RunUntil(() => !captive.IsLocked, limit: 1);
        Assert.True(captive.IsAlive);
    }

    [Fact]
    public void ABittenSurvivorPlayerDiesOnceAndItsKillerGloatsInTheDefeatCamera()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer();
        Nextbot nextbot = arena.Nextbot(new(0, 0, 8), yaw: 180);
        arena.Introduce();
        nextbot.StartChase(player.Node);

        arena.RunUntil(() => !player.IsAlive, limit: 5);
        arena.Run(1);
        // Exactly one ending is expected, a loss naming the nextbot's node as the killer.
        Assert.Equal([(false, (Node?)nextbot.Node)], arena.Stage.endings);
        Assert.Equal(NextbotState.JumpScare, nextbot.CurState);
        Assert.Same(nextbot, arena.Stage.Killer);
        Assert.True(player.playerDefeatCameraContainer.ActiveSelf);
        Assert.False(nextbot.BehaviourController.agent.Enabled);
    }

    [Fact]
    public void DuringTheTutorialThePlayerIsInvisibleToNextbots()
    {
        using var arena = new CombatArena();
        CombatArena.User.hasPlayerDoneTutorial = false;
        Player player = arena.PlacePlayer();
        player.Node.SetActive(false);
        player.Node.SetActive(true);
        player.SetAvailable(true);
        // The nextbot faces the player from 8 away and would normally notice a survivor there;
        // NextbotTests has one seen at 12.
        Nextbot nextbot = arena.Nextbot(new(0, 0, 8), yaw: 180);
        arena.Introduce();

        arena.Run(2);
        Assert.True(player.IsInvisible);
        Assert.Empty(nextbot.BehaviourController.nextbotVision.visibleTargets);
        Assert.NotEqual(NextbotState.Chasing, nextbot.CurState);
    }
}
