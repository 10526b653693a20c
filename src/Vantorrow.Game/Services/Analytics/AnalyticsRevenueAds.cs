/*
 * Turns an AdImpression into one event and hands it directly to IAnalytics, not through
 * AnalyticManager.
 */
namespace Vantorrow.Game.Services;

/// <summary>Reports what an ad impression earned, as an event without the game's prefix.</summary>
public static class AnalyticsRevenueAds
{
    public const string Platform = "iron_source";
    public const string Currency = "USD";

    public static void SendEvent(AdImpression record)
    {
        // A null network becomes an empty text and a null revenue 0. IronSourceManager filters out
        // both before it calls, so these defaults matter only to other callers.
        AnalyticsParameter[] parameters =
        [
            new("ad_platform", Platform),
            new("ad_source", record.AdNetwork ?? ""),
            new("ad_unit_name", record.AdUnit),
            new("currency", Currency),
            new("value", record.Revenue ?? 0),
            new("placement", record.Placement),
            new("country_code", record.Country),
            new("ad_format", record.InstanceName),
        ];
        World.Current.Service<IAnalytics>().LogEvent("ad_impression_ironsource", parameters);
    }
}
