/*
 * Tests the price, card look and level of the five player stats. The price follows from the stat
 * and its level; the look then compares that price with the user's money, unless the level is
 * already at its maximum.
 */
namespace Vantorrow.Tests.Metagame;

public sealed class StatUpgradeTests : MetaDesk
{
    /// <summary>
    /// Speed, health and attack prices are 50 + 25 x level, so level 99 costs 2525. Exactly the
    /// price is enough for the money look, and one less turns it into an ad. At level 100 the
    /// maximum shows whatever the money.
    /// </summary>
    [Theory]
    [InlineData(StatsType.Speed, 0, 0, 50, UpgradeLook.Ad)]
    [InlineData(StatsType.Health, 1, 74, 75, UpgradeLook.Ad)]
    [InlineData(StatsType.Health, 1, 75, 75, UpgradeLook.Money)]
    [InlineData(StatsType.AtkDmg, 99, 1_000_000, 2525, UpgradeLook.Money)]
    [InlineData(StatsType.AtkSpd, 100, 1_000_000, 2550, UpgradeLook.Maximum)]
    [InlineData(StatsType.Ammo, 3, int.MaxValue - 667, int.MaxValue - 666, UpgradeLook.Ad)]
    [InlineData(StatsType.Ammo, 100, 0, int.MaxValue - 666, UpgradeLook.Maximum)]
    public void PricesAndLooksFollowTheLevelAndTheMoney(StatsType stat, int level, int money, int price, UpgradeLook look)
    {
        User.currentMoney = money;
        SetLevel(stat, level);
        var stats = Config.playerStatisticConfig;

        Assert.Equal(price, StatUpgrades.Price(stats, stat, StatUpgrades.Level(User, stat)));
        Assert.Equal(look, StatUpgrades.LookOf(User, stats, stat));
    }

    [Fact]
    public void ARaiseMovesOnlyItsOwnStat()
    {
        foreach (var stat in new[] { StatsType.Speed, StatsType.AtkSpd, StatsType.AtkDmg, StatsType.Health })
        {
            StatUpgrades.Raise(User, stat);
        }

        StatUpgrades.Raise(User, StatsType.Health);
        // Health was raised twice and Ammo not at all, which gives the 2 and the 0.
        Assert.Equal([1, 1, 1, 2, 0], Enum.GetValues<StatsType>().Select(stat => StatUpgrades.Level(User, stat)));
    }

    private void SetLevel(StatsType stat, int level)
    {
        for (var i = 0; i < level; i++)
        {
            if (stat == StatsType.Ammo)
            {
                // Ammo's level is set in the record directly, while the other stats go up through
                // Raise.
                User.currentMaxGunAmmoLevel++;
            }
            else
            {
                StatUpgrades.Raise(User, stat);
            }
        }
    }
}
