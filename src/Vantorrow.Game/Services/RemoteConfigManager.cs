/*
 * Supplies default settings, fetches remote ones and copies the active values into its own fields
 * and the static fields of AppOpenAdManager. StartAsync sets the defaults, their callback starts a
 * routine that fetches one frame later, and FetchComplete applies the values and then activates
 * what was fetched. Until isReady turns true, the fields hold only their initial values.
 */
namespace Vantorrow.Game.Services;

/// <summary>Applies the remote values that an earlier launch activated, and fetches new ones for the next launch.</summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    private const string MinRevenueKey = "min_value_revenue";
    private const string MaxRevenueDaysKey = "config_max_day_send_revenue";
    private const string AdsEnabledKey = "AdsEnabled";
    private const string OpenAdsKey = "AppOpenAds";
    private const string ResumeAdsKey = "AppResumeAds";
    private const string TierCountKey = "WaterfallTierCount";
    private const string TestFillKey = "TestFillAOA";
    private const string RetryTimeKey = "TryGetAOATime";

    public bool isReady;
    public bool shouldShowAds = true;
    public int configMaxDaySendRevenue = 1;
    public float minValueRevenue = 0.1f;

    private static IRemoteConfig Remote => World.Current.Service<IRemoteConfig>();

    public void StartAsync()
    {
        // The fields serve as defaults here, so they must be read before ApplyActiveValues
        // overwrites them. The revenue is widened because the service takes only bool, int and
        // double; it is read back as a double and narrowed again.
        Dictionary<string, object> defaults = new()
        {
            [MinRevenueKey] = (double)minValueRevenue,
            [MaxRevenueDaysKey] = configMaxDaySendRevenue,
            [AdsEnabledKey] = shouldShowAds,
            [OpenAdsKey] = true,
            [ResumeAdsKey] = true,
            [TierCountKey] = 3,
            [TestFillKey] = false,
            [RetryTimeKey] = -1,
        };
        // The fetch waits for this callback, so the defaults are in place before ApplyActiveValues
        // first reads a key.
        Remote.SetDefaults(defaults, () => StartRoutine(FetchNextFrame()));
    }

    private static T Read<T>(string key)
    {
        var value = Remote.Get<T>(key);
        Log.Info($"{key} {value}");
        return value;
    }

    private IEnumerator<Wait> FetchNextFrame()
    {
        yield return Wait.NextFrame;
        Remote.Fetch(FetchComplete);
    }

    private void FetchComplete(FetchResult result)
    {
        Log.Info(result.Status switch
        {
            FetchStatus.Cancelled => "Fetch canceled.",
            FetchStatus.Failed or FetchStatus.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        // Must come before Activate, which would put the new values into effect for this launch as
        // well. After a successful fetch the game therefore still plays by the earlier values, or
        // by the defaults if none were ever activated.
        ApplyActiveValues();
        switch (result.Status)
        {
            case FetchStatus.Success:
                Remote.Activate(() => Log.Info($"Remote data loaded and ready (last fetch time {result.Time:s})."));
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {result.Time:s}");
                break;
            case FetchStatus.Failed:
                Log.Info("Fetch failed for unknown reason");
                break;
            default:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    // These were activated in an earlier launch, so they hold however this launch's fetch went.
    private void ApplyActiveValues()
    {
        AppOpenAdManager.shouldShowOpenAds = Read<bool>(OpenAdsKey);
        AppOpenAdManager.shouldShowResumeAds = Read<bool>(ResumeAdsKey);
        configMaxDaySendRevenue = Read<int>(MaxRevenueDaysKey);
        minValueRevenue = (float)Read<double>(MinRevenueKey);
        AppOpenAdManager.waterfallTierCount = Read<int>(TierCountKey);
        shouldShowAds = Read<bool>(AdsEnabledKey);
        AppOpenAdManager.tryGetAoaTime = Read<int>(RetryTimeKey);
        // Set last, so that code which sees it true finds the values above already applied.
        isReady = true;
    }
}
