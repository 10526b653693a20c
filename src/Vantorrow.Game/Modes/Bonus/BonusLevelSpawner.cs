namespace Vantorrow.Game.Modes;

/// <summary>Sends the bonus match's waves: every few seconds, a chain of enemies at each spawn point while the count has room.</summary>
public sealed class BonusLevelSpawner : QVBehaviour
{
    private const float FirstCheck = 5;
    private const float ChainStep = 1;

    public required BonusLevel controller;
    public required Node playerPosition;
    public Node[] enemyPositions = [];
    public int maxNumberOfToilets = 200;
    public float checkPace = 3;
    public int numberOfToiletEachTimeSpawn = 10;

    private bool _isLevelStarted;
    private float _checkTimer;
    private int _lastSpawnPoint;
    private int _currentNumberOfToilets;

    public bool IsLevelStarted => _isLevelStarted;

    public Node PlayerPosition => playerPosition;

    /// <summary>Live enemies, counting those that running chains have still to place.</summary>
    public int CurrentNumberOfToilets => _currentNumberOfToilets;

    public int LastSpawnPoint => _lastSpawnPoint;

    public void StartRunningSpawner(bool active)
    {
        _lastSpawnPoint = 0;
        _currentNumberOfToilets = 0;
        _isLevelStarted = active;
        _checkTimer = FirstCheck;
    }

    public void RunSpawner()
    {
        if (!_isLevelStarted)
        {
            return;
        }

        _checkTimer += Time.Delta;
        if (_checkTimer >= checkPace)
        {
            InstantiateToilets();
            _checkTimer = 0;
        }
    }

    public void InstantiateToilets()
    {
        for (int i = _lastSpawnPoint; i < enemyPositions.Length; i++)
        {
            if (_currentNumberOfToilets + numberOfToiletEachTimeSpawn > maxNumberOfToilets)
            {
                _lastSpawnPoint = i;
                return;
            }

            SpawnBonusEnemy(enemyPositions[i].Position, numberOfToiletEachTimeSpawn);
            _currentNumberOfToilets += numberOfToiletEachTimeSpawn;
        }
    }

    /// <summary>Places one enemy now and the rest one a second, in real time. The chain belongs to this spawner and ends with its scene.</summary>
    public void SpawnBonusEnemy(Vector3 position, int number)
    {
        if (number <= 0 || BonusEnemyContainer.Instance is not { } pool)
        {
            return;
        }

        pool.InstantiateEnemy(position, Quaternion.Identity);
        Tween.Delay(this, ChainStep, () => SpawnBonusEnemy(position, number - 1)).Unscaled();
    }

    public bool ShouldSpawnMore() => _currentNumberOfToilets + numberOfToiletEachTimeSpawn <= maxNumberOfToilets;

    public void DecreaseToiletNumber() => _currentNumberOfToilets--;

    public Player InstantiatePlayer()
    {
        Player player = Cfg.gameCfg.levelManagerConfig.playerPrefab.Spawn(playerPosition.Position, playerPosition.Rotation, Node);
        player.TurnOnCamera(false);
        return player;
    }

    /// <summary>Kills, for no money, every enemy that is out at this moment.</summary>
    public void KillAllEnemies()
    {
        if (BonusEnemyContainer.Instance is not { } pool)
        {
            return;
        }

        foreach (BonusEnemy enemy in pool.Node.GetAllInChildren<BonusEnemy>())
        {
            if (enemy.Node.IsActive)
            {
                enemy.Kill(false);
            }
        }
    }
}
