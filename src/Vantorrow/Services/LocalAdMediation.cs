/*
 * Plays the part of an ad network by showing placards on an AdScreen. Start stores the listener,
 * loads set the readiness flags, and a show uses up the readiness and reports an impression.
 * Events for the listener go through Answer, which posts them to the wait for remote values rather
 * than calling back at once, so callers never hear an answer inside their own call.
 */
namespace Vantorrow.Services;

/// <summary>Interstitials, rewarded ads and the banner as placards of our own. Every answer comes on a later frame, on the main thread.</summary>
/// <param name="remoteValues">Until it is over, nothing is answered.</param>
public sealed class LocalAdMediation(World world, AdScreen screen, RemoteValuesWait? remoteValues = null) : IAdMediation
{
    /// <summary>The network named in impressions: the game's own placards, which earn nothing.</summary>
    public const string Network = "vantorrow_placards";

    /// <summary>
    /// Without a wait from the caller, one made by RemoteValuesWait.Over takes its place, so Answer
    /// needs no second path.
    /// </summary>
    private readonly RemoteValuesWait _answers = remoteValues ?? RemoteValuesWait.Over(world);
    /// <summary>
    /// Null until Start; answers asked for before then are dropped.
    /// </summary>
    private IAdMediationListener? _listener;

    /// <summary>While set, every load and show fails, as with no network or no fill.</summary>
    public bool Failing { get; set; }

    public bool IsInterstitialReady { get; private set; }
    public bool IsRewardedAvailable { get; private set; }
    public bool IsPaused { get; private set; }
    /// <summary>
    /// Null until SetConsent is called, which tells no answer apart from a refusal.
    /// </summary>
    public bool? Consent { get; private set; }

    /// <summary>Loads asked for so far, of each kind.</summary>
    public int InterstitialLoads { get; private set; }

    public int RewardedLoads { get; private set; }
    public int BannerLoads { get; private set; }

    public void StartAdQuality(string appKey)
    {
    }

    public void SetConsent(bool agreed) => Consent = agreed;

    public void Start(string appKey, bool trackNetworkState, IAdMediationListener listener)
    {
        _listener = listener;
        Answer(static heard => heard.SdkInitializationCompletedEvent());
    }

    public void ValidateIntegration()
    {
    }

    public void SetPaused(bool paused) => IsPaused = paused;

    public void LoadInterstitial()
    {
        InterstitialLoads++;
        // Failing is read at the time of the call, so switching it before the answer arrives does
        // not change the outcome of this load.
        var fails = Failing;
        Answer(heard =>
        {
            if (fails)
            {
                heard.InterstitialOnAdLoadFailed();
            }
            else
            {
                // Readiness is set inside the answer, so it changes together with the event. A
                // load before Start is counted but never makes an ad ready, because its answer is
                // dropped.
                IsInterstitialReady = true;
                heard.InterstitialOnAdReadyEvent();
            }
        });
    }

    public void ShowInterstitial(string placement)
    {
        // The order matters: TryShow puts a placard up, so it is reached only once the other
        // checks pass. It refuses while another placard is up.
        if (!IsInterstitialReady || Failing || !screen.TryShow(pays: false, _ => Answer(static heard => heard.InterstitialOnAdClosedEvent())))
        {
            Answer(static heard => heard.InterstitialOnAdShowFailedEvent());
            return;
        }

        // Only a show that succeeds spends the ad. After a failed one the flag stays set, and the
        // same ad can be shown later without a new load.
        IsInterstitialReady = false;
        ReportImpression(placement, "interstitial");
    }

    public void LoadRewarded()
    {
        RewardedLoads++;
        var fails = Failing;
        Answer(heard =>
        {
            if (fails)
            {
                heard.RewardedVideoOnAdUnavailable();
            }
            else
            {
                IsRewardedAvailable = true;
                heard.RewardedVideoOnAdAvailable();
            }
        });
    }

    public void ShowRewarded(string placement)
    {
        // Asks for a placard that pays; OnRewardedEnd then learns whether it ran its full time.
        if (!IsRewardedAvailable || Failing || !screen.TryShow(pays: true, OnRewardedEnd))
        {
            Answer(static heard => heard.RewardedVideoOnAdShowFailedEvent());
            return;
        }

        IsRewardedAvailable = false;
        ReportImpression(placement, "rewarded");
    }

    public void LoadBanner()
    {
        BannerLoads++;
        var fails = Failing;
        Answer(heard =>
        {
            if (fails)
            {
                heard.BannerOnAdLoadFailedEvent();
            }
            else
            {
                heard.BannerOnAdLoadedEvent();
            }
        });
    }

    public void DisplayBanner() => screen.ShowBanner();

    public void HideBanner() => screen.HideBanner();

    /// <summary>
    /// Posts the reward before the closing, so that a listener which settles up on closing already
    /// knows of it. An ad cut short gives the closing alone.
    /// </summary>
    private void OnRewardedEnd(bool paid)
    {
        if (paid)
        {
            Answer(static heard => heard.RewardedVideoOnAdRewardedEvent());
        }

        Answer(static heard => heard.RewardedVideoOnAdClosedEvent());
    }

    /// <summary>
    /// The kind serves twice: "rewarded" gives the ad unit "placard_rewarded" and the instance name
    /// "rewarded". Revenue is zero, as placards earn nothing.
    /// </summary>
    private void ReportImpression(string placement, string kind)
    {
        var record = new AdImpression(Network, AdUnit: $"placard_{kind}", Country: "", placement, InstanceName: kind, Revenue: 0);
        Answer(heard => heard.OnImpressionDataReady(record));
    }

    /// <summary>
    /// The listener is taken now and not when the answer runs, so a later Start with another
    /// listener does not redirect answers already on their way.
    /// </summary>
    private void Answer(Action<IAdMediationListener> answer)
    {
        var listener = _listener;
        if (listener is not null)
        {
            _answers.Post(() => answer(listener));
        }
    }
}
