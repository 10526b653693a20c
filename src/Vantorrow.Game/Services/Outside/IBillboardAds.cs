namespace Vantorrow.Game.Services;

/// <summary>The service that fills the billboards of a map.</summary>
public interface IBillboardAds
{
    /// <summary>The camera through which the player sees the billboards.</summary>
    Camera? Camera { set; }

    void Start();

    /// <summary>Lets the service hear of clicks on a billboard.</summary>
    void ForwardClicks(Node billboard);
}
