namespace Vantorrow.Game.Modes;

/// <summary>One boss map: it makes and dresses the boss and the player, runs one fight to its end, pays for it and revives the player.</summary>
public sealed partial class BossLevel : QVBehaviour, IArena
{
    private const float IntroStunSeconds = 4;
    private const float ReviveInvincibleSeconds = 3;
    private const float VictoryDelay = 1.5f;
    private const float SurvivorSightHeight = 2;

    public required BossLevelConfigData data;

    private readonly BossLevelCharacterData _charData = new();
    private readonly BossLevelStat _stat = new();
    private CameraEventController _cameraEvents = null!;

    /// <summary>The fight has ended; only a revive or a new preparation takes that back.</summary>
    public bool Notified { get; set; }

    public bool Started => _stat.started;

    public Player CurPlayer => _charData.curPlayer!;

    public Boss? CurBoss => _charData.curBoss;

    public BossMapTheme Theme => data.theme;

    public string LastBossModelName => _charData.lastBossModelName;

    public bool LevelHadStarted => _stat.levelHadStarted;

    public bool InitedBossHealth
    {
        get => _stat.bossHealthInited;
        set => _stat.bossHealthInited = value;
    }

    private GameConfig Config => Cfg.gameCfg;

    private GameData.UserData User => Gm.data.user;

    /// <summary>Raised as a result screen opens, with what the fight pays.</summary>
    public event Action<BossEnding>? Ended;

    public Vector3 GetPlayerPosition() => CurPlayer.CurrentPosition;

    public bool IsPlayerEquiped() => CurPlayer.IsEquiped;

    public MeleeType GetPlayerEquipmentType() => CurPlayer.CurrentEquipmentType;

    public GunType GetPlayerGunType() => CurPlayer.CurrentGunType;

    public CombatType GetPlayerCombatType() => CurPlayer.CurrentCombatType;

    public void SetPlayerCameraHeight()
    {
        CurPlayer.Node.Layer = Layers.Survivor;
        CurPlayer.SetPlayerSightHeight(SurvivorSightHeight);
    }

    public void SetModelPlayer(string skinName) => CurPlayer.SetPlayerModel(skinName, false);

    public void GetEquipmentForPlayer(GunType gunType) => CurPlayer.GetEquipment(gunType);

    public void SetAvailablePlayer(bool available) => _charData.curPlayer?.SetAvailable(available);

    public void SetAvailableBoss(bool available) => _charData.curBoss?.SetAvailable(available);

    public void SetAvailableBossSound(bool on) => _charData.curBoss?.BossBehaviorController.ToggleAmbience(on);

    public void SetAlivePlayer(bool alive) => _charData.curPlayer?.SetAlive(alive);

    public void SetStunPlayer(bool stunned) => _charData.curPlayer?.SetStun(stunned);

    public void SetSlowedPlayer(float slowed) => _charData.curPlayer?.SetSlowed(slowed);

    public void SetPlayerWaiting(bool waiting) => _charData.curPlayer?.SetWaiting(waiting);

    public void SetActiveLevelCamera(bool on) => data.levelCamera?.SetActive(on);

    public void SetLevelRunning(bool running) => _stat.started = running;

    public void StunBoss() => _charData.curBoss?.Stun(IntroStunSeconds);

    public void CheckIfBossAgentIsOff()
    {
        if (_charData.curBoss is { } boss && !boss.BossBehaviorController.agent.Enabled)
        {
            boss.BossBehaviorController.agent.Enabled = true;
        }
    }

    public void MakeBossCelebrate() => _charData.curBoss?.BossModelController.PlayRoar();

    public void SetPlayerSkinActive(bool active) => CurPlayer.PlayerModelController.TurnSurvivorModel(active);

    public void SetPlayerArmActive(bool active) => CurPlayer.PlayerModelController.TurnArmModel(active);

    /// <summary>Brings boss and player to their anchors once the role intro has closed.</summary>
    public void InitializeVariable()
    {
        Notified = false;
        _cameraEvents.AwaitPlayerView();
        SetActiveLevelCamera(false);
        if (_charData.curBoss is { } boss)
        {
            boss.Node.SetPose(data.bossPosition.Position, data.bossPosition.Rotation);
            boss.Node.SetActive(true);
        }

        CurPlayer.Node.SetPose(data.playerPosition.Position, data.playerPosition.Rotation);
        CurPlayer.Node.SetActive(true);
        SessionController.Instance.IfLive()?.ResetSessionTimer(boss: true);
    }

    public void EnablePlayScreen()
    {
        BossPlayScreen.Show(!_stat.levelHadStarted);
        _stat.levelHadStarted = true;
        BossPlayScreen.Instance?.GetPlayerMovementControllerForPlayScreen(CurPlayer.PlayerMovementController);
    }

