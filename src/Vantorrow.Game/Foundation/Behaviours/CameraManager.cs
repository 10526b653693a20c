namespace Vantorrow.Game.Foundation;

/// <summary>Sets how long the main camera takes to blend from one point of view to the next.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    public float defaultBlendSpeed = 0.8f;
    public CameraDirector? cameraBrain;

    public void SetBlendSpeed(bool useDefaultSpeed, float blendSpeed = 0)
    {
        // Every scene brings its own main camera, and this manager outlives them all.
        cameraBrain = cameraBrain.IfLive() ?? Camera.Main?.Get<CameraDirector>();
        cameraBrain?.DefaultBlendSeconds = useDefaultSpeed ? defaultBlendSpeed : blendSpeed;
    }
}
