/*
 * Runs one gun from request to refill. InitWielder has to come before Init, because magazine,
 * damage and cooldown depend on who holds the gun. Shoot may then be called every frame and fires
 * only when bullets remain and the cooldown has run out. The player's last bullet starts a reload
 * through the HUD; the routine here only times the reloading flag, while Reload is what puts the
 * bullets back.
 */
namespace Vantorrow.Game.Characters;

/// <summary>One gun: its magazine, its rate of fire, its shots and its reload.</summary>
public sealed class GunShooter : QVBehaviour
{
    private const float ReloadMargin = 0.1f;
    private const float AllyDamageFactor = 0.5f;

    public required Node gunMuzzle;
    public required Node shootFX;
    public required GunStat gunStat;
    public required GunAimer gunAimer;
    public required GunModel gunModel;
    public required SoundSource gunAudioSource;

    /// <summary>
    /// Time left until the next shot. It keeps falling below zero while the gun is idle, so
    /// readiness is tested with &lt;= 0.
    /// </summary>
    private float _cooldown;
    /// <summary>
    /// Limits the out-of-ammo sound to one play until a reload ends or the gun is enabled again.
    /// </summary>
    private bool _playStuck;
    private float _dmgAmount;
    private float _preCD;

    public Character? Wielder { get; private set; }

    public GunStat GunStat => gunStat;

    public int BulletCount { get; private set; }

    public bool IsShootable => BulletCount > 0 && _cooldown <= 0;

    public bool IsReloading { get; set; }

    public float GunShootDistance => gunStat.gunShootDistance;

    public float ReloadDuration => gunStat.gunReload;

    /// <summary>Damage of one bullet. The player's allies hold back, so that the kills are the player's.</summary>
    public float DmgAmount => IsTunedByDifficulty && Wielder!.CurrentLevel.IsPlayerSurvivor() ? _dmgAmount * AllyDamageFactor : _dmgAmount;

    private bool IsHeldByPlayer => Wielder is { IsPlayer: true };

    /// <summary>
    /// In Boss mode no gun is tuned by difficulty. A gun without a wielder counts as not held by
    /// the player.
    /// </summary>
    private bool IsTunedByDifficulty => !IsHeldByPlayer && GameManager.CurrentGameMode != GameMode.Boss;

    private int Capacity => IsHeldByPlayer ? gunStat.AmmoCapacity : gunStat.NPCAmmoCapacity;

    public void InitWielder(Character? wielder) => Wielder = wielder;

    public GunType GetGunType() => gunStat.type;

    public void PlayShootSFX() => gunAudioSource.Play();

    public void Init()
    {
        // Has to come first: the damage, cooldown and magazine below are all computed from the
        // values it loads.
        gunStat.LoadStatConfig();
        SetDamage(passHalfTime: false);
        // A configured cooldown of 0.5 with a coefficient of 2 leaves 1 between shots; the
        // player's gun keeps 0.5.
        _preCD = gunStat.shootCooldown * (IsTunedByDifficulty ? Cfg.gameCfg.survivorDifficultyConfig.GetCurrentCDCoefficient() : 1);
        _cooldown = 0;
        BulletCount = Capacity;
        if (IsHeldByPlayer)
        {
            Evm.OnMaxAmmoChange.Raise(BulletCount);
            Evm.OnAmmoChange.Raise(BulletCount);
        }
    }

    /// <summary>
    /// Recomputes damage alone, leaving bullets and cooldown as they are. The half-time flag
    /// matters only to guns tuned by difficulty.
    /// </summary>
    public void ReInitDmg() => SetDamage(passHalfTime: true);

    public void Shoot(Node target, Vector3 destination)
    {
        if (Arena.Current is not { Started: true })
        {
            return;
        }

        if (IsShootable)
        {
            Fire(target, destination);
        }
        else if (IsHeldByPlayer && BulletCount <= 0 && !_playStuck)
        {
            _playStuck = true;
            AudioAssistant.Shot(TypeSound.AmmoOut);
        }
    }

