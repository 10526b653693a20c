/*
 * Plays a panel's arrival and departure as tweens built by UiMotion. UIPanel calls Setup once on
 * creation, which must come first because the card and its rest position are read there; OnAppear
 * then leads to StartAnimIn and OnDisappear to StartAnimOut. Both begin by putting the card back
 * at rest, so one animation can interrupt the other. The end of a departure hides the panel.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>How a panel arrives.</summary>
public enum AnimInType { None, FromTop, FromLeft, FromRight, FromBot, FadeAlpha, FromScale }

/// <summary>How a panel leaves.</summary>
public enum AnimOutType { None, ToTop, ToLeft, ToRight, ToBot, FadeAlpha, ToScale }

/// <summary>Animates a panel in and out: its card if it has one, or else the whole panel.</summary>
public class PanelAnim : QVBehaviour
{
    /// <summary>
    /// Raised from the end of a tween, so an arrival of type None does not raise it.
    /// </summary>
    public readonly Relay animInCompletedEvent = new();
    public readonly Relay animOutCompletedEvent = new();

    public AnimInType animIn;
    public float animInTime = 0.35f;
    public float delayAnimIn;
    public float initScale;
    /// <summary>
    /// Affects scaling only: UiMotion reads the axis eases in Scale, while moves and fades keep the
    /// single ease.
    /// </summary>
    public bool separateAxisAnimIn;
    public EasingType animInEasingType = EasingType.OutQuad;
    public Curve animInCurve = Curve.EaseInOut;
    public EasingType animInXAxisEasingType = EasingType.OutQuad;
    public Curve animInXAxisCurve = Curve.EaseInOut;
    public EasingType animInYAxisEasingType = EasingType.OutQuad;
    public Curve animInYAxisCurve = Curve.EaseInOut;

    public AnimOutType animOut;
    public float animOutTime = 0.35f;
    public float targetScale;
    public bool separateAxisAnimOut;
    public EasingType animOutEasingType = EasingType.OutQuad;
    public Curve animOutCurve = Curve.EaseInOut;
    public EasingType animOutXAxisEasingType = EasingType.OutQuad;
    public Curve animOutXAxisCurve = Curve.EaseInOut;
    public EasingType animOutYAxisEasingType = EasingType.OutQuad;
    public Curve animOutYAxisCurve = Curve.EaseInOut;

    public bool unscaleTime;
    public UiRect? popup;
    public UiGroup? rootGraphic;

    private UIPanel _target = null!;
    /// <summary>
    /// The card's resting place, taken once in Setup. Each animation resets the card to it, so a
    /// later change of position is lost.
    /// </summary>
    private Vector3 _initLocalPosition;

    private Node Card => popup?.Node ?? _target.Node;

    private UiMotion Arrival => new(animInTime, new(animInEasingType, animInCurve), unscaleTime, delayAnimIn)
    {
        Axes = separateAxisAnimIn ? (new(animInXAxisEasingType, animInXAxisCurve), new(animInYAxisEasingType, animInYAxisCurve)) : null,
    };

    /// <summary>
    /// Passes no delay, so a departure starts at once, while an arrival waits for delayAnimIn.
    /// </summary>
    private UiMotion Departure => new(animOutTime, new(animOutEasingType, animOutCurve), unscaleTime)
    {
        Axes = separateAxisAnimOut ? (new(animOutXAxisEasingType, animOutXAxisCurve), new(animOutYAxisEasingType, animOutYAxisCurve)) : null,
    };

    public void Setup(UIPanel target)
    {
        _target = target;
        _initLocalPosition = Card.LocalPosition;
    }

    public void StartAnimIn()
    {
        PutAtRest();
        // Moves and scalings start transparent too, since the fade alongside brings the group up
        // to 1.
        rootGraphic?.Alpha = animIn == AnimInType.None ? 1 : 0;
        var motion = Arrival;
        switch (animIn)
        {
            case AnimInType.None:
                return;
            case AnimInType.FadeAlpha:
                motion.Fade(Card, rootGraphic, to: 1).Then(OnAnimInComplete);
                return;
            case AnimInType.FromScale:
                Card.LocalScale = new Vector3(initScale, initScale, 1);
                motion.Scale(Card, Vector2.One).Then(OnAnimInComplete);
                break;
            default:
                // The cast works because both enums list their sides in the same order: FromTop
                // and ToTop are both 1. Reordering one alone would send panels in from the wrong
                // edge.
                Card.LocalPosition = BeyondEdge((AnimOutType)animIn);
                motion.Move(Card, _initLocalPosition).Then(OnAnimInComplete);
                break;
        }

        // Lasts three quarters of the main tween, 0.2625 s of the default 0.35, so the group is
        // opaque before completion is reported.
        motion.FadeAlongside(rootGraphic, to: 1);
    }

    public void StartAnimOut()
    {
        PutAtRest();
        var motion = Departure;
        switch (animOut)
        {
            case AnimOutType.None:
                // Without a tween OnAnimOutComplete is not reached, so UIPanel.Close checks for
                // this case and hides the panel itself.
                return;
            case AnimOutType.FadeAlpha:
                motion.Fade(Card, rootGraphic, to: 0).Then(OnAnimOutComplete);
                return;
            case AnimOutType.ToScale:
                motion.Scale(Card, new Vector2(targetScale)).Then(OnAnimOutComplete);
                break;
            default:
                motion.Move(Card, BeyondEdge(animOut)).Then(OnAnimOutComplete);
                break;
        }

        motion.FadeAlongside(rootGraphic, to: 0);
    }

    public virtual void OnAnimInComplete() => animInCompletedEvent.Raise();

    public virtual void OnAnimOutComplete()
    {
        // Listeners are told before the panel is hidden.
        animOutCompletedEvent.Raise();
        CancelAllCalls();
        _target.Hide();
    }

    // Without completions: the end of an out-animation would hide a panel that has just been reopened.
    private void PutAtRest()
    {
        // Alpha is not reset here: a departure fades from whatever an interrupted arrival had
        // reached.
        rootGraphic?.KillTweens();
        Card.KillTweens();
        Card.LocalPosition = _initLocalPosition;
        Card.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The local position at which the card just clears the given edge. The box is measured where
    /// the card stands, so PutAtRest must run first. On a screen 1080 high, a card whose box starts
    /// at 300 moves up 780 pixels, converted to canvas units.
    /// </summary>
    private Vector3 BeyondEdge(AnimOutType side)
    {
        var box = Ui.BoxOf(Card);
        var pixels = side switch
        {
            AnimOutType.ToTop => new Vector2(0, Screen.Height - box.Min.Y),
            AnimOutType.ToBot => new Vector2(0, -box.Max.Y),
            AnimOutType.ToRight => new Vector2(Screen.Width - box.Min.X, 0),
            _ => new Vector2(-box.Max.X, 0),
        };
        return _initLocalPosition + new Vector3(pixels / Canvas.PixelsPerUnit, 0);
    }
}
