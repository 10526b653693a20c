namespace Vantorrow.Game.Modes;

/// <summary>Shows one of a rock's looks, drawn anew every time the rock appears.</summary>
public sealed class RockModel : Component
{
    public required Node modelContainer;

    protected override void OnEnable()
    {
        int count = modelContainer.Children.Count;
        if (count > 0)
        {
            modelContainer.ShowOnlyChild(Rng.Looks.Range(0, count));
        }
    }
}
