namespace Vantorrow.Game.Levels;

/// <summary>Switches a set of the map's things together, for events of the scene.</summary>
public sealed class MapComponentController : Component
{
    public Node[] mapComponentsList = [];

    public void ToggleAllMapComponents(bool active)
    {
        foreach (var component in mapComponentsList)
        {
            component.SetActive(active);
        }
    }
}
