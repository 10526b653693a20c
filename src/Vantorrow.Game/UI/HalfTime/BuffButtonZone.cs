namespace Vantorrow.Game.UI;

/// <summary>Marks the row that holds the buff popup's cards.</summary>
public sealed class BuffButtonZone : Component;
