/*
 * Checks when ads may appear and when a reward is paid, by playing a started game through
 * simulated seconds against an ad service that records its calls. The constructor brings the game
 * up and adds the session that paces the ads. Each test then lets time pass, asks for ads and
 * reads the recorded calls or the popup on top.
 */
using Vantorrow.Tests.Foundation;

namespace Vantorrow.Tests.Services;

public sealed class AdPacingTests : Splash
{
    private readonly SessionController _session;

    public AdPacingTests()
    {
        Start(SaveFormat.Write(new GameData { user = { isConsentUpdated = true } }));
        Step();
        AnswerDependencies();
        Step();
        _session = Root("Session").Add(new SessionController());
        // Ads are ready from the start, so an ad that stays away in a test was held back by the
        // pacing, unless the test changes this.
        Ads.IsInterstitialReady = Ads.IsRewardedAvailable = true;
    }

    private int Shown(string placement) => Ads.Count($"ShowInterstitial {placement}");

    [Fact]
    public void Any_key_button_or_mouse_movement_keeps_the_idle_ad_away()
    {
        Hold(Key.W);
        Run(25);
        Hold(Key.W, down: false);
        // Five pauses of 5 seconds make 25, more than the 20 that bring the idle popup, so each
        // movement has to restart the count.
        for (var i = 0; i < 5; i++)
        {
            Run(5);
            World.Controls.MoveMouse(new Vector2(4, 0));
        }

        Tap(Key.MouseRight);
        Assert.Null(PopupNotiAds.Instance);
        Assert.Equal(0, Shown("Idle"));

        Assert.InRange(RunUntil(() => PopupNotiAds.Instance is not null), 19.9f, 20.1f);
        // The popup comes first; the ad follows about three seconds later and the popup is gone by
        // then.
        Run(3.1f);
        Assert.Equal(1, Shown("Idle"));
        Assert.Null(PopupNotiAds.Instance);
    }

    [Fact]
    public void A_closing_panel_brings_an_ad_only_after_the_recharge_and_then_not_for_twenty_seconds()
    {
        Run(9);
        _session.CheckIfShouldShowInteractSession();
        Assert.Equal(0, Shown("Close"));

        // This makes 10.1 seconds in all: 9 were too few, so the recharge ends in between.
        Run(1.1f);
        _session.CheckIfShouldShowInteractSession();
        Assert.Equal(1, Shown("Close"));

        Run(19);
        _session.CheckIfShouldShowInteractSession();
        // The wait is shared by the placements: an ad shown on closing a panel also holds back the
        // one for a victory.
        _session.ShowInterAds("Victory");
        Assert.Equal((1, 1), (Shown("Close"), Shown("Victory")));
    }

    [Fact]
    public void A_rewarded_ad_restarts_every_pace_and_pays_only_when_watched()
    {
        // Fifteen seconds are past the recharge, so the refused victory ad is due to the rewarded
        // one just shown.
        Run(15);
        var paid = 0;
        _session.ShowRewardAds("SpinWheel", () => paid++);
        _session.ShowInterAds("Victory");
        Assert.Equal(["ShowRewarded SpinWheel"], Ads.Calls.Where(call => call.StartsWith("Show", StringComparison.Ordinal)));

        // Closing alone pays nothing; the reward hangs on the rewarded event, here raised after
        // the close.
        Ads.Listener.RewardedVideoOnAdClosedEvent();
        Assert.Equal(0, paid);
        Ads.Listener.RewardedVideoOnAdRewardedEvent();
        Assert.Equal(1, paid);

        RemoteConfigManager.Instance.shouldShowAds = false;
        // With ads turned off the reward is paid at once, without an ad.
        _session.ShowRewardAds("SpinWheel", () => paid++);
        Assert.Equal(2, paid);
        Run(40);
        Assert.Null(PopupNotiAds.Instance);
    }

    [Fact]
    public void Without_a_loaded_ad_the_player_is_told_why_and_the_miss_is_counted()
    {
        Ads.IsInterstitialReady = Ads.IsRewardedAvailable = false;
        var paid = 0;

        Assert.False(AdManager.Instance.ShowRewardedAds("BuySkin", () => paid++));
        Assert.Equal("No reward video available! Try again later.", GUIManager.Instance.GetTopPopup()?.Node.GetInChildren<Label>()?.Text);
        Assert.False(AdManager.Instance.ShowInterstitialAd("Victory"));
        // Offline, the same miss is still counted, but the player sees the popup about the
        // connection.
        Outside.IsOnline = false;
        AdManager.Instance.ShowInterstitialAd("Victory");

        Assert.IsType<PopupNoInternet>(GUIManager.Instance.GetTopPopup());
        Assert.Equal(0, paid);
        Assert.Equal(["GrNt_monetize_novideo_rewarded", "GrNt_monetize_novideo_inter", "GrNt_monetize_novideo_inter"], Analytics.Events);
        Run(3.1f);
        Assert.Null(GUIManager.Instance.GetTopPopup());
    }

    [Fact]
    public void A_boss_fight_counts_down_to_an_ad_about_every_33_seconds_while_ads_are_on()
    {
        // The held key keeps the idle ad from mixing into the boss count.
        Hold(Key.Space);
        // In 101 seconds the ads fall at about 33, 66 and 99, which makes three.
        for (var frame = 0; frame < 101 / FrameSeconds; frame++)
        {
            _session.CheckIfShouldShowBossSession();
            Step();
        }

        Assert.Equal(3, Shown("Boss"));
        Assert.Equal(0, Shown("Idle"));

        RemoteConfigManager.Instance.shouldShowAds = false;
        Run(40);
        _session.CheckIfShouldShowBossSession();
        Assert.Equal(3, Shown("Boss"));
    }
}
