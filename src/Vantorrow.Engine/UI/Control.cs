namespace Vantorrow.Engine.UI;

/// <summary>An element that the player works with the pointer. Its whole rectangle takes input.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    public UiRect Rect => field ??= Node.Need<UiRect>();

    /// <summary>Shown and interactable, and locked by no group above it.</summary>
    public bool IsUsable => Interactable && Enabled && Ui.AcceptsInput(Node);
}
