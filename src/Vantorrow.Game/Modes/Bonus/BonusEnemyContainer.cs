/*
 * Hands out enemies to the spawner and takes them back once their death has played. The queue is
 * filled with enemyCapacity inactive enemies on the first frame; when it runs dry InstantiateEnemy
 * makes another, so the pool grows with demand and 16 is no upper limit.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The pool of bonus enemies that the waves draw from. Each enemy keeps the look that it was made with.</summary>
public sealed class BonusEnemyContainer : QVBehaviour
{
    private static readonly PerWorld<BonusEnemyContainer?> _instance = new();

    public required ITemplate<BonusEnemy> bonusEnemyPrefab;
    public int enemyCapacity = 16;

    private readonly Queue<BonusEnemy> _bonusEnemyContainer = new();

    public static BonusEnemyContainer? Instance => _instance.Value.IfLive();

    /// <summary>Enemies waiting in the pool.</summary>
    public int Spare => _bonusEnemyContainer.Count;

    private GameData.BonusLevelConfig Config => Cfg.gameCfg.bonusLevelConfig;

    public BonusEnemy InstantiateEnemy(Vector3 position, Quaternion rotation)
    {
        BonusEnemy enemy;
        if (_bonusEnemyContainer.TryDequeue(out BonusEnemy? spare))
        {
            enemy = spare;
            // Draws walking or flying and the parts again, and sets height, scale and collider to
            // match.
            enemy.ModelController.SetSkin();
        }
        else
        {
            enemy = Make();
        }

        // The pose is set before activation: the state machine starts its walk when enabled and
        // picks a destination around the node's position.
        enemy.Node.SetPose(position, rotation);
        enemy.Node.SetActive(true);
        enemy.SetAvailable(true);
        return enemy;
    }

    public void MakeEnemyBackToPool(BonusEnemy? enemy)
    {
        // An inactive enemy is ignored, so one that already waits in the queue can't be queued
        // twice.
        if (enemy.IsLive() && enemy.Node.ActiveSelf)
        {
            _bonusEnemyContainer.Enqueue(enemy);
            enemy.Node.SetActive(false);
            enemy.SetAvailable(false);
        }
    }

    public ITemplate<Node>? GetRandomEnemyModel() => Config.toiletPrefab is { Length: > 0 } looks ? Rng.Game.Pick(looks) : null;

    protected override void OnCreate() => _instance.Value = this;

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < enemyCapacity; i++)
        {
            BonusEnemy enemy = Make();
            enemy.Node.SetActive(false);
            _bonusEnemyContainer.Enqueue(enemy);
        }
    }

    private BonusEnemy Make()
    {
        BonusEnemy enemy = bonusEnemyPrefab.Build();
        // The spawner's KillAllEnemies searches beneath this node, so enemies must be its children
        // to be found.
        enemy.Node.SetParent(Node);
        enemy.ModelController.SetSkin(GetRandomEnemyModel());
        return enemy;
    }
}
