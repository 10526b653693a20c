namespace Vantorrow.Game.Services;

/// <summary>What one shown ad earned, in US dollars.</summary>
public sealed record AdImpression(string? AdNetwork, string AdUnit, string Country, string Placement, string InstanceName, double? Revenue);

/// <summary>The service that loads and shows interstitial, rewarded and banner ads. It answers later, on the main thread.</summary>
public interface IAdMediation
{
    bool IsInterstitialReady { get; }
    bool IsRewardedAvailable { get; }

    void StartAdQuality(string appKey);

    void SetConsent(bool agreed);

    void Start(string appKey, bool trackNetworkState, IAdMediationListener listener);

    void ValidateIntegration();

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void LoadRewarded();

    void ShowRewarded(string placement);

    /// <summary>Loads a banner that spans the bottom of the screen.</summary>
    void LoadBanner();

    void DisplayBanner();

    void HideBanner();
}

/// <summary>Hears the answers of <see cref="IAdMediation"/>.</summary>
public interface IAdMediationListener
{
    void SdkInitializationCompletedEvent();

    void InterstitialOnAdReadyEvent();

    void InterstitialOnAdLoadFailed();

    void InterstitialOnAdShowFailedEvent();

    void InterstitialOnAdClosedEvent();

    void RewardedVideoOnAdAvailable();

    void RewardedVideoOnAdUnavailable();

    void RewardedVideoOnAdRewardedEvent();

    void RewardedVideoOnAdClosedEvent();

    void RewardedVideoOnAdShowFailedEvent();

    void BannerOnAdLoadedEvent();

    void BannerOnAdLoadFailedEvent();

    void OnImpressionDataReady(AdImpression? record);
}
