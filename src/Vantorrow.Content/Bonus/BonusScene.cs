/*
 * Assembles the node tree of the bonus scene and wires its gameplay components together. Recipe
 * hands Build to the scene system; Build places the city, the cameras and the containers, then the
 * spawner, the timer, the end cutscene and the level that owns them. The level and its three
 * helpers refer to each other, so the helpers are made first without a controller and receive it
 * at the end. Cutscene prepares its camera, titans and explosion hidden, and a timeline fires the
 * signals in order.
 */
using Vantorrow.Content.Cast;
using Vantorrow.Content.Effects;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Bonus;

/// <summary>The bonus scene: the city, its overview, the crowd's spawn points and pools, the titans of the end cutscene and its timeline.</summary>
public static class BonusScene
{
    /// <summary>The end cutscene's signals, in seconds from its start. The last comes after the camera's shake has ended.</summary>
    public const float FlexAt = 4.5f, KillAllAt = 6.5f, EndgameAt = BonusEndgame.ShakeEnds + .25f;

    /// <summary>The titan of each type: the survivor skin worn in the match and shown in the cutscene.</summary>
    public static IReadOnlyDictionary<TitanType, SurvivorSkin> Titans { get; } = new Dictionary<TitanType, SurvivorSkin>
    {
        [TitanType.Camera] = SurvivorSkins.Shutter,
        [TitanType.Nuclear] = SurvivorSkins.Nuclear,
        [TitanType.Speaker] = SurvivorSkins.Boom,
        [TitanType.TV] = SurvivorSkins.Telly,
    };

    public static SceneRecipe Recipe { get; } = new("Bonus", Build, BonusCity.Place.Prepare);

    /// <summary>
    /// Spawner, timer and endgame carry a null controller until the last statement, so nothing may
    /// use their controller before Build has finished.
    /// </summary>
    private static void Build(Node root)
    {
        // The start screen opens once the loading view has gone.
        LoadingManager.Instance.SetSceneAction(SceneIndex.Bonus, BonusMainScreen.Show);
        BonusCity.Place.Build(root);
        root.Child("Walkable").Add(new NavSurface { Layers = Layers.Blockers });
        var eye = root.Child("Main camera", V(0, 60, -110));
        eye.Add<Camera>();
        eye.Add<CameraDirector>();

        // This view becomes the level's levelCamera. Only the main camera node above carries a
        // real Camera; this one and the cutscene's carry a VirtualCamera.
        var overview = root.Child("Overview camera", V(0, 95, -150), turn: V(28, 0, 0));
        overview.Add(new VirtualCamera { FieldOfView = 58, NoiseAmplitude = .4f, NoiseFrequency = .3f });

        root.Child("Shells").Add(new TitanProjectileContainer { projectilePrefab = BonusActors.Shell });
        root.Child("Crowd").Add(new BonusEnemyContainer { bonusEnemyPrefab = BonusActors.Enemy, enemyCapacity = 40 });

        var bonus = root.Child("Bonus");
        var spawns = bonus.Child("Spawns");
        var player = spawns.Child("Player spot");
        // Each entry of BonusCity.SpawnPoints becomes one child node, in the same order and
        // numbered from 0.
        var spawner = bonus.Add(new BonusLevelSpawner
        {
            controller = null!,
            playerPosition = player,
            enemyPositions = [.. BonusCity.SpawnPoints.Select((at, i) => spawns.Child($"Spawn {i}", at))],
        });
        var timer = bonus.Add(new BonusLevelTimer { controller = null! });
        // The stage is the player spot's position, read once here. Moving that node later would
        // not move the cutscene.
        var endgame = Cutscene(root.Child("Cutscene"), player.Position);
        var level = bonus.Add(new BonusLevel
        {
            levelCamera = overview,
            spawner = spawner,
            timer = timer,
            cutSceneController = endgame,
            titanModelDict = Titans.ToDictionary(titan => titan.Key, titan => titan.Value.Name),
        });
        (spawner.controller, timer.controller, endgame.controller) = (level, level, level);
    }

    /// <summary>
    /// Everything is placed relative to stage, the spot where the titan stands. The caller must
    /// still set the controller of the returned BonusEndgame.
    /// </summary>
    private static BonusEndgame Cutscene(Node root, Vector3 stage)
    {
        var camera = root.Child("Cutscene camera", stage + V(-38, 14, -62), active: false);
        // A yaw of 200 degrees turns +Z to about (-.34, -.94), near the camera's bearing of about
        // 211 degrees, so the titan faces the lens slightly off centre.
        var titans = root.Child("Titans", stage, turn: V(0, 200, 0));
        // The Chest node hangs from the shared parent and not from one body, so the camera aims at
        // the same height whichever titan is shown. It lies on the parent's turning axis, so the
        // yaw doesn't shift it.
        camera.Add(new VirtualCamera { FieldOfView = 50, LookAt = titans.Child("Chest", V(0, 18, 0)), BlendSeconds = .6f });
        var shake = camera.Add(new UIVCamShake { vcam = camera.Need<VirtualCamera>() });
        // A body for every titan type is spawned up front, ten times its model's size and switched
        // off. The dictionary keeps their animators, so the endgame can pick one by type.
        var bodies = Titans.ToDictionary(titan => titan.Key, titan =>
        {
            var body = titan.Value.Model.Spawn(titans);
            body.LocalScale = new Vector3(10);
            body.SetActive(false);
            return body.Need<Animator>();
        });
        // The effects are built under an inactive node, which is handed to the endgame as
        // superNovaEffect.
        var nova = root.Child("Super nova", stage + V(0, 32, 0), active: false);
        Fx.Explosion(nova, scale: 9, onGround: false);
        Fx.Sparkle(nova, scale: 12);

        var timeline = root.Add<Timeline>();
        var endgame = root.Add(new BonusEndgame
        {
            titanDict = bodies,
            controller = null!,
            cutscene = timeline,
            superNovaEffect = nova,
            camShake = shake,
        });
        // Nothing here starts the timeline; it is handed to BonusEndgame as its cutscene. The
        // camera node stays off until the step at 0.
        timeline.At(0, () => camera.SetActive(true))
            .At(FlexAt, endgame.MakeTitanFlex)
            .At(KillAllAt, endgame.MakeAllEnemyDie)
            .At(EndgameAt, () =>
            {
                // Endgame runs while the cutscene camera is still on; the camera goes off straight
                // after.
                endgame.Endgame();
                camera.SetActive(false);
            });
        return endgame;
    }
}
