namespace Vantorrow.Game.UI;

/// <summary>Blinks an image between two opacities, from when it is started until it is disabled.</summary>
public sealed class UIFlickeringAlpha : QVBehaviour
{
    public float fromAlpha = 0.66f;
    public float toAlpha = 0.2f;
    public int flickerTimePerSecond = 4;
    public required Image refImage;

    public void StartFlickeringAlpha()
    {
        StopAllRoutines();
        StartRoutine(Flicker());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        refImage.Alpha = fromAlpha;
    }

    private IEnumerator<Wait> Flicker()
    {
        while (true)
        {
            refImage.Alpha = refImage.Alpha == fromAlpha ? toAlpha : fromAlpha;
            yield return Yielders.Get(1f / flickerTimePerSecond);
        }
    }
}
