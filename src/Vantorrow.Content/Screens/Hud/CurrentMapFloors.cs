using Vantorrow.Content.Places;

namespace Vantorrow.Content.Screens;

/// <summary>Fills a theme's minimap picture with the floors of the map that is being played, since maps may share a theme.</summary>
public sealed class CurrentMapFloors(MapTheme theme) : Component
{
    private int _shownScene = -1;

    protected override void OnEnable()
    {
        if (_shownScene == Scenes.Current || Maps.All.FirstOrDefault(map => map.Scene == Scenes.Current && map.Theme == theme) is not { } map)
        {
            return;
        }

        _shownScene = Scenes.Current;
        Node.DestroyChildren();
        foreach (var floor in map.Place.Minimap.Floors)
        {
            var picture = new Node("Floor");
            picture.Add(UiRect.Stretched());
            picture.Add(new Image { Sprite = floor });
            picture.SetParent(Node);
            picture.SetActive(true);
        }
    }
}
