namespace Vantorrow.Game.Foundation;

/// <summary>The base of most game components: short ways to the tuning, the game state and the event hub.</summary>
public abstract class QVBehaviour : Component
{
    private ConfigManager? _cfg;
    private GameManager? _gameManager;
    private EventGlobalManager? _eventGlobalManager;

    public ConfigManager Cfg => _cfg.IfLive() ?? (_cfg = ConfigManager.Instance);
    public GameManager Gm => _gameManager.IfLive() ?? (_gameManager = GameManager.Instance);
    public EventGlobalManager Evm => _eventGlobalManager.IfLive() ?? (_eventGlobalManager = EventGlobalManager.Instance);
    public Node Transform => Node;

    /// <summary>Runs when <see cref="PoolHelper"/> hands the node out.</summary>
    public virtual void OnSpawned()
    {
    }

    /// <summary>Runs when <see cref="PoolHelper"/> takes the node back.</summary>
    public virtual void OnDespawned()
    {
    }
}
