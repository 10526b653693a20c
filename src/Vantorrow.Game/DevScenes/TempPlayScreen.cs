/*
 * Passes the clicks of three buttons on to a movement controller. Clicks arrive only after
 * RegisterEvent, and have an effect only once InitializePlayerMovementController has supplied the
 * controller. Disabling the screen unregisters the buttons, and enabling it does not register them
 * again.
 */
namespace Vantorrow.Game.DevScenes;

/// <summary>Jump, sprint and crouch buttons for trying the first-person player without its HUD.</summary>
public sealed class TempPlayScreen : Component
{
    /// <summary>
    /// Filled by OnCreate, so the screen created last in a world is the one that Instance looks at.
    /// </summary>
    private static readonly PerWorld<TempPlayScreen?> Current = new();

    public bool isPlayingByPC;
    public required Button jumpButton;
    public required Button sprintButton;
    public required Button crouchButton;
    public PlayerMovementController? _playerMovementController;

    public static TempPlayScreen? Instance => Current.Value.IfLive();

    public void InitializePlayerMovementController(PlayerMovementController playerMovementController) =>
        _playerMovementController = playerMovementController;

    public void RegisterEvent()
    {
        jumpButton.Clicked.Add(OnButtonJumpPressed);
        sprintButton.Clicked.Add(OnButtonSprintPressed);
        crouchButton.Clicked.Add(OnButtonCrouchPressed);
    }

    /// <summary>
    /// Removes the same three methods that RegisterEvent adds; a button added to one needs its
    /// counterpart in the other.
    /// </summary>
    public void UnregisterEvent()
    {
        jumpButton.Clicked.Remove(OnButtonJumpPressed);
        sprintButton.Clicked.Remove(OnButtonSprintPressed);
        crouchButton.Clicked.Remove(OnButtonCrouchPressed);
    }

    public void OnButtonJumpPressed() => _playerMovementController?.OnJumpKeyPressed();

    public void OnButtonSprintPressed() => _playerMovementController?.OnSprintKeyPressed();

    public void OnButtonCrouchPressed() => _playerMovementController?.OnCrouchKeyPressed();

    protected override void OnCreate() => Current.Value = this;

    protected override void OnDisable() => UnregisterEvent();
}
