/*
 * Tracks the banner with a flag set by load events, since IAdMediation offers no readiness
 * property for it. A successful load shows the banner at once, while a failure schedules
 * LoadBanner again after RetryLoadAdsInterval seconds, replacing the call already pending.
 */
namespace Vantorrow.Game.Services;

// The banner: shown as soon as it has loaded, and only while ads are on.
public sealed partial class IronSourceManager
{
    public bool IsBannerAdLoaded() => _isBannerLoaded;

    public void LoadBanner()
    {
        if (GameManager.EnableAds)
        {
            Sdk.LoadBanner();
            Log.Info("Start load Banner Ad...");
        }
    }

    public void ShowBanner()
    {
        if (!GameManager.EnableAds)
        {
            return;
        }

        if (_isBannerLoaded)
        {
            Sdk.DisplayBanner();
        }
        else
        {
            RetryLoadBannerAds("BANNER_REQ_ADS : !IsBannerAdLoaded()");
        }
    }

    /// <summary>
    /// Does not depend on EnableAds, so a banner on screen can still be removed after ads are
    /// turned off.
    /// </summary>
    public void HideBanner() => Sdk.HideBanner();

    public void CheckBannerAdsLoaded()
    {
        if (GameManager.EnableAds && !_isBannerLoaded)
        {
            Log.Info("Banner Load is not loaded yet. Start loading ...");
            LoadBanner();
        }
    }

    public void BannerOnAdLoadedEvent()
    {
        _isBannerLoaded = true;
        Log.Info("Banner Ad Ready!");
        // Drops a pending retry, which would load again over the banner that just arrived.
        CancelCall(nameof(LoadBanner));
        ShowBanner();
    }

    public void BannerOnAdLoadFailedEvent()
    {
        // Must precede the retry, which schedules a load only while this is false.
        _isBannerLoaded = false;
        RetryLoadBannerAds("BANNER_REQ_ADS : BannerOnAdLoadFailedEvent()");
    }

    private void RetryLoadBannerAds(string cause)
    {
        Log.Info(cause);
        CancelCall(nameof(LoadBanner));
        if (!_isBannerLoaded)
        {
            Log.Info($"Banner Ad Load Failed. Try again after {RetryLoadAdsInterval}s");
            CallLater(RetryLoadAdsInterval, LoadBanner);
        }
    }
}
