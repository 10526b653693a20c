namespace Vantorrow.Game.UI;

/// <summary>A popup that closes itself after a while. It asks nothing of the player, so it leaves the mouse to a fight.</summary>
public abstract class TimedPopup : UIPanel
{
    protected const float UsualSeconds = 3;

    public override bool NeedsPointer => false;

    public override void OnDisappear()
    {
        base.OnDisappear();
        CancelCall(nameof(Close));
    }

    /// <summary>Showing it again while it is open starts its time afresh.</summary>
    protected void AppearFor(float seconds)
    {
        OnAppear();
        CancelCall(nameof(Close));
        CallLater(seconds, Close);
    }
}
