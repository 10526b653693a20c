namespace Vantorrow.Game.UI;

/// <summary>Marks the part of an interface that belongs to the player.</summary>
public sealed class UIPlayerController : Component;
