using Vantorrow.Content.Places;

namespace Vantorrow.Content.Boss;

/// <summary>The boss mode's scene: the main camera, the pools of rocks and dust, and the progression that builds a map, place and all.</summary>
public static class BossScene
{
    public static SceneRecipe Recipe { get; } = new("Boss", Build, () => Place.PrepareAll(BossArenas.AllPlaces));

    private static void Build(Node root)
    {
        var eye = root.Child("Main camera", at: Places.Arena.Overview.At);
        eye.Add<Camera>();
        eye.Add<CameraDirector>();

        root.Child("Rocks").Add(new RockContainer { rockPrefab = BossProps.Rock });
        root.Child("Dust").Add(new BossEffectContainer { dustEffectPrefab = BossProps.Dust });
        root.Child("Boss levels").Add<BossLevelController>();
    }
}
