namespace Vantorrow.Game.UI;

/// <summary>The root of the kinds of minimap.</summary>
public abstract class MinimapBase : QVBehaviour;
