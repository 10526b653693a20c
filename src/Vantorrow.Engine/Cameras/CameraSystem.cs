/*
 * Each step passes the last camera in the world's list, the one enabled most recently, to each
 * director's Follow; while the list is empty, directors keep their pose.
 */
namespace Vantorrow.Engine.Cameras;

/// <summary>Hands the live virtual camera to every director.</summary>
internal sealed class CameraSystem : WorldSystem
{
    public List<VirtualCamera> Cameras { get; } = [];
    public Roster<CameraDirector> Directors { get; } = new();
    public override Phase Phase => Phase.Cameras;

    protected internal override void Step()
    {
        Directors.ForEach(static director =>
        {
            if (director.Node.World.System<CameraSystem>().Cameras is [.., var live])
            {
                director.Follow(live);
            }
        });
    }
}
