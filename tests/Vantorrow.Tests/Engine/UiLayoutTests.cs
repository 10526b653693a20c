/*
 * Checks where interface elements end up, how text is measured and what reaches the draw list.
 * Each test shows widgets on a UiStage, whose window has the canvas's reference size, so that a
 * unit is a pixel until a test resizes it. Positions and sizes are read through Ui, rectangles and
 * labels, while the drawing tests fill a UiDrawList from the current screen and inspect it. Y
 * grows upwards throughout, and points are mostly given from the middle of the window.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Tests.Engine.UiStage;

namespace Vantorrow.Tests.Engine;

public class UiLayoutTests
{
    /// <summary>
    /// The scales fit the smaller of width / 1920 and height / 1080: 960 by 2000 gives 0.5 from its
    /// width.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(3840, 1080, 1)]
    [InlineData(960, 2000, 0.5f)]
    public void AnchoredElementKeepsToItsCornerWhileItIsTweenedAndTheWindowChanges(float width, float height, float scale)
    {
        using var stage = new UiStage();
        stage.Show(Box(100, 100).At(Anchor.TopRight, -60, -60).AsNode(out var node));

        node.TweenLocalPosition(Axis.X, -300, seconds: 0.5f);
        stage.Run(0.2f);
        // The window changes while the tween still runs, so the tween must work in units from the
        // anchor and not in pixels of the old window.
        stage.World.Display.Size = new Vector2(width, height);
        stage.Run(0.5f);

        Assert.Equal(width - 300 * scale, node.Position.X, tolerance: 0.01f);
        // The centre hangs 60 below the top edge and the box is 100 high, which leaves a gap of 60
        // - 50 = 10 units.
        Assert.Equal(height - 10 * scale, Ui.BoxOf(node).Max.Y, tolerance: 0.01f);
        node.Position = new Vector3(40, 50, 0);
        Assert.True(Vector2.Distance(new Vector2(40, 50), Ui.PointOf(node)) < 0.01f);
    }

    [Fact]
    public void StackClosesUpAroundHiddenItemsAndGrowsWithItsText()
    {
        using var stage = new UiStage();
        stage.Show(Row(gap: 10, Box(50, 50).AsNode(out var first), Box(30, 80).AsNode(out var second), Text("1").As(out var label))
            .Pin(Anchor.BottomLeft).AsRect(out var row));
        // The centre of the second box is at 50 + 10 + 30 / 2 = 75, and the row is as high as its
        // tallest item, 80, so its middle is at 40.
        Assert.Equal(new Vector2(75, 40), Ui.PointOf(second));

        first.SetActive(false);
        label.Text = "1000";

        // No step lies between the change and this reading, so the layout must be brought up to
        // date when it is asked for.
        Assert.Equal(new Vector2(15, 40), Ui.PointOf(second));
        // The 40 is the second box's 30 and one gap of 10; the hidden box takes neither width nor
        // gap.
        Assert.Equal(40 + Pen.WidthOf("1000", label.FontSize), row.Width, tolerance: 0.01f);
    }

    [Theory]
    [InlineData("<color=#FF0000>Clomp</color> won", "Clomp won")]
    [InlineData("<color=green></color><link=\"a\"><b>x</b></link>", "x")]
    [InlineData("1 < 2 <color=nope> 3 <", "1 < 2 <color=nope> 3 <")]
    public void KnownTagsTakeNoRoomAndOthersStayText(string text, string shown)
    {
        using var stage = new UiStage();
        stage.Show(Text(text).As(out var label));

        // The width of the plain text is the measure: a tag with an unknown value, such as the
        // colour nope, must take up its full room.
        Assert.Equal(Pen.WidthOf(shown, label.FontSize), label.TextSize.X, tolerance: 0.01f);
    }

    [Fact]
    public void LongTextWrapsAndShrinksIntoItsRectangleAndLinksAreFoundWhereTheyShow()
    {
        using var stage = new UiStage();
        var words = string.Join(' ', Enumerable.Repeat("stomping shoes", 20));
        stage.Show(
            Paragraph(words, width: 400, height: 200).As(out var paragraph),
            Text(words, width: 300).As(out var line),
            Text("plain\n<link=\"https://example.org\">linked</link>").As(out var linked));

        Assert.InRange(paragraph.TextSize.X, 300, 400);
        Assert.InRange(paragraph.TextSize.Y, 150, 200);
        Assert.InRange(line.TextSize.X, 290, 301);
        // The two lines are centred on the middle, so 20 above it is the plain one and 20 below it
        // the linked one.
        Assert.Null(linked.LinkAt(Middle + new Vector2(0, 20)));
        Assert.Equal("https://example.org", linked.LinkAt(Middle - new Vector2(0, 20)));
    }

    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, -0.375f, 0)]
    [InlineData(FillMode.FromTop, 0.5f, 0, 0.25f)]
    [InlineData(FillMode.Clockwise, 0.25f, 0.25f, 0.25f)]
    [InlineData(FillMode.Anticlockwise, 0.5f, -0.25f, 0)]
    public void FilledImageCoversItsShareOnTheRightSide(FillMode mode, float fill, float middleX, float middleY)
    {
        using var stage = new UiStage();
        stage.Show(Picture(null, 100, 100).Set(image => (image.FillMode, image.Fill) = (mode, fill)));
        var list = new UiDrawList();

        list.FillFromScreen();

        // Dividing by the image's size puts its corners at -0.5 and 0.5.
        var points = list.Vertices.ToArray().Select(vertex => (vertex.Position.AsVector2() - Middle) / 100).ToList();
        // A bounding box can stand for the covered area because each case fills a rectangle. A
        // clockwise quarter is the upper right one: area 0.25, centre (0.25, 0.25).
        var covered = new UiBox(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        Assert.Equal(fill, covered.Width * covered.Height, tolerance: 0.001f);
        Assert.True(Vector2.Distance(new Vector2(middleX, middleY), covered.Center) < 0.001f);
    }

    [Fact]
    public void BackdropHidesWhatIsUnderItOnlyWhileItIsOpaque()
    {
        using var stage = new UiStage();
        stage.Show(Sheet(Backdrop()).AsGroup(out var group));
        var list = new UiDrawList();

        list.FillFromScreen();
        Assert.True(list.CoversWindow);
        // Even slight transparency lets things beneath show, so the refilled list must drop the
        // claim.
        group.Alpha = 0.9f;
        list.FillFromScreen();
        Assert.False(list.CoversWindow);
    }

    [Fact]
    public void ChangingPointingAtAndDrawingAScreenAllocatesNothing()
    {
        using var stage = new UiStage();
        stage.Show(
            Pill(Picture(Icons.Heart, 60).Pulsing(), Text("").As(out var label)),
            RingBar(100, 0xFFFFFF, out var ring),
            ScrollList(300, 300, Column(gap: 0, stage.Button("Row"))).Shining());
        stage.World.Controls.PointAt(Middle);
        var list = new UiDrawList();

        long BytesOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Counting down gives both passes the same texts and ends on 1, whose third is written
            // as 0.3.
            for (var frame = frames; frame > 0; frame--)
            {
                label.Set($"<color=#FF0000>{frame}</color>/{frame / 3f:F1}");
                ring.Fill = frame / (float)frames;
                stage.World.Step(0.05f);
                list.FillFromScreen();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass lets buffers and caches grow; only the second is held to zero. The
        // counter covers the current thread alone.
        BytesOver(frames: 60);
        Assert.Equal(0, BytesOver(frames: 60));
        Assert.Equal("<color=#FF0000>1</color>/0.3", label.Text);
    }
}
