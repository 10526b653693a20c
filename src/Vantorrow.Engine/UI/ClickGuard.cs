namespace Vantorrow.Engine.UI;

/// <summary>
/// For a moment after its node is hidden, its rectangle still stops the pointer where it stood, so that a click aimed at
/// something that has just gone (a popup that closed, an ad that ended) does not land on what it uncovered.
/// </summary>
public sealed class ClickGuard : Component
{
    /// <summary>Counted on the wall clock, since an ad stops the game's clocks.</summary>
    public const float LingerSeconds = 0.3f;

    private double _goneAt;
    private long? _goneInFrame;

    /// <summary>Hidden, and not long ago.</summary>
    /// <remarks>
    /// A click of the next frame was made while the cover was still on the screen. After that the time counts as the player
    /// lived it: a frame that builds a scene may take a second, and those would otherwise hold the guard for several seconds.
    /// </remarks>
    internal bool IsLingering => Node.IsLive() && !Node.ActiveSelf && _goneInFrame is { } frame
        && (Time.Frame - frame <= 1 || Time.UncappedWallElapsed - _goneAt < LingerSeconds);

    protected override void OnEnable() => _goneInFrame = null;

    protected override void OnDisable()
    {
        (_goneAt, _goneInFrame) = (Time.UncappedWallElapsed, Time.Frame);

        // A canvas of its own leaves the list of those drawn, so the interface keeps it in mind for the while.
        if (Node.Get<Canvas>() is { IsScreenRoot: true } canvas)
        {
            UiSystem.Current.Linger(canvas);
        }
    }
}
