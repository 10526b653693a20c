using System.Text.Json;

namespace Vantorrow.Services;

/// <summary>Local notifications that are only recorded: the channels and the scheduled reminders are kept in notifications.json.</summary>
public sealed class LocalNotifications(IKeyValueStore store) : INotifications
{
    private const string Key = "notifications";

    private Record? _record;

    /// <summary>While set, nothing is scheduled and <see cref="Send"/> answers 0, an id that no notification has.</summary>
    public bool Failing { get; set; }

    public IReadOnlyList<Scheduled> Pending => Kept.Scheduled;

    private Record Kept => _record ??= Load();

    public void RegisterChannel(NotificationChannel channel)
    {
        Kept.Channels.RemoveAll(kept => kept.Id == channel.Id);
        Kept.Channels.Add(channel);
        Save();
    }

    public int Send(LocalNotification notification)
    {
        if (Failing)
        {
            return 0;
        }

        var id = Kept.NextId++;
        Kept.Scheduled.Add(new Scheduled(id, notification));
        Save();
        return id;
    }

    public void Cancel(int id)
    {
        if (Kept.Scheduled.RemoveAll(kept => kept.Id == id) > 0)
        {
            Save();
        }
    }

    private Record Load()
    {
        if (store.Read(Key) is not { } text)
        {
            return new Record();
        }

        try
        {
            return JsonSerializer.Deserialize<Record>(text) ?? new Record();
        }
        catch (JsonException)
        {
            Log.Warning($"{Key}.json is unreadable and was set aside as {store.SetAside(Key)}");
            return new Record();
        }
    }

    private void Save() => store.Write(Key, JsonSerializer.Serialize(Kept));

    /// <summary>A notification waiting for its time, with the id that cancels it.</summary>
    public sealed record Scheduled(int Id, LocalNotification Notification);

    private sealed class Record
    {
        public int NextId { get; set; } = 1;
        public List<NotificationChannel> Channels { get; set; } = [];
        public List<Scheduled> Scheduled { get; set; } = [];
    }
}
