namespace Vantorrow.Game.Services;

/// <summary>A group of notifications that the player can allow or mute as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification that is to appear at a local time.</summary>
public sealed record LocalNotification(string Channel, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);

/// <summary>The service that shows notifications while the game is not running.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Answers the id to cancel it by.</summary>
    int Send(LocalNotification notification);

    void Cancel(int id);
}
