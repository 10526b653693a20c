using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Actors;

/// <summary>A camera that looks back at its subject from whichever side near the wanted one has room, and slowly closes in.</summary>
public sealed class CameraBoom : Component
{
    private const float Elevation = 9;
    private const float WallMargin = 0.5f;
    private const float YawStep = 25;
    private const int Sides = 14;
    private const float CloseInShare = 0.82f;
    private const float CloseInSeconds = 4;

    private Node _camera = null!;
    private float _yaw;
    private float _length;

    /// <summary>A boom, switched off. At yaw 0 the camera stands in front of the parent.</summary>
    public static Node On(Node parent, string name, Vector3 subject, float yaw, float length)
    {
        Node pivot = parent.Child(name, subject, active: false);
        Node camera = pivot.Child("Camera");
        pivot.Add(new CameraBoom { _camera = camera, _yaw = yaw, _length = length });
        camera.Add(new VirtualCamera { LookAt = pivot, FieldOfView = 50 });
        return pivot;
    }

    protected override void OnEnable()
    {
        Vector3 best = default;
        for (int i = 0; i < Sides; i++)
        {
            Vector3 side = Sculpt.Direction(_yaw + (i + 1) / 2 * (i % 2 == 0 ? YawStep : -YawStep), Elevation);
            bool blocked = Probe.Ray(Node.Position, Node.DirectionToWorld(side), _length + WallMargin, Layers.Blockers, out Hit hit);
            float room = blocked ? hit.Distance - WallMargin : _length;
            best = room > best.Length() + Maths.Tiny ? side * room : best;
            if (!blocked)
            {
                break;
            }
        }

        _camera.KillTweens();
        _camera.LocalPosition = best;
        _camera.TweenLocalPosition(best * CloseInShare, CloseInSeconds);
    }
}
