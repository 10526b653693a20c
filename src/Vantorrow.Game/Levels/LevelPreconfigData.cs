namespace Vantorrow.Game.Levels;

/// <summary>The layout variants ("circles") of a level scene. An array shorter than the circle repeats its first entry.</summary>
public sealed class LevelPreconfigData
{
    public required Node[] levelCameras;
    public required Node[] configPlayerPositions;
    public bool haveToFindObjective;
    public ObjectiveContainer[] levelObjectives = [];
    public Node[] levelExitSignsContainers = [];
    public Node? levelTrap;
    public WPSpawnerContainer? spawnerContainer;

    public static T? OfCircle<T>(T[] variants, int circle)
        where T : class
    {
        return variants.Length == 0 ? null : variants[circle < variants.Length ? circle : 0];
    }
}
