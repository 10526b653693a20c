/*
 * Checks what characters do when left to themselves. Both tests place them in an arena, introduce
 * them and let time pass without orders, so movement and state changes come from the characters'
 * own behaviour.
 */
namespace Vantorrow.Tests.Characters;

public sealed class RoamingTests
{
    [Fact]
    public void ANextbotAloneWalksItsPatrolAndASurvivorAloneWanders()
    {
        // The two start over 56 apart, in opposite corners. The distance from start to end must
        // exceed 1, so turning on the spot is not enough.
        using var arena = new CombatArena();
        Nextbot nextbot = arena.Nextbot(new(-20, 0, -20));
        Survivor survivor = arena.Survivor(new(20, 0, 20));
        arena.Introduce();
        Vector3 nextbotStart = nextbot.Node.Position;
        Vector3 survivorStart = survivor.Node.Position;

        arena.Run(8);
        Assert.Equal(NextbotState.Patrolling, nextbot.CurState);
        Assert.True(Vector3.Distance(nextbotStart, nextbot.Node.Position) > 1, "the nextbot stood still");
        Assert.True(Vector3.Distance(survivorStart, survivor.Node.Position) > 1, "the survivor stood still");
    }

    [Fact]
    public void ASurvivorThatSeesANextbotRunsOrShootsBack()
    {
        using var arena = new CombatArena();
        Survivor survivor = arena.Survivor(new(0, 0, 0));
        arena.Nextbot(new(0, 0, 10), yaw: 180);
        arena.Introduce();

        // Any of the three reactions ends the wait, as the survivor may flee, take fright or
        // shoot.
        arena.RunUntil(() => survivor.survivorBehaviourController.survivorState is SurvivorState.Running or SurvivorState.Scare or SurvivorState.Shoot, limit: 5);

    }
}
