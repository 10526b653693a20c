/*
 * Opens the daily calendar from a button and keeps a badge in step with whether a claim is due,
 * checking on enable and on every second tick, so the badge can appear at midnight by itself.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The menu's way into the calendar, with a badge while today's reward waits.</summary>
public sealed class DailyRewardButton : QVBehaviour
{
    public required Button button;
    public required Node notif;

    public void OpenPopup()
    {
        Feedback.Press();
        PopupDailyReward.Show();
    }

    protected override void OnEnable()
    {
        button.Clicked.Add(OpenPopup);
        Evm.OnEverySecondTick.Add(Refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        button.Clicked.Remove(OpenPopup);
        EventGlobalManager.Existing?.OnEverySecondTick.Remove(Refresh);
    }

    private void Refresh() => notif.SetActive(PopupDailyReward.IsClaimable());
}
