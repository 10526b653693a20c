/*
 * Checks how stuns and slows begin, overlap and wear off, on a player and on a nextbot whose nodes
 * are switched off and on in between.
 */
namespace Vantorrow.Tests.Characters;

public sealed class StatusTests
{
    [Fact]
    public void AStunShorterThanTheLongestSoFarIsIgnoredForGood()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer();

        player.Stun(3);
        Assert.True(player.IsStun);
        Assert.InRange(arena.RunUntil(() => !player.IsStun), 2.9f, 3.1f);

        arena.Run(10);
        player.Stun(2);
        Assert.False(player.IsStun);

        // Switching the node off and on does not forget the longest stun of 3, so 2.5 is still
        // ignored.
        player.Node.SetActive(false);
        player.Node.SetActive(true);
        player.Stun(2.5f);
        Assert.False(player.IsStun);

        player.Stun(3);
        // The longer stun replaces the running one: the wait is about 4, not 3 + 4.
        player.Stun(4);
        Assert.InRange(arena.RunUntil(() => !player.IsStun), 3.9f, 4.1f);
    }

    [Fact]
    public void AStunOfAnInactiveObjectHasNoTimerAndANewLifeClearsIt()
    {
        using var arena = new CombatArena();
        Nextbot nextbot = arena.Nextbot(new(0, 0, 5));
        nextbot.Node.SetActive(false);

        nextbot.Stun(1);
        arena.Run(2);
        // Two seconds outlast the stun of 1, yet it holds until the node is activated.
        Assert.True(nextbot.IsStun);

        nextbot.Node.SetActive(true);
        Assert.False(nextbot.IsStun);
        nextbot.Slow(0.5f);
        Assert.Equal(0.5f, nextbot.SpeedFactor);
        // Zero stands for full speed here, not for a standstill.
        nextbot.Slow(0);
        Assert.Equal(1, nextbot.SpeedFactor);
    }
}
