/*
 * Stands in for the outside services that the game talks to: ads, remote configuration, analytics,
 * messaging, attribution, the device and notifications. The fakes write what they are asked into
 * public lists and dictionaries, which a test reads afterwards. Answers come in two ways:
 * FakeAppOpen and FakeAnalytics keep the callback until the test invokes it, while FakeRemote
 * calls back before its method returns. Splash creates one of each fake and provides them to the
 * world before the managers start.
 */
namespace Vantorrow.Tests.Foundation;

/// <summary>A mediation service whose ads load only when a test says so. It notes every call.</summary>
public sealed class FakeMediation : IAdMediation
{
    public List<string> Calls { get; } = [];
    /// <summary>
    /// Null until Start hands one over, despite the declared type, so a test can raise ad events
    /// through it only after the game has started mediation.
    /// </summary>
    public IAdMediationListener Listener { get; private set; } = null!;
    /// <summary>
    /// Set by the test alone: LoadInterstitial does not raise it and ShowInterstitial does not
    /// lower it, so a test that plays a whole ad cycle must change it at both ends.
    /// </summary>
    public bool IsInterstitialReady { get; set; }
    public bool IsRewardedAvailable { get; set; }

    public void StartAdQuality(string appKey) => Calls.Add("StartAdQuality");

    /// <summary>
    /// The flag is written as C# prints a bool, so the entry to look for is "SetConsent True", with
    /// a capital.
    /// </summary>
    public void SetConsent(bool agreed) => Calls.Add($"SetConsent {agreed}");

    public void Start(string appKey, bool trackNetworkState, IAdMediationListener listener)
    {
        Listener = listener;
        Calls.Add("Start");
    }

    public void ValidateIntegration() => Calls.Add("ValidateIntegration");

    public void SetPaused(bool paused) => Calls.Add($"SetPaused {paused}");

    public void LoadInterstitial() => Calls.Add("LoadInterstitial");

    public void ShowInterstitial(string placement) => Calls.Add($"ShowInterstitial {placement}");

    public void LoadRewarded() => Calls.Add("LoadRewarded");

    public void ShowRewarded(string placement) => Calls.Add($"ShowRewarded {placement}");

    public void LoadBanner() => Calls.Add("LoadBanner");

    public void DisplayBanner() => Calls.Add("DisplayBanner");

    public void HideBanner() => Calls.Add("HideBanner");

    /// <summary>
    /// Compares the whole entry, argument included: after SetPaused(true), Count("SetPaused True")
    /// is 1 and Count("SetPaused") is 0.
    /// </summary>
    public int Count(string call) => Calls.Count(made => made == call);
}

/// <summary>An app-open service that keeps each load waiting for the test's answer.</summary>
public sealed class FakeAppOpen : IAppOpenAds
{
    public Relay<AppState> AppStateChanged { get; } = new();
    /// <summary>
    /// Holds the ready callback without running it; the service counts as started once the test
    /// invokes this.
    /// </summary>
    public Action? Started { get; private set; }
    public List<string> Requested { get; } = [];
    public List<string> Shown { get; } = [];
    /// <summary>
    /// Loads waiting for an answer, oldest first. Fail and Fill each take one off and throw
    /// InvalidOperationException when none waits, which IsWaiting can tell beforehand.
    /// </summary>
    private readonly Queue<Action<IAppOpenAd?, string?>> _waiting = new();

    public bool IsWaiting => _waiting.Count > 0;

    public void Start(Action onReady) => Started = onReady;

    public void Load(string adUnit, ScreenOrientation orientation, Action<IAppOpenAd?, string?> onResponse)
    {
        Requested.Add(adUnit);
        _waiting.Enqueue(onResponse);
    }

    /// <summary>
    /// The callback leaves the queue before it runs, so a new load made from inside it waits for
    /// the next answer and is not mixed up with this one.
    /// </summary>
    public void Fail() => _waiting.Dequeue()(null, "no fill");

    /// <summary>Answers the oldest load with an ad.</summary>
    public Ad Fill()
    {
        var ad = new Ad(this);
        _waiting.Dequeue()(ad, null);
        return ad;
    }

    /// <summary>A loaded ad, which notes its show and can be presented and dismissed.</summary>
    public sealed class Ad(FakeAppOpen service) : IAppOpenAd
    {
        /// <summary>
        /// Null until Show; from then on the test uses it to report what becomes of the ad.
        /// </summary>
        public IAppOpenAdListener? Listener { get; private set; }

