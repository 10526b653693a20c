using Vantorrow.Services;

namespace Vantorrow.Tests.Services;

public sealed class MediationRetryTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly LocalAdMediation _ads;

    public MediationRetryTests()
    {
        _ads = new LocalAdMediation(_box.World, new AdScreen()) { Failing = true };
        _box.World.Provide<IAdMediation>(_ads);
    }

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Failed_loads_are_retried_a_second_apart_or_at_once_for_rewarded_ads_until_one_loads()
    {
        _ads.Start("", trackNetworkState: true, IronSourceManager.Instance);
        _box.Run(3.5f);

        // The first loads follow the start; each failure asks again a second later, the rewarded one on the next frame.
        Assert.Equal(4, _ads.InterstitialLoads);
        Assert.Equal(4, _ads.BannerLoads);
        Assert.InRange(_ads.RewardedLoads, 100, 220);

        _ads.Failing = false;
        _box.Run(1.1f);
        (int Inter, int Rewarded, int Banner) loaded = (_ads.InterstitialLoads, _ads.RewardedLoads, _ads.BannerLoads);
        Assert.True(_ads.IsInterstitialReady && _ads.IsRewardedAvailable);
        Assert.True(IronSourceManager.Instance.IsBannerAdLoaded());

        _box.Run(5);
        Assert.Equal(loaded, (_ads.InterstitialLoads, _ads.RewardedLoads, _ads.BannerLoads));
    }
}
