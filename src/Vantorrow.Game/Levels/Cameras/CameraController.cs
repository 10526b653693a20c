/*
 * Moves its node part of the way towards the target each late frame, and offers the most recently
 * created live camera through instance.
 */
namespace Vantorrow.Game.Levels;

/// <summary>A camera that trails its target smoothly, at the offset that it started with.</summary>
public sealed class CameraController : QVBehaviour
{
    private static readonly PerWorld<CameraController?> Newest = new();

    public Vector3 offset;
    public Node? targetFollow;
    public required float transitionSpeed;

    public static CameraController? instance => Newest.Value.IfLive();

    protected override void OnCreate()
    {
        Newest.Value = this;
        // Measured only here; a target assigned later is followed at whatever offset then holds.
        if (targetFollow.IsLive())
        {
            offset = Node.Position - targetFollow.Position;
        }
    }

    protected override void OnLateFrame()
    {
        if (targetFollow.IsLive())
        {
            // Covers a share of the remaining gap: speed 5 at 0.02 seconds closes a tenth.
            Node.Position = Maths.Lerp(Node.Position, targetFollow.Position + offset, Time.Delta * transitionSpeed);
        }
    }
}
