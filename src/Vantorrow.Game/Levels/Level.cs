/*
 * Holds the state shared by all parts of a level and ties it to the engine's lifecycle. OnCreate
 * registers the level with LevelController, which shows the main screen, and finds the spawn
 * points; OnEnable then spawns the characters from them, so this order matters. The character
 * lists, the player and the objective are filled during that load, and members that use them are
 * valid only afterwards. Disabling the level clears the active buffs.
 */
namespace Vantorrow.Game.Levels;

/// <summary>The root of a campaign scene: owns its characters and objective, and runs the level from the menu to its end.</summary>
public sealed partial class Level : QVBehaviour, ICampaignArena
{
    public Key? levelKey;

    /// <summary>Each child is a patrol route whose children are its waypoints.</summary>
    public Node? nextbotWayPointsContainers;

    public required LevelPreconfigData preconfigData;
    public required MapTheme mapTheme;
    public required LevelIndex index;
    public required LevelMusic levelMusic;

    private readonly List<Nextbot> _nextbotList = [];
    private readonly List<Survivor> _survivorList = [];
    /// <summary>
    /// The player's pet must stay the last entry, since it is looked up by position.
    /// </summary>
    private readonly List<Pet> _petList = [];
    private readonly List<GameData.NextbotConfigInfor> _chosenNextbotModel = [];
    private Player _player = null!;
    private LevelCharacterPosition _levelCharacterPosition = null!;
    private CameraEventController _cameraEvents = null!;
    /// <summary>
    /// Set only when the loaded level has an objective; otherwise LevelTarget is null.
    /// </summary>
    private ObjectiveContainer? _levelObjective;
    private bool _isNewLevel;

    public bool HaveToFindObjective => preconfigData.haveToFindObjective;

    public bool IsNewLevel => _isNewLevel;

    public IReadOnlyList<GameData.NextbotConfigInfor> NextbotModels => _chosenNextbotModel;

    public MapTheme MapTheme => mapTheme;

    public LevelIndex Index => index;

    public Player CurPlayer => _player;

    public IReadOnlyList<Nextbot> NextbotList => _nextbotList;

    public IReadOnlyList<Survivor> SurvivorList => _survivorList;

    public MapObjective? LevelTarget => _levelObjective?.CurrentObjective;

    /// <summary>
    /// Without an objective this is the enum's zero value, so HaveToFindObjective has to be asked
    /// to tell the two cases apart.
    /// </summary>
    public TargetType MissionType => _levelObjective?.CurrentType ?? default;

    private static PlayScreen Hud => PlayScreen.Instance;

    private GameData.UserData User => Gm.data.user;

    private GameConfig Config => Cfg.gameCfg;

    private PlayerModelController PlayerModel => _player.PlayerModelController;

    public bool IsPlayerSurvivor() => _player.Node.Layer == Layers.Survivor;

    public void SetLevelOld(bool playScreenLoadOnce)
    {
        _isNewLevel = !playScreenLoadOnce;
    }

    public MeleeType GetPlayerEquipmentType() => _player.CurrentEquipmentType;

    public GunType GetPlayerGunType() => _player.CurrentGunType;

    public CombatType GetPlayerCombatType() => _player.CurrentCombatType;

    public Vector3 GetPlayerPosition() => _player.Node.Position;

    /// <summary>
    /// Throws on an empty list. Trimming the teams changes which character comes first.
    /// </summary>
    public Vector3 GetFirstNextbotPosition() => _nextbotList[0].Node.Position;

    public Vector3 GetFirstSurvivorPosition() => _survivorList[0].Node.Position;

    protected override void OnCreate()
    {
        LevelController.Instance.SetCurrentLevel(this);
        _levelCharacterPosition = Node.Need<LevelCharacterPosition>();
        _cameraEvents = Node.Add<CameraEventController>();
        _isNewLevel = true;
    }

    protected override void OnEnable()
    {
        LoadLevel();
    }

    protected override void OnFirstFrame()
    {
        // A key already collected for this level is hidden, so it cannot be picked up twice.
        if (levelKey.IsLive() && Gm.CheckLevelGotKey(index))
        {
            levelKey.Node.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        BuffController.Instance.ClearBuffList();
    }

    /// <summary>
    /// The live check comes first, because a destroyed character must not have its node read.
    /// </summary>
    private static bool IsOnAndAlive(Character character) => character.IsLive() && character.Node.ActiveSelf && character.IsAlive;

    /// <summary>
    /// Evaluated lazily over the current lists and without the player. Adding or removing
    /// characters while looping over it throws.
    /// </summary>
    private IEnumerable<Character> Npcs() => _nextbotList.Concat<Character>(_survivorList);
}
