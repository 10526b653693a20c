namespace Vantorrow.Game.Characters;

/// <summary>The weapon pick-ups of one layout of a level.</summary>
public sealed class WPSpawnerContainer : Component
{
    public WeaponSpawner[] spawners = [];

    public void InitWPSpawner()
    {
        foreach (WeaponSpawner spawner in spawners)
        {
            spawner.Init();
        }
    }

    /// <summary>Fills the list from the direct children.</summary>
    public void GetWPSpawner() => spawners = [.. Node.Children.Select(child => child.Get<WeaponSpawner>()).OfType<WeaponSpawner>()];
}