    /// <summary>Starts or stops the fight. A start holds the boss still through the display's count-down.</summary>
    public void StartLevel(bool isContinue)
    {
        _stat.started = isContinue;
        SetAvailableBossSound(isContinue);
        SetAvailableBoss(isContinue);
        SetAvailablePlayer(isContinue);
        if (isContinue)
        {
            CurPlayer.CheckIfArmInvisible();
            StunBoss();
            CheckIfBossAgentIsOff();
        }
    }

    public void OnPlayerKilled(Node? killer)
    {
        AudioAssistant.Shot(TypeSound.PlayerDie);
        GameData.AnalyticConfig events = Config.analyticConfig;
        if (CurBoss is { } boss)
        {
            AnalyticManager.LogEvent(
                events.bossLoseEvent + boss.BossName,
                new AnalyticsParameter(AnalyticParam.id, nameof(BossLoseReason.Kill)),
                new AnalyticsParameter(AnalyticParam.level, Decimal(User.bossLevel + 1)));
        }

        NotifyPlayerVictory(false, killer);
    }

    /// <summary>Ends the fight by time; nothing calls it, so a fight has no time limit.</summary>
    public void CheckEndGame()
    {
        if (CurBoss is { IsAlive: true } boss)
        {
            AnalyticManager.LogEvent(
                Config.analyticConfig.bossLoseEvent + boss.BossName,
                new AnalyticsParameter(AnalyticParam.id, nameof(BossLoseReason.TimeUp)),
                new AnalyticsParameter(AnalyticParam.level, Decimal(User.bossLevel + 1)));
        }
        else
        {
            AnalyticManager.LogEvent("LoseBossUnspec");
        }

        NotifyPlayerVictory(false, null);
    }

    /// <summary>Ends the fight once; a second end before a revive is ignored.</summary>
    public void NotifyPlayerVictory(bool victory, Node? killer)
    {
        if (Notified)
        {
            return;
        }

        Notified = true;
        StartLevel(false);
        CurPlayer.TurnOnCamera(false);
        CurPlayer.TurnOnEndGameCamera(true, victory || !killer.IsLive(), killer.IfLive(), true);
        BossPlayScreen.Instance?.HideReloadAndJumpButton();
        StartRoutine(victory ? ShowVictory() : ShowDefeat(killer.IsLive()));
    }

    /// <summary>The player's second chance from the defeat screen; the boss keeps the health it has.</summary>
    public void RevivePlayer(float timeBonus)
    {
        Notified = false;
        CurPlayer.InitHealthBarAndStat(1);
        CurPlayer.MakeInvincible(ReviveInvincibleSeconds);
        StartLevel(true);
        CurPlayer.Node.SetPose(data.playerPosition.Position, data.playerPosition.Rotation);
        CurPlayer.Node.SetActive(true);
        SetAlivePlayer(true);
        SetStunPlayer(false);
        SetSlowedPlayer(0);
        CurPlayer.TurnOnCamera(true);
        CurPlayer.TurnOnEndGameCamera(false, false, null, true);

        // The boss may have fallen with the player. Its victory was then refused, so the revive claims it, unless the boss's
        // own fall is still playing out and will claim it itself.
        if (CurBoss is { IsAlive: false, IsDying: false })
        {
            NotifyPlayerVictory(true, null);
        }
    }

    public void ToggleFastReloadBuff(bool on)
    {
        if (on && !CurPlayer.IsNextbot)
        {
            CurPlayer.SetFastReload(true);
            GrantBuff("FASTER RELOADING!!!");
        }
    }

    public void ToggleDoubleAmmoBuff(bool on)
    {
        if (on)
        {
            CurPlayer.SetDoubleAmmo(true);
            CurPlayer.UpdateGunAmmo();
            GrantBuff("Doubled Ammo!!!");
        }
    }

    public int GetTotalActionBonus() => Config.financeConfig.baseBonusPerHPPercent * (CurBoss?.GetLostHPPercent() ?? 0);

    public int GetTotalVictoryReward(bool killedBoss) => (killedBoss ? Config.financeConfig.baseBonusEachBossVictory : 0) + GetTotalActionBonus();

    internal void RaiseBossHealthChanged()
    {
        if (BossPlayScreen.Instance is { IsShowing: true } hud)
        {
            hud.UpdateBossHealth();
        }
    }

    protected override void OnCreate() => _cameraEvents = Node.Add<CameraEventController>();

    protected override void OnEnable()
    {
        Arena.Enter(this);
        PlaceBoss();
        PlacePlayer();
        SetActiveLevelCamera(true);
        DressBoss();
    }

