namespace Vantorrow.Game.Characters;

/// <summary>Lets a scene event rebuild the map's navigation surface.</summary>
public sealed class BakeNavmeshAtRuntime : Component
{
    public required NavSurface surface;

    public void RebakeNavMesh() => surface.RebuildAside();
}
