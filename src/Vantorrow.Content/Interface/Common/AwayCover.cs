using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>The dimmed picture over a game that waits for its player, who went away or pressed Escape; a click goes on.</summary>
public sealed class AwayCover : Component
{
    private Node _cover = null!;

    /// <summary>Places the cover once, over everything, for the whole run.</summary>
    public static void Place(Node parent)
    {
        var root = parent.Child("Away cover");
        var cover = Sheet(
            Wash(Ink, alpha: 0.7f),
            Glow(1100, 520, Violet, alpha: 0.45f).At(0, 30),
            Picture(Icons.Mouse, 170).At(0, 150),
            Title("PAUSED", 120).At(0, -10),
            Caption("Click to go on", 52, Cream).At(0, -110))
            .Having(new Canvas { Order = 100 }).Hidden().Under(root);
        root.Add(new AwayCover { _cover = cover });
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnPause(bool paused) => _cover.SetActive(paused && Node.World.IsSuspended);
}
