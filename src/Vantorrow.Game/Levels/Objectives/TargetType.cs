namespace Vantorrow.Game.Levels;

/// <summary>What a survivor has to find in an objective run.</summary>
public enum TargetType
{
    Girl,
    Speaker,
    Core,
}
