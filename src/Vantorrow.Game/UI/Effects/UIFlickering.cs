/*
 * Toggles the mask at even intervals through a routine, which a new call to StartFlickering
 * replaces.
 */
namespace Vantorrow.Game.UI;

/// <summary>Switches a mask on and off a number of times.</summary>
public sealed class UIFlickering : QVBehaviour
{
    public int flickeringIteration = 10;
    public required Node flickeringMask;

    public void StartFlickering(float duration)
    {
        StopAllRoutines();
        // The duration is shared out among the toggles: 2 seconds over 10 toggles gives 0.2
        // seconds each.
        StartRoutine(Flicker(duration / flickeringIteration));
    }

    protected override void OnEnable() => flickeringMask.SetActive(false);

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Flicker(float interval)
    {
        for (var toggles = 0; toggles < flickeringIteration; toggles++)
        {
            flickeringMask.SetActive(!flickeringMask.ActiveSelf);
            yield return Yielders.Get(interval);
        }

        // An odd number of toggles, or a restart while the mask was on, would otherwise leave it
        // showing.
        flickeringMask.SetActive(false);
    }
}
