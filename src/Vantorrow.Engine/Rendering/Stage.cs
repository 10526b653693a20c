namespace Vantorrow.Engine.Rendering;

/// <summary>All that can be seen in one world, and the cameras that see it.</summary>
public sealed class Stage : WorldSystem
{
    public static Stage Current => World.Current.System<Stage>();

    public override Phase Phase => Phase.Never;

    /// <summary>The running cameras, in the order in which they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>Told of each mesh that a renderer is given, whether or not it runs yet.</summary>
    public Action<Mesh>? MeshExpected { get; set; }

    internal List<Drawable> Drawables { get; } = [];
    internal List<Occluders> Occluders { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];
    internal List<Foreground> Foregrounds { get; } = [];
}
