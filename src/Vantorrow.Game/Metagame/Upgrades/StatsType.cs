namespace Vantorrow.Game.Metagame;

/// <summary>A stat of the player that money or an ad can raise. The names are the upgrade events' ids.</summary>
public enum StatsType
{
    Speed,
    AtkSpd,
    AtkDmg,
    Health,
    Ammo,
}
