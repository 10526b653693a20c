using Vantorrow.Storage;

namespace Vantorrow.Tests.Foundation;

/// <summary>
/// The run-long managers as the splash scene holds them, over fakes of the outside services and the real store in a temporary
/// folder. The gameplay, boss, bonus and first level scenes are empty.
/// </summary>
public class Splash : Sandbox
{
    private readonly bool _ownsFolder;

    public Splash(TemporaryFolder? folder = null)
    {
        _ownsFolder = folder is null;
        Folder = folder ?? new TemporaryFolder();
        World.MakeCurrent();
        World.Provide<IKeyValueStore>(new FileStore(Folder.Path));
        World.Provide<IAdMediation>(Ads);
        World.Provide<IAppOpenAds>(AppOpen);
        World.Provide<IRemoteConfig>(Remote);
        World.Provide<IAnalytics>(Analytics);
        World.Provide<IMessaging>(Outside);
        World.Provide<IAttribution>(Outside);
        World.Provide<IDevice>(Outside);
        World.Provide<INotifications>(Outside);
        foreach (var scene in new[] { SceneIndex.Gameplay, SceneIndex.Boss, SceneIndex.Bonus, SceneIndex.Bonus + 1 })
        {
            Scenes.Register((int)scene, new SceneRecipe($"{scene}", _ => { }));
        }

        Config = Manager(new ConfigManager()).gameCfg;
        Config.levelManagerConfig.numberOfLevels = 1;
        AddPanel(UiPanelType.PopupConsent, node => new PopupConsent
        {
            agreeButton = node.Part(new Button()),
            disagreeButton = node.Part(new Button()),
            creditText = node.Part(new Label()),
        });
        AddPanel(UiPanelType.PopupNotiAds, node => new PopupNotiAds { waitIndicator = node.Part(new Image()), timerText = node.Part(new Label()) });
        AddPanel(UiPanelType.PopupRate, _ => new PopupRate { imgStar = [], sprStar = [] });
        AddPanel(UiPanelType.PopupNoInternet, _ => new PopupNoInternet());
        AddPanel(UiPanelType.PopupNotification, node => new PopupNotification { txtMessage = node.Part(new Label()), closeBG = node.Part(new Button()) });
    }

    public TemporaryFolder Folder { get; }
    public FakeMediation Ads { get; } = new();
    public FakeAppOpen AppOpen { get; } = new();
    public FakeRemote Remote { get; } = new();
    public FakeAnalytics Analytics { get; } = new();
    public FakeOutside Outside { get; } = new();
    public GameConfig Config { get; }
    public QVGameSetting Setting { get; } = new() { aoaListIds = ["unit-1", "unit-2", "unit-3"] };

    public GameManager Game => GameManager.Instance;
    public string SavedText => File.ReadAllText(Folder["GameData.json"]);

    /// <summary>Lays the splash scene's managers and creates the game manager, which loads or makes the record.</summary>
    /// <param name="savedGame">The record an earlier launch left, if any.</param>
    public GameManager Start(string? savedGame = null)
    {
        if (savedGame is not null)
        {
            File.WriteAllText(Folder["GameData.json"], savedGame);
        }

        Manager(new EventGlobalManager());
        Interface();
        Sound();
        var ironSource = Manager(new IronSourceManager());
        var appOpen = Manager(new AppOpenAdManager());
        Manager(new AdManager { ironSource = ironSource, appOpenAdManager = appOpen });
        Manager(new AdsRequestChecker());
        Manager(new LoadingManager());
        return Manager(new GameManager { gameSetting = Setting });
    }

    /// <summary>Answers the analytics dependency check from a worker thread, as the service does.</summary>
    public void AnswerDependencies(DependencyStatus status = DependencyStatus.Available)
    {
        Task.Run(() => Analytics.Checked!(status)).Wait();
    }

    /// <summary>Gives the panel of that id a template: a node with the panel's parts and a button that tells whether it takes input.</summary>
    public void AddPanel(UiPanelType id, Func<Node, UIPanel> build)
    {
        ConfigManager.Instance.uiConfig.panelInstances.Add(new PanelTemplate(id, new Template<UIPanel>($"{id}", () =>
        {
            var node = new Node($"{id}");
            node.Part(new Button());
            return node.Add(build(node));
        })));
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_ownsFolder)
        {
            Folder.Dispose();
        }
    }

    private T Manager<T>(T manager) where T : Component
    {
        var node = Root(typeof(T).Name);
        node.KeepAcrossScenes();
        return node.Add(manager);
    }

    private void Interface()
    {
        var root = Root("Interface");
        root.KeepAcrossScenes();
        Canvas Layer(string name) => root.Child(name).Add(new Canvas());
        var loading = root.Child("Loading view");
        root.Add(new GUIManager
        {
            root = root.Add(new Canvas()),
            layerScreen = Layer("Screens"),
            layerPopup = Layer("Popups"),
            layerNotify = Layer("Notices"),
            layerLoading = Layer("Loading"),
            loadingUi = loading.Add(new UILoading
            {
                root = loading,
                loadingBg = loading.Child("Background").Add(new Image()),
                loadingLb = loading.Child("Label").Add(new Label()),
                progressBar = loading.Child("Bar").Add(new Slider()),
            }),
        });
    }

    private void Sound()
    {
        var node = Root("Sound");
        node.Add(new AudioAssistant { music = node.Child("Music").Add(new SoundSource { Loop = true }), sfx = node.Child("Effects").Add(new SoundSource()) });
    }
}

/// <summary>Builds the parts of test panels.</summary>
public static class Parts
{
    /// <summary>The component on a new child of its own.</summary>
    public static T Part<T>(this Node node, T part) where T : Component => node.Child(typeof(T).Name).Add(part);

    /// <summary>The first button of a panel, which a click on the panel would reach.</summary>
    public static Button Probe(this UIPanel panel) => panel.Node.GetInChildren<Button>(includeInactive: true)!;
}
