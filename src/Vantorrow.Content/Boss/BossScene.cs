using Vantorrow.Content.Places;

namespace Vantorrow.Content.Boss;

/// <summary>The boss mode's scene: the stadium, its walkable mesh, the main camera, the pools of rocks and dust, and the progression that builds a map.</summary>
public static class BossScene
{
    public static SceneRecipe Recipe { get; } = new("Boss", Build, Places.Arena.Place.Prepare);

    private static void Build(Node root)
    {
        Places.Arena.Place.Build(root);
        root.Child("Walkable").Add(new NavSurface { Layers = Layers.Blockers });

        var eye = root.Child("Main camera", at: Places.Arena.Overview.At);
        eye.Add<Camera>();
        eye.Add<CameraDirector>();

        root.Child("Rocks").Add(new RockContainer { rockPrefab = BossProps.Rock });
        root.Child("Dust").Add(new BossEffectContainer { dustEffectPrefab = BossProps.Dust });
        root.Child("Boss levels").Add<BossLevelController>();
    }
}
