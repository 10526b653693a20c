namespace Vantorrow.Game.Metagame;

/// <summary>The money owed for the time since the player last left the game.</summary>
public static class OfflineIncome
{
    public static int Owed(DateTime lastLogOut, DateTime now, GameData.FinanceConfig finance)
    {
        var minutes = (float)(now - lastLogOut).TotalMinutes;
        return minutes > 0 && minutes >= finance.minOfflineIntervalMinutes ? finance.OfflineIncomeByMinute(minutes) : 0;
    }

    /// <summary>Offers what is owed; a first launch or a quick return owes nothing and shows nothing.</summary>
    public static void Check(DateTime lastLogOut, DateTime now, GameData.FinanceConfig finance)
    {
        var owed = Owed(lastLogOut, now, finance);
        if (owed > 0)
        {
            PopupOfflineIncome.Show(owed);
        }
    }
}
