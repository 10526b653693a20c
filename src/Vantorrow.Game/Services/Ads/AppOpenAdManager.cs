/*
 * Loads app open ads by trying the ids in aoaListIds in order, and holds the result in _ad until
 * it has been shown or has failed to show. Init starts the SDK, whose success callback begins the
 * first pass; answers arrive in OnLoadAoaResponse, which keeps the ad, tries the next tier or ends
 * the pass in OnPassFailed. During the first-open phase a loaded ad is shown at once if open ads
 * are on; afterwards a return to the foreground shows it. A dismissal or failed show begins a new
 * pass. The flag showedFirstOpenAd separates the phases and decides how failed passes are retried.
 */
namespace Vantorrow.Game.Services;

/// <summary>Shows an ad when the game is first opened and when it returns to the foreground, loading through a waterfall of ad units.</summary>
public sealed class AppOpenAdManager : Singleton<AppOpenAdManager>, IAppOpenAdListener
{
    private const int FirstOpenRetries = 5;
    private const float FirstOpenRetryDelay = 0.5f;
    /// <summary>
    /// An older ad counts as absent: one loaded at 10:00 is no longer available from 14:00 on.
    /// </summary>
    private const double HoursFresh = 4;

    private static readonly PerWorld<bool> OpenAds = new(() => true);
    private static readonly PerWorld<bool> ResumeAds = new(() => true);
    private static readonly PerWorld<bool> FirstOpenOver = new();
    private static readonly PerWorld<int> TierCount = new(() => 3);
    private static readonly PerWorld<int> LateRetryDelay = new(() => -1);

    private IAppOpenAd? _ad;
    private bool _isShowingAoa;
    private DateTime _loadTime;
    private int _firstOpenAdAttemp;
    /// <summary>
    /// Counts from 1, so tier 1 is Units[0].
    /// </summary>
    private int _tierIndex = 1;

    /// <summary>
    /// Returned by reference, so assigning to the property writes the stored value itself.
    /// </summary>
    public static ref bool shouldShowOpenAds => ref OpenAds.Value;
    public static ref bool shouldShowResumeAds => ref ResumeAds.Value;

    /// <summary>The first ad has been shown or given up on, so scene loads no longer wait for it.</summary>
    public static ref bool showedFirstOpenAd => ref FirstOpenOver.Value;

    public static ref int waterfallTierCount => ref TierCount.Value;

    /// <summary>Seconds between failed passes once the first-open phase is over; 0 or less for no retry.</summary>
    public static ref int tryGetAoaTime => ref LateRetryDelay.Value;

    public bool IsAdAvailable => _ad is not null && (Time.UtcNow - _loadTime).TotalHours < HoursFresh;

    private static IAppOpenAds Sdk => World.Current.Service<IAppOpenAds>();
    private static List<string> Units => GameManager.Instance.gameSetting.aoaListIds;

    public void Init()
    {
        Sdk.Start(OnInitSuccess);
        Sdk.AppStateChanged.Add(OnAppStateChanged);
    }

    public void CheckAOALoaded()
    {
        if (!IsAdAvailable)
        {
            StartRequestAoa();
        }
    }

    public void StartRequestAoa()
    {
        // With no ids nothing can load, so the first-open phase ends here; otherwise scene loads
        // would go on waiting for an ad.
        if (Units.Count == 0)
        {
            showedFirstOpenAd = true;
        }
        else if (GameManager.EnableAds)
        {
            _tierIndex = 1;
            RequestLoadAoaByTier();
        }
    }

    /// <summary>
    /// True means that the show was requested. _isShowingAoa changes only when the SDK reports the
    /// ad on screen.
    /// </summary>
    public bool ShowAoa()
    {
        if (!GameManager.EnableAds || _isShowingAoa)
        {
            return false;
        }

        // An expired ad is handled like a missing one: a new pass begins and nothing is shown this
        // time.
        if (!IsAdAvailable)
        {
            RequestBecause("AOA_REQ_ADS : ShowAoa(!IsAdAvailable)");
            return false;
        }

        _ad!.Show(this);
        return true;
    }

    public void HandleAdDidPresentFullScreenContent()
    {
        Log.Info("Displayed app open ad");
        _isShowingAoa = true;
    }

