namespace Vantorrow.Game.Modes;

/// <summary>The special skill of a boss.</summary>
public enum SkillCategory { Slow, Bunshin, Electric, Plant, TimedBomb, Rocket }
