/*
 * Runs the local ad service against the real IronSourceManager, so that loads, retries, rewards
 * and revenue records pass through the game's own code. The constructor builds the local services
 * on a temporary folder, provides them to the sandbox world and ends the wait for remote values
 * before a test starts the ads. Frames then run only when a test asks for them, and the load
 * counters show how often the controller has asked.
 */
using Vantorrow.Services;
using Vantorrow.Storage;

namespace Vantorrow.Tests.Services;

/// <summary>The stand-in ads under the game's own mediation controller and ad front.</summary>
public sealed class MediationTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly TemporaryFolder _folder = new();
    private readonly LocalServices _services;
    private readonly LocalAdMediation _ads;

    public MediationTests()
    {
        _services = new LocalServices(_box.World, _folder.Path, new FileStore(_folder.Path));
        _services.ProvideTo(_box.World);

        // No game runs here to bring the remote values, so the ads wait for nothing.
        _services.RemoteValues.End();
        _ads = _services.Mediation;
    }

    public void Dispose()
    {
        _folder.Dispose();
        _box.Dispose();
    }

    [Fact]
    public void Failed_loads_are_retried_a_second_apart_or_at_once_for_rewarded_ads_until_one_loads()
    {
        _ads.Failing = true;
        _ads.Start("", trackNetworkState: true, IronSourceManager.Instance);
        // In 3.5 s an interstitial or banner is asked for at the start and again after about 1, 2
        // and 3 s, which makes 4.
        _box.Run(3.5f);

        // The first loads follow the start; each failure asks again a second later, the rewarded one on the next frame.
        Assert.Equal(4, _ads.InterstitialLoads);
        Assert.Equal(4, _ads.BannerLoads);
        Assert.InRange(_ads.RewardedLoads, 100, 220);

        _ads.Failing = false;
        // Longer than the one-second wait, so the retries already pending come due and succeed.
        _box.Run(1.1f);
        (int Inter, int Rewarded, int Banner) loaded = (_ads.InterstitialLoads, _ads.RewardedLoads, _ads.BannerLoads);
        Assert.True(_ads.IsInterstitialReady && _ads.IsRewardedAvailable);
        Assert.True(IronSourceManager.Instance.IsBannerAdLoaded());

        _box.Run(5);
        // Unchanged counts over five seconds show that a successful load ends the retries.
        Assert.Equal(loaded, (_ads.InterstitialLoads, _ads.RewardedLoads, _ads.BannerLoads));
    }

    [Fact]
    public void A_rewarded_ad_asked_through_the_ad_front_pays_once_after_three_seconds_and_brings_the_banner_back()
    {
        var front = _box.Root("Ads").Add(new AdManager { ironSource = IronSourceManager.Instance, appOpenAdManager = AppOpenAdManager.Instance });
        _ads.Start("", trackNetworkState: true, IronSourceManager.Instance);
        _box.Step(2);
        Assert.True(_services.AdScreen.IsBannerShown);
        // Hidden by hand, so that a banner seen at the end can only have been brought back by the
        // finished ad.
        _ads.HideBanner();

        var paid = 0;
        Assert.True(front.ShowRewardedAds("SpinWheel", () => paid++));
        // The two runs stop on either side of the three seconds, at 2.9 and 3.1 s.
        _box.Run(2.9f);
        Assert.Equal(0, paid);

        _box.Run(0.2f);
        Assert.Equal(1, paid);
        Assert.True(_services.AdScreen.IsBannerShown);
        // The ad just shown is spent, so this holds only because another was loaded after it.
        Assert.True(_ads.IsRewardedAvailable);
        // Single throws unless exactly one line matches, so a revenue record written twice would
        // fail here as well.
        var revenue = File.ReadAllLines(_folder[AnalyticsFile.FileName]).Single(line => line.Contains("ad_impression_ironsource"));
        Assert.Contains("\"placement\":\"SpinWheel\"", revenue);
    }
}
