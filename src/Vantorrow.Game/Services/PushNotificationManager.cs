/*
 * Registers the game's notification channel, then sends and cancels local notifications through
 * INotifications. StartRequest switches on the saved enablePn flag, without which
 * ScheduleNotification does nothing. Ids are kept in the save record by kind, so a later launch
 * can still cancel what an earlier one sent.
 */
namespace Vantorrow.Game.Services;

/// <summary>The kinds of local notification. Saves hold the names.</summary>
public enum PushNotificationType { None, RemindComeback, Total }

/// <summary>Schedules and cancels local notifications, one of each kind, and keeps their ids in the save record.</summary>
public sealed class PushNotificationManager : Singleton<PushNotificationManager>
{
    private const int HighImportance = 4;

    private static readonly NotificationChannel Channel = new("GameNotification", "Quorvane Channel", "Generic notifications", HighImportance);

    private static INotifications Service => World.Current.Service<INotifications>();
    private static GameData.SettingData Setting => GameManager.Instance.data.setting;

    public void StartRequest()
    {
        Setting.requestedPn = true;
        Database.SaveData();
        Service.RegisterChannel(Channel);
        // Must be set before the reminder below is set up, because ScheduleNotification returns at
        // once while this is false.
        Setting.enablePn = true;
        Database.SaveData();
        GameManager.Instance.SetupRemindOfflinePushNotification();
        QVDebug.Log("PSN >Request for Push Notification");
    }

    public void ScheduleNotification(PushNotificationType type, string text, int seconds)
    {
        if (!Setting.enablePn)
        {
            return;
        }

        QVDebug.Log($"PSN >Set Notification: {text} - After {seconds} secs");
        // The delay counts from the current time: 90 seconds asked for at 10:00:00 fires at
        // 10:01:30.
        var id = Service.Send(new LocalNotification(Channel.Id, text, SmallIcon: "icon_0", LargeIcon: "icon_1", Time.Now.AddSeconds(seconds)));
        if (Setting.androidPnIndexes.TryAdd(type, id))
        {
            Database.SaveData();
        }
    }

    /// <summary>Leaves the saving to its caller.</summary>
    public void CancelNotification(PushNotificationType type)
    {
        // A kind with no kept id is passed over, so cancelling twice does no harm.
        if (Setting.androidPnIndexes.Remove(type, out var id))
        {
            Service.Cancel(id);
        }
    }
}
