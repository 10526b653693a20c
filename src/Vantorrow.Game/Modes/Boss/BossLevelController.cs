using System.Globalization;

namespace Vantorrow.Game.Modes;

/// <summary>The progression of the boss mode: which map the next fight is on, how hard its boss is, and the level-up after a win.</summary>
public sealed class BossLevelController : QVBehaviour
{
    private static readonly PerWorld<BossLevelController?> _instance = new();

    private int _currentPlayerBossLevel;
    private int _currentPlayerBossLevelToDisplay;

    /// <summary>The controller of the loaded boss scene, if one is loaded.</summary>
    public static BossLevelController? Instance => _instance.Value.IfLive();

    /// <summary>The map built last.</summary>
    public BossLevel? CurrentLevel { get; set; }

    public BossRank CurrenBossRank => BossDifficulty.Rank(_currentPlayerBossLevelToDisplay);

    public BossMapTheme CurrentTheme => CurrentLevel?.Theme ?? BossMapTheme.Arena;

    public float CurrentBossLevelProgress => BossDifficulty.Progress(_currentPlayerBossLevelToDisplay, MapCount);

    public int CurrentBossLevelCircle => _currentPlayerBossLevel;

    /// <summary>The boss level modulo the number of maps, which picks the boss's body.</summary>
    internal int BodyIndex => _currentPlayerBossLevel;

    private int MapCount => Cfg.gameCfg.bossLevelManagerConfig.bossLevelList.Count;

    private GameData.UserData User => Gm.data.user;

    public void LoadLevelDataFromSave()
    {
        _currentPlayerBossLevelToDisplay = User.bossLevel;
        _currentPlayerBossLevel = Circle(_currentPlayerBossLevelToDisplay);
    }

    public void InitializeLevel()
    {
        GameData.BossLevelConfig entry = GetCurrentLevel();
        if (CurrentLevel.IfLive() is { } old)
        {
            // The old map goes at the end of the frame; until then it must neither think nor be found.
            old.Node.SetActive(false);
            old.Node.Destroy();
        }

        Node map = entry.bossLevelPrefab.Spawn(Node);
        CurrentLevel = map.Need<BossLevel>();
        map.SetActive(true);
    }

    /// <summary>After the tutorial, a map drawn at random at every build; before it, always the first.</summary>
    public GameData.BossLevelConfig GetCurrentLevel()
    {
        List<GameData.BossLevelConfig> maps = Cfg.gameCfg.bossLevelManagerConfig.bossLevelList;
        return User.hasPlayerDoneTutorial ? maps[Rng.Game.Range(0, maps.Count)] : maps[0];
    }

    public void UpLevel(int increment)
    {
        UpLevelWithCheck(increment);
        SaveLevelDataToSave();
        Gm.CheckIfShouldShowRatePopUp();
    }

    public void UpLevelWithCheck(int increment)
    {
        _currentPlayerBossLevelToDisplay = Counts.Add(_currentPlayerBossLevelToDisplay, increment);
        _currentPlayerBossLevel = Circle(_currentPlayerBossLevelToDisplay);
    }

    public void SaveLevelDataToSave()
    {
        User.bossLevel = _currentPlayerBossLevelToDisplay;
        Database.SaveData();
    }

    public void ReloadCurrentLevel() => InitializeLevel();

    public void LoadNextLevel()
    {
        UpLevel(1);
        LogReachedLevel();
    }

    public void LogReachedLevel() =>
        AnalyticManager.LogEvent(Cfg.gameCfg.analyticConfig.playNewBossLevelEvent, AnalyticParam.level, (User.bossLevel + 1).ToString(CultureInfo.InvariantCulture));

    protected override void OnCreate() => _instance.Value = this;

    protected override void OnEnable()
    {
        LoadLevelDataFromSave();
        InitializeLevel();
    }

    private int Circle(int level) => MapCount > 0 ? level % MapCount : 0;
}
