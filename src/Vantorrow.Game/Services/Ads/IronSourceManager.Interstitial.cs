/*
 * Asks the service itself whether an interstitial is ready, so no flag is kept here. Failed loads,
 * failed shows and closes lead to RetryLoadInterAds, which schedules LoadInterAds unless an ad is
 * ready.
 */
namespace Vantorrow.Game.Services;

// Interstitials: a failed or spent one is loaded again a second later.
public sealed partial class IronSourceManager
{
    public bool IsInterstitialLoaded() => Sdk.IsInterstitialReady;

    public void LoadInterAds() => Sdk.LoadInterstitial();

    public void ShowInterstitial(string placement)
    {
        if (IsInterstitialLoaded())
        {
            Sdk.ShowInterstitial(placement);
        }
        else
        {
            RetryLoadInterAds("INTER_REQ_ADS : !IsInterstitialLoaded()");
        }
    }

    public void CheckInterAdsLoaded()
    {
        if (!IsInterstitialLoaded())
        {
            Log.Info("Inter Load is not loaded yet. Start loading ...");
            LoadInterAds();
        }
    }

    public void InterstitialOnAdReadyEvent()
    {
        // A retry still pending would request another load although an ad is ready.
        CancelCall(nameof(LoadInterAds));
        Log.Info("Inter Ad Ready!");
    }

    public void InterstitialOnAdLoadFailed() => RetryLoadInterAds("INTER_REQ_ADS : InterstitialOnAdLoadFailed()");

    public void InterstitialOnAdShowFailedEvent()
    {
        RetryLoadInterAds("INTER_REQ_ADS : InterstitialOnAdShowFailedEvent()");
        // AdManager ran the start action before the show, so a failed show must also run the
        // finish action or the caller would be left waiting.
        OnFinishWatchFullscreenAds();
    }

    public void InterstitialOnAdClosedEvent()
    {
        RetryLoadInterAds("INTER_REQ_ADS : InterstitialOnAdClosedEvent()");
        OnFinishWatchFullscreenAds();
    }

    private void RetryLoadInterAds(string cause)
    {
        Log.Info(cause);
        // Cancelling first means that repeated failures leave one pending call, not one each.
        CancelCall(nameof(LoadInterAds));
        if (!IsInterstitialLoaded())
        {
            Log.Info("Inter Load Ad Failed. Trying again...");
            CallLater(RetryLoadAdsInterval, LoadInterAds);
        }
    }
}
