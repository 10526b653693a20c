/*
 * Builds the controls that show or change a value, scroll or unfold, by nesting simpler widgets
 * and handing their parts to one controlling component. The out variables catch a fill, knob,
 * thumb or caption in mid-declaration, so each must be built before the component or setter that
 * uses it. KnobSlider is a ProgressBar with a handle and input switched on.
 */
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

public static partial class Widgets
{
    /// <summary>A bar that shows a value from 0 to 1 and takes no input.</summary>
    public static Widget<Slider> ProgressBar(float width, float height, int color = Lime)
    {
        var bar = Bar(width, height, color, out var fill);
        return new Widget<Slider>("Slider", width, height, new Slider { FillImage = fill, Interactable = false }).With(bar);
    }

    /// <summary>
    /// Only the outer rectangle grows to 66, the height of the knob; the bar inside keeps its 32.
    /// </summary>
    public static Widget<Slider> KnobSlider(float width, int color = Blue) => ProgressBar(width, height: 32, color)
        .Sized(width, 66)
        .With(Candy(60, 66, Cream, radius: 30).AsRect(out var knob))
        .Set(slider => (slider.Interactable, slider.Handle) = (true, knob));

    /// <summary>A window with a scroll bar onto a column, a grid or, scrolling sideways, a row.</summary>
    public static Widget<ScrollView> ScrollList(float width, float height, Widget<UiStack> items, bool sideways = false)
    {
        const float barWidth = 10, barInset = 4, shadowRoom = 22;
        var track = sideways
            ? Patch(width - 2 * shadowRoom, barWidth, Ink, alpha: 0.5f).Pin(Anchor.Bottom, 0, barInset)
            : Patch(barWidth, height - 2 * shadowRoom, Ink, alpha: 0.5f).Pin(Anchor.Right, -barInset, 0);
        track.With(Patch(0, 0, Skins.Lilac).Stretch().AsRect(out var thumb));
        // Replaces any padding the caller gave the stack, so that the mask does not cut what
        // spills up to 22 units past the items.
        items.Part.Padding = new Vector2(shadowRoom);
        var view = new ScrollView { Content = items.Rect, Horizontal = sideways, Vertical = !sideways, Thumb = thumb };
        return new Widget<ScrollView>("Scroll list", width, height, view).Masked()
            .With(items.Pin(sideways ? Anchor.Left : Anchor.Top), track);
    }

    /// <summary>A button that unfolds its options below itself.</summary>
    public static Widget<Dropdown> Chooser(float width, params IEnumerable<string> options)
    {
        const float height = 90, rowHeight = 66, farAway = 10000;
        var face = Candy(width, height, Blue).With(
            Text("", 38, width: width - 130).At(-24, 5).As(out var caption),
            Picture(Icons.Chevron, 50).At(Anchor.Right, -46, 4));
        var rows = Column(gap: 6, Plate(alpha: 0.97f, radius: 24).Stretch()).Set(stack => stack.Padding = new Vector2(12));
        // The huge blocker comes before the rows, so it lies under them but over the face, and
        // keeps the pointer from what is beneath.
        var list = Box().At(Anchor.Bottom, 0, -12).With(Box(farAway, farAway).Blocking(), rows.Pin(Anchor.Top)).Hidden();

        // Under hangs the row in the stack and returns its node, from which the button is taken.
        // The 24 matches the padding of 12 on both sides.
        Button MakeRow(string option) => new Widget<Button>(option, width - 24, rowHeight, new Button { HoverGlow = 0.2f })
            .With(Patch(0, 0, Skins.Dusk, radius: 15).Stretch(), Text(option, 32, width: width - 60))
            .Under(rows.Node).Need<Button>();

        var dropdown = new Dropdown { Caption = caption, List = list.Node, MakeRow = MakeRow };
        // Options are set last, once the caption, list and row maker are in place.
        return new Widget<Dropdown>("Dropdown", width, height, dropdown).With(face, list).Set(part => part.SetOptions(options));
    }
}
