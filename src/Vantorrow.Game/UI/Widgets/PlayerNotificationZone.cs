namespace Vantorrow.Game.UI;

/// <summary>
/// The big notices in the middle of the screen. Kill streaks stand apart from the rest; where a notice is still up, the next
/// waits, and the one up makes way for it soon, so that two never draw over each other.
/// </summary>
public sealed class PlayerNotificationZone : Component
{
    public required Template<PlayerNotificationEffect> notiEffectPrefab;
    public int numberOfAvailableNotiEffect = 6;

    /// <summary>How long a notice stands before it makes way for one that waits, and how quickly it then fades.</summary>
    public float leastShowDuration = 0.6f;
    public float makeWayFadeDuration = 0.2f;

    private readonly WidgetPool<PlayerNotificationEffect> _notificationEffects = new();
    private readonly Spot[] _spots = [new(), new()];

    public void ShowNotification(string content, bool shouldShake, bool isGold)
    {
        if (!Node.IsActive)
        {
            return;
        }

        var isKillStreak = PlayerNotificationEffect.IsKillStreak(content);
        var spot = _spots[isKillStreak ? 1 : 0];
        if (spot.Showing is { Node.ActiveSelf: true })
        {
            // A longer streak says all that a shorter one waiting would; the same news twice is said once; and no more waits
            // than the pool was made for, the oldest going first.
            var waiting = spot.Waiting.Where(item => !isKillStreak && item.Content != content).TakeLast(numberOfAvailableNotiEffect - 1).ToList();
            spot.Waiting.Clear();
            waiting.ForEach(spot.Waiting.Enqueue);
            spot.Waiting.Enqueue((content, shouldShake, isGold));
            return;
        }

        Show(spot, content, shouldShake, isGold);
    }

    public void ReturnNotificationEffect(PlayerNotificationEffect notice)
    {
        _notificationEffects.Return(notice);
    }

    protected override void OnEnable()
    {
        _notificationEffects.Fill(notiEffectPrefab, Node, numberOfAvailableNotiEffect);
        foreach (var spot in _spots)
        {
            spot.Waiting.Clear();
        }
    }

    protected override void OnFrame()
    {
        foreach (var spot in _spots)
        {
            spot.Shown += Time.Delta;
            if (!spot.Waiting.TryPeek(out var next))
            {
                continue;
            }

            if (spot.Showing is not { Node.ActiveSelf: true })
            {
                spot.Waiting.Dequeue();
                Show(spot, next.Content, next.Shake, next.Gold);
            }
            else if (spot.Shown >= leastShowDuration && !spot.Showing.IsFading)
            {
                spot.Showing.StartFadeOut(makeWayFadeDuration);
            }
        }
    }

    private void Show(Spot spot, string content, bool shouldShake, bool isGold)
    {
        var notice = _notificationEffects.Take(notiEffectPrefab, Node);
        notice.SetNotiContent(content, this, shouldShake, isGold);
        notice.Node.SetActive(true);
        (spot.Showing, spot.Shown) = (notice, 0);
    }

    private sealed class Spot
    {
        public PlayerNotificationEffect? Showing { get; set; }
        public float Shown { get; set; }
        public Queue<(string Content, bool Shake, bool Gold)> Waiting { get; } = new();
    }
}
