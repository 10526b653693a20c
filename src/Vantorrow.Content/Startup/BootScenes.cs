using Vantorrow.Content.Actors;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Screens;
using Vantorrow.Content.Setup;
using Vantorrow.Content.Sounds;
using static Vantorrow.Content.Interface.Widgets;

namespace Vantorrow.Content.Startup;

/// <summary>The scenes before a level: the maker's logo, the splash that holds the run-long managers, and the gameplay hall.</summary>
public static class BootScenes
{
    public static SceneRecipe Logo { get; } = new("Logo", root =>
    {
        var logo = root.Child("Logo");
        logo.Add(new LogoSceneController { fade = BootViews.Logo(logo) });
        logo.Child("Camera").Add(new Camera { Background = Color.Hex(Kit.Palette.Violet) });
    });

    /// <summary>Every manager is placed here once; each keeps itself across scenes. The tuning comes first, since the others read it.</summary>
    public static SceneRecipe Splash { get; } = new("Splash", root =>
    {
        root.Child("Config").Add(new ConfigManager { audioCfg = SoundBank.Configure(), gameCfg = GameTuning.Create(), uiConfig = Panels() });
        root.Child("Hub").Add<EventGlobalManager>();
        PlaceInterface(root.Child("GUI"));
        PlaceAudio(root.Child("Audio"));
        root.Child("Loading").Add<LoadingManager>();
        PlaceAds(root.Child("Ads"));
        root.Child("Session").Add<SessionController>();
        root.Child("Game").Add(new GameManager { gameSetting = Settings() });
        root.Child("Levels").Add<LevelController>();
        root.Child("Camera").Add(new Camera { Background = Color.Hex(Kit.Palette.Violet) });
        Pools.Place();
        HudParts.DamageNumbers().Under(root);
        AwayCover.Place(root);
        SaveNotice.Place(root);
    });

    /// <summary>The hall between the managers and the first level: only the loading view is seen over it.</summary>
    public static SceneRecipe Gameplay { get; } = new("Gameplay", root =>
        root.Child("Camera").Add(new Camera { Background = Color.Hex(Kit.Palette.Violet) }));

    /// <summary>The build's settings. The stand-in services take any ids; these only name the tiers of the app-open waterfall.</summary>
    private static QVGameSetting Settings() => new()
    {
        androidAppKey = "vantorrow-local",
        aoaListIds = ["open-tier-high", "open-tier-middle", "open-tier-low"],
    };

    private static UiConfig Panels() => new() { panelInstances = [.. PanelCatalogue.All] };

    /// <summary>The interface's four layers and the loading view, under the panels' manager.</summary>
    internal static void PlaceInterface(Node node)
    {
        Canvas Layer(string name, int order) => Sheet().Named(name).Having(new Canvas { Order = order }).Under(node).Need<Canvas>();

        var screens = Layer("Screens", 0);
        var popups = Layer("Popups", 1);
        var notices = Layer("Notices", 2);
        var loading = Layer("Loading", 3);
        node.Add(new GUIManager
        {
            root = screens,
            layerScreen = screens,
            layerPopup = popups,
            layerNotify = notices,
            layerLoading = loading,
            loadingUi = BootViews.Loading(loading.Node),
        });
    }

    private static void PlaceAds(Node node) => node.Add(new AdManager
    {
        ironSource = node.Child("Mediation").Add<IronSourceManager>(),
        appOpenAdManager = node.Child("App open").Add<AppOpenAdManager>(),
    });

    internal static void PlaceAudio(Node node) => node.Add(new AudioAssistant
    {
        music = node.Child("Music").Add(new SoundSource { Loop = true }),
        sfx = node.Child("Effects").Add(new SoundSource()),
    });
}
