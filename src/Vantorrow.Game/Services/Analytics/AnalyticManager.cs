/*
 * Writes each name to the debug log, then sends it with the prefix if Started yields a service.
 */
namespace Vantorrow.Game.Services;

/// <summary>Sends events and user properties under the game's prefix. What comes before analytics has started is dropped.</summary>
public sealed class AnalyticManager : Singleton<AnalyticManager>
{
    /// <summary>
    /// Null until GameServices exists and its dependency check has set firebaseApp; the
    /// null-conditional calls below then send nothing.
    /// </summary>
    private static IAnalytics? Started => GameServices.Existing is { FirebaseInited: true } services ? services.firebaseApp : null;

    /// <summary>
    /// Prefix "abc" and name "level" give "abc_level"; user property names are built the same way.
    /// </summary>
    public static string GetCorrectEventName(string name) => $"{GameManager.Instance.gameSetting.firebaseEventPrefix}_{name}";

    public static void LogEvent(string eventName, string paramName, string paramValue)
    {
        LogEvent(eventName, new AnalyticsParameter(paramName, paramValue));
    }

    public static void LogEvent(string eventName, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        QVDebug.Log(eventName);
        Started?.LogEvent(GetCorrectEventName(eventName), parameters);
    }

    public static void SetFirebaseUserProperties(string name, string value)
    {
        QVDebug.Log(name);
        Started?.SetUserProperty(GetCorrectEventName(name), value);
    }
}
