namespace Vantorrow.Game.Services;

/// <summary>Starts the billboard service and tells it which camera the player looks through.</summary>
public sealed class GadsmeController : Singleton<GadsmeController>
{
    public Camera? mainCam;

    private static IBillboardAds Sdk => World.Current.Service<IBillboardAds>();

    public void SetCamera(Camera? cam) => Sdk.Camera = cam;

    protected override void OnFirstFrame()
    {
        SetCamera(mainCam.IfLive() ?? Camera.Main);
        Sdk.Start();
    }
}

/// <summary>Makes a scene's camera the one that the billboard service draws for.</summary>
public sealed class GadsmeCamera : Component
{
    public Camera? cam;

    protected override void OnFirstFrame() => GadsmeController.Instance.SetCamera(cam ?? Get<Camera>());
}

/// <summary>A map builder's aid: lifts the billboards beneath it off their walls.</summary>
public sealed class GadsmeAdjuster : QVBehaviour
{
    private const float Lift = 0.015f;

    public static void AdjustGadsmePosition(Node child) => child.Position -= child.Forward * Lift;

    public void AdjustAllGadsmePosition()
    {
        foreach (var child in Node.Children)
        {
            AdjustGadsmePosition(child);
        }
    }
}

/// <summary>A map builder's aid: makes its first child a billboard that can be clicked.</summary>
public sealed class GadsmeAdder : Component
{
    public void AddGadsme() => World.Current.Service<IBillboardAds>().ForwardClicks(Node.Children[0]);
}
