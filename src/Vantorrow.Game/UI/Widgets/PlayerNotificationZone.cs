namespace Vantorrow.Game.UI;

/// <summary>The big notices in the middle of the screen. They show at once, and may overlap.</summary>
public sealed class PlayerNotificationZone : Component
{
    public required Template<PlayerNotificationEffect> notiEffectPrefab;
    public int numberOfAvailableNotiEffect = 6;

    private readonly WidgetPool<PlayerNotificationEffect> _notificationEffects = new();

    public void ShowNotification(string content, bool shouldShake, bool isGold)
    {
        if (!Node.IsActive)
        {
            return;
        }

        var notice = _notificationEffects.Take(notiEffectPrefab, Node);
        notice.SetNotiContent(content, this, shouldShake, isGold);
        notice.Node.SetActive(true);
    }

    public void ReturnNotificationEffect(PlayerNotificationEffect notice)
    {
        _notificationEffects.Return(notice);
    }

    protected override void OnEnable()
    {
        _notificationEffects.Fill(notiEffectPrefab, Node, numberOfAvailableNotiEffect);
    }
}
