namespace Vantorrow.Game.Services;

/// <summary>Whether the player has the game in front of them.</summary>
public enum AppState { Background, Foreground }

/// <summary>The service behind the ads that greet a player who opens the game. It answers later, on the main thread.</summary>
public interface IAppOpenAds
{
    Relay<AppState> AppStateChanged { get; }

    void Start(Action onReady);

    /// <summary>Answers with an ad, or else with the reason why there is none.</summary>
    void Load(string adUnit, ScreenOrientation orientation, Action<IAppOpenAd?, string?> onResponse);
}

/// <summary>A loaded app-open ad, good for one show.</summary>
public interface IAppOpenAd
{
    void Show(IAppOpenAdListener listener);
}

/// <summary>Hears what becomes of a shown <see cref="IAppOpenAd"/>.</summary>
public interface IAppOpenAdListener
{
    void HandleAdDidPresentFullScreenContent();

    void HandleAdFailedToPresentFullScreenContent(string reason);

    void HandleAdDidDismissFullScreenContent();

    void HandleAdDidRecordImpression();

    void HandlePaidEvent(string currencyCode, long value);
}
