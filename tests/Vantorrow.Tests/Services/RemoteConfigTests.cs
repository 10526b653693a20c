/*
 * Plays a row of launches that share one data folder, each with its own sandbox and its own
 * remote-config.json. What one launch fetches is stored in the folder and takes effect in the
 * next, so the rows depend on their order and can't be moved or run alone.
 */
using Vantorrow.Services;
using Vantorrow.Storage;

namespace Vantorrow.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A run of launches on one data folder; each row is what its remote-config.json holds (null: no file) and what that launch does.</summary>
    [Fact]
    public void A_remote_value_applies_from_the_launch_after_the_one_that_fetched_it_and_a_bad_file_changes_nothing()
    {
        (string? File, FetchStatus Fetch, bool AdsOn, int Tiers)[] launches =
        [
            (null, FetchStatus.Success, AdsOn: true, Tiers: 3),
            ("""{"AdsEnabled": false, "WaterfallTierCount": 2}""", FetchStatus.Success, AdsOn: true, Tiers: 3),
            ("""{"AdsEnabled": true""", FetchStatus.Failed, AdsOn: false, Tiers: 2),
            ("""[false]""", FetchStatus.Failed, AdsOn: false, Tiers: 2),
            ("""{"AdsEnabled": "no", "WaterfallTierCount": 1}""", FetchStatus.Success, AdsOn: false, Tiers: 2),
            (null, FetchStatus.Success, AdsOn: true, Tiers: 1),
            (null, FetchStatus.Success, AdsOn: true, Tiers: 3),
        ];

        // The second row fetches false and 2, which show in the third row and last through two
        // failed fetches. The fifth fetches "no" and 1: the sixth takes the 1, but falls back to
        // true for the ads. The sixth has no file, so the seventh is back at the defaults.
        foreach (var (index, launch) in launches.Index())
        {
            if (launch.File is { } text)
            {
                File.WriteAllText(_folder[LocalRemoteConfig.FileName], text);
            }
            else
            {
                File.Delete(_folder[LocalRemoteConfig.FileName]);
            }

            using var box = new Sandbox();
            box.World.Provide<IRemoteConfig>(new LocalRemoteConfig(box.World, _folder.Path, new FileStore(_folder.Path)));
            RemoteConfigManager.Instance.StartAsync();
            // Ads count as on until the values are in, even in launches that end with them off.
            Assert.True(GameManager.EnableAds);
            box.RunUntil(() => RemoteConfigManager.Instance.isReady, limit: 1);
            box.Step();

            var expected = launch.Fetch == FetchStatus.Success ? "Remote data loaded and ready" : "Fetch failed for unknown reason";
            // The index names the failing row, since all the launches run inside one test.
            Assert.True(box.Log.Lines.Any(line => line.Message.StartsWith(expected, StringComparison.Ordinal)), $"launch {index}");
            Assert.Equal((launch.AdsOn, launch.Tiers), (GameManager.EnableAds, AppOpenAdManager.waterfallTierCount));
        }
    }
}
