/*
 * Walks a node tree depth first, last child first and children before their parent, so the first
 * hit is the topmost. Pick calls itself for each child, and a null answer sends the search on to
 * the next sibling. Areas are read as last placed, so a layout has to come before a pick.
 */
namespace Vantorrow.Engine.UI;

/// <summary>Finds the topmost element of a tree at a point.</summary>
internal static class UiPicker
{
    public enum Sought
    {
        Input,
        Picture,
    }

    public static Node? Pick(Node node, Vector2 point, Sought sought)
    {
        if (!node.ActiveSelf)
        {
            // A hidden node answers for itself alone, without its children, and only to input
            // while its click guard lingers.
            return sought == Sought.Input && node.Get<ClickGuard>() is { IsLingering: true } ? Inside(node, point) : null;
        }

        if (node.Get<Canvas>() is { Enabled: false } or { InWorld: true } || IsPassedThrough(node, sought))
        {
            return null;
        }

        var rect = node.Get<UiRect>();
        var local = rect?.ToLocal(point) ?? default;
        bool inside = rect is { Placed.IsEmpty: false } && rect.Placed.Contains(local);
        bool masked = node.Get<UiMask>() is { Enabled: true } mask && (!inside || (mask.Round && !IsInCircle(rect!.Placed, local)));
        // A masked point starts at -1, which skips the children but still tests the node itself
        // below. An enabled mask on a node without a rectangle hides them too, since inside is
        // false.
        for (int i = masked ? -1 : node.Children.Count - 1; i >= 0; i--)
        {
            if (Pick(node.Children[i], point, sought) is { } found)
            {
                return found;
            }
        }

        bool counts = inside && (sought == Sought.Input
            ? rect!.TakesInput || node.Get<Control>() is { Enabled: true }
            : node.Get<Graphic>() is { Enabled: true, Alpha: > 0 });
        return counts ? node : null;
    }

    /// <summary>The node, if the point lies in its rectangle as it was last laid out.</summary>
    private static Node? Inside(Node node, Vector2 point) =>
        node.Get<UiRect>() is { Placed.IsEmpty: false } rect && rect.Placed.Contains(rect.ToLocal(point)) ? node : null;

    private static bool IsPassedThrough(Node node, Sought sought) =>
        node.Get<UiGroup>() is { Enabled: true } group && (sought == Sought.Input ? !group.BlocksInput : group.Alpha <= 0);

    private static bool IsInCircle(UiBox area, Vector2 point) =>
        Vector2.Distance(point, area.Center) <= MathF.Min(area.Width, area.Height) / 2;
}
