/*
 * Reloads without a delay: the unavailable, rewarded, closed and show-failed events call
 * RetryLoadRewardAds, which loads in the same call if no ad is available. Reward and finish travel
 * separately, the first from the rewarded event and the second from a close or failed show.
 */
namespace Vantorrow.Game.Services;

// Rewarded ads: a failed or spent one is loaded again at once.
public sealed partial class IronSourceManager
{
    public bool IsRewardedAdLoaded() => Sdk.IsRewardedAvailable;

    public void LoadRewardAds() => Sdk.LoadRewarded();

    public void ShowRewardedAd(string placement)
    {
        if (IsRewardedAdLoaded())
        {
            Sdk.ShowRewarded(placement);
        }
        else
        {
            RetryLoadRewardAds("REWARD_REQ_ADS : !IsRewardedAdLoaded()");
        }
    }

    public void CheckRewardAdsLoaded()
    {
        if (!IsRewardedAdLoaded())
        {
            RetryLoadRewardAds("Reward Load is not loaded yet. Start loading ...");
        }
    }

    public void RewardedVideoOnAdAvailable() => Log.Info("Reward Ad Ready!");

    public void RewardedVideoOnAdUnavailable() => RetryLoadRewardAds("REWARD_REQ_ADS : RetryLoadRewardAds()");

    public void RewardedVideoOnAdRewardedEvent()
    {
        OnGetReward();
        RetryLoadRewardAds("REWARD_REQ_ADS : RewardedVideoOnAdRewardedEvent()");
    }

    // The reward action stays stored, since the service may report the reward after the close.
    public void RewardedVideoOnAdClosedEvent()
    {
        RetryLoadRewardAds("REWARD_REQ_ADS : RewardedVideoOnAdClosedEvent()");
        OnFinishWatchFullscreenAds();
    }

    /// <summary>
    /// No reward is given here, but the finish action still runs because the start action already
    /// has.
    /// </summary>
    public void RewardedVideoOnAdShowFailedEvent()
    {
        RetryLoadRewardAds("REWARD_REQ_ADS : RewardedVideoOnAdShowFailedEvent()");
        OnFinishWatchFullscreenAds();
    }

    /// <summary>
    /// Reads the action when the event arrives, so it is the one AdManager registered last; null
    /// means there is nothing to grant.
    /// </summary>
    private static void OnGetReward() => AdManager.Instance.onGetRewardedAds?.Invoke();

    private void RetryLoadRewardAds(string cause)
    {
        Log.Info(cause);
        // A reward and a close both come here for one ad; the test skips the second load if an ad
        // has become available in between.
        if (!IsRewardedAdLoaded())
        {
            LoadRewardAds();
        }
    }
}
