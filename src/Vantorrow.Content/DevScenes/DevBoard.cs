using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.DevScenes;

/// <summary>The panel of a developer scene: its title, its buttons and editor commands, and a readout of its components.</summary>
public static class DevBoard
{
    /// <summary>One button of a board.</summary>
    public sealed record Command(string Text, Action Run, Key HotKey = default);

    private const float ButtonRoom = 650;

    public static Widget Place(Node root, string title, Func<string> readout, params IEnumerable<Command> commands)
    {
        // The buttons share what the readout at the foot leaves of the board, shrinking when there are many.
        var count = commands.Count();
        var height = MathF.Min(88, (ButtonRoom / Math.Max(count, 1)) - 10);
        var buttons = commands.Select(command => TextButton(command.Text, Blue, width: 430, height: height)
            .Set(button => button.HotKey = command.HotKey)
            .Sounding()
            .OnClick(command.Run));
        var board = Sheet(
            Plate(520, 1000, alpha: 0.82f).Named("Board").Blocking().At(Anchor.Left, 290, 0).With(
                Title(title, 52).At(Anchor.Top, 0, -60),
                Column(10, buttons).At(Anchor.Top, 0, -130 - ((height + 10) * count / 2)),
                Paragraph("", 460, 200, size: 28, Cream).AsLabel(out var text).At(Anchor.Bottom, 0, 120)))
            .Having(new Canvas { Order = -1 });
        board.Under(root.Child("Board"));
        board.Node.Add(new Readout(text, readout));
        return board;
    }

    /// <summary>A camera with a violet backdrop and the game's fog, looking at the middle of the scene from a little above.</summary>
    public static Camera Eye(Node root, Vector3 at, Vector3 turn, int fog = Ink)
    {
        root.Add(new Atmosphere { Fog = Color.Hex(fog), FogDensity = 0.02f, Vignette = 0.3f });
        return root.Child("Camera", at: at, turn: turn).Add(new Camera { Background = Color.Hex(Violet) });
    }
}
