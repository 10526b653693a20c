namespace Vantorrow.Game.UI;

/// <summary>The blinking banner that counts down the last seconds to an air drop, or to the end of a match.</summary>
public sealed class TimeUpTimerContainer : Component
{
    private const float EndPopSeconds = 0.2f;
    private const float EndShakeSeconds = 0.8f;
    private const float EndShakeStrength = 15;
    private const int EndShakeVibrato = 30;

    public required UIFlickeringAlpha timeUpTimerBG;
    public required Label timerText;
    public float scaleTo = 1.4f;
    public required Curve scaleCurve;

    /// <summary>The banner's steps, kept so that a pause can take them up where they stood.</summary>
    private IEnumerator<Wait>? _steps;

    public bool IsRunningCoroutine => _steps is not null;

    public void ShowTimeUpTimer(string warnString, float duration, bool isHalfTime, Action? countDoneAction)
    {
        HideTimeUpTimer();
        timeUpTimerBG.Node.SetActive(true);
        timeUpTimerBG.StartFlickeringAlpha();
        _steps = CountDown(warnString, duration, isHalfTime ? "AIR DROP" : "TIME'S UP", countDoneAction);
        StartRoutine(_steps);
    }

    public void HideTimeUpTimer()
    {
        _steps = null;
        StopAllRoutines();
        timeUpTimerBG.Node.SetActive(false);
        timerText.Node.KillTweens();
        timerText.Node.LocalScale = Vector3.One;
        timerText.Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>Pauses or resumes; resuming drops what was left of the interrupted second.</summary>
    public void ChangeCoroutineState(bool on)
    {
        if (!IsRunning || _steps is null)
        {
            return;
        }

        StopRoutine(_steps);
        if (on)
        {
            StartRoutine(_steps);
        }
    }

    private IEnumerator<Wait> CountDown(string warning, float seconds, string endText, Action? done)
    {
        var text = timerText.Node;
        text.TweenScale(scaleTo, 1).Eased(scaleCurve).Loops();
        while (seconds > 1)
        {
            seconds--;
            timerText.Set($"{warning} {(int)seconds}");
            AudioAssistant.Shot(TypeSound.TikTok1);
            yield return Yielders.Get(1);
        }

        text.KillTweens();
        text.TweenScale(scaleTo, EndPopSeconds).Then(() => text.ShakePosition(new Vector3(EndShakeStrength), EndShakeSeconds, EndShakeVibrato));
        timerText.Text = endText;
        AudioAssistant.Shot(TypeSound.Timeup);
        yield return Yielders.Get(1);
        HideTimeUpTimer();
        done?.Invoke();
    }
}
