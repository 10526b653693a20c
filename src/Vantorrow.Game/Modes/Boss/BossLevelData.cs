namespace Vantorrow.Game.Modes;

/// <summary>The anchors of a boss map, set in its template.</summary>
public sealed class BossLevelConfigData
{
    public Node? bossWayPointsContainer;
    public required Node bossPosition;
    public required Node playerPosition;
    public Node? levelCamera;
    public BossMapTheme theme;
}

/// <summary>The boss and the player of a boss map.</summary>
public sealed class BossLevelCharacterData
{
    public Boss? curBoss;
    public Player? curPlayer;
    public string lastBossModelName = "";
}

/// <summary>The flags of one boss fight.</summary>
public sealed class BossLevelStat
{
    public bool started;
    public bool levelHadStarted;
    public bool bossHealthInited;
}

/// <summary>How a boss fight ended, and what it pays.</summary>
public readonly record struct BossEnding(bool Victory, bool KilledByEnemy, int TotalReward, int ActionBonus);
