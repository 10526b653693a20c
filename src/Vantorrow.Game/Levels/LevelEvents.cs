namespace Vantorrow.Game.Levels;

/// <summary>Analytics events that carry the level number shown to the player.</summary>
public static class LevelEvents
{
    public static string DisplayedLevel => $"{GameManager.Instance.data.user.DisplayedLevel}";

    public static void Log(string eventName)
    {
        AnalyticManager.LogEvent(eventName, AnalyticParam.level, DisplayedLevel);
    }
}
