namespace Vantorrow.Game.Modes;

/// <summary>What the potion panel's feed button shows.</summary>
public enum FeedButtonState { Normal = 0, Feeding = 1, RunOut = 2 }
