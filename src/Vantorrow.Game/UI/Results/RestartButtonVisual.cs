/*
 * Hides a button on enabling, then fades it in after a delay; with the default values it accepts
 * clicks after 1.5 + 0.5 = 2 seconds.
 */
namespace Vantorrow.Game.UI;

/// <summary>Lets a button fade in late; it takes no clicks before that.</summary>
public sealed class RestartButtonVisual : Component
{
    private const float FadeSeconds = 0.5f;

    public float delayRestart = 1.5f;

    private UiGroup Group => field ??= Node.Need<UiGroup>();

    protected override void OnEnable()
    {
        SetShown(false);
        Group.TweenAlpha(1, FadeSeconds).After(delayRestart).Then(() => SetShown(true));
    }

    protected override void OnDisable()
    {
        // Stopped before the reset, because a pending fade could otherwise raise the alpha and
        // unlock the button afterwards.
        Group.KillTweens();
        SetShown(false);
    }

    private void SetShown(bool shown)
    {
        Group.Alpha = shown ? 1 : 0;
        Group.Interactable = shown;
        Group.BlocksInput = shown;
    }
}
