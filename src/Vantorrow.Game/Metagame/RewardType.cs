namespace Vantorrow.Game.Metagame;

/// <summary>What a cell of the daily calendar or a leaderboard tier pays.</summary>
public enum RewardType { Coin, Gift }
