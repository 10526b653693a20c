namespace Vantorrow.Services;

/// <summary>The billboard service of the desktop. The maps hang our own posters on their billboards, so it fills nothing; it keeps the camera and the billboards that it was shown.</summary>
public sealed class LocalBillboards : IBillboardAds
{
    public Camera? Camera { get; set; }

    public bool IsStarted { get; private set; }

    /// <summary>While set, the service does not start.</summary>
    public bool Failing { get; set; }

    public List<Node> Clickable { get; } = [];

    public void Start() => IsStarted = !Failing;

    public void ForwardClicks(Node billboard) => Clickable.Add(billboard);
}
