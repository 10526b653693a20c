namespace Vantorrow.Game.UI;

/// <summary>A queue of spare, switched-off widgets. One that runs dry makes another; none is ever destroyed.</summary>
public sealed class WidgetPool<T>
    where T : Component
{
    private readonly Queue<T> _free = new();

    public int FreeCount => _free.Count;

    /// <summary>Makes the first widgets in advance, unless some are already waiting.</summary>
    public void Fill(Template<T> template, Node parent, int count)
    {
        for (int i = _free.Count == 0 ? 0 : count; i < count; i++)
        {
            _free.Enqueue(Make(template, parent));
        }
    }

    public T Take(Template<T> template, Node parent) => _free.TryDequeue(out var widget) ? widget : Make(template, parent);

    public void Return(T widget)
    {
        if (!_free.Contains(widget))
        {
            _free.Enqueue(widget);
        }
    }

    private static T Make(Template<T> template, Node parent)
    {
        var widget = template.Build();
        widget.Node.SetParent(parent);
        return widget;
    }
}
