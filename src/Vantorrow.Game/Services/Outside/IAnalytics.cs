namespace Vantorrow.Game.Services;

/// <summary>Whether the analytics service has all that it needs to run.</summary>
public enum DependencyStatus { Available, Unavailable }

/// <summary>The service that records what players do.</summary>
public interface IAnalytics
{
    TimeSpan SessionTimeout { set; }

    /// <summary>The answer may come on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
