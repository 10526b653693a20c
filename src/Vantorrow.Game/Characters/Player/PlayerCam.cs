/*
 * Captures the mouse on the first frame, then each frame adds its movement to the stored angles,
 * within the pitch limits, and applies them to this node and to the orientation node.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A plain mouse look for test scenes.</summary>
public sealed class PlayerCam : Component
{
    public float sensX = 34;
    public float sensY = 34;
    public float upperCameraRotationLimit = 90;
    public float lowerCameraRotationLimit = -90;
    public required Node orientation;

    private ViewAngles _angles;

    protected override void OnFirstFrame() => Input.CaptureWanted = true;

    protected override void OnFrame()
    {
        _angles.FollowMouse(sensX, sensY, lowerCameraRotationLimit, upperCameraRotationLimit);
        _angles.ApplyTo(Node, orientation);
    }
}
