using Vantorrow.Content.Interface;

namespace Vantorrow.Tests.Engine;

/// <summary>A world with one screen canvas, in a window where a unit is a pixel.</summary>
public sealed class UiStage : Sandbox
{
    public static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    private readonly Node _canvas;

    public UiStage()
    {
        World.Display.Size = Canvas.ReferenceSize;
        _canvas = Root("Canvas").Add<Canvas>().Node;
    }

    /// <summary>The names of the buttons that were clicked, in order.</summary>
    public List<string> Clicks { get; } = [];

    public Widget<Button> Button(string name, float size = 100) =>
        new Widget<Button>(name, size, size, new Button()).OnClick(() => Clicks.Add(name));

    public void Show(params IEnumerable<Widget> widgets)
    {
        Widgets.Sheet(widgets).Under(_canvas);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        World.Controls.PointAt(from);
        Hold(Key.MouseLeft);
        Step();
        World.Controls.PointAt(to);
        Step(frames: 20);
        Hold(Key.MouseLeft, down: false);
        Step();
    }
}
