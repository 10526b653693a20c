namespace Vantorrow.Game.Modes;

/// <summary>The potion-feeding mode's two formulas.</summary>
public static class Utilities
{
    /// <summary>Potions that the victim after <paramref name="juankilledCount"/> kills needs.</summary>
    public static int KilledJuanCountToPotionRequire(int juankilledCount) => 2 * juankilledCount + 3;

    /// <summary>Potions that watching an ad gives.</summary>
    public static int KilledJuanCountToAdsPotionReward(int juanKilledCount) => juanKilledCount + 1;
}
