namespace Vantorrow.Services;

/// <summary>App-open ads as placards of our own. Only restoring a minimised window counts as a return to the foreground.</summary>
public sealed class LocalAppOpenAds : IAppOpenAds
{
    private readonly World _world;
    private readonly AdScreen _screen;
    private readonly RemoteValuesWait _answers;

    /// <param name="remoteValues">Until it is over, the start and the loads are not answered.</param>
    public LocalAppOpenAds(World world, AdScreen screen, RemoteValuesWait? remoteValues = null)
    {
        (_world, _screen, _answers) = (world, screen, remoteValues ?? RemoteValuesWait.Over(world));
        world.ReturnedToForeground.Add(() => world.Post(() => AppStateChanged.Raise(AppState.Foreground)));
    }

    public Relay<AppState> AppStateChanged { get; } = new();

    /// <summary>While set, every load and show fails.</summary>
    public bool Failing { get; set; }

    /// <summary>The ad units asked for, in order.</summary>
    public List<string> Loads { get; } = [];

    public void Start(Action onReady) => _answers.Post(onReady);

    public void Load(string adUnit, ScreenOrientation orientation, Action<IAppOpenAd?, string?> onResponse)
    {
        Loads.Add(adUnit);
        var fails = Failing;
        _answers.Post(() =>
        {
            if (fails)
            {
                onResponse(null, "no fill");
            }
            else
            {
                onResponse(new Placard(this), null);
            }
        });
    }

    /// <summary>One loaded app-open ad, good for one show.</summary>
    private sealed class Placard(LocalAppOpenAds owner) : IAppOpenAd
    {
        private bool _spent;

        public void Show(IAppOpenAdListener listener)
        {
            var world = owner._world;
            var refusal = _spent ? "already shown" : owner.Failing ? "failed to present" : null;
            if (refusal is null && !owner._screen.TryShow(pays: false, _ => world.Post(listener.HandleAdDidDismissFullScreenContent)))
            {
                refusal = "another ad is on screen";
            }

            if (refusal is not null)
            {
                world.Post(() => listener.HandleAdFailedToPresentFullScreenContent(refusal));
                return;
            }

            _spent = true;
            world.Post(() =>
            {
                listener.HandleAdDidPresentFullScreenContent();
                listener.HandleAdDidRecordImpression();
                listener.HandlePaidEvent("USD", 0);
            });
        }
    }
}
