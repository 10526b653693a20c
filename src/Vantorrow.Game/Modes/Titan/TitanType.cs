namespace Vantorrow.Game.Modes;

/// <summary>The titans that the bonus mode cycles through. Saves hold the numbers.</summary>
public enum TitanType { Camera, Nuclear, Speaker, TV }
