/*
 * Exercises the seven-slot daily calendar against a user record and a clock that the tests move by
 * hand. A claim depends on the slot being the next in order and on the calendar date of the last
 * claim, both kept in the record. The tests therefore advance the date between claims, or call the
 * skip to claim again without advancing it.
 */
using static Vantorrow.Game.Metagame.DailyRewardItem.Status;

namespace Vantorrow.Tests.Metagame;

public sealed class DailyCalendarTests : MetaDesk
{
    /// <summary>
    /// The date decides, not the hours passed: one minute across midnight is enough, while almost a
    /// whole day within one date is not. A clock set back to before the claim gives nothing.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 23:59", "2026-03-11 00:00", true)]
    [InlineData("2026-01-31 12:00", "2026-02-01 08:00", true)]
    [InlineData("2026-12-31 22:00", "2027-01-01 01:00", true)]
    [InlineData("2026-03-10 00:01", "2026-03-10 23:59", false)]
    [InlineData("2026-03-12 09:00", "2026-03-11 09:00", false)]
    public void OneClaimPerCalendarDay(string claimed, string now, bool claimable)
    {
        User.lastDailyRewardClaimTime = DateTime.Parse(claimed, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(claimable, DailyCalendar.IsClaimable(User, DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void SlotsAreClaimedInOrderOncePerDayAndGoRound()
    {
        // A fresh record expects slot 0, so slot 1 is refused.
        Assert.False(DailyCalendar.Claim(User, slot: 1, Now));
        for (var day = 0; day < DailyCalendar.Days; day++)
        {
            Assert.True(DailyCalendar.Claim(User, day, Now));
            Assert.False(DailyCalendar.Claim(User, day, Now));
            // The seventh claim starts the calendar again.
            Assert.Equal(day < 6 ? Claimed : NotClaimable, DailyCalendar.StatusOf(day, User, Now));
            Now = Now.AddDays(1);
        }

        // The loop ends one day past the seventh claim. Stepping back to the day of that claim
        // shows slot 0 next in order but still barred by the date.
        Now = Now.AddDays(-1);
        Assert.All(Enumerable.Range(0, DailyCalendar.Days), day => Assert.Equal(NotClaimable, DailyCalendar.StatusOf(day, User, Now)));
        Now = Now.AddDays(1);
        Assert.Equal([Claimable, NotClaimable], [DailyCalendar.StatusOf(0, User, Now), DailyCalendar.StatusOf(1, User, Now)]);
    }

    [Fact]
    public void TheSkipMakesTheNextSlotClaimableOnTheDayOfAClaim()
    {
        Assert.True(DailyCalendar.Claim(User, 0, Now));
        Assert.Equal(NotClaimable, DailyCalendar.StatusOf(1, User, Now));
        // The clock stands still here, so the second claim can succeed only through the skip.
        DailyCalendar.SkipDay(User);
        Assert.True(DailyCalendar.Claim(User, 1, Now));
    }

    [Fact]
    public void TheSeventhSlotGivesTheSkinOnlyUntilItIsReceived()
    {
        Assert.Equal([false, true], new[] { 5, 6 }.Select(slot => DailyCalendar.GivesSkin(slot, User)));
        User.receivedDailyRewardSkin = true;
        Assert.False(DailyCalendar.GivesSkin(6, User));
    }

    [Fact]
    public void TheCountdownEndsAtLocalMidnight()
    {
        Assert.Equal(12 * 3600, DailyCalendar.SecondsToTomorrow(new DateTime(2026, 3, 10, 12, 0, 0)));
        Assert.Equal(1, DailyCalendar.SecondsToTomorrow(new DateTime(2026, 3, 10, 23, 59, 59)));
    }
}
