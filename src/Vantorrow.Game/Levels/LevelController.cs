/*
 * Keeps working copies of the saved level numbers and derives the scene, layout variant and
 * difficulty from them. Enabling it loads the copies; UpLevel advances them, writes them back and
 * saves. InitializeLevel reads the saved data rather than the copies, so progress has to be
 * written back before the next scene is loaded.
 */
namespace Vantorrow.Game.Levels;

/// <summary>Turns the saved progress into the scene to load, its layout variant and the difficulty, and advances it after a win.</summary>
public sealed class LevelController : Singleton<LevelController>
{
    public const int FirstLevelScene = (int)SceneIndex.Bonus + 1;
    private const int Circles = 3;
    private const float PassesToFullDifficulty = 2.5f;

    private int _currentPlayerLevel;
    private int _currentPlayerLevelToDisplay;
    private int _currentPlayerTutLevel;

    /// <summary>The level that registered last; it is not cleared when its scene goes.</summary>
    public Level CurrentLevel { get; set; } = null!;

    /// <summary>
    /// Moves on after each full pass through the levels: with 10 levels, 0 to 9 give variant 0, 10
    /// to 19 give 1, 20 to 29 give 2, and 30 returns to 0.
    /// </summary>
    public int CurrentLevelCircle => _currentPlayerLevelToDisplay / Tuning.numberOfLevels % Circles;

    /// <summary>
    /// Grows evenly to 1 over two and a half passes: with 10 levels, level 10 gives 0.4 and level
    /// 25 or above gives 1.
    /// </summary>
    public float CurrentLevelProgress => MathF.Min(_currentPlayerLevelToDisplay / (Tuning.numberOfLevels * PassesToFullDifficulty), 1);

    private static GameConfig Config => ConfigManager.Instance.gameCfg;

    private static GameData.LevelManagerConfig Tuning => Config.levelManagerConfig;

    private static GameData.UserData User => GameManager.Instance.data.user;

    public void InitializeLevel()
    {
        // Finished tutorial levels stay in the sum and so skip their scenes: with 2 tutorial and
        // 10 normal levels, saved level 13 loads the scene 5 after the first.
        int scene = FirstLevelScene + User.tutLevel + (User.level % Tuning.numberOfLevels);
        LoadingManager.Instance.LoadScene((SceneIndex)scene, null, false);
    }

    public void SetCurrentLevel(Level level)
    {
        CurrentLevel = level;
        MainScreen.Show();
    }

    /// <summary>
    /// Advances and logs, but loads no scene. Logging comes second because the event reads the
    /// level from the user data.
    /// </summary>
    public void LoadNextLevel()
    {
        UpLevel();
        LogReachedLevel();
    }

    public void UpLevel()
    {
        UpLevelWithCheck(User.hasPlayerDoneTutorial);
        SaveLevelDataToSave();
        GameManager.Instance.CheckIfShouldShowRatePopUp();
    }

    public void UpLevelWithCheck(bool hasPlayerFinishedTut)
    {
        // A tutorial win moves only the tutorial counter, and the win that reaches the configured
        // number also marks the tutorial done. The campaign level does not change on that win.
        if (!hasPlayerFinishedTut)
        {
            _currentPlayerTutLevel++;
            User.hasPlayerDoneTutorial |= _currentPlayerTutLevel >= Tuning.numberOfTutLevels;
            return;
        }

        _currentPlayerLevelToDisplay = Counts.Add(_currentPlayerLevelToDisplay, 1);
        // Wraps within one pass, while the displayed level above keeps counting.
        _currentPlayerLevel = (_currentPlayerLevel + 1) % Tuning.numberOfLevels;
        if (CurrentLevel.IsLive())
        {
            GameManager.Instance.ResetLevelKeyStat(CurrentLevel.index);
        }
    }

    public void SaveLevelDataToSave()
    {
        User.level = _currentPlayerLevelToDisplay;
        User.tutLevel = _currentPlayerTutLevel;
        Database.SaveData();
    }

    public void LogReachedLevel()
    {
        LevelEvents.Log(Config.analyticConfig.playNewLevelEvent);
    }

    public void LoadLevelDataFromSave()
    {
        _currentPlayerLevelToDisplay = User.level;
        _currentPlayerLevel = User.level % Tuning.numberOfLevels;
        _currentPlayerTutLevel = User.tutLevel;
    }

    protected override void OnEnable()
    {
        LoadLevelDataFromSave();
    }
}
