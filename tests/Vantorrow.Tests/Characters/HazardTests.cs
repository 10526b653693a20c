/*
 * These tests check who is hurt by barrels, traps, poison clouds and slow zones, and how often.
 * Each builds its hazard by hand in a CombatArena, places characters by setting their positions
 * and steps the simulation until the triggers have acted. For barrels, a recorder on the effect
 * node writes to a list each time the effect is switched on, and the tests count those entries as
 * blasts.
 */
using Vantorrow.Tests.Engine;

namespace Vantorrow.Tests.Characters;

public sealed class HazardTests
{
    private static readonly Vector3 BarrelSpot = new(10, 0, 10);

    [Fact]
    public void ABarrelBlastsOnceAfterItsFuseHoweverOftenItIsWalkedInto()
    {
        using var arena = new CombatArena();
        List<string> blasts = [];
        Explosion barrel = Barrel(arena, blasts);
        Survivor victim = Standing(arena.Survivor(BarrelSpot + new Vector3(1, 0, 0)));
        Survivor paused = Standing(arena.Survivor(BarrelSpot - new Vector3(1, 0, 0)));
        // As near to the barrel as the victim but out of play, so surviving depends on that state
        // and not on distance.
        paused.SetAvailable(false);
        Node walker = Walker(arena);

        walker.Position = BarrelSpot;
        arena.Run(0.5f);
        walker.Position = default;
        arena.Run(0.5f);
        walker.Position = BarrelSpot;
        // The check falls 2.05 s after the first step into the barrel and 1.05 s after the second,
        // and one blast must have come by then.
        arena.Run(1.05f);
        Assert.Equal(1, blasts.Count(hook => hook == "blastenable"));
        Assert.False(victim.IsAlive);
        Assert.True(paused.IsAlive);

        // Time enough for a second blast, if walking in again had started another fuse.
        arena.Run(3);
        Assert.Equal(1, blasts.Count(hook => hook == "blastenable"));
        Assert.True(paused.IsAlive);
        Assert.False(barrel.explosionCore.ActiveSelf);
    }

    [Fact]
    public void AShotBarrelBlastsAtOnceAndOnlyOnce()
    {
        using var arena = new CombatArena();
        List<string> blasts = [];
        Explosion barrel = Barrel(arena, blasts);
        var target = barrel.Node.Child("Target").Add(new ExplosionTrigger { explosion = barrel, aliveCollider = new SphereCollider() });
        Survivor victim = Standing(arena.Survivor(BarrelSpot + new Vector3(1, 0, 0)));

        target.TriggerExplosion();
        // Two frames are all that a shot barrel gets, so its blast cannot be waiting for a fuse.
        arena.Step(2);
        Assert.False(victim.IsAlive);
        Assert.True(target.IsTriggered);

        // Both ways in are tried again, through the target and on the barrel itself, and neither
        // may add a blast.
        target.TriggerExplosion();
        barrel.StartExplosion();
        arena.Run(3);
        Assert.Equal(1, blasts.Count(hook => hook == "blastenable"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATrapSparesAPlayerWhomThePauseHasTakenOutOfPlay(bool inPlay, bool survives)
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer();
        player.SetAvailable(inPlay);
        Knockdown trap = arena.Root("Saw").Add<Knockdown>();

        // Called directly with the player's motor, so the result does not hang on a collision
        // being detected.
        trap.KnockdownCharacter(player.Get<CharacterMotor>()!);
        Assert.Equal(survives, player.IsAlive);
        // A death must report exactly one ending, a defeat with the trap as its cause. A spared
        // player reports none.
        Assert.Equal(survives ? [] : [(false, (Node?)trap.Node)], arena.Stage.endings);
    }

    [Fact]
    public void APoisonCloudStunsAnUnstunnedPlayerAndASlowZoneHoldsWhileInside()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer();
        // The cloud and the mud lie 5 units either side of the origin with a radius of 1, so the
        // player starts outside both and can be returned there to leave them.
        Node cloud = arena.Root("Cloud", new(0, 1, 5));
        cloud.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        cloud.Add(new Poison { stunDuration = 2 });
        Node mud = arena.Root("Mud", new(0, 1, -5));
        mud.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        mud.Add<Slow>();

        player.Node.Position = new(0, 0, 5);
        arena.Step(2);
        Assert.True(player.IsStun);
        Assert.Equal(1, arena.Device.Pulses);
        // The wait should match the cloud's stunDuration of 2 s, give or take 0.1 s.
        Assert.InRange(arena.RunUntil(() => !player.IsStun), 1.9f, 2.1f);

        player.Node.Position = new(0, 0, -5);
        arena.Run(1);
        Assert.Equal(0.5f, player.SpeedFactor);
        player.Node.Position = default;
        arena.Step(2);
        Assert.Equal(1, player.SpeedFactor);
    }

    private static Explosion Barrel(CombatArena arena, List<string> blasts)
    {
        Node barrel = arena.Root("Barrel", BarrelSpot);
        barrel.Add(new SphereCollider { Radius = 2.5f, IsTrigger = true });
        Node effect = barrel.Child("Blast", active: false);
        effect.Add(new HookRecorder("blast", blasts));
        // Empties the list after the recorder is attached, so that nothing logged during the
        // set-up is counted as a blast.
        blasts.Clear();
        return barrel.Add(new Explosion
        {
            explosionCore = barrel.Child("Core"),
            explosionEffect = effect,
            explosionSound = barrel.Add<SoundSource>(),
            dangerCaution = barrel.Child("Caution"),
        });
    }

    /// <summary>Something on the survivors' layer that sets off barrels and nothing else.</summary>
    private static Node Walker(CombatArena arena)
    {
        Node walker = arena.Root("Walker");
        walker.Layer = Layers.Survivor;
        // Kinematic and without gravity, the walker stays where a test puts it, while its trigger
        // collider can still set off the barrel.
        walker.Add(new Body { IsKinematic = true, UseGravity = false });
        walker.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        return walker;
    }

    private static Survivor Standing(Survivor survivor)
    {
        // The stun far outlasts the tests, which run for about 5 s at most, so the survivor does
        // not walk out of the blast.
        survivor.Stun(100);
        return survivor;
    }
}
