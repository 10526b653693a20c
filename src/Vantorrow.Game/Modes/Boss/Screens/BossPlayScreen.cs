namespace Vantorrow.Game.Modes;

/// <summary>The display of a boss fight: the boss's health over the campaign's bars, buttons and signs.</summary>
public sealed class BossPlayScreen : FightHud
{
    private const float HealthBarSeconds = 0.5f;

    public required Label bossHealthText;
    public required Image bossHPFill;

    private BossLevel _currentLevel = null!;

    /// <summary>Null until the first fight; it stays set after the display closes.</summary>
    public static BossPlayScreen? Instance => Made<BossPlayScreen>();

    protected override Player CurrentPlayer => _currentLevel.CurPlayer;

    protected override float ReloadSoundDelay => 0.5f;

    private GameData.AdPlacementConfig Placements => Cfg.gameCfg.adPlacementConfig;

    /// <summary>Opens the display; <paramref name="levelStart"/> only on the first opening of a fight, which counts down.</summary>
    public static void Show(bool levelStart)
    {
        Open<BossPlayScreen>(UiPanelType.BossPlayScreen).OnAppear(levelStart);
    }

    public override UiPanelType GetId() => UiPanelType.BossPlayScreen;

    public void OnAppear(bool levelStart)
    {
        OnAppear();
        Init(levelStart);
        AudioAssistant.Instance.PlayMusic("BossFightTheme");
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        AudioAssistant.Instance.StopMusic();
    }

    public void Init(bool levelStart)
    {
        _currentLevel = (BossLevel)Arena.Current!;
        ToggleBuffButton();
        ShowPlayerState();
        UpdateBossHealth();
        SetupScreen(levelStart);
    }

    public void SetupScreen(bool levelStart)
    {
        _currentLevel.StartLevel(true);
        if (levelStart)
        {
            levelObjectiveText.Text = "Eliminate The Giant Boss";
            _currentLevel.SetPlayerWaiting(false);
            StartLevelIntro("GIANT BOSS IS READY IN ", "RUMBLE!", levelObjectiveText);
        }
    }

    /// <summary>The number changes at once; the bar follows over half a second.</summary>
    public void UpdateBossHealth()
    {
        if (_currentLevel?.CurBoss is not { } boss)
        {
            return;
        }

        bossHPFill.KillTweens();
        bossHPFill.TweenFill(boss.GetCurrentHealthPercent(), HealthBarSeconds);
        bossHealthText.Set((int)boss.GetCurrentHealth());
    }

    /// <summary>Ends the fight as won; a button for testing may call it.</summary>
    public void OnButtonVitoryPressed() => _currentLevel.NotifyPlayerVictory(true, null);

    protected override void OnFastReloadPressed() => SessionController.Instance.ShowRewardAds(Placements.bossReloadBuffAd, () =>
    {
        _currentLevel.ToggleFastReloadBuff(true);
        ToggleBuffButton();
    });

    protected override void OnDoubleAmmoPressed() => SessionController.Instance.ShowRewardAds(Placements.bossUpAmmoBuffAd, () =>
    {
        _currentLevel.ToggleDoubleAmmoBuff(true);
        ToggleBuffButton();
    });
}
