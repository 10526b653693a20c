namespace Vantorrow.Game.UI;

/// <summary>Blinks the image on its node between two colours, faster and faster.</summary>
public sealed class UIColorFlickering : QVBehaviour
{
    public Color fromColor;
    public Color toColor;
    public float flickerDuration = 1.25f;
    public float flickerInitStep = 0.5f;
    public float speedUpCoefficient = 1.15f;

    protected override void OnEnable() => StartRoutine(Flicker(Node.Need<Image>()));

    protected override void OnDisable() => StopAllRoutines();

    // Each blink counts for one frame of the duration, however long it is held.
    private IEnumerator<Wait> Flicker(Image image)
    {
        image.Color = fromColor;
        var step = flickerInitStep;
        for (var timer = 0f; timer < flickerDuration; timer += Time.Delta)
        {
            image.Color = image.Color == fromColor ? toColor : fromColor;
            step /= speedUpCoefficient;
            yield return Wait.Seconds(step);
        }

        image.Color = fromColor;
    }
}
