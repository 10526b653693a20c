/*
 * Exercises a nextbot's states: chasing, attacking, dying, being pushed and reacting to shots. The
 * tests place characters in a CombatArena, trigger a change directly or let the frames bring it
 * about, then read the state along with the parts that must follow it, such as the hit box, agent,
 * collider and skin. Several interrupt an action halfway, to show that its delayed steps do not
 * fire afterwards.
 */
namespace Vantorrow.Tests.Characters;

public sealed class NextbotTests
{
    [Fact]
    public void ChasesTheSurvivorItSeesAndBitesItDeadButLeavesACagedOneAlone()
    {
        using var arena = new CombatArena();
        Nextbot nextbot = arena.Nextbot(new(0, 0, 0));
        Survivor prey = arena.Survivor(new(0, 0, 12), yaw: 180);
        // The prisoner is much closer than the prey, so the nextbot would have an easy victim if
        // cages did not hide their captives.
        Survivor prisoner = arena.Survivor(new(-4, 0, 1));
        prisoner.InitCage();
        arena.Introduce();

        arena.RunUntil(() => nextbot.CurState == NextbotState.Chasing, limit: 2);
        Assert.Same(prey.Node, nextbot.BehaviourController.refTarget);
        arena.RunUntil(() => !prey.IsAlive, limit: 10);
        Assert.Equal(SurvivorState.Die, prey.survivorBehaviourController.survivorState);

        arena.Run(5);
        Assert.True(prisoner.IsAlive);
        Assert.DoesNotContain(prisoner.Node, nextbot.BehaviourController.nextbotVision.visibleTargets);
    }

    [Fact]
    public void LeavingAnAttackDisarmsTheHitBoxAndEndsTheLunge()
    {
        using var arena = new CombatArena();
        Nextbot nextbot = arena.Nextbot(new(0, 0, 0));
        nextbot.BehaviourController.refTarget = arena.Root("Dummy", new(0, 0, 2));
        nextbot.StateMachine.ChangeState(new NextbotStateAttack(nextbot.BehaviourController));
        Node hitBox = nextbot.attackArea!.Node;

        // The hit box arms only 0.3 to 0.4 seconds into the attack, so the test waits for it
        // before breaking off.
        Assert.InRange(arena.RunUntil(() => hitBox.ActiveSelf, limit: 1), 0.3f, 0.4f);
        nextbot.BackToIdleState();
        Assert.False(hitBox.ActiveSelf);
        // The extra second shows that no leftover step of the attack arms the hit box again.
        arena.Run(1);
        Assert.False(hitBox.ActiveSelf);
        Assert.Equal(NextbotState.Investigating, nextbot.CurState);
    }

    [Fact]
    public void ARevivalDuringTheVanishingBringsBackTheWholeBody()
    {
        using var arena = new CombatArena();
        Nextbot nextbot = arena.Nextbot(new(0, 0, 0));
        Node skin = nextbot.ModelController.ModelTransform!;
        Node shadow = nextbot.BehaviourController.shawdow;

        nextbot.Kill(arena.Root("Trap"), escaped: false);
        // At 1.6 seconds the vanishing is half done: the shadow is gone and the skin has begun to
        // shrink from its full scale of 1.7.
        arena.Run(1.6f);
        Assert.False(shadow.ActiveSelf);
        Assert.True(skin.LocalScale.X < 1.7f);

        // Switching the node off and on revives the nextbot. Were the old vanishing still running,
        // it would hide the body within the next three seconds.
        nextbot.Node.SetActive(false);
        nextbot.Node.SetActive(true);
        arena.Run(3);
        Assert.True(skin.ActiveSelf && shadow.ActiveSelf && nextbot.IsAlive);
        Assert.Equal(new Vector3(1.7f), skin.LocalScale);

        // A second death must run its full course, so the revival cannot have blocked later
        // vanishings.
        nextbot.Kill(arena.Root("Trap"), escaped: false);
        arena.Run(3);
        Assert.False(skin.ActiveSelf || shadow.ActiveSelf);
    }

    [Fact]
    public void AGlovePushesANextbotOncePerFlightAndItWalksOnWhenItLands()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer();
        Nextbot nextbot = arena.Nextbot(new(0, 0, 2), yaw: 180);
        NextbotBehaviourController body = nextbot.BehaviourController;
        Node hand = arena.Root("Glove");
        Knockback glove = hand.Add(new Knockback { knockBackCollider = hand.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true }) });
        glove.SetWielder(player);

        // The contact is reported by hand. During the flight the agent is off and the collider is
        // solid; both are restored on landing.
        glove.OnTriggerEnter(nextbot.aliveCollider);
        Assert.True(body.beingKnockback);
        Assert.False(body.agent.Enabled || nextbot.aliveCollider.IsTrigger);
        arena.Step();
        glove.OnTriggerEnter(nextbot.aliveCollider);
        // The second contact comes in mid-flight and must do nothing, so the pulse count stays at
        // one.
        Assert.Equal(1, arena.Device.Pulses);

        arena.RunUntil(() => !body.beingKnockback, limit: 5);
        Assert.True(body.agent.Enabled && nextbot.aliveCollider.IsTrigger);
        Assert.True(nextbot.CurrentPosition.Z > 4, $"pushed only to {nextbot.CurrentPosition}");
        Assert.InRange(nextbot.CurrentPosition.Y, -0.1f, 0.3f);
    }

    /// <summary>
    /// At saved level 2 between 110 and 170 of the 200 shots must start a chase, the range allowing
    /// for chance. From the level 3 row on, every shot must.
    /// </summary>
    [Theory]
    [InlineData(2, 0.55f, 0.85f)]
    [InlineData(3, 1, 1)]
    public void EarlyOnAPatrollingNextbotOftenShrugsOffThePlayersShots(int savedLevel, float least, float most)
    {
        using var arena = new CombatArena();
        CombatArena.User.level = savedLevel;
        Nextbot nextbot = arena.Nextbot(new(0, 0, 0));
        Player player = arena.PlacePlayer(new(0, 0, -10));
        const int Shots = 200;
        var chases = 0;
        for (var i = 0; i < Shots; i++)
        {
            // Going back to idle makes each shot meet a nextbot that is not chasing. The tiny
            // damage adds up to about 2, too little to end the test early.
            nextbot.BackToIdleState();
            nextbot.ReceiveDamage(0.01f, player.Node);
            chases += nextbot.CurState == NextbotState.Chasing ? 1 : 0;
        }

        Assert.InRange(chases / (float)Shots, least, most);

        Survivor survivor = arena.Survivor(new(8, 0, 0));
        // A nextbot that is already chasing keeps its target when the player shoots it.
        nextbot.StartChase(survivor.Node);
        nextbot.ReceiveDamage(0.01f, player.Node);
        Assert.Same(survivor.Node, nextbot.BehaviourController.refTarget);
    }

    [Theory]
    [InlineData(10, 0.5f)]
    [InlineData(20, 1)]
    public void AChasingNextbotSlowsDownNearThePlayer(float distance, float share)
    {
        using var arena = new CombatArena();
        Nextbot nextbot = arena.Nextbot(new(0, 0, 0));
        Player player = arena.PlacePlayer(new(0, 0, distance));
        nextbot.StartChase(player.Node);
        // One step is enough to set the speed and leaves the distance almost unchanged: half speed
        // at 10, full speed at 20.
        arena.Step();

        float runSpeed = CombatArena.Config.nextbotDifficultyConfig.GetCurrentRunSpeed();
        Assert.Equal(runSpeed * share, nextbot.BehaviourController.agent.Speed, 3);
    }
}
