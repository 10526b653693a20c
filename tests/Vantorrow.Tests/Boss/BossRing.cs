/*
 * Builds a complete boss fight in code, so that tests can start from a running one. The
 * constructor sets the mode, boss level and config first, then the panels and pools, and only then
 * the map, whose BossLevel supplies the boss and player. It ends with the fight started and the
 * player released. Tests move time through Arena, act on Boss and Player, and read results from
 * Endings; Dispose passes on to the arena.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Boss;
using Vantorrow.Content.Screens;
using Vantorrow.Tests.Levels;
using Vantorrow.Tests.Characters;

namespace Vantorrow.Tests.Boss;

/// <summary>A boss map on the combat floor: the real boss and player templates, the rock and dust pools, and a plain body.</summary>
public sealed class BossRing : IDisposable
{
    public BossRing(int bossLevel = 1, Vector3? playerAt = null)
    {
        Arena = new CombatArena();
        // The arena brings a player of its own, which is switched off so that the level's player
        // is the one in the fight.
        Arena.Player.Node.SetActive(false);
        GameManager.CurrentGameMode = GameMode.Boss;
        CombatArena.User.bossLevel = bossLevel;
        GameConfig config = CombatArena.Config;

        // The display and the result screens open as in the game, with a voice to play their music and a skin to offer.
        CampaignRig.BuildGui();
        ConfigManager.Instance.uiConfig.panelInstances.AddRange(BossPanels.All);
        Node sound = Arena.Root("Sound");
        sound.Add(new AudioAssistant { music = sound.Add<SoundSource>(), sfx = sound.Add<SoundSource>() });
        config.survivorModelConfig.survivorModelInfors = [new() { survivorModelPrefab = new Template<Node>("Milo", () => new Node("Milo")), survivorAvatar = null!, survivorIcon = null! }];
        config.bossLevelManagerConfig.bossPrefab = BossActor.Template;
        config.bossLevelManagerConfig.playerPrefab = PlayerActor.Template;
        config.bossModelConfig.bossModelInfors = [new() { bossModelPrefab = Body }];
        Arena.Root("Rocks").Add(new RockContainer { rockPrefab = BossProps.Rock });
        Arena.Root("Dust").Add(new BossEffectContainer { dustEffectPrefab = BossProps.Dust });

        Node map = new("Map");
        Node bossAt = map.Child("Boss spot", new Vector3(0, 0, 0));
        Node playerSpot = map.Child("Player spot", playerAt ?? new Vector3(0, 0, -6));
        Level = map.Add(new BossLevel { data = new() { bossPosition = bossAt, playerPosition = playerSpot } });
        // The level holds both spots before the map is switched on, and CurPlayer is used straight
        // after.
        map.SetActive(true);
        Level.CurPlayer.InitArm(TestSkins.Arm);
        Level.InitializeVariable();
        Level.StartLevel(true);
        Level.SetPlayerWaiting(false);
        // Subscribed after the start, so Endings holds only what is raised from here on.
        Level.Ended += ending => Endings.Add(ending);
    }

    /// <summary>A body with one plain skin, whose clips all last one second.</summary>
    public static Template<Node> Body { get; } = new("Boss_Man", () =>
    {
        // The text after the underscore serves as the boss's name, here "Man".
        var root = new Node("Boss_Man");
        root.Child("Skin").Add(new Renderer());
        AnimationState[] states = [.. new[] { "Idle", "Walk", "Run", "Roar", "AttackRange", "AttackMelee", "Skill", "Die" }
            .Select(name => new AnimationState(name, new AnimationClip(ClipOf(name), 1, [])))];
        root.Child("Body").Add(new Animator(new AnimationController(states)));
        return root;
    });

    public CombatArena Arena { get; }

    public BossLevel Level { get; }

    /// <summary>
    /// Kept in the order raised: a fight lost, revived and then won leaves the defeat at 0 and the
    /// victory at 1.
    /// </summary>
    public List<BossEnding> Endings { get; } = [];

    /// <summary>
    /// Read from the level on each call, so it follows whichever boss is current.
    /// </summary>
    public Game.Modes.Boss Boss => Level.CurBoss!;

    public Player Player => Level.CurPlayer;

    public void Dispose() => Arena.Dispose();

    /// <summary>
    /// Two states play clips of another name, "AttackRange" playing "Throw"; for the rest the names
    /// match, as with "Walk".
    /// </summary>
    private static string ClipOf(string state) => state switch
    {
        "AttackRange" => "Throw",
        "AttackMelee" => "Smash",
        _ => state,
    };
}
