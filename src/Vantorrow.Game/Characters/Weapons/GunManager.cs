namespace Vantorrow.Game.Characters;

/// <summary>Holds one gun of each type in a hand and switches between them.</summary>
public sealed class GunManager : QVBehaviour
{
    public required Dictionary<GunType, GunShooter> gunList;

    private GunShooter? _currentGun;
    private float _npcShootDist;

    public bool GunAvailable => _currentGun is not null;

    public int MaxAmmo => _currentGun?.GunStat.AmmoCapacity ?? 0;

    public int CurAmmo => _currentGun?.BulletCount ?? 0;

    public GunType CurrentType => _currentGun?.GetGunType() ?? default;

    /// <summary>Draws a gun. Without a wielder it is only shown, and never fires.</summary>
    public void InitGun(GunType type, Character? wielder)
    {
        _currentGun?.Node.SetActive(false);
        if (!gunList.TryGetValue(type, out _currentGun))
        {
            return;
        }

        _currentGun.Node.SetActive(true);
        _currentGun.InitWielder(wielder);
        if (wielder is null)
        {
            return;
        }

        // The HUD asks the player for its magazine when it hears the new ammo count.
        if (wielder is Player player)
        {
            player.SetGunManager(this);
        }
        else
        {
            _npcShootDist = Cfg.gameCfg.survivorDifficultyConfig.GetCurrentShootDist();
        }

        _currentGun.Init();
    }

    public void StartReload() => _currentGun?.StartReload();

    public void Reload() => _currentGun?.Reload();

    public void ReInitGun() => _currentGun?.Init();

    public void ReInitGunDmg() => _currentGun?.ReInitDmg();

    public void MakeGunInvisible() => _currentGun?.gunModel.MakeGunInvisible();

    public float GetGunShootDistance() => _currentGun is { Wielder.IsPlayer: true } ? _currentGun.GunShootDistance : _npcShootDist;

    /// <summary>Whether bullets are left, whatever the cooldown.</summary>
    public bool IsShootable() => CurAmmo > 0;
}
