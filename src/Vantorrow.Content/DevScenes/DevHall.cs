using Vantorrow.Content.Interface;
using Vantorrow.Content.Setup;
using Vantorrow.Content.Sounds;
using Vantorrow.Content.Startup;
using static Vantorrow.Content.Interface.Widgets;

namespace Vantorrow.Content.DevScenes;

/// <summary>Opens a scene that nothing in the game leads to, with the few managers it needs and a store of its own.</summary>
public static class DevHall
{
    /// <summary>Past every number that the game's own scenes use.</summary>
    private const int FirstScene = 900;

    /// <param name="index">The scene's place among the developer scenes, which gives its number.</param>
    public static Launch Launch(string name, string description, int index, SceneRecipe recipe, params IEnumerable<PanelTemplate> panels) =>
        new(name, description, () =>
        {
            World.Current.Provide<IKeyValueStore>(new DevStore());
            var number = FirstScene + index;
            Scenes.Register(number, new SceneRecipe(recipe.Name, root =>
            {
                PlaceManagers(root, panels);
                recipe.Build(root);
            }));
            Scenes.Load(number);
        });

    private static void PlaceManagers(Node root, IEnumerable<PanelTemplate> panels)
    {
        root.Child("Config").Add(new ConfigManager
        {
            audioCfg = SoundBank.Configure(),
            gameCfg = GameTuning.Create(),
            uiConfig = new UiConfig { panelInstances = [.. CommonPanels.All, .. panels] },
        });
        root.Child("Hub").Add<EventGlobalManager>();
        BootScenes.PlaceInterface(root.Child("GUI"));
        BootScenes.PlaceAudio(root.Child("Audio"));
    }
}
