namespace Vantorrow.Game.Services;

/// <summary>How a fetch of the remote values ended.</summary>
public enum FetchStatus { Pending, Success, Cancelled, Throttled, Failed }

/// <summary>The end of a fetch. The time is when it succeeded, or until when fetching is throttled.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time = default);

/// <summary>Settings that can change without a new build. It answers later, on the main thread.</summary>
public interface IRemoteConfig
{
    /// <param name="defaults">Each a bool, an int or a double.</param>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone);

    /// <summary>Fetches afresh. The values have no effect until they are activated.</summary>
    void Fetch(Action<FetchResult> onDone);

    /// <summary>Makes the fetched values the active ones, for this launch and later ones.</summary>
    void Activate(Action onDone);

    /// <summary>The active value of a key, or else its default.</summary>
    T Get<T>(string key);
}