    protected override void OnDisable()
    {
        if (_charData.curBoss.IfLive() is { } boss)
        {
            boss.Node.SetPose(data.bossPosition.Position, data.bossPosition.Rotation);
            boss.Node.SetActive(false);
        }

        if (_charData.curPlayer.IfLive() is { } player)
        {
            player.Node.SetPose(data.playerPosition.Position, data.playerPosition.Rotation);
            player.Node.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (_stat.started)
        {
            SessionController.Instance.IfLive()?.CheckIfShouldShowBossSession();
        }
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void PlaceBoss()
    {
        if (_charData.curBoss is { } boss)
        {
            boss.Node.SetPose(data.bossPosition.Position, data.bossPosition.Rotation);
            boss.Node.SetActive(false);
            return;
        }

        var template = (ITemplate<Node>)Config.bossLevelManagerConfig.bossPrefab;
        boss = template.Spawn(data.bossPosition.Position, data.bossPosition.Rotation, Node).Need<Boss>();
        boss.Level = this;
        if (data.bossWayPointsContainer is { } wayPoints)
        {
            boss.InitWayPoint(wayPoints);
        }

        _charData.curBoss = boss;
    }

    private void PlacePlayer()
    {
        if (_charData.curPlayer is { } player)
        {
            player.Node.SetPose(data.playerPosition.Position, data.playerPosition.Rotation);
            player.Node.SetActive(false);
            return;
        }

        player = Config.bossLevelManagerConfig.playerPrefab.Spawn(data.playerPosition.Position, data.playerPosition.Rotation, Node);
        player.TurnOnCamera(false);
        _charData.curPlayer = player;
        _charData.curBoss!.BossBehaviorController.CurPlayer = player;
    }

    private void DressBoss()
    {
        GameData.BossModelConfig bodies = Config.bossModelConfig;
        if (_charData.curBoss is not { } boss || bodies.bossModelInfors.Length == 0)
        {
            return;
        }

        int index = BossLevelController.Instance?.BodyIndex ?? 0;
        GameData.BossConfigInfor body = User.bossLevel <= 0 ? bodies.FindBossModel("Man") : bodies.bossModelInfors[index % bodies.bossModelInfors.Length];
        boss.BossModelController.InitBossModel(body.bossModelPrefab);
        _charData.lastBossModelName = body.bossModelPrefab.Name;
        boss.Node.Need<BossSkill>().Init(_charData.lastBossModelName);
        ReportFirst(Config.analyticConfig.startBossEvent, started: true);
    }

    private void GrantBuff(string notice)
    {
        CurPlayer.PlayBuffEffect(true);
        AudioAssistant.Shot(TypeSound.Buff);
        if (BossPlayScreen.Instance is { IsShowing: true } hud)
        {
            hud.ShowPlayerNotification(notice, false);
        }
    }

    /// <summary>The first start or win against each of the first three bosses is reported once.</summary>
    private void ReportFirst(string eventName, bool started)
    {
        GameData.BossData flags = Gm.data.boss;
        ref bool flag = ref Flag(flags, User.bossLevel, started);
        if (User.bossLevel is < 0 or > 2 || flag)
        {
            return;
        }

        flag = true;
        AnalyticManager.LogEvent(
            eventName + CurBoss!.BossName,
            new AnalyticsParameter(AnalyticParam.level, Decimal(User.tutLevel + User.level + 1)),
            new AnalyticsParameter(AnalyticParam.count, Decimal(User.currentAtkDmgUpLevel)),
            new AnalyticsParameter(AnalyticParam.id, Decimal(User.currentHealthUpLevel)),
            new AnalyticsParameter(AnalyticParam.money, Decimal(User.currentSpeedUpLevel)));
    }

    private IEnumerator<Wait> ShowVictory()
    {
        CurPlayer.PlayerModelController.PlayVictory();
        CurPlayer.PlayConfettiEffect();
        AudioAssistant.Shot(TypeSound.BossVictory);
        yield return Yielders.Get(VictoryDelay);
        ReportFirst(Config.analyticConfig.winBossEvent, started: false);
        var ending = new BossEnding(true, false, GetTotalVictoryReward(true), GetTotalActionBonus());
        Ended?.Invoke(ending);
        BossVictoryScreen.Show(true, ending.TotalReward, ending.ActionBonus);
    }

    private IEnumerator<Wait> ShowDefeat(bool killed)
    {
        float delay = Config.levelManagerConfig.defeatDelay;
        if (!killed)
        {
            AudioAssistant.Shot(TypeSound.PlayerDie);
            QVVibrate.Haptic(QvHapticTypes.RigidImpact);
        }

        yield return Yielders.Get(killed ? delay : delay * 0.5f);
        var ending = new BossEnding(false, killed, 0, GetTotalActionBonus());
        Ended?.Invoke(ending);
        BossDefeatScreen.Show(killed, ending.ActionBonus);
    }

    private static ref bool Flag(GameData.BossData flags, int bossLevel, bool started)
    {
        switch (bossLevel)
        {
            case 1:
                return ref started ? ref flags.start5Heads : ref flags.win5Heads;
            case 2:
                return ref started ? ref flags.start3Heads : ref flags.win3Heads;
            default:
                return ref started ? ref flags.startRudi : ref flags.winRudi;
        }
    }
}
