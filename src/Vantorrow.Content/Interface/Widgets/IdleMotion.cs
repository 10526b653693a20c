namespace Vantorrow.Content.Interface;

/// <summary>An endless ornamental movement. It goes on while the clocks are stopped, and gives way to the node's tweens.</summary>
/// <param name="move">Takes the node, the share of the cycle that has passed, and how much that grew in this frame.</param>
public sealed class IdleMotion(float seconds, Action<Node, float, float> move) : Component
{
    public float Phase { get; set; }

    protected override void OnWallFrame()
    {
        if (!Node.IsTweening())
        {
            var step = Time.WallDelta / seconds;
            Phase = Maths.Wrap(Phase + step, 1);
            move(Node, Phase, step);
        }
    }
}
