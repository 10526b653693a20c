/*
 * Builds each panel once per id, keeps it for reuse, and tracks what is showing in one list per
 * kind, with the newest last. NewPanel is the way in: it finds the layer, makes or reuses the
 * panel, closes the screen before it and activates the new one. Dismiss takes popups and
 * notifications off their lists, while screens leave the stack through GoBackLastScreen. Init ties
 * the loading view and the camera to the scene-load events, and OnLateFrame derives the mouse
 * capture from all this state.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>Makes and stacks the screens and popups, shows the loading view, and decides when the mouse is captured.</summary>
public sealed class GUIManager : Singleton<GUIManager>
{
    public required Canvas layerLoading;
    public required Canvas layerNotify;
    public required Canvas layerPopup;
    public required Canvas layerScreen;
    public required Canvas root;
    public required UILoading loadingUi;
    public Camera? mainCamera;

    /// <summary>
    /// Closed panels stay here, so a panel's fields outlive its closing and are met again at the
    /// next showing.
    /// </summary>
    private readonly Dictionary<UiPanelType, UIPanel> _initiedPanels = [];
    private readonly Queue<Action> _queuePopup = new();
    private readonly List<UIPanel> _showingNotifications = [];
    private readonly List<UIPanel> _showingPopups = [];

    // The current screen is the last. A closed screen stays, so that one can go back to it.
    private readonly List<UIPanel> _screenStack = [];

    public UiRect rootRect => root.Node.Need<UiRect>();
    public bool PopupNeedsPointer => _showingPopups.Exists(static popup => popup.NeedsPointer);

    public void Init()
    {
        ReloadCamera();
        var hub = EventGlobalManager.Instance;
        hub.OnStartLoadScene.Add(loadingUi.Show);
        hub.OnFinishLoadScene.Add(loadingUi.Hide);
        hub.OnFinishLoadScene.Add(ReloadCamera);
    }

    /// <summary>Activates a panel on top of its layer, making it first if need be. A screen closes the one before it.</summary>
    public UIPanel NewPanel(UiPanelType id)
    {
        var layer = GameHelper.GetPanelType(id.ToString());
        var panel = GetPanel(id) ?? (_initiedPanels[id] = Make(id, layer));
        // Showing the current screen again must not close it, hence the comparison with panel.
        if (layer == PanelType.Screen && GetCurrentScreen() is { IsOpen: true, Node.ActiveSelf: true } current && current != panel)
        {
            current.Close();
        }

        var showing = layer switch
        {
            PanelType.Screen => _screenStack,
            PanelType.Popup => _showingPopups,
            _ => _showingNotifications,
        };
        // Removing first moves a known panel to the end without a duplicate: with A, B on the
        // stack, showing A gives B, A.
        showing.Remove(panel);
        showing.Add(panel);
        panel.Activate();
        return panel;
    }

    public UIPanel? GetPanel(UiPanelType id) => _initiedPanels.GetValueOrDefault(id);

    public UIPanel? GetCurrentScreen() => _screenStack.Count > 0 ? _screenStack.GetLast() : null;

    public UIPanel? GetTopPopup() => _showingPopups.Count > 0 ? _showingPopups.GetLast() : null;

    public Canvas? GetRootByType(PanelType type) => type switch
    {
        PanelType.Screen => layerScreen,
        PanelType.Popup => layerPopup,
        PanelType.Notification => layerNotify,
        PanelType.Loading => layerLoading,
        _ => null,
    };

    /// <summary>
    /// Only updates the lists and does not close the panel. Screens are left on the stack for going
    /// back.
    /// </summary>
    public void Dismiss(UIPanel panel)
    {
        _showingPopups.Remove(panel);
        _showingNotifications.Remove(panel);
    }

    public void DismissTopPopup() => GetTopPopup()?.Close();

    public void DismissPanelById(UiPanelType id) => GetPanel(id)?.Close();

    /// <summary>Runs the action, which opens a popup, as soon as no other popup is showing.</summary>
    public void AddPopupQueue(Action action)
    {
        _queuePopup.Enqueue(action);
        CheckPopupQueue();
    }

    /// <summary>
    /// Starts one action at most, and none while a popup shows. Dismiss does not call this, so the
    /// rest of the queue waits for another call.
    /// </summary>
    public void CheckPopupQueue()
    {
        if (_showingPopups.Count == 0 && _queuePopup.TryDequeue(out var next))
        {
            next();
        }
    }

    public void GoBackLastScreen()
    {
        if (GetCurrentScreen() is not { } leaving)
        {
            return;
        }

        // Taken off before closing, so that GetCurrentScreen then answers with the screen beneath.
        // With A, B on the stack, B goes and A is shown; with A alone, nothing is shown after it.
        _screenStack.Remove(leaving);
        leaving.Close();
        if (GetCurrentScreen() is MainScreen)
        {
            MainScreen.Show();
        }
        else if (GetCurrentScreen() is { } previous)
        {
            // NewPanel only activates the panel, so OnAppear is called here.
            NewPanel(previous.GetId()).OnAppear();
        }
    }

    public void ShowGui() => layerScreen.Enabled = layerPopup.Enabled = true;

    public void HideGui() => layerScreen.Enabled = layerPopup.Enabled = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Children already in these layers are not in _initiedPanels and could not be reused or
        // closed by id. The loading layer is left as it is.
        layerScreen.Node.DestroyChildren();
        layerPopup.Node.DestroyChildren();
        layerNotify.Node.DestroyChildren();
    }

    protected override void OnLateFrame()
    {
        // Worked out afresh each frame, so no panel has to give the mouse back when it opens or
        // closes.
        var hudIsUp = GetCurrentScreen() is { IsOpen: true, Node.IsActive: true, CapturesMouse: true };
        Input.CaptureWanted = hudIsUp && !PopupNeedsPointer && !loadingUi.IsShown;
    }

    /// <summary>
    /// Keeps a camera that survived the scene change and otherwise takes the new scene's main one.
    /// </summary>
    private void ReloadCamera() => root.Camera = mainCamera = mainCamera.IfLive() ?? Camera.Main;

    private UIPanel Make(UiPanelType id, PanelType layer)
    {
        var canvas = GetRootByType(layer) ?? throw new ArgumentException($"The panel id {id} names no layer.", nameof(id));
        // If an id is listed twice, the later entry wins.
        var entry = ConfigManager.Instance.uiConfig.panelInstances.FindLast(candidate => candidate.Id == id)
            ?? throw new InvalidOperationException($"The panel {id} has no template.");
        var panel = entry.Template.Build();
        panel.Node.SetParent(canvas.Node);
        return panel;
    }
}
