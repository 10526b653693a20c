namespace Vantorrow.Game.Metagame;

/// <summary>The label of the button that claims a multiplied reward.</summary>
public sealed class ClaimMultipliedRewardButton : Component
{
    public required Label multipliedRewardText;

    public int RewardValue { get; private set; }

    public void SetRewardValue(int value)
    {
        RewardValue = value;
        multipliedRewardText.Set($"CLAIM {value}$");
    }
}
