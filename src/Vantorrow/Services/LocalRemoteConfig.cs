/*
 * Answers remote configuration from a local JSON file in three layers: defaults, fetched values
 * and active values. A fetch only holds what it parsed; activation puts that in force and saves it
 * through the store, where the next launch finds it. A lookup tries the active value first, then
 * the default. Callbacks are posted to the world instead of running inside the call.
 */
using System.Text.Json;
using Vantorrow.Storage;

namespace Vantorrow.Services;

/// <summary>Remote values read from remote-config.json in the data folder. No file means the defaults; a file that is no JSON object is a failed fetch.</summary>
/// <remarks>Activated values are kept, so that they are the ones in force at the next launch.</remarks>
/// <param name="remoteValues">Ended once a fetch has been answered, whatever its outcome: the values in force are then known.</param>
public sealed class LocalRemoteConfig(World world, string folder, IKeyValueStore store, RemoteValuesWait? remoteValues = null) : IRemoteConfig
{
    public const string FileName = "remote-config.json";
    private const string ActiveKey = "remote-config-active";

    private Dictionary<string, object> _defaults = [];
    private Dictionary<string, JsonElement>? _active;
    /// <summary>
    /// Null until a fetch succeeds. A failed fetch leaves an earlier result here, so activation can
    /// still apply that one.
    /// </summary>
    private Dictionary<string, JsonElement>? _fetched;

    /// <summary>While set, every fetch fails, as with no network.</summary>
    public bool Failing { get; set; }

    /// <summary>
    /// Read from the store on first use, unless an activation has filled it before then.
    /// </summary>
    private Dictionary<string, JsonElement> Active => _active ??= ReadActive();

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone)
    {
        // Copied, so later changes to the caller's dictionary have no effect; a second call
        // replaces the whole set.
        _defaults = new(defaults);
        world.Post(onDone);
    }

    public void Fetch(Action<FetchResult> onDone)
    {
        var result = Failing ? new FetchResult(FetchStatus.Failed) : ReadFile();
        world.Post(() =>
        {
            // Goes before End, so that a caller that activates in its callback has the new values
            // in force when the held answers are released.
            onDone(result);
            remoteValues?.End();
        });
    }

    public void Activate(Action onDone)
    {
        // With no successful fetch the active values stay as they are, and onDone is still posted.
        if (_fetched is { } fetched)
        {
            _active = fetched;
            store.Write(ActiveKey, JsonSerializer.Serialize(fetched));
        }

        world.Post(onDone);
    }

    public T Get<T>(string key)
    {
        if (Active.TryGetValue(key, out var value))
        {
            if (TryRead(value, out T read))
            {
                return read;
            }

            Log.Warning($"The remote value of {key} is no {typeof(T).Name}; its default holds");
        }

        // The default must itself be a T, since unboxing converts nothing: a default stored as int
        // 3 but asked for as double gives 0.
        return _defaults.TryGetValue(key, out var fallback) && fallback is T typed ? typed : default!;
    }

    private static bool TryRead<T>(JsonElement value, out T read)
    {
        // The JSON kind must fit T: 2.5 asked for as int finds null, while 2 asked for as double
        // gives 2.0. Types other than these four find null too.
        object? found = typeof(T) switch
        {
            var type when type == typeof(bool) && value.ValueKind is JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            var type when type == typeof(int) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole) => whole,
            var type when type == typeof(double) && value.ValueKind == JsonValueKind.Number => value.GetDouble(),
            var type when type == typeof(string) && value.ValueKind == JsonValueKind.String => value.GetString(),
            _ => null,
        };
        read = found is T typed ? typed : default!;
        return found is T;
    }

    private static Dictionary<string, JsonElement>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // ToDictionary throws on a repeated key, so grouping keeps the last: a given as 1 and
            // then 2 gives 2. Clone lets the values outlive the document, which is disposed on
            // return.
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.EnumerateObject().GroupBy(entry => entry.Name).ToDictionary(same => same.Key, same => same.Last().Value.Clone())
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private FetchResult ReadFile()
    {
        var path = Path.Combine(folder, FileName);
        string text;
        try
        {
            if (!File.Exists(path))
            {
                // Empty rather than null, so that activating it clears what was activated earlier
                // and the defaults show again.
                _fetched = [];
                return new FetchResult(FetchStatus.Success, Time.UtcNow);
            }

            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error.IsFileFault())
        {
            Log.Warning($"{FileName} cannot be read: {error.Message}");
            return new FetchResult(FetchStatus.Failed);
        }

        if (Parse(text) is not { } values)
        {
            Log.Warning($"{FileName} is not a JSON object of keys and values; the values in force stay");
            return new FetchResult(FetchStatus.Failed);
        }

        _fetched = values;
        return new FetchResult(FetchStatus.Success, Time.UtcNow);
    }

    private Dictionary<string, JsonElement> ReadActive()
    {
        if (store.Read(ActiveKey) is not { } text)
        {
            return [];
        }

        if (Parse(text) is { } values)
        {
            return values;
        }

        Log.Warning($"The remote values activated earlier are unreadable ({ActiveKey}.json); the defaults hold");
        return [];
    }
}
