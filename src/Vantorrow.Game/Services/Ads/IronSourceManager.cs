/*
 * Holds what the kinds of ad share: starting the mediation service, the start and finish of
 * full-screen ads, and revenue reports. Init registers this object as listener, and the first
 * loads go out once the service reports that it has started. The start and finish actions are kept
 * in AdManager, which stores them before it asks for a show.
 */
namespace Vantorrow.Game.Services;

/// <summary>Drives the mediation service: keeps an ad of each kind loaded, and passes on rewards and revenue.</summary>
public sealed partial class IronSourceManager : Singleton<IronSourceManager>, IMediationController, IAdMediationListener
{
    /// <summary>
    /// Seconds before a banner or interstitial is loaded again; rewarded ads do not wait.
    /// </summary>
    private const int RetryLoadAdsInterval = 1;

    private bool _isBannerLoaded;

    private static IAdMediation Sdk => World.Current.Service<IAdMediation>();

    public void Init() => Sdk.Start(GameManager.Instance.gameSetting.androidAppKey, trackNetworkState: true, listener: this);

    public void OnStartWatchFullscreenAds()
    {
        AdManager.Instance.onStartFullscreenAds?.Invoke();
        Log.Info("A full-screen ad starts");
    }

    public void OnFinishWatchFullscreenAds()
    {
        AdManager.Instance.onFinishFullscreenAds?.Invoke();
        // Displays the banner again after the full-screen ad, or schedules a load if none is
        // loaded.
        ShowBanner();
        Log.Info("The full-screen ad finished");
    }

    public void SdkInitializationCompletedEvent()
    {
        Log.Info("The ad mediation has started");
        Sdk.ValidateIntegration();
        Log.Info("REWARD_REQ_ADS : SdkInitializationCompletedEvent()");
        LoadRewardAds();
        Log.Info("INTER_REQ_ADS : SdkInitializationCompletedEvent()");
        LoadInterAds();
        Log.Info("BANNER_REQ_ADS : SdkInitializationCompletedEvent()");
        LoadBanner();
    }

    public void OnImpressionDataReady(AdImpression? record)
    {
        // Drops a null record, a null or empty network name and a null revenue. A revenue of 0
        // passes and is reported.
        if (record is not { AdNetwork: { Length: > 0 } network, Revenue: { } revenue })
        {
            return;
        }

        AnalyticsRevenueAds.SendEvent(record);
        AnalyticsParameter[] extras =
        [
            new("country", record.Country),
            new("ad_unit", record.AdUnit),
            new("ad_type", record.InstanceName),
            new("placement", record.Placement),
        ];
        World.Current.Service<IAttribution>().LogAdRevenue(network, AnalyticsRevenueAds.Platform, revenue, AnalyticsRevenueAds.Currency, extras);
    }

    protected override void OnPause(bool paused) => Sdk.SetPaused(paused);
}
