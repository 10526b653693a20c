/*
 * Lists the developer scenes as launches, built once when the class is first used. Each entry only
 * wraps a recipe: DevHall registers and loads the scene inside the callback that it gives to the
 * launch, so listing a scene does not open it.
 */
using Vantorrow.Content.Potion;
using Vantorrow.Content.Startup;

namespace Vantorrow.Content.DevScenes;

/// <summary>The scenes that only a developer opens: the potion-feeding mode, the panel demo and the test scenes of single mechanics.</summary>
public static class DevLaunches
{
    /// <summary>
    /// The number in each entry is added to DevHall's 900 to give the scene number, so index 4
    /// registers as 904. Keep the indices distinct, or two launches would claim the same number.
    /// </summary>
    public static IReadOnlyList<Launch> All { get; } =
    [
        DevHall.Launch("potion", "Potion feeding: monsters drink until they drop.", 0, Opening(PotionScene.Recipe, PoisonJuanScreen.Show), PotionPanel.Entry),
        DevHall.Launch("ui-demo", "The panel kit's demo popups, shop and test screen.", 1, UiDemoScene.Recipe, DemoPanels.All),
        DevHall.Launch("dev-player", "Look stick and jump, sprint and crouch buttons.", 2, MechanicScenes.Player),
        DevHall.Launch("dev-push", "Push direction, knock-back and the grab-pack's swing.", 3, MechanicScenes.Push),
        DevHall.Launch("dev-timing", "Chained delays, a tween's callback, cutscenes, an ending and distance costs.", 4, MechanicScenes.Timing),
        DevHall.Launch("dev-objects", "Contacts, a see-through switch, a remote switch and traces.", 5, MechanicScenes.Objects),
        DevHall.Launch("dev-wander", "Agents wandering to random places.", 6, MechanicScenes.Wander),
        DevHall.Launch("dev-minimap", "Three minimap prototypes and the map-size readout.", 7, MechanicScenes.Minimap),
        DevHall.Launch("dev-capture", "The camera-to-picture tool.", 8, MechanicScenes.Capture),
    ];

    /// <summary>A scene that opens a panel once everything in it exists.</summary>
    private static SceneRecipe Opening(SceneRecipe recipe, Action open) => recipe with
    {
        Build = root =>
        {
            recipe.Build(root);
            // SceneStart waits for the first frame, so the panel opens after the build has
            // finished, not halfway through it.
            root.Child("Opening").Add(new SceneStart(open));
        },
    };
}
