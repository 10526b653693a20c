namespace Vantorrow.Game.UI;

/// <summary>The kill feed: lines appear one at a time, in the order in which they were sent.</summary>
public sealed class NotificationZone : Component
{
    public required Template<NotificationEffect> notiEffectPrefab;
    public int numberOfAvailableNotiEffect = 6;
    public Node? floatedUpNotiContainer;
    public float pendingDuration = 0.45f;

    private readonly WidgetPool<NotificationEffect> _notificationEffects = new();
    private readonly Queue<NotificationEffect> _pendingNotificationEffects = new();
    private float _pendingTimer;

    public void ShowNotification(string content)
    {
        var line = _notificationEffects.Take(notiEffectPrefab, Node);
        line.SetNotiContent(content, this);
        AddNotiToPending(line);
    }

    public void ShowNNotifications(string content, int numberOfNotis)
    {
        for (int i = 0; i < numberOfNotis; i++)
        {
            ShowNotification(content);
        }
    }

    public void AddNotiToPending(NotificationEffect line)
    {
        _pendingNotificationEffects.Enqueue(line);
    }

    public void ShowNotiAfterDelay()
    {
        _pendingNotificationEffects.Dequeue().Node.SetActive(true);
    }

    public void ReturnNotificationEffect(NotificationEffect line)
    {
        _notificationEffects.Return(line);
    }

    public void AddToContainer(NotificationEffect line)
    {
        line.Node.SetParent(floatedUpNotiContainer ?? Node);
    }

    protected override void OnEnable()
    {
        _notificationEffects.Fill(notiEffectPrefab, Node, numberOfAvailableNotiEffect);
        _pendingTimer = 0;

        // News of an earlier run is no news in this one.
        while (_pendingNotificationEffects.TryDequeue(out var line))
        {
            ReturnNotificationEffect(line);
        }
    }

    protected override void OnFrame()
    {
        if (_pendingTimer >= 0)
        {
            _pendingTimer -= Time.Delta;
        }
        else if (_pendingNotificationEffects.Count > 0)
        {
            _pendingTimer = pendingDuration;
            ShowNotiAfterDelay();
        }
    }
}
