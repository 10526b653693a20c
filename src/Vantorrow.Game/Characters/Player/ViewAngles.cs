namespace Vantorrow.Game.Characters;

/// <summary>A pitch and a yaw that the mouse turns, by the same amount at any frame rate and window size.</summary>
public struct ViewAngles
{
    /// <summary>Makes the standard sensitivity of 34 turn 0.12 degrees a count.</summary>
    private const float DegreesPerCountAndSensitivity = 0.12f / 34;

    public float Pitch { get; set; }

    public float Yaw { get; set; }

    public void FollowMouse(float sensX, float sensY, float lowerLimit, float upperLimit)
    {
        Vector2 turn = Input.MouseDelta * DegreesPerCountAndSensitivity;
        Pitch = Math.Clamp(Pitch - turn.Y * sensY, lowerLimit, upperLimit);
        Yaw = Maths.Wrap(Yaw + turn.X * sensX, 360);
    }

    /// <summary>Turns the body, which only ever yaws, and the eye.</summary>
    public readonly void ApplyTo(Node eye, Node body)
    {
        body.Rotation = Maths.FromEuler(0, Yaw, 0);
        eye.Rotation = Maths.FromEuler(Pitch, Yaw, 0);
    }
}
