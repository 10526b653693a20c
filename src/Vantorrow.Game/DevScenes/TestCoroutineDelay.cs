namespace Vantorrow.Game.DevScenes;

/// <summary>Splits one delay into two waits, and traces the time at each step.</summary>
public sealed class TestCoroutineDelay : Component
{
    public float firstTimePercentage = 0.3f;

    /// <summary>How many of the three steps have run, for the scene to show.</summary>
    public int StepsDone { get; private set; }

    protected override void OnEnable()
    {
        StepsDone = 0;
        StartRoutine(DoubleDelay(1));
    }

    public IEnumerator<Wait> DoubleDelay(float duration)
    {
        Step("FirstTime: ");
        yield return Yielders.Get(duration * firstTimePercentage);
        Step("SecondTime: ");
        yield return Yielders.Get(duration * (1 - firstTimePercentage));
        Step("ThirdTime: ");
    }

    private void Step(string label)
    {
        StepsDone++;
        QVDebug.Log(label + Time.Now.ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture), QvColor.Orange);
    }
}
