namespace Vantorrow.Engine.Rendering;

/// <summary>A component that adds to the picture while it runs. One that overrides the enable or disable hook calls the base.</summary>
public abstract class Drawable : Component
{
    private int _place = -1;

    /// <summary>Called once for each camera that takes the node's layer, and never without a window.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        var all = Node.World.System<Stage>().Drawables;
        _place = all.Count;
        all.Add(this);
    }

    protected override void OnDisable()
    {
        var all = Node.World.System<Stage>().Drawables;
        all[_place] = all[^1];
        all[_place]._place = _place;
        all.RemoveAt(all.Count - 1);
    }
}
