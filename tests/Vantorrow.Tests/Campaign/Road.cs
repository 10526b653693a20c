namespace Vantorrow.Tests.Campaign;

/// <summary>What the campaign tests share along the road.</summary>
internal static class Road
{
    /// <summary>The money that the player holds now, coins picked up in the run included.</summary>
    public static int Purse => GameManager.Instance.data.user.currentMoney;

    /// <summary>The plain reward as the victory screen reads it: "Just 160$".</summary>
    public static int ShownReward()
    {
        var text = VictoryScreen.Instance!.ordinaryRewardText.Text;
        Assert.StartsWith("Just ", text);
        Assert.EndsWith("$", text);
        return int.Parse(text[5..^1], System.Globalization.CultureInfo.InvariantCulture);
    }
}
