/*
 * Shows a countdown before an ad and runs a callback when it closes. Show hands the duration to
 * the timer inherited from TimedPopup, whose delayed Close ends the wait. OnFrame just draws the
 * ring and the number from its own clock, so changing that clock does not move the moment of
 * closing.
 */
namespace Vantorrow.Game.UI;

/// <summary>The countdown that warns of an interstitial.</summary>
public sealed class PopupNotiAds : TimedPopup
{
    public required Image waitIndicator;
    public required Label timerText;

    private float _waitDuration;
    private float _waitTimer;
    private Action? _callBack;

    public static PopupNotiAds? Instance => Opened<PopupNotiAds>();

    /// <summary>The callback runs once, after the countdown has closed.</summary>
    public static void Show(float duration, Action? callBack) => Open<PopupNotiAds>(UiPanelType.PopupNotiAds).OnAppear(duration, callBack);

    public override UiPanelType GetId() => UiPanelType.PopupNotiAds;

    public void OnAppear(float duration, Action? callBack)
    {
        AppearFor(duration);
        waitIndicator.Fill = 0;
        (_waitTimer, _waitDuration, _callBack) = (0, duration, callBack);
    }

    public override void Close()
    {
        base.Close();
        QVDebug.Log("Clicked");
        // Emptied before the call, so a second Close, or one made from inside the callback, finds
        // null and runs nothing.
        var callBack = _callBack;
        _callBack = null;
        callBack?.Invoke();
    }

    protected override void OnFrame()
    {
        if (IsOpen)
        {
            _waitTimer += Time.Delta;
            waitIndicator.Fill = _waitTimer / _waitDuration;
            // The cast drops the fraction: with 2.9 seconds left the text reads 2.
            timerText.Set($"SHOW ADS IN {(int)(_waitDuration - _waitTimer)}");
        }
    }
}
