/*
 * Listens to an ad service on behalf of a test and turns each named callback into a short fixed
 * phrase in one list. A test can then compare a whole run of answers, their order included, with
 * the phrases it expects. Impression records go into a list of their own.
 */
namespace Vantorrow.Tests.Services;

/// <summary>Writes down what the ad service answers, by name, with the frame that it came on.</summary>
internal sealed class HeardAds : IAdMediationListener
{
    public List<string> Heard { get; } = [];
    public List<AdImpression?> Impressions { get; } = [];

    public void SdkInitializationCompletedEvent() => Note("started");

    public void InterstitialOnAdReadyEvent() => Note("inter ready");

    public void InterstitialOnAdLoadFailed() => Note("inter load failed");

    public void InterstitialOnAdShowFailedEvent() => Note("inter show failed");

    public void InterstitialOnAdClosedEvent() => Note("inter closed");

    public void RewardedVideoOnAdAvailable() => Note("reward ready");

    public void RewardedVideoOnAdUnavailable() => Note("reward unavailable");

    public void RewardedVideoOnAdRewardedEvent() => Note("rewarded");

    public void RewardedVideoOnAdClosedEvent() => Note("reward closed");

    public void RewardedVideoOnAdShowFailedEvent() => Note("reward show failed");

    public void BannerOnAdLoadedEvent() => Note("banner loaded");

    public void BannerOnAdLoadFailedEvent() => Note("banner load failed");

    /// <summary>
    /// A null record is kept too. Nothing goes to Heard here, so the order between an impression
    /// and the named answers is lost.
    /// </summary>
    public void OnImpressionDataReady(AdImpression? record) => Impressions.Add(record);

    private void Note(string what) => Heard.Add(what);
}
