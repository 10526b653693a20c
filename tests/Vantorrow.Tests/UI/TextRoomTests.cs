using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;

namespace Vantorrow.Tests.UI;

/// <summary>
/// Every panel and display that the gallery shows, at three window sizes, laid out without a window: no two shown texts
/// cover each other, and none runs out of the picture or the card that it stands on.
/// </summary>
public sealed class TextRoomTests
{
    public static readonly TheoryData<int, int> Sizes = new() { { 1280, 720 }, { 1024, 768 }, { 1920, 1080 } };

    private static readonly string[] Shown = ["panels/", "metagame/", "hud/", "maps/route", "boss/mode", "interface/ads"];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void No_shown_text_covers_another_or_runs_out_of_its_panel(int width, int height)
    {
        List<string> faults = [];
        foreach (var exhibit in Catalogue.All.Where(exhibit => Shown.Any(exhibit.Name.StartsWith)))
        {
            using var room = new Room(new Vector2(width, height), moment => faults.AddRange(TextFaults.Now().Select(fault => $"{exhibit.Name}-{moment}: {fault}")));
            exhibit.Stage(room);
            if (!room.HasSnapped)
            {
                room.Step();
                room.Snap("still");
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults at {width}x{height}:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void A_text_moved_onto_another_or_off_its_card_is_found()
    {
        using var box = new Engine.UiStage();
        box.Show(
            Text("FIRST", 60).At(0, 200),
            Text("SECOND", 60).At(40, 220),
            Plate(200, 80).At(0, -200).With(Text("TOO LONG FOR IT", 40).At(0, 0)),
            Text("COPY", 50).At(-500, 0),
            Text("COPY", 50).At(-500, -4),
            Text("TILTED", 50).At(500, 200).Turned(80),
            Text("OVER", 50).At(500, -200).Turned(-100));
        Assert.Equal(
            ["“FIRST” and “SECOND” cover each other", "“TOO LONG FOR IT” runs out of its panel", "“OVER” reads upside down"],
            TextFaults.Now().Select(fault => fault[(fault.IndexOf(':') + 2)..].Split(" (by")[0]));
    }

    /// <summary>A windowless world for an exhibit, which checks the texts wherever the gallery would take a picture.</summary>
    private sealed class Room : GameRig, IShowroom
    {
        private readonly Action<string> _snap;

        public Room(Vector2 size, Action<string> snap)
        {
            _snap = snap;
            World.Display.Size = size;
        }

        public bool HasSnapped { get; private set; }

        Node IShowroom.Root => field.IfLive() ?? (field = Root("Exhibit"));

        void IShowroom.RunUntil(Func<bool> condition, float limit) => RunUntil(condition, limit);

        public void Snap(string moment)
        {
            HasSnapped = true;
            World.MakeCurrent();
            _snap(moment);
        }
    }
}
