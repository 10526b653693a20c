using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;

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

        Floor = Root("Floor", new(0, -0.25f, 0));
        Floor.Layer = Layers.Ground;
        Floor.Add(new BoxCollider { Size = new(size, 0.5f, size) });
        _ = Root("Navigation").Add(new NavSurface { Layers = LayerMask.Of(Layers.Ground) }).Mesh;

        Stage = Root("Level").Add<Stage>();
        Arena.Enter(Stage);
    }

    public Stage Stage { get; }
    public Node Floor { get; }

    public static GameData.UserData User => GameManager.Instance.data.user;

    public static GameConfig Config => ConfigManager.Instance.gameCfg;

    /// <summary>A player on its feet at the spot, facing +Z, with the gun or melee weapon given, or none.</summary>
    public Player Player(Vector3 at = default, bool asNextbot = false, GunType? gun = null, MeleeType? melee = null)
    {
        Player player = Spawn(PlayerActor.Template, at, node => node.Layer = asNextbot ? Layers.Nextbot : Layers.Survivor);
        Stage.player = player;
        player.InitArm(TestSkins.Arm);
        if (gun is { } type)
        {
            player.GetEquipment(type);
        }
        else if (melee is { } weapon)
        {
            player.GetEquipment(weapon);
        }

        return player;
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
        Stage.survivors.Add(survivor);
        return survivor;
    }

    /// <summary>Lets every spawned character see every other one of the other side, as the level does.</summary>
    public void Introduce()
    {
        Character[] hunters = [.. Stage.nextbots, .. Stage.player is { IsNextbot: true } p ? [p] : Array.Empty<Character>()];
        Character[] prey = [.. Stage.survivors, .. Stage.player is { IsNextbot: false } q ? [q] : Array.Empty<Character>()];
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
