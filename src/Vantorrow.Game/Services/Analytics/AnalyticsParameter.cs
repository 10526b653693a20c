namespace Vantorrow.Game.Services;

/// <summary>A named value of an analytics event: a text or a number.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (this.name, this.value) = (name, value);

    public AnalyticsParameter(string name, double value) => (this.name, this.value) = (name, value);

    public string name { get; }
    public object value { get; }
}

/// <summary>The names of event parameters.</summary>
public static class AnalyticParam
{
    public const string count = "count";
    public const string id = "id";
    public const string level = "level";
    public const string money = "money";
    public const string name = "name";
    public const string time = "time";
    public const string value = "value";
}

/// <summary>The names of user properties.</summary>
public static class UserProperties
{
    public const string gameVersion = "AppVersion";
    public const string lastTimeLogin = "LastTimeLogin";
}
