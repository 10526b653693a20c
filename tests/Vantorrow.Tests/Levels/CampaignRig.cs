/*
 * Builds a playable campaign in code and walks it to the point a test needs. The constructor
 * provides the services, registers the scenes, builds the interface, sound and ads, fills the
 * shared configuration, and only then stores a save and reaches for GameManager. Tests then call
 * ToMenu, followed by ToHud or ToRun; ToRun calls ToHud itself, and both need the menu to be up.
 * The level scenes are laid out by BuildLevel, whose measures agree with the map size set in
 * Configure.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Content.Screens;

namespace Vantorrow.Tests.Levels;

/// <summary>
/// The campaign from its menu on, in a world without a window: the managers, the campaign's panels, stand-in looks, and a bare
/// square level in every level scene, with four survivors and four nextbots.
/// </summary>
public sealed class CampaignRig : Sandbox
{
    public const int Survivors = 4;
    public const int Nextbots = 4;

    /// <summary>
    /// The draw callback returns null, so this sprite only fills required picture slots and must
    /// not be painted.
    /// </summary>
    private static readonly Sprite Blank = new(new Vector2(16), (_, _) => null!);

    public CampaignRig(Action<GameData>? save = null, int seed = 1)
        : base(seed)
    {
        // Services go in before the managers, which are first reached through their Instance
        // further down.
        World.Provide<IKeyValueStore>(Store);
        World.Provide(Inert.Of<IAdMediation>());
        World.Provide(Inert.Of<IAnalytics>());
        World.Provide(Inert.Of<IAppOpenAds>());
        World.Provide(Inert.Of<IAttribution>());
        World.Provide(Inert.Of<IBillboardAds>());
        World.Provide(Inert.Of<IMessaging>());
        World.Provide(Inert.Of<INotifications>());
        World.Provide(Inert.Of<IRemoteConfig>());
        World.Provide<IDevice>(new Device());
        Scenes.Register((int)SceneIndex.Gameplay, new("Gameplay", scene => scene.Child("Session").Add<SessionController>()));
        for (int scene = LevelController.FirstLevelScene; scene < LevelController.FirstLevelScene + 8; scene++)
        {
            // A local declared inside the loop gives each scene builder its own value; a builder
            // that captured the loop variable would see its final value. The fourth level scene,
            // for example, gets LevelIndex 3.
            var index = (LevelIndex)(scene - LevelController.FirstLevelScene);
            Scenes.Register(scene, new($"Level {scene}", node => BuildLevel(node, index)));
        }

        BuildGui();
        var sound = new Node("Sound");
        // Both sound sources are assigned before the node is switched on, so the assistant has
        // them when it becomes active.
        sound.Add(new AudioAssistant { music = sound.Add<SoundSource>(), sfx = sound.Add<SoundSource>() });
        sound.SetActive(true);
        var ads = new Node("Ads");
        ads.Add(new AdManager { ironSource = IronSourceManager.Instance, appOpenAdManager = AppOpenAdManager.Instance });
        ads.SetActive(true);

        // With ads off, every rewarded offer pays at once.
        RemoteConfigManager.Instance.shouldShowAds = false;
        Configure();
        var data = new GameData();
        data.user.isConsentUpdated = true;

        // The rate popup belongs to another screen set.
        data.user.rated = true;
        // The caller's changes come after the defaults above, so a test can override those too.
        save?.Invoke(data);
        // The save is in the store before GameManager is asked for here; the getter is called only
        // for its effect.
        Store.Write(Database.dataKey, SaveFormat.Write(data));
        _ = GameManager.Instance;
    }

    public MemoryStore Store { get; } = new();
    public GameData Data => GameManager.Instance.data;
    /// <summary>
    /// Looked up on each read, so after a level change it gives the new level; a test should not
    /// hold on to the old one.
    /// </summary>
    public Level Level => LevelController.Instance.CurrentLevel;
    public PlayScreen Hud => PlayScreen.Instance;
    public GameConfig Config => ConfigManager.Instance.gameCfg;
    public int Money => Data.user.currentMoney;

    /// <summary>Loads the saved level and waits for its menu.</summary>
    public CampaignRig ToMenu()
    {
        // Remembering the level that is current now makes a second call wait for the next one
        // instead of returning at once on the old menu. On a first call there may be no
        // controller, and this is null.
        var before = LevelController.Existing?.CurrentLevel;
        RunUntil(() => LevelController.Existing?.CurrentLevel is { } level && level != before && level.IsLive() && MainScreen.Instance is not null);
        return this;
    }

    /// <summary>From the menu, through the role pages, to the first frame of the display.</summary>
    public CampaignRig ToHud(bool survivor = true, GunType? gun = null, MeleeType? melee = null)
    {
        // An unfinished tutorial starts straight from the menu, and survivor, gun and melee are
        // then ignored.
        if (!Data.user.hasPlayerDoneTutorial)
        {
            MainScreen.Instance!.StartGame();
        }
        else
        {
            var menu = MainScreen.Instance!;
            menu.ShiftPhase(false);
            var page = menu.roleSelectScreen;
            if (survivor)
            {
                // A gun wins over a melee weapon if both are given; with neither, the equipment
                // stays as the save has it.
                if (gun is { } g)
                {
                    page.SetSurvivorEquipment(g);
                }
                else if (melee is { } m)
                {
                    page.SetSurvivorEquipment(m);
                }

                page.ChooseSurvivor(false);
            }
            else
            {
                page.ChooseNextbot(-1);
            }
        }

        RunUntil(() => PlayScreen.Instance is { IsShowing: true });
        return this;
    }

    /// <summary>To the moment the run is going, after the opening countdown.</summary>
    public CampaignRig ToRun(bool survivor = true, GunType? gun = null, MeleeType? melee = null)
    {
        ToHud(survivor, gun, melee);
        RunUntil(() => Level.Started);
        return this;
    }

    public void KillAll(IEnumerable<Character> characters)
    {
        // The list is fixed before the first kill, so a kill that changes the source collection
        // cannot break the loop. Inactive and dead characters are left out.
        foreach (var character in characters.Where(character => character.Node.ActiveSelf && character.IsAlive).ToList())
        {
            character.Kill(null, escaped: false);
        }
    }

    internal static void BuildGui()
    {
        var root = new Node("GUI");
        // Each layer is a child canvas of the root, made before GUIManager because its initialiser
        // needs all four. The root is switched on last, when everything is linked.
        Canvas Layer(string name) => root.Child(name).Add<Canvas>();
        var (screens, popups, notices, loading) = (Layer("Screens"), Layer("Popups"), Layer("Notices"), Layer("Loading"));
        root.Add(new GUIManager
        {
            root = root.Add<Canvas>(),
            layerScreen = screens,
            layerPopup = popups,
            layerNotify = notices,
            layerLoading = loading,
            loadingUi = BootViews.Loading(loading.Node),
        });
        root.SetActive(true);
    }

    private static void Configure()
    {
        var config = ConfigManager.Instance;
        config.uiConfig.panelInstances.AddRange([.. CampaignPanels.All, .. BossPanels.All]);
        config.audioCfg.listBgm.AddRange(new[] { "LoadingTheme", "SelectTheme", "BossMainTheme", "HotelMain" }.Select(name => new Bgm(name, new(name, 60, () => []))));
        var game = config.gameCfg;
        game.extraFeatureConfig.nameList = Names.Json;
        Pools.Place();
        // A corner at -30 and a size of 60 span -30 to 30 on both axes, the same square as the
        // floor in BuildLevel. Change the two together.
        game.levelSizeConfig.mapSizes[MapTheme.Hotel] = new() { deviation = new(-30, -30), size = new(60, 60) };
        game.levelManagerConfig.nextbotPrefab = NextbotActor.Template;
        game.levelManagerConfig.survivorPrefab = SurvivorActor.Template;
        game.levelManagerConfig.playerPrefab = PlayerActor.Template;
        game.petModelConfig.petPrefab = PetActor.Template;
        game.petModelConfig.petModelInfors = [.. PetLooks.All.Select(pet => new GameData.PetStoreInfor { petModelPrefab = pet.Model, petAvatar = Blank })];
        // Four looks with ids 0 to 3. Each has an icon of its own instead of the shared Blank,
        // because the icon carries a name, such as Icon_Bot_2 for id 2.
        game.nextbotModelConfig.nextbotModelInfors = [.. Enumerable.Range(0, 4).Select(id => new GameData.NextbotConfigInfor
        {
            id = id,
            nextbotModelPrefab = new Template<Node>($"Nextbot {id}", NextbotModel),
            nextbotAvatar = Blank,
            nextbotIcon = new(new Vector2(16), (_, _) => null!) { Name = $"Icon_Bot_{id}" },
            nextbotArm = Arm(ArmType.LongArm),
        })];
        game.survivorModelConfig.survivorModelInfors = [.. new[] { "Milo", "Skin5", "Juno_woman" }.Select(name => new GameData.SurvivorStoreInfor
        {
            survivorModelPrefab = new Template<Node>(name, () => SurvivorModel(name)),
            survivorAvatar = Blank,
            survivorIcon = Blank,
            survivorArm = Arm(ArmType.Arm),
        })];
    }

    /// <summary>
    /// Used as a template's factory, so it must return a fresh node on each call.
    /// </summary>
    private static Node NextbotModel()
    {
        var model = new Node("Nextbot model");
        model.Add(new Animator(NextbotMoves.Controller));
        model.Add(new NextbotPart { toiletPart = [model.Child("Toilet", active: false)] });
        model.Add(new NextbotJumpScarePoint { jumpScarePoint = model.Child("Scare") });
        return model;
    }

    private static Node SurvivorModel(string name)
    {
        var model = new Node(name);
        model.Add(new Animator(SurvivorMoves.Armed));
        // The shape callback adds nothing, so the body has a renderer but an empty mesh.
        model.Child("Body").Add(new Renderer(Toy.Mesh("Body", reach: 1, shape => { }), Material.Unlit));
        model.Add(new GunBridge { gunContainer = Guns(model), weaponContainer = Melee(model) });
        return model;
    }

    /// <summary>
    /// The template yields the PlayerArmModel component, not its node. Guns and melee containers
    /// hang under the arm just as they do under a survivor model.
    /// </summary>
    private static ITemplate<PlayerArmModel> Arm(ArmType type) => new Template<PlayerArmModel>($"Arm {type}", () =>
    {
        var arm = new Node("Arm");
        arm.Add(new Animator(ArmMoves.Hands));
        return arm.Add(new PlayerArmModel { armType = type, gunContainer = Guns(arm), weaponContainer = Melee(arm) });
    });

    /// <summary>
    /// With an empty gunList there are no gun models to show, whichever gun is equipped.
    /// </summary>
    private static GunManager Guns(Node owner) => owner.Child("Guns").Add(new GunManager { gunList = [] });

    private static WeaponContainer Melee(Node owner) =>
        owner.Child("Melee").Add(new WeaponContainer { swordModel = owner.Child("Sword"), plungerModel = owner.Child("Plunger") });

    private static void BuildLevel(Node scene, LevelIndex index)
    {
        // A box 1 thick centred at -0.5 has its top at height 0, where the points below stand.
        scene.Child("Floor", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new(60, 1, 60), Walkable = true }).Node.Layer = Layers.Ground;
        scene.Add<NavSurface>();
        var eye = scene.Child("Main camera", new Vector3(0, 20, -20));
        eye.Add<Camera>();
        eye.Add<CameraDirector>();
        var intro = scene.Child("Intro camera", new Vector3(0, 15, -15), active: false);
        intro.Add<VirtualCamera>();
        var root = scene.Child("Level");
        Node Point(string name, float x, float z) => root.Child(name, new Vector3(x, 0, z));
        // Survivors stand at x -20, -17, -14 and -11 on z -20, nextbots at x -20, -8, 4 and 16 on
        // z 20. The player starts at the origin, so the nearest nextbot, at (4, 20), is about 20.4
        // away.
        root.Add(new LevelCharacterPosition
        {
            survivorPositionsList = [.. Enumerable.Range(0, Survivors).Select(i => Point($"Survivor {i}", -20 + i * 3, -20))],
            nextbotPositionsList = [.. Enumerable.Range(0, Nextbots).Select(i => Point($"Nextbot {i}", -20 + i * 12, 20))],
        });
        var goal = Point("Objective", 0, 25);
        var hint = goal.Child("Hint", active: false);
        hint.Child("Board").Child("Sign", new Vector3(0, 3, 0));
        var objective = goal.Add(new MapObjective { exitText = hint });
        goal.SetActive(false);
        // Every target type maps to the one objective at (0, 0, 25), so any mission finds a goal
        // there.
        var objectives = root.Child("Objectives", active: false).Add(new ObjectiveContainer
        {
            objectives = Enum.GetValues<TargetType>().ToDictionary(type => type, _ => objective),
        });
        // Added last, because its initialiser takes the camera, points and objectives made above.
        // The key lies about 14 from the player's start, out of reach until a test moves the
        // player.
        root.Add(new Level
        {
            levelKey = Pickup(root, new Vector3(10, 0, 10), look => new Game.Levels.Key { collectEffect = look.Effect, collectModel = look.Model }),
            preconfigData = new()
            {
                levelCameras = [intro],
                configPlayerPositions = [Point("Player", 0, 0)],
                levelObjectives = [objectives],
            },
            mapTheme = MapTheme.Hotel,
            index = index,
            levelMusic = root.Add(new LevelMusic { mapTheme = MapTheme.Hotel }),
        });
    }

    /// <summary>A pick-up with a trigger that the player can walk into.</summary>
    public static T Pickup<T>(Node parent, Vector3 at, Func<(Node Effect, Node Model), T> make)
        where T : Collectible
    {
        // The effect and model nodes are made first and handed to the callback, so the component
        // is complete when it is added. The effect starts switched off.
        var node = parent.Child(typeof(T).Name, at);
        node.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        return node.Add(make((node.Child("Sparkle", active: false), node.Child("Model"))));
    }

    /// <summary>Puts the player on a spot, as a teleport does: out of every trigger and into those there.</summary>
    public void MovePlayerTo(Vector3 spot)
    {
        // Setting the position alone reports no contact; the three frames after it give the world
        // time to register triggers left and entered.
        Level.CurPlayer.Node.Position = spot;
        Step(3);
    }

    /// <summary>The saved game in memory.</summary>
    public sealed class MemoryStore : IKeyValueStore
    {
        private readonly Dictionary<string, string> _texts = [];

        /// <summary>
        /// An unknown key gives null, not an exception, which is how a store without a save looks.
        /// </summary>
        public string? Read(string key) => _texts.GetValueOrDefault(key);

        public bool Write(string key, string text)
        {
            _texts[key] = text;
            return true;
        }

        /// <summary>
        /// There is no earlier copy and nothing is set aside, so this and SetAside answer null for
        /// any key.
        /// </summary>
        public string? ReadPrevious(string key) => null;

        public string? SetAside(string key) => null;
    }

    private sealed class Device : IDevice
    {
        public bool IsOnline => true;

        public void PlayHaptic(QvHapticTypes type)
        {
        }
    }
}
