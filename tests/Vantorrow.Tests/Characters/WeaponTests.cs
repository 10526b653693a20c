/*
 * Runs guns in a small arena to check who fires at what, how much damage lands and when ammunition
 * changes. Most tests place a player and a target, let time pass, then compare ammunition with
 * health, so that both sides of a shot are covered. Targets are given a long stun and a large
 * health value, which keeps them in place and alive while they are being shot. The two helpers at
 * the end find the gun of a wielder and fire a single bullet without waiting for the automatic
 * fire.
 */
namespace Vantorrow.Tests.Characters;

public sealed class WeaponTests
{
    [Fact]
    public void ThePlayersGunFiresByItselfAtANextbotInTheCrosshair()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer(gun: GunType.Pistol);
        Nextbot nextbot = arena.Nextbot(new(0, 0, 12), yaw: 180);
        nextbot.Stun(100);
        nextbot.healthStat!.Init(1000);
        float full = nextbot.GetCurrentHealth();

        arena.Run(1);
        Assert.InRange(player.CurAmmo, 7, 9);
        // Ties the damage to the rounds spent, at 42 each: with 8 of 12 rounds left, 4 hits must
        // have taken 168 health.
        Assert.Equal(full - (12 - player.CurAmmo) * 42, nextbot.GetCurrentHealth(), 1);

