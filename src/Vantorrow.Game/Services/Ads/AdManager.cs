/*
 * Stands between the game and the mediation controller: the Show methods check
 * GameManager.EnableAds first, then whether an ad is loaded, and only then pass the request on.
 * The actions for the current full-screen ad sit in three public fields, which IronSourceManager
 * invokes when the ad starts, finishes or earns its reward. OnCreate picks the controller, so it
 * has to run before Init or any show or readiness call.
 */
namespace Vantorrow.Game.Services;

/// <summary>Shows an ad if ads are on and one is loaded, and otherwise tells the player why not.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    public AdsNetwork network = AdsNetwork.IronSource;
    public required IronSourceManager ironSource;
    public required AppOpenAdManager appOpenAdManager;
    public Action? onStartFullscreenAds;
    public Action? onFinishFullscreenAds;
    public Action? onGetRewardedAds;

    private IMediationController _mediationController = null!;

    public void Init() => _mediationController.Init();

    public bool IsInterstitialAdReady() => _mediationController.IsInterstitialLoaded();

    public bool IsRewardAdReady() => _mediationController.IsRewardedAdLoaded();

    public bool IsBannerAdReady() => _mediationController.IsBannerAdLoaded();

    /// <summary>
    /// Overwrites all three actions together, so a null clears what the previous ad left behind.
    /// </summary>
    public void RegisterCallback(Action? onStart, Action? onFinish, Action? onGetReward)
    {
        (onStartFullscreenAds, onFinishFullscreenAds, onGetRewardedAds) = (onStart, onFinish, onGetReward);
    }

    public bool ShowInterstitialAd(string placement, Action? onStart = null, Action? onFinish = null)
    {
        if (!GameManager.EnableAds)
        {
            return false;
        }

        if (!IsInterstitialAdReady())
        {
            TellIfOffline();
            AnalyticManager.LogEvent("monetize_novideo_inter");
            return false;
        }

        // The null reward drops the action of an earlier rewarded ad, which stays stored after
        // that ad closes.
        RegisterCallback(onStart, onFinish, onGetReward: null);
        // Must follow RegisterCallback, because the controller invokes onStartFullscreenAds here;
        // in the other order the previous ad's start action would run.
        _mediationController.OnStartWatchFullscreenAds();
        _mediationController.ShowInterstitial(placement);
        return true;
    }

    /// <summary>Answers whether an ad shows. While ads are off none does, and the reward is granted at once.</summary>
    public bool ShowRewardedAds(string placement, Action? onGetReward, Action? onStart = null, Action? onFinish = null)
    {
        if (!GameManager.EnableAds)
        {
            // Neither onStart nor onFinish runs on this path, so a false answer can still mean
            // that the reward was given.
            onGetReward?.Invoke();
            return false;
        }

        if (!IsRewardAdReady())
        {
            // The player gets one popup: the offline one takes the place of this message.
            if (!TellIfOffline())
            {
                PopupNotification.Show("No reward video available! Try again later.");
            }

            AnalyticManager.LogEvent("monetize_novideo_rewarded");
            return false;
        }

        RegisterCallback(onStart, onFinish, onGetReward);
        _mediationController.OnStartWatchFullscreenAds();
        _mediationController.ShowRewardedAd(placement);
        return true;
    }

    public bool ShowBanner()
    {
        if (!GameManager.EnableAds)
        {
            return false;
        }

        if (!IsBannerAdReady())
        {
            TellIfOffline();
            return false;
        }

        _mediationController.ShowBanner();
        return true;
    }

    public void HideBanner() => _mediationController.HideBanner();

    protected override void OnCreate()
    {
        base.OnCreate();
        // A network without a controller fails here at creation, not later with a null reference
        // at the first ad call.
        _mediationController = network == AdsNetwork.IronSource ? ironSource : throw new NotSupportedException($"{network} has no controller.");
    }

    private static bool TellIfOffline()
    {
        var offline = !GameManager.NetworkAvailable;
        if (offline)
        {
            PopupNoInternet.Show();
        }

        return offline;
    }
}
