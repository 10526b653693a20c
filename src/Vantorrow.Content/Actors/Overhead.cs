using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;

namespace Vantorrow.Content.Actors;

/// <summary>A sign over someone's head. It grows with distance, so that it neither fills the view nor dwindles to a speck.</summary>
public sealed class Overhead : Component
{
    private const float MetresPerUnit = 0.0072f;
    private const float TrueSizeDistance = 9;
    private const float SmallestScale = 0.4f;
    private const float LargestScale = 2.2f;
    private const float Range = 42;

    private Canvas _canvas = null!;

    /// <summary>A sign that shows the widgets, with their origin at the given height.</summary>
    public static Node Sign(Node parent, float height, params IEnumerable<Widget?> widgets)
    {
        Node mount = parent.Child("Overhead", new Vector3(0, height, 0));
        WorldSign(MetresPerUnit).As(out Canvas canvas).With(widgets).Under(mount);
        mount.Add(new Overhead { _canvas = canvas });
        return mount;
    }

    /// <summary>A health bar to put on a sign.</summary>
    public static Widget HealthBar(int color, out HealthBar bar, float width = 140)
    {
        Widget track = Bar(width, height: 16, color, out Image fill);
        return track.Having(new HealthBar { healthPart = fill.Node, healthPercent = fill }, out bar);
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            float distance = Vector3.Distance(camera.Node.Position, Node.Position);
            Node.LocalScale = new Vector3(Math.Clamp(distance / TrueSizeDistance, SmallestScale, LargestScale));
            _canvas.Enabled = distance < Range;
        }
    }
}
