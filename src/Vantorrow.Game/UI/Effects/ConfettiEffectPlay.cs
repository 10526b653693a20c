namespace Vantorrow.Game.UI;

/// <summary>Sets off a row of effects one after another whenever it is enabled.</summary>
public sealed class ConfettiEffectPlay : QVBehaviour
{
    public required Node[] confettiEffects;
    public float delayEachPlay = 0.4f;

    protected override void OnEnable() => StartRoutine(Play());

    protected override void OnDisable()
    {
        StopAllRoutines();
        GameHelper.SetActive(confettiEffects, on: false);
    }

    private IEnumerator<Wait> Play()
    {
        foreach (var effect in confettiEffects)
        {
            effect.SetActive(false);
            effect.SetActive(true);
            yield return Yielders.Get(delayEachPlay);
        }
    }
}
