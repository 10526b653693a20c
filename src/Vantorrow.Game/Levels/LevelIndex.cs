namespace Vantorrow.Game.Levels;

/// <summary>The eight level scenes, and the key of each one's saved key record.</summary>
public enum LevelIndex { Lvl0, Lvl1, Lvl2, Lvl3, Lvl4, Lvl5, Lvl6, Lvl7 }
