namespace Vantorrow.Game.Modes;

/// <summary>One titan of the assembly cutscene: its model, and its core effects, whose first child is the second effect.</summary>
public sealed class TitanAppear
{
    public required Node titanModel;
    public required Node titanCoreEffect;
}
