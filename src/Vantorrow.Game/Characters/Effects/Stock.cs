namespace Vantorrow.Game.Characters;

/// <summary>Spare copies of a template, lent out oldest first. It makes another copy when it has run out.</summary>
public sealed class Stock<T>(ITemplate<T> template, Node parent)
    where T : Entity
{
    private readonly Queue<T> _spare = new();

    public void Fill(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _spare.Enqueue(Make());
        }
    }

    /// <summary>A copy, active at the given pose.</summary>
    public T Lend(Vector3 position, Quaternion rotation)
    {
        T item = _spare.TryDequeue(out T? spare) ? spare : Make();
        item.Home.SetPose(position, rotation);
        item.Home.SetActive(true);
        return item;
    }

    public void TakeBack(T? item)
    {
        if (item.IsLive() && item.Home.ActiveSelf)
        {
            item.Home.SetActive(false);
            _spare.Enqueue(item);
        }
    }

    private T Make()
    {
        T item = template.Build();
        item.Home.Root.SetParent(parent);
        return item;
    }
}
