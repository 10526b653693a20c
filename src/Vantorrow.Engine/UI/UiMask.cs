namespace Vantorrow.Engine.UI;

/// <summary>Cuts its node's children, and their input, to its rectangle or to the circle inside it. Screen canvases only.</summary>
public sealed class UiMask : Component
{
    public bool Round { get; init; }
}
