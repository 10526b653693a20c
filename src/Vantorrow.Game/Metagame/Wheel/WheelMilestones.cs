namespace Vantorrow.Game.Metagame;

/// <summary>The progress of spins and the four boxes that every fifth spin makes openable.</summary>
public static class WheelMilestones
{
    public const int SpinsPerBox = 5;

    public static float FillRate(int spinCounter, int maxCounter) => spinCounter / (float)maxCounter;

    public static bool IsAvailable(int box, int spinCounter) => box < spinCounter / SpinsPerBox && box < GameData.UserData.SpinBoxCount;

    /// <summary>Marks an available box opened and answers true, once; otherwise it changes nothing, so a box pays once.</summary>
    public static bool Open(GameData.UserData user, int box)
    {
        if (!IsAvailable(box, user.spinCounter) || user.spinBoxUnboxStatus[box])
        {
            return false;
        }

        user.spinBoxUnboxStatus[box] = true;
        return true;
    }

    /// <summary>Whether the menu's badge asks the player to open a box.</summary>
    public static bool HasBoxToOpen(GameData.UserData user) =>
        Enumerable.Range(0, GameData.UserData.SpinBoxCount).Any(box => IsAvailable(box, user.spinCounter) && !user.spinBoxUnboxStatus[box]);

    public static bool IsFreeSpinReady(GameData.UserData user, DateTime now) => user.spinAvailableTime <= now;
}
