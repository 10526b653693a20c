using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;
using Vantorrow.Content.Screens;

namespace Vantorrow.Tests.Characters;

/// <summary>
/// A walkable floor with its navigation mesh, the game's managers and pools, and a small campaign level that spawns the real
/// actor templates and records what they report. The skins are plain stand-ins with the parts that the rules look for.
/// </summary>
public sealed class CombatArena : GameRig
{
    public CombatArena(float size = 60, int seed = 1)
        : base(seed)
    {
        World.MakeCurrent();
        World.Provide<IDevice>(Device);

        // The outside services are not in this world, so the managers' start-up logs its complaints; nothing here needs them.
        Log.ExpectsErrors = true;
        _ = GameManager.Instance;
        Step();
        Log.TakeErrors();
        Log.ExpectsErrors = false;

        GameManager.CurrentGameMode = GameMode.Campain;
        User.hasPlayerDoneTutorial = true;
        User.level = 5;
        Config.gunConfig = GunTuning.Create();
        Config.extraFeatureConfig.nameList = Names.Json;
        Pools.Place();
        HudParts.DamageNumbers().Node.SetActive(true);

        Floor = Root("Floor", new(0, -0.25f, 0));
        Floor.Layer = Layers.Ground;
        Floor.Add(new BoxCollider { Size = new(size, 0.5f, size) });
        _ = Root("Navigation").Add(new NavSurface { Layers = LayerMask.Of(Layers.Ground) }).Mesh;

        Node eye = Root("Main camera");
        eye.Add<Camera>();
        eye.Add<CameraDirector>();
        Stage = Root("Level").Add<Stage>();
        Arena.Enter(Stage);
        Player = Spawn(PlayerActor.Template, new(-size / 3, 0, -size / 3));
        Player.InitArm(TestSkins.Arm);
        Stage.player = Player;
    }

    /// <summary>Away in a corner, until a test puts it to use.</summary>
    public Player Player { get; }

    public Haptics Device { get; } = new();

    public Stage Stage { get; }
    public Node Floor { get; }

    public static GameData.UserData User => GameManager.Instance.data.user;

    public static GameConfig Config => ConfigManager.Instance.gameCfg;

    /// <summary>Puts the player on its feet at the spot, facing +Z, in a role and with the gun or melee weapon given, or none.</summary>
    public Player PlacePlayer(Vector3 at = default, bool asNextbot = false, GunType? gun = null, MeleeType? melee = null)
    {
        Player.Node.Layer = asNextbot ? Layers.Nextbot : Layers.Survivor;
        Player.Node.Position = at;
        Player.Node.Rotation = Quaternion.Identity;
        if (gun is { } type)
        {
            Player.GetEquipment(type);
        }
        else if (melee is { } weapon)
        {
            Player.GetEquipment(weapon);
        }

        return Player;
    }

    public Nextbot Nextbot(Vector3 at, float yaw = 0)
    {
        Nextbot nextbot = Spawn(NextbotActor.Template, at, yaw: yaw);
        nextbot.ModelController.SetNextbotSkin(TestSkins.Nextbot, NextbotLooks.Squeaks.Icon.Name);
        Stage.nextbots.Add(nextbot);
        return nextbot;
    }

    public Survivor Survivor(Vector3 at, float yaw = 0, GunType gun = GunType.Pistol)
    {
        Survivor survivor = Spawn(SurvivorActor.Template, at, yaw: yaw);
        survivor.survivorModelController.SetSurvivorSkin(TestSkins.Survivor);
        survivor.Node.GetInChildren<GunManager>(includeInactive: true)!.InitGun(gun, survivor);
        Stage.survivors.Add(survivor);
        return survivor;
    }

    /// <summary>Lets every spawned character see every other one of the other side, as the level does.</summary>
    public void Introduce()
    {
        Character[] hunters = [.. Stage.nextbots, .. Player.IsNextbot ? [Player] : Array.Empty<Character>()];
        Character[] prey = [.. Stage.survivors, .. Player.IsNextbot ? Array.Empty<Character>() : [Player]];
        Stage.nextbots.ForEach(nextbot => nextbot.InitVision(prey));
        Stage.survivors.ForEach(survivor => survivor.InitVision(hunters));
    }

    private T Spawn<T>(ITemplate<T> template, Vector3 at, Action<Node>? before = null, float yaw = 0)
        where T : Character
    {
        T character = template.Spawn(Stage.Node);
        character.Node.Position = at;
        character.Node.Euler = new(0, yaw, 0);
        before?.Invoke(character.Node);
        character.SetCurrentLevel(Stage);
        character.Node.SetActive(true);
        character.SetAvailable(true);
        character.SetWaiting(false);
        return character;
    }
}

/// <summary>Counts the haptic pulses that the game asks for.</summary>
public sealed class Haptics : IDevice
{
    public int Pulses { get; private set; }

    public bool IsOnline => false;

    public void PlayHaptic(QvHapticTypes type) => Pulses++;
}
