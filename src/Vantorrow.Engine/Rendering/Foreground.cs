namespace Vantorrow.Engine.Rendering;

/// <summary>Marks a tree whose models are drawn over the world, so that a first-person arm never sinks into a wall.</summary>
public sealed class Foreground : Component
{
    protected override void OnEnable() => Node.World.System<Stage>().Foregrounds.Add(this);

    protected override void OnDisable() => Node.World.System<Stage>().Foregrounds.Remove(this);

    /// <summary>
    /// A tree that rides on a virtual camera shows only once the view has arrived there. From anywhere else, and on the way,
    /// it would hang before the lens as large as it is near to its own eye.
    /// </summary>
    internal bool ShowsThrough(Camera camera)
    {
        var eye = Node.GetInParent<VirtualCamera>();
        return eye is null || camera.Get<CameraDirector>() is not { } director || (director.Live == eye && !director.IsBlending);
    }
}
