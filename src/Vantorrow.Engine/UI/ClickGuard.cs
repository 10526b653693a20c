namespace Vantorrow.Engine.UI;

/// <summary>
/// For a moment after its node is hidden, its rectangle still stops the pointer where it stood, so that a click aimed at
/// something that has just gone (a popup that closed, an ad that ended) does not land on what it uncovered.
/// </summary>
public sealed class ClickGuard : Component
{
    /// <summary>Counted on the wall clock, since an ad stops the game's clocks.</summary>
    public const float LingerSeconds = 0.3f;

    private float _goneAt = float.NegativeInfinity;

    /// <summary>Hidden, and not long ago.</summary>
    internal bool IsLingering => Node.IsLive() && !Node.ActiveSelf && Time.WallElapsed - _goneAt < LingerSeconds;

    protected override void OnEnable() => _goneAt = float.NegativeInfinity;

    protected override void OnDisable()
    {
        _goneAt = Time.WallElapsed;

        // A canvas of its own leaves the list of those drawn, so the interface keeps it in mind for the while.
        if (Node.Get<Canvas>() is { IsScreenRoot: true } canvas)
        {
            UiSystem.Current.Linger(canvas);
        }
    }
}
