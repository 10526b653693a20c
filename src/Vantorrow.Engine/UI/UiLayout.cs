namespace Vantorrow.Engine.UI;

/// <summary>Works out the area and anchor point of every rectangle, from the top of a tree down.</summary>
public static class UiLayout
{
    /// <summary>Lays out, at once, the whole tree that the node belongs to. Each frame does so anyway.</summary>
    public static void ArrangeAround(Node node)
    {
        var top = node;
        for (var above = node; above is not null; above = above.Parent)
        {
            top = above.Get<UiRect>() is null ? top : above;
        }

        Arrange(top);
    }

    internal static void Arrange(Node top)
    {
        if (top.Get<Canvas>() is not { IsScreenRoot: true })
        {
            Place(top, parent: default, placedByStack: false);
            return;
        }

        top.LocalPosition = new Vector3(Screen.Size / 2, 0);
        top.LocalScale = new Vector3(Canvas.PixelsPerUnit);
        top.Get<UiRect>()?.Place(Canvas.ScreenArea);
        PlaceChildren(top, Canvas.ScreenArea);
    }

    private static void Place(Node node, UiBox parent, bool placedByStack)
    {
        if (node.Get<UiRect>() is not { } rect)
        {
            PlaceChildren(node, parent);
            return;
        }

        if (!placedByStack)
        {
            Measure(rect);
            node.Origin = new Vector3(rect.AnchorIn(parent), 0);
        }

        rect.Place(rect.AreaIn(parent));
        PlaceChildren(node, rect.Placed);
    }

    /// <summary>Lets a rectangle that follows its content take its size.</summary>
    internal static void Measure(UiRect rect)
    {
        var components = rect.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            (components[i] as ISizesItself)?.Resize(rect);
        }
    }

    private static void PlaceChildren(Node node, UiBox area)
    {
        var stack = node.Get<UiStack>();
        stack?.PlaceItems(area);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                Place(children[i], area, placedByStack: stack is not null && UiStack.ItemOf(children[i]) is not null);
            }
        }
    }
}

/// <summary>A component that sets its rectangle's size from what it holds.</summary>
internal interface ISizesItself
{
    void Resize(UiRect rect);
}
