namespace Vantorrow.Game.Levels;

/// <summary>Fills a gateway with current for a while, then rests, for as long as it is switched on.</summary>
public sealed class ElectricGate : Component
{
    public required Node electricalCurrent;
    public float dischargeCooldown = 3;
    public float dischargeDuration = 2;
    public SoundSource? electricSound;
    public SoundClip[] electricSFX = [];

    /// <summary>Raised when the current goes off: it comes back after the cooldown, so a look can wind up over it.</summary>
    public readonly Relay Resting = new();

    protected override void OnEnable() => StartRoutine(Discharge());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Discharge()
    {
        while (true)
        {
            electricalCurrent.SetActive(true);
            if (electricSFX.Length > 0)
            {
                electricSound?.PlayOnce(Rng.Looks.Pick(electricSFX));
            }

            yield return Yielders.Get(dischargeDuration);
            electricalCurrent.SetActive(false);
            Resting.Raise();
            yield return Yielders.Get(dischargeCooldown);
        }
    }
}
