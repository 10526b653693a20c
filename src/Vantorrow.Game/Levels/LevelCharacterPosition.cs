namespace Vantorrow.Game.Levels;

/// <summary>The spawn points of a level scene; sits beside <see cref="Level"/>.</summary>
public sealed class LevelCharacterPosition : Component
{
    public required List<Node> nextbotPositionsList;
    public required List<Node> survivorPositionsList;

    /// <summary>Set by the level at every load, from the layout variant in use.</summary>
    public Node playerPosition = null!;
}
