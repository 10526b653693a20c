namespace Vantorrow.Engine.UI;

/// <summary>Answers what the player sees and can reach on the screen. Points are in window pixels from the bottom left.</summary>
public static class Ui
{
    private const float FaintestAlpha = 0.02f;

    /// <summary>The topmost element that takes input at a point.</summary>
    public static Node? InputAt(Vector2 point) => UiSystem.Current.Pick(point, UiPicker.Sought.Input);

    /// <summary>The topmost element that draws something over a point, going by its rectangle.</summary>
    public static Node? VisibleAt(Vector2 point) => UiSystem.Current.Pick(point, UiPicker.Sought.Picture);

    /// <summary>The middle of an element on the screen.</summary>
    public static Vector2 PointOf(Node node) => BoxOf(node).Center;

    public static UiBox BoxOf(Node node) =>
        (node.GetInParent<UiRect>() ?? throw new InvalidOperationException($"{node.Name} is no part of the interface.")).ScreenBox;

    /// <summary>Active, under enabled canvases, not faded out and, on a screen canvas, at least partly inside the window.</summary>
    public static bool IsShown(Node node)
    {
        if (!IsOnCanvas(node))
        {
            return false;
        }

        float alpha = 1;
        bool inWorld = false;
        for (var above = node; above is not null; above = above.Parent)
        {
            alpha *= above.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1;
            inWorld |= above.Get<Canvas>() is { InWorld: true };
        }

        var window = new UiBox(Vector2.Zero, Screen.Size);
        return alpha > FaintestAlpha && (inWorld || !BoxOf(node).Grown(Vector2.One).Within(window).IsEmpty);
    }

    /// <summary>Whether a click on the middle of the control would reach it and be taken.</summary>
    public static bool CanClick(Control control) =>
        control.IsUsable && InputAt(PointOf(control.Node))?.GetInParent<Control>() == control;

    /// <summary>The labels that are shown on the screen canvases, from the back to the front.</summary>
    public static IEnumerable<Label> ShownLabels() => ShownGraphics().OfType<Label>();

    /// <summary>The pictures and labels that are shown on the screen canvases, in the order in which they are drawn.</summary>
    public static IEnumerable<Graphic> ShownGraphics() =>
        UiSystem.Current.Canvases
            .Where(canvas => canvas.IsScreenRoot)
            .SelectMany(canvas => canvas.Node.GetAllInChildren<Graphic>())
            .Where(graphic => graphic is { Enabled: true, Alpha: > FaintestAlpha } && IsShown(graphic.Node));

    internal static bool IsOnCanvas(Node node)
    {
        bool found = false;
        for (var above = node; above is not null; above = above.Parent)
        {
            var canvas = above.Get<Canvas>();
            if (canvas is { Enabled: false })
            {
                return false;
            }

            found |= canvas is not null;
        }

        return found && node.IsLive() && node.IsActive;
    }

    internal static bool AcceptsInput(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<UiGroup>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return IsOnCanvas(node);
    }
}
