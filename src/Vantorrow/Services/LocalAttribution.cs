namespace Vantorrow.Services;

/// <summary>Attribution that stays on the machine: ad revenue goes to the analytics file. Its key and ids are kept nowhere.</summary>
public sealed class LocalAttribution(AnalyticsFile file) : IAttribution
{
    public bool IsStarted { get; private set; }

    /// <summary>While set, revenue reports are dropped.</summary>
    public bool Failing { get; set; }

    public void Start(string host, string developerKey, string storeAppId) => IsStarted = true;

    public void LogAdRevenue(string network, string mediation, double revenue, string currency, IReadOnlyList<AnalyticsParameter> extras)
    {
        if (!IsStarted || Failing)
        {
            return;
        }

        AnalyticsParameter[] head = [new("network", network), new("mediation", mediation), new("revenue", revenue), new("currency", currency)];
        file.Write("attribution", "ad_revenue", [.. head, .. extras]);
    }
}
