namespace Vantorrow.Content.Interface;

/// <summary>A piece of interface while it is being put together. Widgets nest through <c>With</c>; see <see cref="Widgets"/>.</summary>
public class Widget
{
    public Widget(string name, float width = 0, float height = 0)
    {
        Node = new Node(name);
        Rect = Node.Add(new UiRect { Size = new Vector2(width, height) });
    }

    public Node Node { get; }
    public UiRect Rect { get; }

    internal bool StartsHidden { get; set; }

    /// <summary>Hangs the widget under a node and switches it on, unless it is hidden.</summary>
    public Node Under(Node parent)
    {
        Node.SetParent(parent);
        Node.SetActive(!StartsHidden);
        return Node;
    }
}

/// <summary>A widget with one component that code will want to hold.</summary>
public sealed class Widget<T> : Widget where T : Component
{
    public Widget(string name, float width, float height, T part)
        : base(name, width, height) => Part = Node.Add(part);

    public T Part { get; }

    /// <summary>Hands out the component in the middle of a declaration.</summary>
    public Widget<T> As(out T part)
    {
        part = Part;
        return this;
    }

    public Widget<T> Set(Action<T> change)
    {
        change(Part);
        return this;
    }
}
