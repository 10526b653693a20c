using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>
/// The card at the top left, over every scene and popup, while the player's progress is not on the disk, and a short word when
/// it is again. It keeps the pointer from what it covers.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float SavedSeconds = 3;

    private Node _failing = null!;
    private Node _saved = null!;
    private Label _advice = null!;
    private bool _wasBehind;
    private (WriteFault, bool)? _told;
    private float _savedLeft;

    /// <summary>Places the notice once, for the whole run.</summary>
    public static void Place(Node parent)
    {
        var root = parent.Child("Save notice");
        var failing = Card(Red, Icons.Warning, "NOT SAVED", Gold, out var advice).Named("Not saved").Hidden();
        var saved = Card(Lime, Icons.Tick, "SAVED", Lime, out var thanks).Named("Saved").Hidden();
        thanks.Text = "Your progress is on the disk again.";

        // Over the pause cover too: a save that fails as the player leaves is told at once.
        Sheet(failing, saved).Having(new Canvas { Order = 101 }).Under(root);
        root.Add(new SaveNotice { _failing = failing.Node, _saved = saved.Node, _advice = advice });
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnWallFrame() => Show(Time.WallDelta);

    // The save on leaving happens as the game stops; the notice must be up before it does.
    protected override void OnPause(bool paused) => Show(0);

    private void Show(float seconds)
    {
        var watch = Database.Watch;
        if (watch.IsBehind && (watch.Fault, watch.IsStuck) != _told)
        {
            _told = (watch.Fault, watch.IsStuck);
            _advice.Text = watch.Advice;
        }
        else if (!watch.IsBehind && _wasBehind)
        {
            _savedLeft = SavedSeconds;
            _told = null;
        }

        _wasBehind = watch.IsBehind;
        _savedLeft = MathF.Max(_savedLeft - seconds, 0);
        _failing.SetActive(watch.IsBehind);
        _saved.SetActive(!watch.IsBehind && _savedLeft > 0);
    }

    // Top left, between the menu's buttons and its level, and right of the minimap during play; no popup puts a button there.
    private static Widget Card(int edge, Sprite icon, string title, int titleColor, out Label words) => Box(330, 205)
        .At(Anchor.TopLeft, 462, -120)
        .Blocking()
        .With(
            Picture(Skins.Outlined(40, Shade(Violet, 0.55f)), 0, 0).Stretch(),
            Highlight(edge, radius: 40).Stretch(5),
            Picture(icon, 56).At(Anchor.TopLeft, 48, -44).Rocking(),
            Title(title, 42, titleColor).Pin(Anchor.TopLeft, 84, -20),
            Paragraph("", 296, 120, size: 27, Cream).Named("Words").At(0, -32).As(out words));
}
