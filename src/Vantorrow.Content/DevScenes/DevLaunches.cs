using Vantorrow.Content.Potion;
using Vantorrow.Content.Startup;

namespace Vantorrow.Content.DevScenes;

/// <summary>The scenes that only a developer opens: the potion-feeding mode, the panel demo and the test scenes of single mechanics.</summary>
public static class DevLaunches
{
    public static IEnumerable<Launch> All =>
    [
        DevHall.Launch("potion", "Potion feeding: monsters drink until they drop.", 0,
            PotionScene.Recipe with { Build = root => { PotionScene.Recipe.Build(root); root.Child("Opening").Add(new SceneStart(PoisonJuanScreen.Show)); } },
            PotionPanel.Entry),
    ];
}
