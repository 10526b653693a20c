namespace Vantorrow.Game.UI;

/// <summary>Makes the opening countdown pulse and tick, pops its last word, and then hides it.</summary>
public sealed class GameIntroEffect : Component
{
    public required Curve scaleCurve;
    public float countDuration = 3;
    public float countOffset = 1;
    public int loop = Tween.Forever;
    public LoopMode loopType = LoopMode.Restart;
    public float scaleTo = 1.5f;
    public float endScaleOffset = 0.2f;
    public float endScaleTo = 2;
    public float endShakeOffset = 0.8f;
    public int endShakeVibrato = 30;
    public Vector3 endShakeStrength = new(20, 20, 1);

    private Vector3 _restPosition;

    protected override void OnCreate()
    {
        _restPosition = Node.LocalPosition;
    }

    protected override void OnEnable()
    {
        StartRoutine(Pulse());
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        Node.LocalPosition = _restPosition;
    }

    private IEnumerator<Wait> Pulse()
    {
        Node.TweenScale(scaleTo, countOffset).Eased(scaleCurve).Loops(loop, loopType);
        for (int secondPassed = 0; secondPassed < countDuration; secondPassed++)
        {
            AudioAssistant.Shot(TypeSound.TikTok1);
            yield return Yielders.Get(1);
        }

        Node.KillTweens();
        AudioAssistant.Shot(TypeSound.Startup);
        Node.TweenScale(endScaleTo, endScaleOffset).Then(Shake);
    }

    private void Shake()
    {
        Node.ShakePosition(endShakeStrength, endShakeOffset, endShakeVibrato).Then(() => Node.SetActive(false));
    }
}
