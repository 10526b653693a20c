namespace Vantorrow.Game.UI;

/// <summary>A minimap that shows nothing but its own picture.</summary>
public sealed class CornerMinimap : MinimapBase;
