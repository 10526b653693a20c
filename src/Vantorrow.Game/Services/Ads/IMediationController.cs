namespace Vantorrow.Game.Services;

/// <summary>The mediation networks. Only IronSource has a controller.</summary>
public enum AdsNetwork { Max, IronSource }

/// <summary>What <see cref="AdManager"/> needs from the controller of a mediation network.</summary>
public interface IMediationController
{
    void Init();

    void OnStartWatchFullscreenAds();

    void OnFinishWatchFullscreenAds();

    bool IsInterstitialLoaded();

    void ShowInterstitial(string placement);

    bool IsRewardedAdLoaded();

    void ShowRewardedAd(string placement);

    bool IsBannerAdLoaded();

    void ShowBanner();

    void HideBanner();
}
