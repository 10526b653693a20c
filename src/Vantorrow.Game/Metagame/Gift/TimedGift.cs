namespace Vantorrow.Game.Metagame;

/// <summary>The value of the timed gift, fixed from its first showing until it is claimed, and its claim.</summary>
public sealed class TimedGift
{
    private bool _resetReward = true;
    private int _currentRewardValue;

    public static bool IsDue(GameData.UserData user) => user.giftTimer <= 0;

    /// <summary>Grows with the displayed level.</summary>
    public static int ValueAt(GameData.FinanceConfig finance, GameData.UserData user) =>
        Counts.Add(finance.minGiftValue, Counts.Times(finance.goldEachLevel, user.DisplayedLevel));

    /// <summary>What the gift is worth now: a new value only after a claim, or the first time in a run.</summary>
    public int Offer(GameData.FinanceConfig finance, GameData.UserData user)
    {
        if (_resetReward)
        {
            _currentRewardValue = ValueAt(finance, user);
            _resetReward = false;
        }

        return _currentRewardValue;
    }

    /// <summary>Starts the countdown again and answers the money to pay, or 0 when the gift is not due, so that it pays once.</summary>
    public int Claim(GameData.FinanceConfig finance, GameData.UserData user, int times = 1)
    {
        if (!IsDue(user))
        {
            return 0;
        }

        var value = Counts.Times(Offer(finance, user), times);
        user.giftTimer = finance.initGiftTimer;
        _resetReward = true;
        return value;
    }
}
