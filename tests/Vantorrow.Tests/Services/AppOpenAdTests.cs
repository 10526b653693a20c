/*
 * Checks the local app-open ads: answers and state changes arrive on a later frame, and a loaded
 * ad can be shown once. Each test acts, steps the sandbox so that waiting callbacks run, and
 * compares what was heard.
 */
using Vantorrow.Services;

namespace Vantorrow.Tests.Services;

public sealed class AppOpenAdTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly AdScreen _screen = new();
    private readonly LocalAppOpenAds _ads;
    private readonly Heard _heard = new();

    public AppOpenAdTests() => _ads = new LocalAppOpenAds(_box.World, _screen);

    public void Dispose() => _box.Dispose();

    [Fact]
    public void A_restored_window_is_a_return_to_the_foreground_and_a_loaded_ad_shows_once()
    {
        List<AppState> states = [];
        _ads.AppStateChanged.Add(states.Add);
        // Raising the signal tells the listeners nothing yet; the state reaches them with the next
        // step.
        _box.World.ReturnedToForeground.Raise();
        Assert.Empty(states);
        _box.Step();
        Assert.Equal([AppState.Foreground], states);

        IAppOpenAd? ad = null;
        _ads.Load("unit-1", ScreenOrientation.LandscapeLeft, (loaded, _) => ad = loaded);
        _box.Step();
        ad!.Show(_heard);
        // The second Show comes before any step. It fails with a reason, heard after the events of
        // the first, and presents nothing again.
        ad.Show(_heard);
        _box.Step();
        Assert.Equal(["presented", "impression", "paid USD 0", "failed: already shown"], _heard.Lines);

        // The player's close button ends the ad; after the next step the dismissal is heard and
        // game time is running.
        _screen.Placard!.Close.Press();
        _box.Step();
        Assert.Equal("dismissed", _heard.Lines[^1]);
        Assert.False(Time.IsStopped);
    }

    [Fact]
    public void A_failing_service_answers_each_load_with_a_reason_on_a_later_frame()
    {
        _ads.Failing = true;
        List<string?> answers = [];
        _ads.Load("unit-1", ScreenOrientation.LandscapeLeft, (loaded, reason) => answers.Add(loaded is null ? reason : "an ad"));
        // Still empty here, so the callback is not run inside Load and callers can finish their
        // own work first.
        Assert.Empty(answers);
        _box.Step();
        Assert.Equal(["no fill"], answers);
    }

    /// <summary>Writes down what becomes of a shown ad.</summary>
    private sealed class Heard : IAppOpenAdListener
    {
        /// <summary>
        /// Kept in the order of the calls, so a test can compare the whole sequence and not just
        /// which events came.
        /// </summary>
        public List<string> Lines { get; } = [];

        public void HandleAdDidPresentFullScreenContent() => Lines.Add("presented");

        public void HandleAdFailedToPresentFullScreenContent(string reason) => Lines.Add($"failed: {reason}");

        public void HandleAdDidDismissFullScreenContent() => Lines.Add("dismissed");

        public void HandleAdDidRecordImpression() => Lines.Add("impression");

        public void HandlePaidEvent(string currencyCode, long value) => Lines.Add($"paid {currencyCode} {value}");
    }
}