        public void Show(IAppOpenAdListener listener)
        {
            Listener = listener;
            service.Shown.Add("shown");
        }
    }
}

/// <summary>Remote configuration: the defaults, the values an earlier launch activated, and a fetch that ends as the test says.</summary>
public sealed class FakeRemote : IRemoteConfig
{
    public Dictionary<string, object> Defaults { get; } = [];
    /// <summary>
    /// What Get looks at first. A value put in Remote stays invisible to Get until Activate copies
    /// it here, while one put here directly acts as left by an earlier launch.
    /// </summary>
    public Dictionary<string, object> Active { get; } = [];
    public Dictionary<string, object> Remote { get; } = [];
    public FetchStatus Outcome { get; set; } = FetchStatus.Success;
    public int Fetches { get; private set; }

    /// <summary>The thread that registered the defaults.</summary>
    public int RegisteredOn { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone)
    {
        // Noted before onDone runs, so the callback can already rely on it.
        RegisteredOn = Environment.CurrentManagedThreadId;
        foreach (var (key, value) in defaults)
        {
            Defaults[key] = value;
        }

        onDone();
    }

    public void Fetch(Action<FetchResult> onDone)
    {
        Fetches++;
        // Reports Outcome and moves no values: even after a success, Get answers as before until
        // Activate is called.
        onDone(new FetchResult(Outcome));
    }

    public void Activate(Action onDone)
    {
        // Merges and does not replace: with Active {a=1, b=2} and Remote {b=3}, the result is
        // {a=1, b=3}.
        foreach (var (key, value) in Remote)
        {
            Active[key] = value;
        }

        onDone();
    }

    /// <summary>
    /// The cast unboxes, so the stored type must match T exactly: a stored int read as long throws
    /// InvalidCastException. A key in neither dictionary throws KeyNotFoundException.
    /// </summary>
    public T Get<T>(string key) => (T)(Active.GetValueOrDefault(key) ?? Defaults[key]);
}

/// <summary>Analytics whose dependency check answers when the test says, on whichever thread it likes.</summary>
public sealed class FakeAnalytics : IAnalytics
{
    public List<string> Events { get; } = [];
    public Dictionary<string, string> Properties { get; } = [];
    public Action<DependencyStatus>? Checked { get; private set; }
    public TimeSpan SessionTimeout { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onChecked) => Checked = onChecked;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // An event without parameters is its bare name; one with two reads like "name a=1 b=2", in
        // the order they were passed.
        Events.Add(parameters.Count == 0 ? name : $"{name} {string.Join(' ', parameters.Select(p => $"{p.name}={p.value}"))}");
    }

    public void SetUserProperty(string name, string value) => Properties[name] = value;
}

/// <summary>The other outside services, which only note what they are told.</summary>
public sealed class FakeOutside : IMessaging, IAttribution, IDevice, INotifications
{
    /// <summary>
    /// Shared by the four services, so the order of calls between them can be checked too.
    /// </summary>
    public List<string> Calls { get; } = [];
    public Relay<string> TokenReceived { get; } = new();
    public bool IsOnline { get; set; } = true;
    public Dictionary<int, LocalNotification> Scheduled { get; } = [];
    private int _lastId;

    public void EnableTokenRegistration() => Calls.Add("EnableTokenRegistration");

    public void Start(string host, string developerKey, string storeAppId) => Calls.Add("Attribution.Start");

    public void LogAdRevenue(string network, string mediation, double revenue, string currency, IReadOnlyList<AnalyticsParameter> extras)
    {
        // Extras are noted by name, without their values. The revenue is formatted in the current
        // culture.
        Calls.Add($"LogAdRevenue {network} {mediation} {revenue} {currency} {string.Join(',', extras.Select(extra => extra.name))}");
    }

    public void PlayHaptic(QvHapticTypes type) => Calls.Add($"Haptic {type}");

    public void RegisterChannel(NotificationChannel channel) => Calls.Add($"Channel {channel.Id}");

    public int Send(LocalNotification notification)
    {
        // Incremented before use, so the first id is 1 and an id is not given out again after
        // Cancel.
        Scheduled[++_lastId] = notification;
        return _lastId;
    }

    public void Cancel(int id)
    {
        Calls.Add($"Cancel {id}");
        // An unknown id removes nothing and does not throw, yet the call has been noted.
        Scheduled.Remove(id);
    }
}