    public void HandleAdFailedToPresentFullScreenContent(string reason)
    {
        Log.Info($"Failed to present the ad (reason: {reason})");
        // Makes IsAdAvailable false, so the next ShowAoa requests an ad and does not present the
        // failed one again.
        _ad = null;
        RequestBecause("AOA_REQ_ADS : HandleAdFailedToPresentFullScreenContent()");
    }

    public void HandleAdDidDismissFullScreenContent()
    {
        Log.Info("Closed app open ad");
        _ad = null;
        _isShowingAoa = false;
        RequestBecause("AOA_REQ_ADS : HandleAdDidDismissFullScreenContent()");
    }

    public void HandleAdDidRecordImpression() => Log.Info("Recorded ad impression");

    public void HandlePaidEvent(string currencyCode, long value) => Log.Info($"Received paid event. (currency: {currencyCode}, value: {value}");

    private void OnInitSuccess() => RequestBecause("AOA_REQ_ADS : OnInitSuccess()");

    private void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State is {state}");
        if (state == AppState.Foreground && shouldShowResumeAds)
        {
            // If no fresh ad is held, this starts a load, which can serve a later return.
            ShowAoa();
        }
    }

    private void RequestBecause(string cause)
    {
        Log.Info(cause);
        StartRequestAoa();
    }

    private void RequestLoadAoaByTier()
    {
        var unit = Units[_tierIndex - 1];
        Sdk.Load(unit, ScreenOrientation.LandscapeLeft, OnLoadAoaResponse);
        Log.Info($"Request AOA tier {_tierIndex} - Id: {unit}");
    }

    private void OnLoadAoaResponse(IAppOpenAd? ad, string? error)
    {
        if (ad is not null)
        {
            Keep(ad);
            return;
        }

        Log.Info($"Failed to load Aoa. (reason: {error}), tier {_tierIndex}");
        // The smaller limit keeps the index inside Units. With 3 tiers and 2 ids, a failure at
        // tier 1 requests tier 2, and a failure there makes the index 3 and ends the pass.
        if (++_tierIndex <= Math.Min(waterfallTierCount, Units.Count))
        {
            Log.Info("AOA_REQ_ADS : OnLoadAoaResponse(_tierIndex <= waterfallTierCount)");
            RequestLoadAoaByTier();
        }
        else
        {
            OnPassFailed();
        }
    }

    private void Keep(IAppOpenAd ad)
    {
        _ad = ad;
        _tierIndex = 1;
        // Set before ShowAoa below, which would otherwise judge the new ad by the old load time.
        _loadTime = Time.UtcNow;
        if (!showedFirstOpenAd && shouldShowOpenAds)
        {
            ShowAoa();
            // Set whatever ShowAoa answers, so the opening ad gets one attempt and scene loads are
            // released.
            showedFirstOpenAd = true;
        }
    }

    /// <summary>
    /// In the first-open phase the first five failed passes are each retried after half a second.
    /// The sixth finds _firstOpenAdAttemp at 5 and ends the phase, after which tryGetAoaTime sets
    /// the delay; its default of -1 means no retry from here.
    /// </summary>
    private void OnPassFailed()
    {
        _tierIndex = 1;
        if (showedFirstOpenAd)
        {
            RetryAfter(tryGetAoaTime, "AOA_REQ_ADS : OnLoadAoaResponse(showedFirstOpenAd)");
        }
        else if (_firstOpenAdAttemp < FirstOpenRetries)
        {
            _firstOpenAdAttemp++;
            RetryAfter(FirstOpenRetryDelay, "AOA_REQ_ADS : OnLoadAoaResponse(!showedFirstOpenAd && _firstOpenAdAttemp < 5)");
        }
        else
        {
            showedFirstOpenAd = true;
            RetryAfter(tryGetAoaTime, "AOA_REQ_ADS : OnLoadAoaResponse(!showedFirstOpenAd && _firstOpenAdAttemp >= 5)");
        }
    }

    // Each ten-second check starts a pass too; without the cancel, every one of them would leave another endless chain of retries.
    private void RetryAfter(float seconds, string cause)
    {
        if (seconds > 0)
        {
            Log.Info(cause);
            CancelCall(nameof(StartRequestAoa));
            CallLater(seconds, StartRequestAoa);
        }
    }
}
