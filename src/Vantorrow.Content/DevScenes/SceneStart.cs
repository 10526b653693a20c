namespace Vantorrow.Content.DevScenes;

/// <summary>Runs a scene's opening binding on its first frame, once every object of the scene exists.</summary>
public sealed class SceneStart(Action start) : Component
{
    protected override void OnFirstFrame() => start();
}
