namespace Vantorrow.Game.UI;

/// <summary>The player's magazine, as a gauge and a count.</summary>
public sealed class PlayerAmmoBar() : PlayerBar(minFill: 0.32f, maxFill: 0.915f)
{
    public required Label ammoText;
    public required Image ammoFill;

    private int _playerMaxAmmo;

    public void SetMaxAmmo(int maxAmmo)
    {
        _playerMaxAmmo = maxAmmo;
    }

    public void SetCurrentAmmo(int ammo)
    {
        ammoFill.Fill = FillFor(ammo, _playerMaxAmmo);
        ammoText.Set($"{ammo}/{_playerMaxAmmo}");
    }
}
