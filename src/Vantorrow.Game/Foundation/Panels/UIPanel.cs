namespace Vantorrow.Game.Foundation;

/// <summary>A screen or popup: made once from its template, then opened and closed any number of times.</summary>
/// <example>
/// <code>
/// public static PopupFoo? Instance => Opened&lt;PopupFoo&gt;();
/// public static void Show() => Open&lt;PopupFoo&gt;(UiPanelType.PopupFoo).OnAppear();
/// </code>
/// </example>
public abstract class UIPanel : QVBehaviour
{
    private static readonly PerWorld<Dictionary<Type, UIPanel>> ByClass = new(() => []);

    /// <summary>For a panel's own set-up guard; cleared whenever it disappears.</summary>
    public bool isInited;

    public Canvas? root;
    public TypeSound openSound = TypeSound.OpenPopup;
    public TypeSound closeSound = TypeSound.ClosePopup;
    public PanelAnim? panelAnimator;

    /// <summary>From being opened until it begins to leave.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>For a screen: whether the mouse turns the view while it is up.</summary>
    public virtual bool CapturesMouse => false;

    /// <summary>For a popup: whether it frees the mouse while it is open.</summary>
    public virtual bool NeedsPointer => true;

    protected static GUIManager gui => GUIManager.Instance;

    private UiGroup InputGroup => field ??= Node.Get<UiGroup>() ?? Node.Add<UiGroup>();

    public virtual UiPanelType GetId() => UiPanelType.None;

    public virtual void OnAppear()
    {
        panelAnimator?.StartAnimIn();
        RegisterEvent();
        AudioAssistant.Shot(openSound);
    }

    public virtual void OnDisappear()
    {
        IsOpen = false;
        InputGroup.Interactable = false;
        panelAnimator?.StartAnimOut();
        UnregisterEvent();
        AudioAssistant.Shot(closeSound);
        isInited = false;
    }

    public virtual void Close()
    {
        OnDisappear();
        if (panelAnimator is null or { animOut: AnimOutType.None })
        {
            Hide();
        }

        gui.Dismiss(this);
        gui.CheckPopupQueue();
    }

    public virtual void Hide() => Node.SetActive(false);

    /// <summary>Locks or unlocks the panel's controls. A panel on its way out stays locked.</summary>
    public void SetActiveScreen(bool active) => InputGroup.Interactable = active && IsOpen;

    internal void Activate()
    {
        // A click that was meant for the panel must not fall, once it has gone, on what lay under it.
        if (!Node.Has<ClickGuard>())
        {
            Node.Add<ClickGuard>();
        }

        ByClass.Value[GetType()] = this;
        IsOpen = true;
        InputGroup.Interactable = true;
        Node.BringToFront();
        Node.SetActive(true);
    }

    /// <summary>Brings the panel of that id to the front. The caller then runs its appear operation.</summary>
    protected static T Open<T>(UiPanelType id) where T : UIPanel => (T)gui.NewPanel(id);

    /// <summary>The panel of that class while it is open.</summary>
    protected static T? Opened<T>() where T : UIPanel => Made<T>() is { IsOpen: true } panel ? panel : null;

    /// <summary>The panel of that class, open or not, once it has been shown.</summary>
    protected static T? Made<T>() where T : UIPanel => (T?)ByClass.Value.GetValueOrDefault(typeof(T)).IfLive();

    protected override void OnCreate() => panelAnimator?.Setup(this);

    /// <summary>Binds buttons and hub listeners.</summary>
    protected virtual void RegisterEvent()
    {
    }

    protected virtual void UnregisterEvent()
    {
    }
}
