namespace Vantorrow.Content.DevScenes;

/// <summary>A store that lasts as long as the process, so that a developer scene never reads or writes the player's progress.</summary>
public sealed class DevStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _texts = [];
    private readonly Dictionary<string, string> _previous = [];

    public string? Read(string key) => _texts.GetValueOrDefault(key);

    public bool Write(string key, string text)
    {
        if (_texts.TryGetValue(key, out var old))
        {
            _previous[key] = old;
        }

        _texts[key] = text;
        return true;
    }

    public string? ReadPrevious(string key) => _previous.GetValueOrDefault(key);

    public string? SetAside(string key) => _texts.Remove(key) ? key + ".aside" : null;
}
