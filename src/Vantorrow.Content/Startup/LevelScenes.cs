/*
 * Turns a campaign map into a scene recipe and, when that recipe runs, into a tree of nodes. The
 * place is built first, then the camera, spawn points, variants and patrol routes, then a node for
 * each mark of the plan. The level component comes after these because it is handed the nodes made
 * before it. The game's configuration must already be there, since building writes the minimap's
 * size into it.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Places;
using Vantorrow.Content.Screens;

namespace Vantorrow.Content.Startup;

/// <summary>A campaign scene: the place, its walkable mesh, the main camera, and the level with its spawns, routes and variants.</summary>
public static class LevelScenes
{
    /// <summary>
    /// Nothing is built here: the recipe keeps the map and calls the build with the scene's root,
    /// while the place's own preparation is passed along separately.
    /// </summary>
    public static SceneRecipe Of(CampaignMap map) => new($"Level {map.Place.Name}", root => Build(root, map), map.Place.Prepare);

    private static void Build(Node root, CampaignMap map)
    {
        var (place, plan) = (map.Place, map.Place.Plan);
        place.Build(root);

        // Maps may share a theme, whose minimap then shows the one being played.
        var sizes = ConfigManager.Instance.gameCfg.levelSizeConfig.mapSizes;
        sizes[map.Theme] = new GameData.LevelSize { deviation = place.Minimap.Origin, size = place.Minimap.Size };
        root.Child("Walkable").Add(new NavSurface { Layers = Layers.Blockers });

        // The camera starts at the first variant's intro view, so a plan needs at least one
        // variant.
        var eye = root.Child("Main camera", at: plan.Variants[0].IntroCamera.At);
        eye.Add<Camera>();
        eye.Add<CameraDirector>();

        root.Child("Menu showcase").Add(new MenuShowcase(plan.Variants));
        var level = root.Child("Level");
        var spawns = level.Child("Spawns");
        level.Add(new LevelCharacterPosition
        {
            nextbotPositionsList = [.. plan.Nextbots.Select((spot, i) => Point(spawns, $"Nextbot {i}", spot))],
            survivorPositionsList = [.. plan.Survivors.Select((spot, i) => Point(spawns, $"Survivor {i}", spot))],
        });

        var variants = level.Child("Variants");
        // Cameras, starts and the objectives below follow the order of the plan's variants, so one
        // index fits all three. The arrays also matter: a lazy query would create the nodes again
        // each time it was read.
        var cameras = plan.Variants.Select((variant, i) => IntroCamera(variants, i, variant)).ToArray();
        var starts = plan.Variants.Select((variant, i) => Point(variants, $"Start {i}", variant.Start)).ToArray();
        // The level receives only this parent node, so the routes are told by its shape: one child
        // for each route, holding its waypoints in walking order.
        var routes = level.Child("Patrol routes");
        foreach (var (route, i) in plan.Routes.Select((route, i) => (route, i)))
        {
            var container = routes.Child($"Route {i}");
            foreach (var (stop, j) in route.Select((stop, j) => (stop, j)))
            {
                Point(container, $"Waypoint {j}", stop);
            }
        }

        var pickups = level.Child("Pick-ups");
        var weapons = level.Child("Weapons").Add<WPSpawnerContainer>();
        // Stays null when the plan has no key mark; with several, the level gets the last one.
        Vantorrow.Game.Levels.Key? key = null;
        var posters = 0;
        foreach (var mark in plan.Marks)
        {
            // Kinds not listed go to the traps, which may place no node; the null checks below
            // allow for that. The poster number rises only on billboards, so other marks leave no
            // gaps in it.
            Node? placed = mark.Kind switch
            {
                MarkKind.Key => (key = Pickups.LevelKey.Spawn(pickups)).Node,
                MarkKind.Coins => Pickups.CoinRow(mark.Size).Spawn(pickups).Node,
                MarkKind.Chest => Pickups.Chest.Spawn(pickups).Node,
                MarkKind.SpeedBoost => Pickups.SpeedBoost.Spawn(pickups).Node,
                MarkKind.Weapon => Pickups.Weapon.Spawn(weapons.Node).Node,
                MarkKind.Barrel => Hazards.Barrel.Spawn(pickups).Node,
                MarkKind.JumpPad => Hazards.JumpPad.Spawn(pickups).Node,
                MarkKind.Slime => Hazards.Slime(mark.Size).Spawn(pickups).Node,
                MarkKind.PoisonPlant => Hazards.PoisonPlant.Spawn(pickups).Node,
                MarkKind.Billboard => Billboards.Poster(pickups, mark.Size, posters++),
                _ => Traps.Place(mark, pickups),
            };
            // The pose is set before the node is switched on, so that it becomes active at its
            // mark and not where it was spawned.
            placed?.SetPose(mark.Spot.At, mark.Spot.Rotation);
            placed?.SetActive(true);
        }

        // Called once the loop has put the weapons under this container, and before the level
        // takes it.
        weapons.GetWPSpawner();
        // The objectives and the music are placed while this initializer runs, so they are in the
        // scene before the level itself is added.
        level.Add(new Level
        {
            levelKey = key,
            preconfigData = new LevelPreconfigData
            {
                levelCameras = cameras,
                configPlayerPositions = starts,
                spawnerContainer = weapons,
                levelObjectives = [.. plan.Variants.Select(variant => Objectives.Place(variant, level))],
            },
            mapTheme = map.Theme,
            index = map.Index,
            levelMusic = level.Add(new LevelMusic { mapTheme = map.Theme }),
            nextbotWayPointsContainers = routes,
        });

        // After the objectives, so that the bay reaches every titan core of the scene.
        PathLine.Place(level);
        TitanStage.Place(root);
    }

    private static Node Point(Node parent, string name, Spot spot)
    {
        var point = parent.Child(name, at: spot.At);
        point.Rotation = spot.Rotation;
        return point;
    }

    /// <summary>Switched on by the level for its variant; the main camera's director then looks through it.</summary>
    private static Node IntroCamera(Node parent, int number, Variant variant)
    {
        var camera = Point(parent, $"Intro camera {number}", variant.IntroCamera);
        camera.Add(new VirtualCamera());
        camera.SetActive(false);
        return camera;
    }
}
