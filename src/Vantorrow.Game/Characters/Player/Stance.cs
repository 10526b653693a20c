namespace Vantorrow.Game.Characters;

/// <summary>The controls that change how the player moves.</summary>
public enum PlayerButtonPress
{
    None = 0,
    Jump = 1,
    Sprint = 2,
    Crouch = 3,
}

/// <summary>The sprint and crouch toggles, of which one at most is on.</summary>
public struct Stance
{
    private PlayerButtonPress _held;

    public readonly bool IsSprinting => _held == PlayerButtonPress.Sprint;

    public readonly bool IsCrouching => _held == PlayerButtonPress.Crouch;

    /// <summary>Sets one toggle and releases the other; any other button releases both.</summary>
    public void ReleaseKeys(PlayerButtonPress playerButtonPress, bool refValue = false) =>
        _held = refValue ? playerButtonPress : PlayerButtonPress.None;

    public void Toggle(PlayerButtonPress button) => ReleaseKeys(button, _held != button);

    public void ReadKeys(Key sprintKey, Key crouchKey)
    {
        if (Input.Pressed(sprintKey))
        {
            Toggle(PlayerButtonPress.Sprint);
        }

        if (Input.Pressed(crouchKey))
        {
            Toggle(PlayerButtonPress.Crouch);
        }
    }

    public readonly float Choose(float walking, float sprinting, float crouching) => IsSprinting ? sprinting : IsCrouching ? crouching : walking;
}
