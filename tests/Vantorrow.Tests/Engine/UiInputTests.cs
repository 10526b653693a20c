/*
 * Drives buttons, sliders, lists and dropdowns with a simulated pointer and keys, and checks which
 * of them respond. Each test shows widgets on a UiStage, moves or presses through the stage, and
 * then reads stage.Clicks, where buttons made by stage.Button write their names in order. Buttons
 * made directly leave no name there, so they can cover others without being recorded. Widgets
 * shown later lie in front of earlier ones, which many of the expected results depend on.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Tests.Engine.UiStage;

namespace Vantorrow.Tests.Engine;

public class UiInputTests
{
    [Theory]
    [InlineData("nothing", "Top")]
    [InlineData("hidden", "Under")]
    [InlineData("canvas off", "Under")]
    [InlineData("lets through", "Under")]
    [InlineData("scaled away", "Under")]
    [InlineData("locked", null)]
    [InlineData("not interactable", null)]
    [InlineData("clocks stopped", "Top")]
    [InlineData("mouse captured", null)]
    public void TheTopmostElementThatTakesInputGetsTheClick(string change, string? expected)
    {
        using var stage = new UiStage();
        // Top lies over Under in its own group and canvas, and the veil lies over both without
        // taking clicks.
        stage.Show(
            stage.Button("Under"),
            Sheet(stage.Button("Top").As(out var top)).AsGroup(out var group).Having(new Canvas(), out var canvas),
            Wash(0xFFFFFF).AsNode(out var veil));
        top.Node.SetActive(change != "hidden");
        top.Node.LocalScale = change == "scaled away" ? Vector3.Zero : Vector3.One;
        top.Interactable = change != "not interactable";
        // Switching off the canvas or letting the group pass input opens the way to Under, whereas
        // a locked group or button still swallows the click.
        canvas.Enabled = change != "canvas off";
        (group.BlocksInput, group.Interactable) = (change != "lets through", change != "locked");
        // Capture is wanted in both cases, but stopped clocks keep the pointer free, so only the
        // captured case loses its click.
        Input.CaptureWanted = change is "mouse captured" or "clocks stopped";
        if (change == "clocks stopped")
        {
            Time.Stop(this);
        }

        stage.ClickAt(Middle);

        // SingleOrDefault gives null for no click and throws if both buttons were clicked.
        Assert.Equal(expected, stage.Clicks.SingleOrDefault());
        // The veil is what is seen here in every case, even though the click goes past it.
        Assert.Same(veil, Ui.VisibleAt(Middle));
    }

    [Fact]
    public void PointerFollowsTurnedElementsAndRoundMasksAndMustEndWhereItBegan()
    {
        using var stage = new UiStage();
        stage.Show(
            stage.Button("Lever").Sized(400, 20).Turned(45).At(-500, 0),
            Box(200, 200).Masked(round: true).With(stage.Button("Map", size: 600)));

        // From the lever's centre this is (100, -100): within the box around the turned lever, but
        // about 141 off its long axis, where it reaches only 10 to each side.
        stage.ClickAt(Middle + new Vector2(-400, -100));
        // The point (90, 90) is about 127 from the centre, so the round mask of radius 100 cuts it
        // off although the square box would hold it.
        stage.ClickAt(Middle + new Vector2(90, 90));
        // The press begins on Map and ends on the centre of Lever, so neither may count it.
        stage.Drag(Middle, Middle + new Vector2(-500, 0));
        Assert.Empty(stage.Clicks);

        // Now (100, 100) from the lever's centre lies on its axis, 141 along a half length of 200.
        stage.ClickAt(Middle + new Vector2(-400, 100));
        stage.ClickAt(Middle + new Vector2(90, 0));
        Assert.Equal(["Lever", "Map"], stage.Clicks);
    }

    [Theory]
    [InlineData("shrinks as it is pressed", 0, "Ring")]
    [InlineData("drifts under a still pointer", 0, "Ring")]
    [InlineData("shrinks, and the pointer leaves where it stood", 8, null)]
    [InlineData("drifts under another button", 0, null)]
    public void AHeldClickNearTheEdgeCountsWhereTheButtonStoodWhenPressed(string change, float leave, string? expected)
    {
        using var stage = new UiStage();
        stage.Show(
            Wash(0x000000).Blocking(),
            stage.Button("Next").At(90, 0).AsNode(out var next).Hidden(),
            stage.Button("Ring").AsNode(out var ring).Having(new ShrinkOnPress { Shrinks = change.StartsWith("shrinks") }));
        // Ring reaches 50 from the middle, so 47 is just inside. Shrunk to 0.9 it reaches 45, and
        // the pointer is then outside what is drawn.
        var edge = Middle + new Vector2(47, 0);
        stage.World.Controls.PointAt(edge);
        stage.Hold(Key.MouseLeft);
        stage.Step();
        if (change.StartsWith("drifts"))
        {
            // Drifting by 30 takes Ring's right edge to 20. Next spans 40 to 140, so when active
            // it lies under the pointer at 47 and the click is lost; the blocking wash behind them
            // does not take it away.
            ring.LocalPosition -= new Vector3(30, 0, 0);
            next.SetActive(change.EndsWith("another button"));
        }

        stage.Step(frames: 6);
        // With a leave of 8 the pointer ends at 55, outside the 50 that Ring covered when it was
        // pressed.
        stage.World.Controls.PointAt(edge + new Vector2(leave, 0));
        stage.Hold(Key.MouseLeft, down: false);
        stage.Step();

        Assert.Equal(expected, stage.Clicks.SingleOrDefault());
    }

    [Fact]
    public void HotKeyPressesOncePerPressAndOnlyWhatCouldBeUsed()
    {
        using var stage = new UiStage();
        stage.Show(stage.Button("Open").As(out var open), stage.Button("Close").As(out var close).Hidden());
        open.HotKey = close.HotKey = Key.M;
        open.Clicked.Add(() => close.Node.SetActive(true));
        // Nothing is pressed here: this hot key works in the test only once capture is wanted.
        stage.Tap(Key.M);
        Assert.Empty(stage.Clicks);

        Input.CaptureWanted = true;
        stage.Hold(Key.M);
        // Open shows Close during the first frames of the hold. Neither a repeat of Open nor a
        // press of Close may come from the same held key.
        stage.Step(frames: 10);
        stage.Hold(Key.M, down: false);
        // With Open out of use, the next press goes to Close, which shares the key.
        open.Interactable = false;
        stage.Tap(Key.M);

        Assert.Equal(["Open", "Close"], stage.Clicks);
    }

    [Fact]
    public void EscapePressesTheFrontmostCloseButtonThatAClickCouldReachAndOtherwisePausesPlay()
    {
        using var stage = new UiStage();
        // All five named buttons get Escape. The popup's wash covers Back and Shop, Toast sits in
        // an invisible group that lets input through, and Covered lies under Cover, which leaves
        // Close as the one to press.
        stage.Show(
            stage.Button("Back").As(out var back).At(-600, 0),
            stage.Button("Shop").As(out var shop).At(600, 0),
            Sheet(Wash(0x000000).Having(new Button()), stage.Button("Close").As(out var close)).AsNode(out var popup),
            Sheet(stage.Button("Toast").As(out var toast).At(0, 300)).AsGroup(out var notice),
            stage.Button("Covered").As(out var covered).At(0, -300),
            new Widget<Button>("Cover", 200, 200, new Button()).At(0, -300));
        (back.HotKey, shop.HotKey, close.HotKey, toast.HotKey, covered.HotKey) = (Key.Escape, Key.Escape, Key.Escape, Key.Escape, Key.Escape);
        notice.BlocksInput = false;
        notice.Alpha = 0;

        stage.Tap(Key.Escape);
        // The handler is added after the first press, so the popup is still there for the second
        // and goes away with it.
        close.Clicked.Add(() => popup.SetActive(false));
        stage.Tap(Key.Escape);
        // Shop is in front of Back but can no longer be used, so Escape passes on to Back.
        shop.Interactable = false;
        stage.Tap(Key.Escape);
        Assert.Equal(["Close", "Close", "Back"], stage.Clicks);

        // Captured, the pointer can click nothing, so Escape suspends the world instead of
        // pressing Back again.
        Input.CaptureWanted = true;
        stage.Step();
        stage.Tap(Key.Escape);
        Assert.Equal(3, stage.Clicks.Count);
        Assert.True(stage.World.IsSuspended);
    }

    [Fact]
    public void ScrollListMovesByDragAndWheelWithinItsEndsAndADragIsNoClick()
    {
        using var stage = new UiStage();
        // ToList makes the buttons once, so rows[0] below is the one on screen.
        var rows = Enumerable.Range(0, 10).Select(i => stage.Button($"Row {i}")).ToList();
        stage.Show(ScrollList(300, 344, Column(gap: 0, rows)).As(out var list));

        // The view is 344 high, so its middle starts 172 down the column. Dragging up by 200
        // brings 372 there, which is Row 3, and pushes Row 0 out of view.
        stage.Drag(Middle, Middle + new Vector2(0, 200));
        Assert.Empty(stage.Clicks);
        Assert.False(Ui.CanClick(rows[0].Part));
        stage.ClickAt(Middle);

        // Far more wheel than there is list: it stops at 1000 - 344 = 656, with 656 + 172 = 828 in
        // the middle, which is Row 8.
        stage.World.Controls.Scroll(-100);
        stage.Run(1);
        stage.ClickAt(Middle);

        list.ScrollTo(rows[0].Rect);
        // Pulling down from the top must settle back at 0, where 172 is Row 1.
        stage.Drag(Middle, Middle - new Vector2(0, 400));
        stage.Run(1);
        stage.ClickAt(Middle);

        Assert.Equal(["Row 3", "Row 8", "Row 1"], stage.Clicks);
    }

    [Fact]
    public void SliderFollowsThePointerAndDropdownReportsItsChoice()
    {
        using var stage = new UiStage();
        stage.Show(Chooser(400, "A", "B").At(0, 120).As(out var dropdown), KnobSlider(400).As(out var slider));
        // The pointer leaves the slider upwards, but only its X counts: (200 + 100) / 400 = 0.75.
        stage.Drag(Middle, Middle + new Vector2(100, 300));
        Assert.Equal(0.75f, slider.Value, tolerance: 0.001f);

        var chosen = -1;
        dropdown.Changed.Add(value => chosen = value);
        stage.ClickAt(Ui.PointOf(dropdown.Node));
        stage.ClickAt(Ui.PointOf(dropdown.List.Find("B")!));
        Assert.Equal((1, "B", 0.75f), (chosen, dropdown.Caption.Text, slider.Value));

        stage.ClickAt(Ui.PointOf(dropdown.Node));
        // A click near the window's corner, away from the list, closes it.
        stage.ClickAt(new Vector2(5));
        Assert.False(dropdown.List.IsActive);
    }

    [Theory]
    [InlineData("in its canvas")]
    [InlineData("a canvas of its own")]
    public void AClickSoonAfterAGuardedCoverGoesDoesNotReachWhatWasUnderIt(string where)
    {
        using var stage = new UiStage();
        var cover = Sheet(Wash(0x000000).Blocking()).Having(new ClickGuard());
        // The second case gives the cover its own canvas, to show that the guard also protects
        // buttons in another canvas.
        cover = where == "in its canvas" ? cover : cover.Having(new Canvas { Order = 5 });
        stage.Show(stage.Button("Under").At(-300, 0), cover.AsNode(out var coverNode), stage.Button("Later").Hidden().AsNode(out var later));

        // The first click meets the cover itself, the second only the guard it leaves behind.
        stage.ClickAt(Middle + new Vector2(-300, 0));
        coverNode.SetActive(false);
        stage.Step();
        stage.ClickAt(Middle + new Vector2(-300, 0));
        Assert.Empty(stage.Clicks);

        // What comes up above it meanwhile takes clicks at once; beside it, the pointer was never stopped.
        later.SetActive(where == "in its canvas");
        stage.Step();
        stage.ClickAt(Middle);
        // Once the linger time has run out, the same spot reaches Under again.
        stage.Run(ClickGuard.LingerSeconds);
        stage.ClickAt(Middle + new Vector2(-300, 0));
        Assert.Equal(where == "in its canvas" ? ["Later", "Under"] : ["Under"], stage.Clicks);
    }

    [Fact]
    public void A_guard_holds_through_the_next_frame_and_then_for_the_time_that_slow_frames_really_took()
    {
        using var stage = new UiStage();
        stage.Show(stage.Button("Under").At(-300, 0), Sheet(Wash(0x000000).Blocking()).Having(new ClickGuard()).AsNode(out var cover));
        cover.SetActive(false);

        // Frames as slow as those that first draw a scene: each counts for far less on the capped clocks.
        stage.FrameSeconds = 0.6f;
        // No time is run between the two clicks, so the frames of the first one must wear the
        // guard out.
        stage.ClickAt(Middle + new Vector2(-300, 0));
        Assert.Empty(stage.Clicks);
        stage.ClickAt(Middle + new Vector2(-300, 0));
        Assert.Equal(["Under"], stage.Clicks);
    }
}

/// <summary>Dips its button when pressed, as the game's buttons do.</summary>
internal sealed class ShrinkOnPress : Component, IPointerDown
{
    public bool Shrinks { get; init; }

    /// <summary>
    /// A button of size 100 then reaches 45 from its middle instead of 50.
    /// </summary>
    public void OnPointerDown(Vector2 point) => Node.LocalScale = new Vector3(Shrinks ? 0.9f : 1);
}
