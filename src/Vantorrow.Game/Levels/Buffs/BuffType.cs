namespace Vantorrow.Game.Levels;

/// <summary>The kinds of buff. Only the first four are timed; the others are flags on the player.</summary>
public enum BuffType
{
    Invisible,
    SpeedUp,
    Freeze,
    Scan,
    Ammo,
    FastReload,
    FastRegen,
    DoubleAmmo,
}
