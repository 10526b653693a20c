/*
 * Runs the gift countdown, the rate prompt and the comeback reminder from values kept in the
 * player's data. The gift timer moves only while CheckGiftTimer is being called, and passed levels
 * count only until the player has rated. SetupPushNotification has to run before the reminder is
 * scheduled, because it works out the delay.
 */
namespace Vantorrow.Game.Foundation;

// The timers that outlive a scene: the gift, the rate prompt and the comeback reminder.
public sealed partial class GameManager
{
    private const int ReminderMarginSeconds = 1800;
    private const string ReminderText = "You have received a surprise gift. Claim it now!";

    /// <summary>
    /// Stays 0 until SetupPushNotification sets it, and the scheduling below relies on it.
    /// </summary>
    private int _secondToRemindComeback;

    /// <summary>Whether the gift is ready; until it is, each call counts this frame off its timer.</summary>
    public bool CheckGiftTimer()
    {
        if (data.user.giftTimer <= 0)
        {
            return true;
        }

        data.user.giftTimer -= Time.Delta;
        // Met only in the frame in which the timer runs out, so the popup opens once. That call
        // still returns false, and the next one returns true. A missing or inactive lobby simply
        // fails the pattern.
        if (data.user.giftTimer <= 0 && LobbyScreen.OfMode is { Node.ActiveSelf: true, CurrentPhase: MainScreenPhase.FirstScreen })
        {
            PopupGift.Show();
        }

        return false;
    }

    public void ResetGiftTimer()
    {
        data.user.giftTimer = Config.financeConfig.initGiftTimer;
        Database.SaveData();
    }

    /// <summary>Counts a passed level toward the rate prompt, and opens the prompt when it is due.</summary>
    public void CheckIfShouldShowRatePopUp()
    {
        if (data.user.rated)
        {
            return;
        }

        data.user.levelPassCount = Counts.Add(data.user.levelPassCount, 1);
        Database.SaveData();
        if (ShouldShowRateUsPopup())
        {
            ShowRateUsPopup();
        }
    }

    public bool ShouldShowRateUsPopup()
    {
        var finance = Config.financeConfig;
        // By default the first prompt is due after 3 passed levels, and after 10 once
        // hasPlayerRatedOnce is set.
        return data.user.levelPassCount >= (data.user.hasPlayerRatedOnce ? finance.regularRateCount : finance.initRateCount);
    }

    public void ShowRateUsPopup()
    {
        AudioAssistant.Shot(TypeSound.OpenPopup);
        PopupRate.Show();
        // Resets whatever the player answers, so the next prompt needs a full count again.
        ResetLevelPassCounter();
    }

    public void ResetLevelPassCounter()
    {
        data.user.levelPassCount = 0;
        Database.SaveData();
    }

    public void SetupPushNotification()
    {
        // Minutes become seconds before the margin is added: 60 minutes give 3600 + 1800 = 5400.
        _secondToRemindComeback = Config.maxOfflineRemindMinute * 60 + ReminderMarginSeconds;
        if (data.setting.requestedPn)
        {
            SetupRemindOfflinePushNotification();
        }
        else
        {
            // This branch only asks for permission and schedules no reminder itself.
            PushNotificationManager.Instance.StartRequest();
        }
    }

    public void SetupRemindOfflinePushNotification()
    {
        var notifications = PushNotificationManager.Instance;
        // Cancelled first so that repeated calls replace the pending reminder and do not pile up.
        notifications.CancelNotification(PushNotificationType.RemindComeback);
        notifications.ScheduleNotification(PushNotificationType.RemindComeback, ReminderText, _secondToRemindComeback);
        Database.SaveData();
    }
}
