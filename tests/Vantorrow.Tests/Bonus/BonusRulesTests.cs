/*
 * Checks the rules of the bonus crowd and the titan's shell on a small ring instead of through a
 * played match. Each test builds its own ring, takes enemies from the pool directly or lets the
 * level's spawn chains do it, then runs the arena for a chosen time and reads the state. Run
 * lengths are picked to fall between events, so changing a spawn interval or a death delay shifts
 * the expected counts.
 */
using Vantorrow.Content.Bonus;

namespace Vantorrow.Tests.Bonus;

public sealed class BonusRulesTests
{
    [Fact]
    public void A_wave_check_reserves_whole_chains_up_to_the_cap_and_the_next_check_resumes_at_the_first_point_left_out()
    {
        // At ten enemies a chain, 25 points would ask for 250; the cap of 200 leaves the last five
        // points out.
        using var ring = new BonusRing(spawnPoints: 25);
        ring.Level.StartLevel(true);
        ring.Arena.Step();
        Assert.Equal(200, ring.Spawner.CurrentNumberOfToilets);
        Assert.Equal(20, ring.Spawner.LastSpawnPoint);

        // Each chain places one enemy a second; a chain that has placed a few already counts all ten.
        ring.Arena.Run(2.5f);
        // Twenty chains have placed three enemies each, at about 0, 1 and 2 seconds.
        Assert.Equal(60, BonusRing.OutOf(ring.Pool));
        Assert.Equal(200, ring.Spawner.CurrentNumberOfToilets);

        // Ten fewer brings the count to 190, room for exactly one chain: the next check takes
        // point 20, so the count returns to 200 and the index moves to 21.
        for (int i = 0; i < 10; i++)
        {
            ring.Level.ReduceToiletNumber();
        }

        ring.Arena.Run(3);
        Assert.Equal(200, ring.Spawner.CurrentNumberOfToilets);
        Assert.Equal(21, ring.Spawner.LastSpawnPoint);
    }

    [Fact]
    public void Spawn_chains_end_with_their_scene_and_never_reach_the_pool_of_the_next_one()
    {
        using var ring = new BonusRing(spawnPoints: 2);
        ring.Level.StartLevel(true);
        ring.Arena.Run(1.5f);
        // Two chains have placed two each, which leaves eight to come from either.
        Assert.Equal(4, BonusRing.OutOf(ring.Pool));

        ring.Scene.Destroy();
        ring.Arena.Step();
        var next = BonusRing.MakePool(ring.Arena.Root("Next bonus scene"));
        // Longer than the eight seconds that the unfinished chains would still need, so a
        // surviving one would show up in the new pool.
        ring.Arena.Run(12);
        Assert.Equal(0, BonusRing.OutOf(next));
    }

    [Fact]
    public void A_dead_enemy_cannot_be_hit_again_and_goes_back_to_the_pool_to_come_out_afresh()
    {
        using var ring = new BonusRing();
        var enemy = ring.Pool.InstantiateEnemy(new Vector3(0, 0, 10), Quaternion.Identity);
        ring.Arena.Run(0.5f);
        Assert.True(enemy.CanAct);

        enemy.Kill(false);
        Assert.False(enemy.IsAlive || enemy.aliveCollider.Enabled);
        enemy.Kill(true);
        ring.Arena.Run(1.6f);
        Assert.False(enemy.Node.IsActive);

        // The pool lends its oldest first, so the returned enemy is the last of those waiting.
        var again = Enumerable.Range(0, ring.Pool.Spare).Select(i => ring.Pool.InstantiateEnemy(new Vector3(i, 0, 10), Quaternion.Identity)).ToList()[^1];
        // The range reads Spare once, before the first draw, so exactly the waiting enemies are
        // taken and the last of them is the latest returned.
        Assert.Same(enemy, again);
        Assert.True(again.IsAlive && again.aliveCollider.Enabled);
    }

