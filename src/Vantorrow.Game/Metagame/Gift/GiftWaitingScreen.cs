namespace Vantorrow.Game.Metagame;

/// <summary>The gift popup's face while the gift counts down; it turns into the gift when the count ends.</summary>
public sealed class GiftWaitingScreen : QVBehaviour
{
    public required Label giftTimerText;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var user = Gm.data.user;
        if (TimedGift.IsDue(user))
        {
            PopupGift.Instance?.ShowReward();
            return;
        }

        // Truncated, so 61.9 s shows 01:01.
        var seconds = (int)user.giftTimer;
        giftTimerText.Set($"{seconds / 60:00}:{seconds % 60:00}");
    }
}
