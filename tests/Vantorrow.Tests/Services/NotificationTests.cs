/*
 * Checks that local notifications outlive the object that sent them. Each new LocalNotifications
 * over the same folder plays the part of a later launch and knows only what the file holds.
 */
using Vantorrow.Services;
using Vantorrow.Storage;

namespace Vantorrow.Tests.Services;

public sealed class NotificationTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        _box.Dispose();
    }

    [Fact]
    public void A_reminder_is_kept_in_a_file_until_a_later_launch_cancels_it_by_its_id()
    {
        var reminder = new LocalNotification("GameNotification", "Come back!", "icon_0", "icon_1", new DateTime(2026, 3, 11, 0, 30, 0));
        var first = new LocalNotifications(new FileStore(_folder.Path));
        first.RegisterChannel(new NotificationChannel("GameNotification", "Quorvane Channel", "Generic notifications", 4));
        var id = first.Send(reminder);

        var second = new LocalNotifications(new FileStore(_folder.Path));
        Assert.Equal(reminder, Assert.Single(second.Pending).Notification);
        second.Cancel(id);
        var next = second.Send(reminder with { Text = "Again!" });

        // The first id is not given out again after its cancel, so an old id can't reach a newer
        // reminder.
        Assert.NotEqual(id, next);
        Assert.Equal([(next, "Again!")], new LocalNotifications(new FileStore(_folder.Path)).Pending.Select(kept => (kept.Id, kept.Notification.Text)));
        // Only the first object registered the channel, so the later writes must have carried it
        // along.
        Assert.Contains("Quorvane Channel", File.ReadAllText(_folder["notifications.json"]));
    }
}
