namespace Vantorrow.Game.Foundation;

/// <summary>Owns the save record, boots the game and switches between its modes.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const float HighRenderScale = 0.9f;
    private const float LowRenderScale = 0.5f;
    private const int HighFrameCap = 60;
    private const int LowFrameCap = 30;
    private const float ReminderSetupDelay = 1;
    private const float ThemeVolumeNearNextbot = 0.15f;

    private static readonly PerWorld<GameMode> Mode = new();

    public GameData data = null!;
    public bool gameInited;
    public QVGameSetting gameSetting = new();
    public LayerMask blockerLayerMask;

    public static GameMode CurrentGameMode
    {
        get => Mode.Value;
        set => Mode.Value = value;
    }

    /// <summary>True until the remote configuration says otherwise.</summary>
    public static bool EnableAds => RemoteConfigManager.Existing is not { shouldShowAds: false };

    public static bool NetworkAvailable => World.Current.Service<IDevice>().IsOnline;

    public string GameVersion => $"{gameSetting.gameVersion}.{gameSetting.bundleVersion}.{gameSetting.buildVersion}";

    /// <summary>When the previous run was left. The saved time moves on with every loss of focus, even during the first load.</summary>
    public DateTime LastLogOutAtLaunch { get; private set; }

    /// <summary>The record was made at this launch: its player has never been away.</summary>
    public bool IsNewRecord { get; private set; }

    /// <summary>The share of its volume that the music keeps: it ducks while a nextbot is near.</summary>
    public float ReducedThemeVolume =>
        LevelController.Existing?.CurrentLevel.IfLive() is { Started: true } level && level.CheckIfPlayerIsInSoundRange()
            ? ThemeVolumeNearNextbot
            : 1;

    private static GameConfig Config => ConfigManager.Instance.gameCfg;
    private static EventGlobalManager Hub => EventGlobalManager.Instance;

    public static void DestroyChildren(Node parent)
    {
        GameHelper.SetActive(parent.Children, on: false);
        parent.DestroyChildren();
    }

    public static string GetCurrentLevelName(string name) => name.Split('(')[0];

    /// <summary>The mode changes at once, before the new scene has loaded.</summary>
    public void SwitchScene(SceneIndex sceneId)
    {
        switch (sceneId)
        {
            case SceneIndex.Bonus:
                LoadingManager.Instance.LoadScene(sceneId, BonusMainScreen.Show);
                CurrentGameMode = GameMode.Bonus;
                break;
            case SceneIndex.Boss:
                LoadingManager.Instance.LoadScene(sceneId, BossMainScreen.Show);
                CurrentGameMode = GameMode.Boss;
                break;
            case SceneIndex.Gameplay:
                LevelController.Instance.InitializeLevel();
                CurrentGameMode = GameMode.Campain;
                break;
        }
    }

    public void UpdateGraphicSetting()
    {
        var high = data.setting.highPerformance == 1;
        Screen.Display.FrameCap = high ? HighFrameCap : LowFrameCap;
        Screen.Display.RenderScale = high ? HighRenderScale : LowRenderScale;
    }

    public void Logout()
    {
        data.user.lastTimeLogOut = Time.Now;
        Database.SaveData();
    }

    /// <summary>
    /// Pays for the time away and saves at once, with now as the time of leaving: a launch after a crash, which leaves no time
    /// of its own, must not pay for the same hours again.
    /// </summary>
    public void PayOfflineIncome(int value)
    {
        AddMoney(value);
        data.user.lastTimeLogOut = Time.Now;
        Database.SaveData();
    }

    /// <summary>No platform that the game runs on asks for a tracking permission.</summary>
    public void RequestTrackingForiOs()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadRecord();
        GUIManager.Instance.Init();
        GameServices.Instance.Init();
        Hub.OnGameInited.Raise();
        Screen.Display.KeepAwake = true;
        blockerLayerMask = Layers.Blockers;
        World.Current.Service<IAdMediation>().StartAdQuality(gameSetting.androidAppKey);
    }

    protected override void OnEnable() => Hub.OnUpdateGraphicsSetting.Add(UpdateGraphicSetting);

    protected override void OnDestroy() => EventGlobalManager.Existing?.OnUpdateGraphicsSetting.Remove(UpdateGraphicSetting);

    protected override void OnFirstFrame()
    {
        AdManager.Instance.appOpenAdManager.Init();
        Hub.OnUpdateGraphicsSetting.Raise();
        AppendMissingRecords();
        if (data.user.isConsentUpdated)
        {
            LoadGameplay();
        }
        else
        {
            PopupConsent.Show(LoadGameplay);
        }
    }

    protected override void OnFrame() => CheckGiftTimer();

    protected override void OnWallFrame() => Database.RetryWhenDue();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Logout();
        }
    }

    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnQuit()
    {
        Logout();
        base.OnQuit();
    }

    private void LoadRecord()
    {
        var loaded = Database.LoadData();
        data = loaded ?? new GameData();
        data.MendCounts(Config.levelManagerConfig.numberOfTutLevels);
        LastLogOutAtLaunch = data.user.lastTimeLogOut;
        IsNewRecord = loaded is null;
        if (loaded is null)
        {
            Database.SaveData();
        }
    }

    private void LoadGameplay()
    {
        AdManager.Instance.Init();
        LoadingManager.Instance.LoadScene(SceneIndex.Gameplay, OnGameplayLoaded);
        CurrentGameMode = GameMode.Campain;
        gameInited = true;
    }

    private void OnGameplayLoaded()
    {
        CallLater(ReminderSetupDelay, SetupPushNotification);
        LevelController.Instance.InitializeLevel();
    }
}
