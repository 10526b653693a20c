namespace Vantorrow.Game.Metagame;

/// <summary>The rules of the seven-day calendar: one claim per calendar day, in order, then round again.</summary>
public static class DailyCalendar
{
    public const int Days = 7;

    /// <summary>What the seventh day gives the first time round.</summary>
    public const string SkinPrize = "NB_TitanNuclearman";

    /// <summary>True once the local date has moved on since the last claim. A clock set back gives nothing early.</summary>
    public static bool IsClaimable(GameData.UserData user, DateTime now) => user.lastDailyRewardClaimTime.Date < now.Date;

    /// <summary>The slot that the next claim fills.</summary>
    public static int Position(GameData.UserData user) => user.dailyRewardClaimedCount % Days;

    public static DailyRewardItem.Status StatusOf(int slot, GameData.UserData user, DateTime now)
    {
        var position = Position(user);
        if (slot < position)
        {
            return DailyRewardItem.Status.Claimed;
        }

        return slot == position && IsClaimable(user, now) ? DailyRewardItem.Status.Claimable : DailyRewardItem.Status.NotClaimable;
    }

    public static bool GivesSkin(int slot, GameData.UserData user) => slot == Days - 1 && !user.receivedDailyRewardSkin;

    /// <summary>Whole seconds to the next local midnight.</summary>
    public static int SecondsToTomorrow(DateTime now) => (int)(now.Date.AddDays(1) - now).TotalSeconds;

    /// <summary>Records the claim of a slot, and answers whether it could be made: only the next slot, and only once a day.</summary>
    public static bool Claim(GameData.UserData user, int slot, DateTime now)
    {
        if (StatusOf(slot, user, now) != DailyRewardItem.Status.Claimable)
        {
            return false;
        }

        user.dailyRewardClaimedCount = Counts.Add(user.dailyRewardClaimedCount, 1);
        user.lastDailyRewardClaimTime = now;
        return true;
    }

    /// <summary>What a watched ad buys: the next slot at once.</summary>
    public static void SkipDay(GameData.UserData user) => user.lastDailyRewardClaimTime = DateTime.MinValue;
}
