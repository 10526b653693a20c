/*
 * Fires one volley as a nextbot player at three survivors ahead and one behind, and checks who
 * dies and in which order.
 */
namespace Vantorrow.Tests.Characters;

public sealed class VolleyTests
{
    [Fact]
    public void TheVolleyKillsEverySurvivorInViewLastListedFirstAndNoneBehind()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer(asNextbot: true);
        Survivor[] inView = [.. new[] { -4f, 0, 4 }.Select(x => arena.Survivor(new(x, 0, 12)))];
        Survivor behind = arena.Survivor(new(0, 0, -12));
        foreach (Survivor survivor in inView.Append(behind))
        {
            // A stun far longer than the test keeps the survivors where they were placed.
            survivor.Stun(100);
        }

        List<Survivor> deaths = [];
        // Deaths are sampled per frame, so two in the same frame would be listed in spawn order
        // and fail the reversed comparison.
        arena.AfterFrame = () => deaths.AddRange(inView.Where(survivor => !survivor.IsAlive && !deaths.Contains(survivor)));
        arena.Step(2);
        Assert.True(player.IsShootingAvailable());

        player.ShootProjectile();
        arena.Run(2);
        Assert.Equal(inView.Reverse(), deaths);
        Assert.True(behind.IsAlive);
        Assert.Equal(3, arena.Stage.killStreak);
        Assert.False(player.IsShootingAvailable());
    }
}
