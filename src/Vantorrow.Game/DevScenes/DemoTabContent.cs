namespace Vantorrow.Game.DevScenes;

/// <summary>A page of the demo shop, rebuilt with fresh items each time it is shown.</summary>
public class DemoTabContent : QVBehaviour
{
    public required Node content;
    public required ITemplate<QVButton> itemPrefab;
    public List<QVButton> items = [];

    // The staggered shows of the items: a page left or rebuilt before they are due must not reach items it destroyed.
    private readonly List<Tween> _pendingShows = [];

    public virtual void Show()
    {
        CancelPendingShows();
        Node.SetActive(true);
        content.DestroyChildren();
        items.Clear();
    }

    public void Hide()
    {
        CancelPendingShows();
        Node.SetActive(false);
    }

    /// <summary>Makes the items, hidden, and shows each after its delay in real seconds.</summary>
    protected void Fill(int count, Func<int, float> delayOf)
    {
        for (var i = 0; i < count; i++)
        {
            var item = itemPrefab.Spawn(content);
            item.Hide(true);
            items.Add(item);
        }

        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var delay = delayOf(i);
            if (delay <= 0)
            {
                item.Show(false);
            }
            else
            {
                _pendingShows.Add(Tween.Delay(this, delay, () => item.Show(false)).Unscaled());
            }
        }
    }

    private void CancelPendingShows()
    {
        foreach (var pending in _pendingShows)
        {
            pending.Kill();
        }

        _pendingShows.Clear();
    }
}
