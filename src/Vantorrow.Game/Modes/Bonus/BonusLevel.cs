/*
 * Joins the spawner, the countdown, the cutscene and the player into one match and passes other
 * classes' calls on to them. StartLevel starts the spawner and the timer, OnFrame drives both, and
 * the timer calls CheckEndGame when it runs out. The cutscene then ends in NotifyPlayerVictory,
 * which stops the match and opens the victory screen. The spawner and the timer hold the running
 * state; this class keeps the player and the titan type.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The bonus match: the player as the current titan, 60 s of waves, then the end cutscene and the victory screen.</summary>
public sealed class BonusLevel : QVBehaviour, IArena
{
    private const float SightHeight = 20;
    private const float RunLevelDelay = 4;
    private const float IdleDelay = 0.25f;
    private const float VictoryScreenDelay = 3;

    private static readonly PerWorld<BonusLevel?> _instance = new();

    public Node? levelCamera;
    public required BonusLevelSpawner spawner;
    public required BonusLevelTimer timer;
    public required BonusEndgame cutSceneController;

    /// <summary>The survivor skin that the player wears as each titan.</summary>
    public Dictionary<TitanType, string> titanModelDict = [];

    private CameraEventController _cameraEvents = null!;
    private Player? _player;
    private int _playerKillStreak;
    private TitanType _curTitanType;

    public static BonusLevel? Instance => _instance.Value.IfLive();

    /// <summary>
    /// The player is spawned at the first read and then kept, so whichever call comes first creates
    /// it.
    /// </summary>
    public Player CurPlayer => _player ??= spawner.InstantiatePlayer();

    public BonusLevelTimer Timer => timer;

    public float LevelTimer => timer.LevelTimer;

    public int PlayerKillStreak => _playerKillStreak;

    public TitanType CurrentTitan => _curTitanType;

    public bool Started => timer.Started;

    public void SetPlayerSightHeight()
    {
        CurPlayer.Node.Layer = Layers.Survivor;
        CurPlayer.SetPlayerSightHeight(SightHeight);
    }

    /// <summary>Dresses the player as the titan and readies its cannon.</summary>
    public void SetModelPlayer()
    {
        if (!titanModelDict.TryGetValue(_curTitanType, out string? skin))
        {
            // Without a skin for this titan, neither the model nor the cannon is set up.
            return;
        }

        CurPlayer.SetPlayerModel(skin, true);
        if (CurPlayer.CameraHolder.Node.GetInChildren<CannonShooter>(includeInactive: true) is { } cannon)
        {
            cannon.Node.SetActive(true);
            cannon.InitWielder(CurPlayer);
            cannon.Init();
            cannon.Enabled = true;
        }
    }

    public void InitializeVariable()
    {
        _cameraEvents.AwaitPlayerView();
        levelCamera?.SetActive(false);
        PlacePlayer(active: true);
    }

    public void EnablePlayScreen() => BonusPlayScreen.Show();

    public void SetPlayerSkinActive(bool active) => CurPlayer.PlayerModelController.TurnSurvivorModel(active);

    public void SetPlayerArmActive(bool active) => CurPlayer.PlayerModelController.TurnArmModel(active);

    public void GetEquipmentForPlayer(GunType gunType)
    {
    }

    public void OnPlayerKilled(Node? killer)
    {
    }

    /// <summary>Starts the match, or stops it; a start lets the titan fire once the intro count is over.</summary>
    public void StartLevel(bool active)
    {
        spawner.StartRunningSpawner(active);
        timer.StartTimer(active);
        if (active)
        {
            // The countdown and the waves are already running, so of 60 s about 56 are left when
            // the player is freed.
            CallLater(RunLevelDelay, RunLevel);
            CurPlayer.CheckIfArmInvisible();
            CallLater(IdleDelay, CorrectPlayerIdleAnim);
        }
    }

    public void AddMoney(int value)
    {
        // Tied to the spawner and not the timer: Started stays true through the cutscene, but pay
        // ends as soon as CheckEndGame stops the spawner.
        if (spawner.IsLevelStarted)
        {
            Gm.AddMoney(value);
        }
    }

    public void ReduceToiletNumber() => spawner.DecreaseToiletNumber();

    /// <summary>Time is up: the waves stop, the titan goes back to its spot and the end cutscene plays.</summary>
    public void CheckEndGame()
    {
        cutSceneController.PlayCutScene();
        // Ends new waves and pay; enemies that are out stay until KillAllSpawnedEnemies.
        spawner.StartRunningSpawner(false);
        CurPlayer.PlayerModelController.TurnArmModel(false);
        PlacePlayer(active: false);
        CurPlayer.SetAvailable(false);
        BonusPlayScreen.Instance?.Close();
    }

    public void NotifyPlayerVictory()
    {
        PlacePlayer(active: true);
        // The spawner has been off since CheckEndGame; this call clears the timer's Started, and
        // with it the titan's crushing of enemies.
        StartLevel(false);
        CurPlayer.TurnOnCamera(false);
        CurPlayer.TurnOnEndGameCamera(true, true, null, true);
        AudioAssistant.Shot(TypeSound.MissionComplete);
        CurPlayer.PlayerModelController.PlayVictory();
        CurPlayer.PlayConfettiEffect();
        CallLater(VictoryScreenDelay, BonusVictoryScreen.Show);
    }

    public void KillAllSpawnedEnemies() => spawner.KillAllEnemies();

    public void SetActiveCamera(bool on) => levelCamera?.SetActive(on);

    public void SetAvailablePlayer(bool available) => CurPlayer.SetAvailable(available);

    public void SetWaitingPlayer(bool waiting) => CurPlayer.SetWaiting(waiting);

    public void PlacePlayer(bool active)
    {
        Node spot = spawner.PlayerPosition;
        // The player is off while it is moved, even when it is to be active afterwards, so it
        // comes on already at the new pose.
        CurPlayer.Node.SetActive(false);
        CurPlayer.Node.SetPose(spot.Position, spot.Rotation);
        CurPlayer.Node.SetActive(active);
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        _cameraEvents = Node.Add<CameraEventController>();
    }

    protected override void OnEnable() => Arena.Enter(this);

    protected override void OnFirstFrame()
    {
        _playerKillStreak = 0;
        // Read once, before the start button uses it to pick the skin; a later change of the
        // stored type doesn't reach this match.
        _curTitanType = Gm.data.titanInstall.data.currentType;
        timer.SetLevelStarted(false);
        // Spawns the player if nothing has done so yet, and leaves it inactive until
        // InitializeVariable.
        PlacePlayer(active: false);
    }

    protected override void OnFrame()
    {
        // The timer goes first: in the frame where time runs out it stops the spawner, so
        // RunSpawner sends no further wave.
        timer.RunTimer();
        spawner.RunSpawner();
    }

    private void RunLevel()
    {
        CurPlayer.SetAvailable(true);
        CurPlayer.SetWaiting(false);
    }

    private void CorrectPlayerIdleAnim() => CurPlayer.PlayerModelController.PlayIdle();
}
