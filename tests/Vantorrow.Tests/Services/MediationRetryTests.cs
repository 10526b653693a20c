/*
 * Drives the game's ad code by hand: each test raises the service's callbacks on the listener and
 * counts the calls that come back to the fake ad service in Ads. The constructor has already
 * started the game and reported the service as started, so each count begins with the first load
 * of its kind included. Time moves only through Step and Run, which lets a test stop just before
 * or after a retry is due.
 */
using Vantorrow.Tests.Foundation;

namespace Vantorrow.Tests.Services;

public sealed class MediationRetryTests : Splash
{
    public MediationRetryTests()
    {
        // Consent is already given in the save, so no consent popup holds up the start.
        Start(SaveFormat.Write(new GameData { user = { isConsentUpdated = true } }));
        Step();
        Sdk.SdkInitializationCompletedEvent();
    }

    private IAdMediationListener Sdk => Ads.Listener;

    [Fact]
    public void The_started_service_loads_each_kind_once()
    {
        Assert.Equal(["StartAdQuality", "Start", "ValidateIntegration", "LoadRewarded", "LoadInterstitial", "LoadBanner"], Ads.Calls);
    }

    [Fact]
    public void A_failed_or_spent_interstitial_loads_again_a_second_later_one_retry_at_a_time()
    {
        // Two failures in a row leave one retry waiting: the count is still 1 after 0.9 s and only
        // 2, not 3, after 1.1 s.
        Sdk.InterstitialOnAdLoadFailed();
        Sdk.InterstitialOnAdLoadFailed();
        Run(0.9f);
        Assert.Equal(1, Ads.Count("LoadInterstitial"));
        Run(0.2f);
        Assert.Equal(2, Ads.Count("LoadInterstitial"));

        // This failure sets a retry going, but the ad is ready before the second is over. Neither
        // that retry nor the close may then load again, so the count stays at 2.
        Sdk.InterstitialOnAdLoadFailed();
        Sdk.InterstitialOnAdReadyEvent();
        Ads.IsInterstitialReady = true;
        Sdk.InterstitialOnAdClosedEvent();
        Run(2);
        Assert.Equal(2, Ads.Count("LoadInterstitial"));

        Ads.IsInterstitialReady = false;
        Sdk.InterstitialOnAdClosedEvent();
        Run(1.1f);
        Assert.Equal(3, Ads.Count("LoadInterstitial"));
    }

    [Fact]
    public void A_rewarded_ad_reloads_at_once_and_a_failed_show_ends_the_watch()
    {
        var finished = 0;
        AdManager.Instance.RegisterCallback(onStart: null, onFinish: () => finished++, onGetReward: null);

        Sdk.RewardedVideoOnAdUnavailable();
        Assert.Equal(2, Ads.Count("LoadRewarded"));
        Sdk.RewardedVideoOnAdShowFailedEvent();
        // The failed show makes the third load at once, with no time run, and calls onFinish
        // though no reward was earned.
        Assert.Equal((3, 1), (Ads.Count("LoadRewarded"), finished));

        Sdk.BannerOnAdLoadedEvent();
        Sdk.InterstitialOnAdShowFailedEvent();
        // The callback stays registered after its first call, so a failed interstitial ends
        // through it as well.
        Assert.Equal(2, finished);
        Assert.Equal(2, Ads.Count("DisplayBanner"));
    }

    [Fact]
    public void A_banner_shows_once_loaded_retries_while_not_and_stays_off_while_ads_are()
    {
        Sdk.BannerOnAdLoadFailedEvent();
        Run(0.5f);
        // The banner arrives half a second into the wait, which calls off the retry: one load and
        // one display after the full second.
        Sdk.BannerOnAdLoadedEvent();
        Run(1);
        Assert.Equal((1, 1), (Ads.Count("LoadBanner"), Ads.Count("DisplayBanner")));

        Sdk.BannerOnAdLoadFailedEvent();
        Run(1.1f);
        Assert.Equal(2, Ads.Count("LoadBanner"));

        // From here neither a failure, the checker nor a loaded banner may add a call, so the
        // counts stay at 2 loads and 1 display.
        RemoteConfigManager.Instance.shouldShowAds = false;
        Sdk.BannerOnAdLoadFailedEvent();
        Run(1.1f);
        AdsRequestChecker.Instance.CheckAllAdsLoaded();
        Sdk.BannerOnAdLoadedEvent();
        Assert.Equal((2, 1), (Ads.Count("LoadBanner"), Ads.Count("DisplayBanner")));
        Assert.DoesNotContain("HideBanner", Ads.Calls);
    }

    [Fact]
    public void Only_an_impression_with_a_network_and_revenue_is_reported()
    {
        Sdk.OnImpressionDataReady(null);
        // Each record lacks just one thing, revenue here and the network in the next, so each
        // condition is tested alone.
        Sdk.OnImpressionDataReady(new AdImpression("Net", "unit", "DE", "Idle", "inter", Revenue: null));
        Sdk.OnImpressionDataReady(new AdImpression("", "unit", "DE", "Idle", "inter", 0.01));
        Assert.Empty(Analytics.Events);

        Sdk.OnImpressionDataReady(new AdImpression("Net", "unit", "DE", "Idle", "inter", 0.25));
        Assert.Equal(
            "ad_impression_ironsource ad_platform=iron_source ad_source=Net ad_unit_name=unit currency=USD value=0.25 placement=Idle "
            + "country_code=DE ad_format=inter",
            Assert.Single(Analytics.Events));
        Assert.Contains("LogAdRevenue Net iron_source 0.25 USD country,ad_unit,ad_type,placement", Outside.Calls);
    }
}
