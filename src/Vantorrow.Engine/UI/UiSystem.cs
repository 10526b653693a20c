namespace Vantorrow.Engine.UI;

/// <summary>Keeps a world's enabled canvases in drawing order and lays them out at the end of each frame.</summary>
internal sealed class UiSystem : WorldSystem
{
    public UiSystem() => World.Current.System<UiInput>();

    public static UiSystem Current => World.Current.System<UiSystem>();

    public override Phase Phase => Phase.Layout;

    public List<Canvas> Canvases { get; } = [];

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

    public Node? Pick(Vector2 point, UiPicker.Sought sought)
    {
        Step();
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            if (Canvases[i].IsScreenRoot && UiPicker.Pick(Canvases[i].Node, point, sought) is { } found)
            {
                return found;
            }
        }

        return null;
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
