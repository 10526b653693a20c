namespace Vantorrow.Game.UI;

/// <summary>One line of the kill feed; it floats up and fades.</summary>
public sealed class NotificationEffect : PooledNotice
{
    private const float RiseTo = 100;
    private const float RiseSeconds = 0.75f;
    private const float FadeSeconds = 0.5f;

    private NotificationZone? _zone;

    public void SetNotiContent(string content, NotificationZone zone)
    {
        contentText.Text = content;
        _zone = zone;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.TweenLocalPosition(Axis.Y, RiseTo, RiseSeconds).Then(() => StartFadeOut(FadeSeconds));
    }

    protected override void ReturnToZone()
    {
        _zone?.ReturnNotificationEffect(this);
    }
}
