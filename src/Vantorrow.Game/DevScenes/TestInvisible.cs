/*
 * Passes one renderer to Utils.ChangeRenderMode with the transparent or the opaque mode; no state
 * is kept between calls.
 */
namespace Vantorrow.Game.DevScenes;

/// <summary>Switches a model between see-through and solid.</summary>
public sealed class TestInvisible : Component
{
    public required Renderer invisibleThing;

    public void SetInvisible() => Utils.ChangeRenderMode(invisibleThing, RenderMode3D.Transparent);

    public void SetVisible() => Utils.ChangeRenderMode(invisibleThing, RenderMode3D.Opaque);
}
