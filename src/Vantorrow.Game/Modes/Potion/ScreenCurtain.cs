namespace Vantorrow.Game.Modes;

/// <summary>The two halves of the curtain that open onto the potion scene and close between victims.</summary>
public sealed class ScreenCurtain : QVBehaviour
{
    public const float Open = 0.25f;
    public const float Closed = 0.5f;

    public required Image leftCurtain;
    public required Image rightCurtain;
    public float closeDuration = 0.75f;
    public float openDuration = 0.75f;

    /// <summary>Opens or closes the curtain, then runs the callback; answers the seconds it takes.</summary>
    public float PlayCurtainAnimation(bool open, Action? callback)
    {
        var (from, to, seconds) = open ? (Closed, Open, openDuration) : (Open, Closed, closeDuration);
        leftCurtain.Fill = rightCurtain.Fill = from;
        leftCurtain.TweenFill(to, seconds);
        rightCurtain.TweenFill(to, seconds).Then(() =>
        {
            callback?.Invoke();
            if (!open)
            {
                AudioAssistant.Shot(TypeSound.JuanTransition);
            }
            else if (PoisonJuanScreen.Instance is { } panel)
            {
                panel.PlayJuanTheme();
            }
        });
        return seconds;
    }
}
