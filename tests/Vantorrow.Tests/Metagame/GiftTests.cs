/*
 * Covers two sources of money: a gift that falls due by a timer in the user record, and income for
 * the minutes between two times. The gift is offered, claimed and timed again in sequence, while
 * the income is worked out from its arguments and the finance config alone.
 */
namespace Vantorrow.Tests.Metagame;

public sealed class GiftTests : MetaDesk
{
    private GameData.FinanceConfig Finance => Config.financeConfig;

    [Fact]
    public void TheGiftKeepsItsValueUntilClaimedAndPaysOnce()
    {
        var gift = new TimedGift();
        User.level = 4;
        User.giftTimer = 0;
        Assert.Equal(1500, gift.Offer(Finance, User));

        // A gift first offered at level 5 is worth 1600, as the last claim shows, but the open
        // offer stays at the 1500 of level 4.
        User.level = 5;
        Assert.Equal(1500, gift.Offer(Finance, User));
        Assert.Equal(3000, gift.Claim(Finance, User, times: 2));
        Assert.Equal(600, User.giftTimer);
        Assert.Equal(0, gift.Claim(Finance, User));

        User.giftTimer = 0;
        Assert.Equal(1600, gift.Claim(Finance, User));
    }

    /// <summary>
    /// The rate is 2 a minute, so 60 minutes owe 120 and the cap of 900 is reached at 450. A tenth
    /// of a minute comes to less than 1 and owes nothing, as does a negative absence.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-30, 0)]
    [InlineData(0.1, 0)]
    [InlineData(60, 120)]
    [InlineData(450, 900)]
    [InlineData(5000, 900)]
    public void OfflineIncomeGrowsWithTheMinutesAwayUpToItsCap(double minutes, int owed)
    {
        Assert.Equal(owed, OfflineIncome.Owed(Now.AddMinutes(-minutes), Now, Finance));
    }

    [Fact]
    public void NothingIsOwedBelowTheShortestAbsence()
    {
        Finance.minOfflineIntervalMinutes = 30;
        Assert.Equal(0, OfflineIncome.Owed(Now.AddMinutes(-29), Now, Finance));
        Assert.NotEqual(0, OfflineIncome.Owed(Now.AddMinutes(-30), Now, Finance));
    }
}
