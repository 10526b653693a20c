/*
 * Runs a button's three motions: arrival, departure and the press with its release. ShowAnim and
 * HideAnim first call PutAtRest, which stops running tweens and restores full size and opacity,
 * then start the motion chosen by the type fields and pass on the completion action. The pointer
 * methods share _isPressed, so a release is answered only after an accepted press, and _press, so
 * a new press motion replaces the last.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>How a button arrives.</summary>
public enum ShowAnimType { None, FadeIn, FromScale }

/// <summary>How a button answers a press.</summary>
public enum PressAnimType { None, Scale }

/// <summary>How a button leaves.</summary>
public enum HideAnimType { None, FadeOut, ToScale }

/// <summary>Animates the button on its node as it is shown, pressed and hidden, and plays its sound.</summary>
public class ButtonAnim : QVBehaviour, IPointerDown, IPointerUp
{
    public TypeSound btnSound = TypeSound.None;
    public bool unscaleTime;

    public ShowAnimType showAnimType;
    public float showAnimTime = 0.35f;
    /// <summary>
    /// The uniform scale from which FromScale grows to 1; left at 0, the button grows from nothing.
    /// </summary>
    public float initScale;
    public bool separateAxisShowAnim;
    public EasingType showAnimEasingType = EasingType.OutQuad;
    public Curve showAnimCurve = Curve.EaseInOut;
    public EasingType showAnimXAxisEasingType = EasingType.OutQuad;
    public Curve showAnimXAxisCurve = Curve.EaseInOut;
    public EasingType showAnimYAxisEasingType = EasingType.OutQuad;
    public Curve showAnimYAxisCurve = Curve.EaseInOut;

    public PressAnimType pressAnimType;
    public float pressAnimTime = 0.2f;
    public float releaseAnimTime = 0.2f;
    /// <summary>
    /// Needs a value when pressAnimType is Scale, since it starts at zero and the press would
    /// shrink the button to nothing.
    /// </summary>
    public Vector2 pressedTargetScale;
    public EasingType pressAnimEasingType = EasingType.OutQuad;
    public Curve pressAnimCurve = Curve.EaseInOut;
    public EasingType releaseAnimEasingType = EasingType.OutQuad;
    public Curve releaseAnimCurve = Curve.EaseInOut;

    public HideAnimType hideAnimType;
    public float hideAnimTime = 0.35f;
    public float targetScale;
    public bool separateAxisHideAnim;
    public EasingType hideAnimEasingType = EasingType.OutQuad;
    public Curve hideAnimCurve = Curve.EaseInOut;
    public EasingType hideAnimXAxisEasingType = EasingType.OutQuad;
    public Curve hideAnimXAxisCurve = Curve.EaseInOut;
    public EasingType hideAnimYAxisEasingType = EasingType.OutQuad;
    public Curve hideAnimYAxisCurve = Curve.EaseInOut;

    /// <summary>
    /// The latest press or release tween, kept so that the next one can stop it.
    /// </summary>
    private Tween? _press;
    private bool _isPressed;

    private UiGroup? Group => Get<UiGroup>();

    /// <summary>
    /// Built anew at each use, so changed fields count from the next arrival on. Axes stays null
    /// unless the two axes are eased separately.
    /// </summary>
    private UiMotion Arrival => new(showAnimTime, new(showAnimEasingType, showAnimCurve), unscaleTime)
    {
        Axes = separateAxisShowAnim ? (new(showAnimXAxisEasingType, showAnimXAxisCurve), new(showAnimYAxisEasingType, showAnimYAxisCurve)) : null,
    };

    private UiMotion Departure => new(hideAnimTime, new(hideAnimEasingType, hideAnimCurve), unscaleTime)
    {
        Axes = separateAxisHideAnim ? (new(hideAnimXAxisEasingType, hideAnimXAxisCurve), new(hideAnimYAxisEasingType, hideAnimYAxisCurve)) : null,
    };

    public void ShowAnim(Action? onComplete = null)
    {
        PutAtRest();
        switch (showAnimType)
        {
            case ShowAnimType.FadeIn:
                // PutAtRest has just set the alpha to 1, so it must drop to 0 for the fade to have
                // a way to go.
                Group?.Alpha = 0;
                Arrival.Fade(Node, Group, to: 1).Then(onComplete);
                break;
            case ShowAnimType.FromScale:
                Group?.Alpha = 0;
                Node.LocalScale = new Vector3(initScale, initScale, 1);
                Arrival.FadeAlongside(Group, to: 1);
                // Completion hangs on the scale tween alone; the fade beside it reports nothing,
                // so onComplete is not run twice.
                Arrival.Scale(Node, Vector2.One).Then(onComplete);
                break;
            default:
                // With no animation the action runs at once, before ShowAnim returns.
                onComplete?.Invoke();
                break;
        }
    }

    public void HideAnim(Action? onComplete = null)
    {
        // A departure starts from full size even when it interrupts an arrival: a button caught at
        // scale 0.4 jumps to 1, then shrinks to targetScale.
        PutAtRest();
        switch (hideAnimType)
        {
            case HideAnimType.FadeOut:
                Departure.Fade(Node, Group, to: 0).Then(onComplete);
                break;
            case HideAnimType.ToScale:
                Departure.FadeAlongside(Group, to: 0);
                Departure.Scale(Node, new Vector2(targetScale)).Then(onComplete);
                break;
            default:
                onComplete?.Invoke();
                break;
        }
    }

    public virtual void OnPointerDown(Vector2 point)
    {
        // A node without a Button, or with one that is not usable, counts as not pressed, so its
        // release brings neither motion nor sound.
        _isPressed = Get<Button>() is { IsUsable: true };
        if (_isPressed)
        {
            ScaleForPress(pressedTargetScale, pressAnimTime, new(pressAnimEasingType, pressAnimCurve));
        }
    }

    // A button that was locked while held springs back all the same.
    public virtual void OnPointerUp(Vector2 point)
    {
        if (_isPressed)
        {
            _isPressed = false;
            ScaleForPress(Vector2.One, releaseAnimTime, new(releaseAnimEasingType, releaseAnimCurve));
            // Outside ScaleForPress, so the sound plays even when pressAnimType is None.
            AudioAssistant.Shot(btnSound);
        }
    }

    private void ScaleForPress(Vector2 to, float seconds, UiEasing easing)
    {
        if (pressAnimType == PressAnimType.Scale)
        {
            // Two live tweens would both write the node's scale, as when a quick tap releases
            // before the press motion ends.
            _press?.Kill();
            _press = new UiMotion(seconds, easing, unscaleTime).Scale(Node, to);
        }
    }

    /// <summary>
    /// Tweens are killed before the values are reset; a live one would overwrite them on its next
    /// step.
    /// </summary>
    private void PutAtRest()
    {
        Group?.KillTweens();
        Group?.Alpha = 1;
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
    }
}
