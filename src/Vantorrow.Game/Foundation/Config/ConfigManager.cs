namespace Vantorrow.Game.Foundation;

/// <summary>Holds the tuning, the sounds and the panel templates for the whole run.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    public SoundConfig audioCfg = new();
    public GameConfig gameCfg = new();
    public UiConfig uiConfig = new();
}
