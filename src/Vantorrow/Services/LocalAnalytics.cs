namespace Vantorrow.Services;

/// <summary>Analytics that stays on the machine: events and user properties go to the analytics file.</summary>
/// <param name="remoteValues">Ended when the check fails, since the remote configuration then never starts.</param>
public sealed class LocalAnalytics(World world, AnalyticsFile file, RemoteValuesWait? remoteValues = null) : IAnalytics
{
    /// <summary>While set, the dependency check reports that analytics cannot run.</summary>
    public bool Failing { get; set; }

    public TimeSpan SessionTimeout { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onChecked)
    {
        var status = Failing ? DependencyStatus.Unavailable : DependencyStatus.Available;
        world.Post(() =>
        {
            onChecked(status);
            if (status != DependencyStatus.Available)
            {
                remoteValues?.End();
            }
        });
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => file.Write("event", name, parameters);

    public void SetUserProperty(string name, string value) => file.Write("user_property", name, [new("value", value)]);
}