    [Fact]
    public void No_enemy_flies_before_the_first_bonus_win_and_about_a_quarter_do_after_it()
    {
        using var ring = new BonusRing();
        // Twenty to a row, 4 apart: the last enemy stands at (36, 0, 36).
        var enemies = Enumerable.Range(0, 200).Select(i => ring.Pool.InstantiateEnemy(new Vector3(i % 20 * 4 - 40, 0, i / 20 * 4), Quaternion.Identity)).ToList();
        Assert.DoesNotContain(enemies, enemy => enemy.IsFlying);

        GameManager.Instance.data.titanInstall.playedBonusOnce = true;
        // The same enemies are dressed again, because whether one flies is settled by its skin.
        enemies.ForEach(enemy => enemy.ModelController.SetSkin());
        int flyers = enemies.Count(enemy => enemy.IsFlying);
        // A quarter of 200 is 50; the margin of 20 either way leaves room for chance.
        Assert.InRange(flyers, 30, 70);
        var flyer = enemies.First(enemy => enemy.IsFlying);
        // A centre of 33 and a half height of 12 put the collider between 21 and 45 in its own
        // units, clear of the ground.
        Assert.Equal((33, 12, 24), (flyer.aliveCollider.Center.Y, flyer.aliveCollider.Radius, flyer.aliveCollider.Height));
    }

    [Fact]
    public void Two_hundred_enemies_share_a_handful_of_meshes_and_each_shows_at_most_four()
    {
        using var ring = new BonusRing();
        GameManager.Instance.data.titanInstall.playedBonusOnce = true;
        var enemies = Enumerable.Range(0, 200).Select(i => ring.Pool.InstantiateEnemy(new Vector3(i % 20 * 4 - 40, 0, i / 20 * 4), Quaternion.Identity)).ToList();
        ring.Arena.Run(0.5f);

        var renderers = enemies.SelectMany(enemy => enemy.Node.GetAllInChildren<Renderer>()).ToList();
        // Up to 800 renderers, four for each of 200 enemies, may use no more than 13 different
        // meshes between them.
        Assert.InRange(renderers.Select(renderer => renderer.Mesh).Distinct().Count(), 1, 13);
        Assert.All(enemies, enemy => Assert.InRange(enemy.Node.GetAllInChildren<Renderer>().Count, 2, 4));
        Assert.All(enemies, enemy => Assert.InRange(Count(enemy.Node), 1, 24));
    }

    [Theory]
    [InlineData(8f, false)]
    [InlineData(-8f, true)]
    public void A_shell_bursts_at_its_point_in_the_sky_only_when_fired_upward_and_its_blast_destroys_what_it_touches(float above, bool sky)
    {
        using var ring = new BonusRing();
        var shells = ring.Scene.Child("Shells").Add(new TitanProjectileContainer { projectilePrefab = BonusActors.Shell });
        ring.Arena.Step();
        var point = new Vector3(0, 0, 20);
        var near = new[] { -2f, 2f }.Select(x => ring.Pool.InstantiateEnemy(point + new Vector3(x, 0, 0), Quaternion.Identity)).ToList();
        var far = ring.Pool.InstantiateEnemy(new Vector3(-40, 0, -30), Quaternion.Identity);

        // Starting 8 above the point the shell flies downward, starting 8 below it upward; either
        // way the path is √(30² + 8²), about 31 long.
        var shell = shells.InstantiateEnemy(point + new Vector3(0, above, -30), Quaternion.Identity);
        shell.AssignTarget(point);
        shell.Shoot();
        float flight = Vector3.Distance(point, shell.Node.Position) / shell.velocity;
        // The two runs bracket the arrival: nothing may die 0.1 seconds before it, and both near
        // enemies must be dead 0.1 seconds after.
        ring.Arena.Run(flight - 0.1f);
        Assert.All(near, enemy => Assert.True(enemy.IsAlive));

        ring.Arena.Run(0.2f);
        Assert.All(near, enemy => Assert.False(enemy.IsAlive));
        Assert.True(far.IsAlive);
        var burst = BigExplosionEffectContainer.Existing!.Node.GetAllInChildren<ExplosionEffect>().Single();
        Assert.Equal(sky, burst.skyGroundContainer.Children[1].ActiveSelf);
        ring.Arena.Run(2);
        Assert.False(shell.Node.ActiveSelf);
    }

    /// <summary>
    /// Counts the node itself as well, so one without children gives 1.
    /// </summary>
    private static int Count(Node node) => 1 + node.Children.Sum(Count);
}
