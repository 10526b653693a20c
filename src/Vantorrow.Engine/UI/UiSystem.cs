namespace Vantorrow.Engine.UI;

/// <summary>Keeps a world's enabled canvases in drawing order and lays them out at the end of each frame.</summary>
internal sealed class UiSystem : WorldSystem
{
    public UiSystem() => World.Current.System<UiInput>();

    public static UiSystem Current => World.Current.System<UiSystem>();

    public override Phase Phase => Phase.Layout;

    public List<Canvas> Canvases { get; } = [];

    /// <summary>Canvases that were hidden a moment ago and still guard the clicks where they stood.</summary>
    private List<Canvas> Lingering { get; } = [];

    public void Add(Canvas canvas)
    {
        var at = Canvases.Count;
        while (at > 0 && Canvases[at - 1].Order > canvas.Order)
        {
            at--;
        }

        Canvases.Insert(at, canvas);
    }

    public void Remove(Canvas canvas) => Canvases.Remove(canvas);

    public void Linger(Canvas canvas)
    {
        if (!Lingering.Contains(canvas))
        {
            Lingering.Add(canvas);
        }
    }

    public Node? Pick(Vector2 point, UiPicker.Sought sought)
    {
        Step();
        var (ghost, ghostOrder) = sought == UiPicker.Sought.Input ? LingeringAt(point) : (null, 0);
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            // A canvas that came up after the one that went, at the same order, stands above it.
            if (ghost is not null && Canvases[i].Order < ghostOrder)
            {
                return ghost;
            }

            if (Canvases[i].IsScreenRoot && UiPicker.Pick(Canvases[i].Node, point, sought) is { } found)
            {
                return found;
            }
        }

        return ghost;
    }

    private (Node? Ghost, int Order) LingeringAt(Vector2 point)
    {
        Lingering.RemoveAll(static canvas => canvas.Node.Get<ClickGuard>() is not { IsLingering: true });
        (Node? Ghost, int Order) top = (null, int.MinValue);
        foreach (var canvas in Lingering)
        {
            if (canvas.Order >= top.Order && UiPicker.Pick(canvas.Node, point, UiPicker.Sought.Input) is { } ghost)
            {
                top = (ghost, canvas.Order);
            }
        }

        return top;
    }

    protected internal override void Step()
    {
        foreach (var canvas in Canvases)
        {
            if (canvas.IsScreenRoot)
            {
                UiLayout.Arrange(canvas.Node);
            }
        }
    }
}
