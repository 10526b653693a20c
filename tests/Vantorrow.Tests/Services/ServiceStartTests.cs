/*
 * Follows the start of the outside services: the dependency check, analytics, the remote values
 * and the comeback reminder. The Splash base starts the game over fakes that record what they are
 * asked, and the check stays open until a test calls AnswerDependencies. Its answer takes effect
 * only in a later frame, so a Step must come between the answer and what depends on it. The
 * reminder test instead makes two Splash games on one folder to stand for two launches.
 */
using Vantorrow.Tests.Foundation;

namespace Vantorrow.Tests.Services;

public sealed class ServiceStartTests : Splash
{
    private static readonly string Consented = "{\"user\":{\"isConsentUpdated\":true}}";

    [Fact]
    public void Analytics_opens_on_the_main_thread_once_its_check_has_passed_and_drops_what_came_before()
    {
        Start(Consented);
        Step();
        AnalyticManager.LogEvent("Early");
        AnswerDependencies();
        // The answer alone changes nothing yet; the next frame picks it up on the main thread.
        Assert.False(GameServices.Instance.FirebaseInited);
        Assert.Null(RemoteConfigManager.Existing);

        Step();
        AnalyticManager.LogEvent(Config.analyticConfig.upgradeHpEvent, AnalyticParam.level, "4");

        // "Early" is missing because it was logged before analytics opened: it is dropped, not
        // queued.
        Assert.Equal(["GrNt_UpgradeHp level=4"], Analytics.Events);
        Assert.Equal(Environment.CurrentManagedThreadId, Remote.RegisteredOn);
        Assert.Equal(
            ["min_value_revenue", "config_max_day_send_revenue", "AdsEnabled", "AppOpenAds", "AppResumeAds", "WaterfallTierCount", "TestFillAOA", "TryGetAOATime"],
            Remote.Defaults.Keys);
        Assert.Equal(new Dictionary<string, string> { ["GrNt_LastTimeLogin"] = "69", ["GrNt_AppVersion"] = "1.0" }, Analytics.Properties);
        Assert.Equal(TimeSpan.FromMinutes(30), Analytics.SessionTimeout);
        Outside.TokenReceived.Raise("token");
        Assert.Equal("token", GameServices.Instance.firebaseMesssageToken);
    }

    [Fact]
    public void Without_its_dependencies_analytics_and_the_remote_values_stay_off_for_the_run()
    {
        Start(Consented);
        Step();
        // Set before the answer, because the failed check logs an error, which is then taken from
        // the log as the only one.
        Log.ExpectsErrors = true;
        AnswerDependencies(DependencyStatus.Unavailable);
        Run(1);

        Assert.Single(Log.TakeErrors());
        AnalyticManager.LogEvent("Later");
        Assert.Empty(Analytics.Events);
        Assert.Empty(Remote.Defaults);
        // With no remote values to turn them off, ads keep their starting state.
        Assert.True(GameManager.EnableAds);
    }

    [Theory]
    [InlineData(FetchStatus.Success)]
    [InlineData(FetchStatus.Failed)]
    [InlineData(FetchStatus.Throttled)]
    [InlineData(FetchStatus.Cancelled)]
    public void The_values_activated_before_apply_however_the_fetch_ends_and_fetched_ones_wait_for_the_next_launch(FetchStatus outcome)
    {
        (Remote.Active["AdsEnabled"], Remote.Active["WaterfallTierCount"], Remote.Active["TryGetAOATime"]) = (false, 2, 30);
        // The opposite of the active value, so a fetched value applied too early would turn the
        // ads on and fail the test.
        Remote.Remote["AdsEnabled"] = true;
        Remote.Outcome = outcome;
        Start(Consented);
        Step();
        Assert.True(GameManager.EnableAds);

        AnswerDependencies();
        Step(3);

        Assert.Equal(1, Remote.Fetches);
        Assert.False(GameManager.EnableAds);
        Assert.Equal((2, 30, true), (AppOpenAdManager.waterfallTierCount, AppOpenAdManager.tryGetAoaTime, AppOpenAdManager.shouldShowOpenAds));
        // Only a successful fetch changes the stored value to true, while the game itself still
        // runs with false.
        Assert.Equal(outcome == FetchStatus.Success, Remote.Active["AdsEnabled"]);
    }

    [Fact]
    public void Each_launch_replaces_the_reminder_with_one_due_45000_seconds_after_it()
    {
        using var folder = new TemporaryFolder();
        using (var first = new Splash(folder))
        {
            first.Start(Consented);
            first.RunUntil(() => first.Outside.Scheduled.Count > 0);
            Assert.Equal(["EnableTokenRegistration", "Attribution.Start", "Channel GameNotification"], first.Outside.Calls);
            Assert.Contains("\"androidPnIndexes\":{\"RemindComeback\":1},\"enablePn\":true,\"requestedPn\":true", first.SavedText);
            // The first game is over and disposed before the second opens the same folder.
            first.World.Quit();
        }

        using var second = new Splash(folder);
        second.Calendar.Now += TimeSpan.FromHours(1);
        // No save is passed in, so this launch reads the one that the first left in the folder.
        second.Start();
        second.RunUntil(() => second.Outside.Scheduled.Count > 0);

        // The id comes from the saved index, RemindComeback 1, and the old reminder is cancelled
        // before a new one is set.
        Assert.Equal(["EnableTokenRegistration", "Attribution.Start", "Cancel 1"], second.Outside.Calls);
        var reminder = Assert.Single(second.Outside.Scheduled.Values);
        Assert.Equal(
            ("GameNotification", "icon_0", "icon_1"),
            (reminder.Channel, reminder.SmallIcon, reminder.LargeIcon));
        // The calendar moves on between the scheduling and this check, so up to ten seconds may be
        // missing from the 45000.
        Assert.InRange((reminder.FireTime - second.Calendar.Now).TotalSeconds, 44990, 45000);

        second.Game.data.setting.enablePn = false;
        // With notifications switched off in the settings this call adds nothing, and the count
        // stays at one.
        PushNotificationManager.Instance.ScheduleNotification(PushNotificationType.RemindComeback, "later", 10);
        Assert.Single(second.Outside.Scheduled);
    }
}
