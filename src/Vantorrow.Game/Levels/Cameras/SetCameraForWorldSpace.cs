namespace Vantorrow.Game.Levels;

/// <summary>Gives the world-space canvas beside it the main camera.</summary>
public sealed class SetCameraForWorldSpace : Component
{
    protected override void OnFirstFrame() => Node.Need<Canvas>().Camera = Camera.Main;
}
