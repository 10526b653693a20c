/*
 * Follows an ad placard from show to close, with HeardAds in place of the game's controller so
 * that nothing loads or retries by itself. The constructor therefore loads one ad of each kind,
 * and each test starts with the same three answers heard. A placard stops game time while the
 * sandbox keeps running frames, which the tests check through Time and the hooks of a recorder in
 * the game scene.
 */
using Vantorrow.Services;

namespace Vantorrow.Tests.Services;

public sealed class PlacardTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly AdScreen _screen = new();
    private readonly LocalAdMediation _ads;
    private readonly HeardAds _heard = new();
    private readonly List<string> _hooks = [];

    public PlacardTests()
    {
        _ads = new LocalAdMediation(_box.World, _screen);
        _box.Root("Game").Add(new Engine.HookRecorder("game ", _hooks));
        _ads.Start("", trackNetworkState: true, _heard);
        _ads.LoadInterstitial();
        _ads.LoadRewarded();
        // The answers to the loads come with this frame. The hooks recorded so far are then
        // dropped, so that the tests see only those from the show on.
        _box.Step();
        _hooks.Clear();
    }

    public void Dispose() => _box.Dispose();

    /// <summary>
    /// A null row leaves the placard to run out. The others press its close button after that many
    /// seconds, and 0 closes it before any time has passed.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { "rewarded", "reward closed" })]
    [InlineData(2.5f, new[] { "reward closed" })]
    [InlineData(0f, new[] { "reward closed" })]
    public void A_rewarded_placard_pays_after_three_seconds_and_closed_earlier_pays_nothing(float? closedAfter, string[] expected)
    {
        _ads.ShowRewarded("Revive");
        if (closedAfter is { } seconds)
        {
            _box.Run(seconds);
            _screen.Placard!.Close.Press();
            // The listener hears of the close only once a frame has run.
            _box.Step();
        }
        else
        {
            _box.Run(2.9f);
            Assert.Equal(["started", "inter ready", "reward ready"], _heard.Heard);
            _box.Run(0.2f);
        }

        Assert.Equal(["started", "inter ready", "reward ready", .. expected], _heard.Heard);
        Assert.Null(_screen.Placard);
        Assert.False(Time.IsStopped);
        // The shown ad is spent whether it paid or not, and this listener asks for no other.
        Assert.False(_ads.IsRewardedAvailable);
    }

    [Fact]
    public void An_interstitial_stops_the_game_without_a_pause_and_closes_itself_after_three_seconds()
    {
        _ads.ShowInterstitial("Victory");
        var gameTime = Time.Elapsed;
        _box.Step();
        Assert.True(Time.IsStopped);
        Assert.False(_box.World.Controls.MouseCaptured);
        Assert.Equal("CLOSES IN 3", _screen.Placard!.Status.Text);

        _box.Run(1.5f);
        Assert.Equal(gameTime, Time.Elapsed);
        Assert.DoesNotContain("game frame", _hooks);
        // The seconds left are rounded up: about 1.5 s remain, shown as 2.
        Assert.Equal("CLOSES IN 2", _screen.Placard!.Status.Text);

        var took = _box.RunUntil(() => _screen.Placard is null, limit: 5);
        // Three seconds less the first frame and the 1.5 s already run leave a little under 1.5 s.
        Assert.InRange(took, 1.45f, 1.52f);
        _box.Step();
        Assert.Equal("inter closed", _heard.Heard[^1]);
        Assert.Equal("Victory", Assert.Single(_heard.Impressions)!.Placement);
        Assert.False(Time.IsStopped);
        Assert.Contains("game frame", _hooks);
        Assert.DoesNotContain(_hooks, hook => hook.Contains("pause"));
    }

    [Fact]
    public void A_show_with_nothing_loaded_or_over_another_placard_fails_and_stops_nothing()
    {
        // This one takes the screen. The two shows after it fail, and their answers follow the
        // three from the constructor, hence the slice from 3.
        _ads.ShowInterstitial("Close");
        _ads.ShowRewarded("SpinWheel");
        _ads.ShowInterstitial("Close");
        _box.Step();
        Assert.Equal(["reward show failed", "inter show failed"], _heard.Heard[3..]);

        // The failed shows have left the first placard in place, and it still closes in the normal
        // way.
        _screen.Placard!.Close.Press();
        _box.Step();
        Assert.False(Time.IsStopped);
        Assert.Equal("inter closed", _heard.Heard[^1]);
    }
}
