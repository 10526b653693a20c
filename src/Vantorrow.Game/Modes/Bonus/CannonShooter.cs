namespace Vantorrow.Game.Modes;

/// <summary>The titan's cannon: it starts the attack when the aimer asks, and the attack's release sends a shell.</summary>
public sealed class CannonShooter : QVBehaviour
{
    private const float ShotCooldown = 0.35f;
    private const float ReloadTail = 0.1f;

    public CannonAimer? aimer;
    public required Node cannonMuzzle;
    public Node? shootFX;

    private Character? _wielder;
    private float _cooldown;
    private float _preCD;
    private Vector3 _currentTarget;

    public Character? Wielder => _wielder;

    public bool IsReloading { get; set; }

    public bool IsShootable => _cooldown <= 0;

    public Node CannonMuzzle => cannonMuzzle;

    private static TitanType CurrentTitan => GameManager.Instance.data.titanInstall.data.currentType;

    public void Init()
    {
        _preCD = ShotCooldown;
        _cooldown = 0;
        aimer?.Init();
    }

    public void InitWielder(Character wielder) => _wielder = wielder;

    /// <summary>Starts the attack at the point; the shell leaves when the arm's clip says so.</summary>
    public void Shoot(Vector3 destination)
    {
        if (BonusLevel.Instance is not { Started: true } || _cooldown > 0)
        {
            return;
        }

        _currentTarget = destination;
        (_wielder as Player)?.PlayerModelController.PlayTitanAttack(CurrentTitan);
        ConsumeAmmo();
    }

    public void ConsumeAmmo()
    {
        _cooldown = _preCD;
        BonusPlayScreen.Instance?.CrossHairFlick();
        float delay = BonusPlayScreen.Instance?.ReloadExplosion() ?? _preCD;
        StartReloadOnGun(delay);
    }

    public void StartReloadOnGun(float delay) => StartRoutine(Reloading(delay));

    public void ShootTo() => MakeProjectileMoveTo(_currentTarget);

    public void MakeProjectileMoveTo(Vector3 destination)
    {
        if (TitanProjectileContainer.Existing is not { } pool)
        {
            return;
        }

        CannonProjectile shell = pool.InstantiateEnemy(cannonMuzzle.Position, Quaternion.Identity);
        shell.AssignTarget(destination);
        shell.Shoot();
        QVVibrate.Haptic(QvHapticTypes.LightImpact);
        PlayShootSFX();
        PlayShootFX();
    }

    public void PlayShootSFX() => AudioAssistant.Shot(TypeSound.TitanShot);

    public void PlayShootFX() => shootFX?.Restart();

    public IEnumerator<Wait> Reloading(float delay)
    {
        IsReloading = true;
        yield return Yielders.Get(delay + ReloadTail);
        IsReloading = false;
    }

    protected override void OnFrame()
    {
        if (_wielder is not null)
        {
            _cooldown -= Time.Delta;
        }

        aimer?.CheckShoot();
    }
}
