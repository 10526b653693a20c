namespace Vantorrow.Game.DevScenes;

/// <summary>The panel demo's chooser: a dropdown of demo panels and a button that opens the chosen one.</summary>
public sealed class UISceneController : Component
{
    public required Dropdown dropdown;
    public List<IDemoPanel> demoPanels = [];
    public IDemoPanel? _panel;

    public void UpdateDropdown()
    {
        if (dropdown.Value >= 0 && dropdown.Value < demoPanels.Count)
        {
            _panel = demoPanels[dropdown.Value];
        }
    }

    public void ShowPanel() => _panel?.DemoShow();

    public void SetDropDownOptions() => dropdown.SetOptions(demoPanels.Select(panel => panel.GetType().Name));

    protected override void OnFirstFrame() => _panel = demoPanels.FirstOrDefault();
}
