namespace Vantorrow.Game.UI;

/// <summary>Marks a jump button, and remembers whose movement it belongs to.</summary>
public sealed class ButtonJump : QVBehaviour
{
    public Component? MovementController { get; private set; }

    public void RegisterCharacterMovement(Component controller) => MovementController = controller;
}

/// <summary>Marks a screen's back button.</summary>
public sealed class BackButtonVisual : QVBehaviour;
