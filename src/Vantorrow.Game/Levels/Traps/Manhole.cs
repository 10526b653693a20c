namespace Vantorrow.Game.Levels;

/// <summary>A hole with its cover: both come and go with it, so a manhole switched on again is closed again.</summary>
public sealed class Manhole : Component
{
    public required Node holeCover;
    public required Node holeBottom;

    protected override void OnEnable() => SetBoth(true);

    protected override void OnDisable() => SetBoth(false);

    private void SetBoth(bool active)
    {
        holeCover.SetActive(active);
        holeBottom.SetActive(active);
    }
}
