namespace Vantorrow.Game.Modes;

/// <summary>The potion-feeding mode's own counts. They live with the scene and are never saved.</summary>
public sealed class FakeData : Component
{
    private static readonly PerWorld<FakeData?> Current = new();

    public int potionNumber;
    public int currentPotionsDrunkToNewestJuan;
    public int killedJuanCount;

    public static FakeData? Instance => Current.Value.IfLive();

    /// <summary>Potions the current victim still has to drink.</summary>
    public int PotionsRequired => Utilities.KilledJuanCountToPotionRequire(killedJuanCount);

    /// <summary>The current victim's way toward death, from 0 to 1.</summary>
    public float Progress => (float)currentPotionsDrunkToNewestJuan / PotionsRequired;

    public bool VictimHadEnough => currentPotionsDrunkToNewestJuan >= PotionsRequired;

    protected override void OnCreate() => Current.Value = this;

    protected override void OnFirstFrame() => (potionNumber, currentPotionsDrunkToNewestJuan, killedJuanCount) = (10, 0, 0);

    /// <summary>Takes one potion for the current victim; false when none is left.</summary>
    public bool TakePotion()
    {
        if (potionNumber <= 0)
        {
            return false;
        }

        potionNumber--;
        currentPotionsDrunkToNewestJuan++;
        return true;
    }

    /// <summary>The current victim is dead: the next one starts from nothing and needs two potions more.</summary>
    public void CountKill()
    {
        killedJuanCount++;
        currentPotionsDrunkToNewestJuan = 0;
    }
}