    /// <summary>Starts the HUD's reload display, which refills the gun when it ends.</summary>
    public void StartReload()
    {
        if (FightHud.Current is { } hud)
        {
            StartReloadOnGun(hud.ReloadGunAmmo(true, gunStat.gunReload, gunStat.GetGunSound().reloadSfx));
        }
    }

    public void StartReloadOnGun(float delay) => StartRoutine(Reloading(delay));

    /// <summary>
    /// Fills the magazine whatever was left in it. The capacity is worked out anew, so an upgrade
    /// or ammo buff gained since the last fill counts for the player.
    /// </summary>
    public void Reload()
    {
        BulletCount = Capacity;
        if (IsHeldByPlayer)
        {
            AudioAssistant.Shot(TypeSound.Reload);
            Evm.OnAmmoChange.Raise(BulletCount);
        }
    }

    public void MakeBulletBackToAmmo(Bullet bullet) =>
        AmmoContainer.Instance.MakeBulletBackToPool(bullet, gunMuzzle.Position, gunMuzzle.Rotation, IsHeldByPlayer);

    /// <summary>
    /// A reload flag left over from before the gun was put away must not carry over to its next
    /// use.
    /// </summary>
    protected override void OnEnable()
    {
        IsReloading = false;
        _playStuck = false;
    }

    // Left on, the flash would replay whenever the gun is drawn again.
    protected override void OnDisable() => shootFX.SetActive(false);

    protected override void OnFrame()
    {
        if (Wielder is not null)
        {
            _cooldown -= Time.Delta;
        }
    }

    /// <summary>
    /// The upgrade factor is not for the player alone: in Boss mode the other wielders get it too.
    /// Damage 20 with a factor of 1.5 gives 30.
    /// </summary>
    private void SetDamage(bool passHalfTime)
    {
        float factor = IsTunedByDifficulty
            ? Cfg.gameCfg.survivorDifficultyConfig.GetCurrentDmgCoefficient(passHalfTime)
            : PlayerUpgrades.DamageFactor;
        _dmgAmount = gunStat.damage * factor;
    }

    private void Fire(Node target, Vector3 destination)
    {
        Bullet bullet = AmmoContainer.Instance.InstantiateBullet(gunMuzzle.Position, gunMuzzle.Rotation, IsHeldByPlayer);
        bullet.AssignTarget(target, destination, this);
        bullet.Shoot();
        if (Wielder is Player player)
        {
            AudioAssistant.Shot(gunStat.GetGunSound().shootSfx);
            QVVibrate.Haptic(QvHapticTypes.LightImpact);
            player.PlayerModelController.PlayAttack();
        }
        else
        {
            Wielder!.Node.Get<SurvivorModelController>()?.PlayAttack();
            // Looked up on the first shot and kept in the source for later ones.
            gunAudioSource.Clip ??= AudioAssistant.GetAudio(gunStat.GetGunSound().shootSfx);
            PlayShootSFX();
        }

        shootFX.Restart();
        ConsumeAmmo();
    }

    private void ConsumeAmmo()
    {
        _cooldown = _preCD;
        BulletCount--;
        // Other wielders stop here: the ammo event and crosshair belong to the player, and their
        // reload is not started by this gun.
        if (!IsHeldByPlayer)
        {
            return;
        }

        Evm.OnAmmoChange.Raise(BulletCount);
        HudScreen.Current?.CrossHairFlick();
        // The count is already lowered, so firing with 1 bullet left arrives here with 0 and
        // reloads at once. The flag keeps a running reload from being started again.
        if (BulletCount <= 0 && !IsReloading)
        {
            StartReload();
        }
    }

    /// <summary>
    /// The margin makes the flag outlast the given delay: 2 becomes 2.1. Clearing _playStuck lets
    /// the empty sound play again.
    /// </summary>
    private IEnumerator<Wait> Reloading(float delay)
    {
        IsReloading = true;
        yield return Yielders.Get(delay + ReloadMargin);
        IsReloading = false;
        _playStuck = false;
    }
}