        // With the level stopped the nextbot is still in the crosshair, so unchanged ammunition
        // shows that the stop alone holds the fire.
        arena.Stage.started = false;
        int left = player.CurAmmo;
        arena.Run(1);
        Assert.Equal(left, player.CurAmmo);
    }

    /// <summary>
    /// At distance 0 both stand on the same spot and the eye is inside the nextbot, where a ray
    /// that skips the collider it starts in would find no target.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(1.2f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void ThePlayersGunFiresAtANextbotInTheCrosshairDownToContactAndWithTheEyeInsideIt(float distance)
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer(gun: GunType.Pistol);
        Nextbot nextbot = arena.Nextbot(new(0, 0, distance), yaw: 180);
        nextbot.Stun(100);
        nextbot.healthStat!.Init(1000);

        arena.Run(0.5f);
        Assert.True(player.CurAmmo < 12);
        Assert.True(nextbot.GetCurrentHealth() < 1000);
    }

    [Fact]
    public void ABarrelInTheLineIsShotBeforeTheNextbot()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer(gun: GunType.Pistol);
        Nextbot nextbot = arena.Nextbot(new(0, 0, 8), yaw: 180);
        nextbot.Stun(100);
        nextbot.healthStat!.Init(1000);
        // The barrel stands 6 behind the nextbot on the same line, so the nearer target is not the
        // one expected to be shot first.
        Node barrel = arena.Root("Barrel", new(0, 0, 14));
        barrel.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        Explosion blast = barrel.Add(new Explosion
        {
            explosionCore = barrel.Child("Core"),
            explosionEffect = barrel.Child("Blast", active: false),
            explosionSound = barrel.Add<SoundSource>(),
            dangerCaution = barrel.Child("Caution"),
        });
        Node body = barrel.Child("Body");
        body.Layer = Layers.Explosion;
        ExplosionTrigger target = body.Add(new ExplosionTrigger { explosion = blast, aliveCollider = body.Add(new CapsuleCollider { Radius = 0.5f, Height = 2.4f, Center = new(0, 1.2f, 0) }) });

        arena.RunUntil(() => target.IsTriggered, limit: 2);
        // Full health at the moment the barrel goes off proves that no earlier round went into the
        // nextbot.
        Assert.Equal(1000, nextbot.GetCurrentHealth());
        arena.Run(1);
        Assert.True(nextbot.GetCurrentHealth() < 1000);
    }

    [Fact]
    public void ThePlayerShootsACageOpenAndSparesTheCaptive()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer(gun: GunType.Pistol);
        Survivor captive = arena.Survivor(new(0, 0, 8), yaw: 180);
        captive.InitCage();
        captive.Stun(100);

        arena.RunUntil(() => !captive.IsLocked, limit: 3);
        // Read as soon as the cage opens; from here on a single further shot at the captive would
        // lower the count.
        int left = player.CurAmmo;
        arena.Run(1);
        Assert.Equal(left, player.CurAmmo);
        Assert.True(captive.IsAlive);
    }

    [Fact]
    public void ABulletThatLandsOnItsAimPointDealsItsHitBeforeItsFlightEnds()
    {
        using var arena = new CombatArena();
        // A player who takes no part in the run, so that only the bullets fired here fly.
        arena.PlacePlayer(gun: GunType.Sniper).SetAvailable(false);
        arena.Stage.started = false;
        Nextbot nextbot = arena.Nextbot(new(0, 0, 30), yaw: 180);
        GunShooter gun = HeldGun(arena, arena.Player);
        nextbot.healthStat!.Init(1000);
        float full = nextbot.GetCurrentHealth();

        // The aim point lies 1.2 in front of the nextbot's position, so the bullet reaches it
        // before the node it is assigned to.
        Bullet bullet = Fire(arena, gun, nextbot.Node, aimPoint: new(0, 1.5f, 28.8f), from: new(0, 1.5f, 0));
        arena.Stage.started = true;
        arena.Run(0.5f);
        Assert.Equal(full - gun.DmgAmount, nextbot.GetCurrentHealth(), 1);
        Assert.False(bullet.bulletRenderer.Enabled);
        // The hit has been dealt and the bullet hidden, but its node stays active until the flight
        // runs out, which the next two seconds cover.
        Assert.True(bullet.Node.ActiveSelf);
        arena.Run(2);
        Assert.False(bullet.Node.ActiveSelf);

        // Killing the target first checks that a bullet at a dead nextbot still vanishes at its
        // aim point and takes no more health.
        nextbot.Kill(arena.Root("Trap"), escaped: false);
        Bullet late = Fire(arena, gun, nextbot.Node, aimPoint: new(0, 1.5f, 28.8f), from: new(0, 1.5f, 0));
        arena.Run(0.5f);
        Assert.False(late.bulletRenderer.Enabled);
        Assert.Equal(full - gun.DmgAmount, nextbot.GetCurrentHealth(), 1);
    }

    [Fact]
    public void ASurvivorEmptiesItsGunIntoANextbotAndNothingRefillsIt()
    {
        using var arena = new CombatArena();
        arena.PlacePlayer(gun: GunType.AK);
        Survivor survivor = arena.Survivor(new(0, 0, 0), gun: GunType.Pistol);
        Nextbot nextbot = arena.Nextbot(new(0, 0, 13), yaw: 180);
        // Enough health to outlast the whole magazine, since the survivor would otherwise lose its
        // target before the gun is empty.
        nextbot.healthStat!.Init(100000);
        nextbot.SetAvailable(true);
        nextbot.Stun(1000);
        arena.Introduce();
        GunShooter gun = HeldGun(arena, survivor);

        arena.RunUntil(() => gun.BulletCount == 0, limit: 15);
        Assert.Equal(SurvivorState.Shoot, survivor.survivorBehaviourController.survivorState);
        // Gives rounds still in the air time to land, so that the health read next is final.
        arena.Run(1);
        float afterMagazine = nextbot.GetCurrentHealth();
        // Neither the reload key nor ten seconds of waiting may refill the survivor's gun.
        arena.Tap(Key.R);
        arena.Run(10);
        Assert.Equal(0, gun.BulletCount);
        Assert.Equal(afterMagazine, nextbot.GetCurrentHealth());
        Assert.NotEqual(SurvivorState.Shoot, survivor.survivorBehaviourController.survivorState);
    }

    [Fact]
    public void TheRKeyRefillsNoGunByItself()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer(gun: GunType.AK);
        arena.Nextbot(new(0, 0, 12), yaw: 180).healthStat!.Init(100000);
        arena.Run(0.5f);
        // Stopping the level freezes the count, so any change after the key press could only come
        // from a refill.
        arena.Stage.started = false;
        int left = player.CurAmmo;
        Assert.InRange(left, 1, 29);

        arena.Tap(Key.R);
        arena.Run(0.2f);
        Assert.Equal(left, player.CurAmmo);
        // The refill works when asked for directly, even with the level stopped, which shows that
        // the key alone was without effect.
        player.Reload();
        Assert.Equal(30, player.CurAmmo);
    }

    /// <summary>
    /// The growth is rounded, not the total: a tenth of 5 is 0.5, which rounds to 0 and leaves 5,
    /// while a tenth of 15 is 1.5, which rounds to 2 and gives 17. Doubling applies to the grown
    /// magazine, so 30 + 15 becomes 90.
    /// </summary>
    [Theory]
    [InlineData(30, 5, false, 45)]
    [InlineData(30, 5, true, 90)]
    [InlineData(5, 1, false, 5)]
    [InlineData(15, 1, false, 17)]
    public void TheMagazineGrowsATenthPerUpgradeRoundedToEven(int magazine, int upgrades, bool doubled, int expected)
    {
        using var arena = new CombatArena();
        // Capacity, upgrades and doubling are all set before the player is placed with the gun, so
        // that the magazine it receives already reflects them.
        CombatArena.Config.gunConfig.gunStats[(int)GunType.Sniper].ammoCapacity = magazine;
        GameManager.Instance.SetGunUpgradeCount(GunType.Sniper, upgrades);
        arena.Player.SetDoubleAmmo(doubled);
        arena.PlacePlayer(gun: GunType.Sniper);

        Assert.Equal(expected, arena.Player.CurAmmo);
        Assert.Equal(expected, arena.Player.MaxAmmo);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1)]
    public void ASurvivorsGunHoldsBackWhileThePlayerIsASurvivor(bool playerIsNextbot, float share)
    {
        using var arena = new CombatArena();
        arena.PlacePlayer(asNextbot: playerIsNextbot);
        GunShooter gun = HeldGun(arena, arena.Survivor(new(0, 0, 0), gun: GunType.Shotgun));

        float coefficient = CombatArena.Config.survivorDifficultyConfig.GetCurrentDmgCoefficient(false);
        // The shotgun's base of 125 is scaled by the difficulty and then by the share; a
        // coefficient of 1 would give 62.5 beside a survivor player and 125 beside a nextbot
        // player.
        Assert.Equal(125 * coefficient * share, gun.DmgAmount, 3);
    }

    /// <summary>
    /// Single throws unless exactly one gun in the world names this wielder, so the character must
    /// already hold its gun.
    /// </summary>
    private static GunShooter HeldGun(CombatArena arena, Character wielder) =>
        arena.World.FindAll<GunShooter>().Single(gun => gun.Wielder == wielder);

    private static Bullet Fire(CombatArena arena, GunShooter gun, Node target, Vector3 aimPoint, Vector3 from)
    {
        Bullet bullet = AmmoContainer.Instance.InstantiateBullet(from, Quaternion.Identity, isPlayer: true);
        // The target and the gun have to be known before Shoot starts the flight, as the damage is
        // taken from that gun.
        bullet.AssignTarget(target, aimPoint, gun);
        bullet.Shoot();
        return bullet;
    }
}
