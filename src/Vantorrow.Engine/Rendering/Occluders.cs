namespace Vantorrow.Engine.Rendering;

/// <summary>Boxes in the world that nothing can be seen through: walls, floors, ceilings. What they hide is not drawn.</summary>
public sealed class Occluders : Component
{
    public required IReadOnlyList<Bounds> Boxes { get; set; }

    protected override void OnEnable() => Node.World.System<Stage>().Occluders.Add(this);

    protected override void OnDisable() => Node.World.System<Stage>().Occluders.Remove(this);
}
