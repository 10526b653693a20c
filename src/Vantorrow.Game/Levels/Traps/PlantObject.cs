namespace Vantorrow.Game.Levels;

/// <summary>Brings a poisoned plant in: it sprouts, and starts its cycle when the sprouting is over.</summary>
public sealed class PlantObject : QVBehaviour
{
    public required PoisonedPlant plant;
    public required Node plantAppearFX;

    public void ToggleFX(bool on) => plantAppearFX.SetActive(on);

    /// <summary>Called by the end of the sprouting animation.</summary>
    public void PlantAppearCompleted()
    {
        plant.StartCycle();
        plantAppearFX.SetActive(false);
    }

    protected override void OnEnable() => plantAppearFX.SetActive(true);
}
