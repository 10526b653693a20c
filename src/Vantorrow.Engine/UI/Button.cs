namespace Vantorrow.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IPointerClick
{
    public Relay Clicked { get; } = new();

    /// <summary>
    /// The key that presses this button while the mouse is captured and cannot; Escape marks a close or back button, which that
    /// key presses while the pointer is free.
    /// </summary>
    public Key HotKey { get; set; }

    /// <summary>How much it lightens under the pointer; zero for a backdrop that only listens.</summary>
    public float HoverGlow { get; set; } = 0.09f;

    /// <summary>Drawn without colour while it is not interactable.</summary>
    public bool GreysOut { get; set; }

    /// <summary>Raises <see cref="Clicked"/> if the player could.</summary>
    public void Press()
    {
        if (IsUsable)
        {
            Clicked.Raise();
        }
    }

    public virtual void OnPointerClick(Vector2 point) => Press();
}
