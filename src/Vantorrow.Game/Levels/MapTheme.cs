namespace Vantorrow.Game.Levels;

/// <summary>The map of a level scene, which selects its minimap and its music.</summary>
public enum MapTheme { Hotel, Mall, School, Subway, Prison, Park }
