namespace Vantorrow.Game.Services;

/// <summary>The service that ties ad revenue to where a player came from.</summary>
public interface IAttribution
{
    void Start(string host, string developerKey, string storeAppId);

    void LogAdRevenue(string network, string mediation, double revenue, string currency, IReadOnlyList<AnalyticsParameter> extras);
}
