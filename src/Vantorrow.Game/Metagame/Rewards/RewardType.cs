namespace Vantorrow.Game.Metagame;

/// <summary>What a reward cell holds: an amount of money, or an item.</summary>
public enum RewardType
{
    Coin,
    Gift,
}
